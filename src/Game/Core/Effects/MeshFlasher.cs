namespace Fernhallow.Game;

/// <summary>Shows whatever was hit in a flash material for a moment.</summary>
public class MeshFlasher : SingletonMono<MeshFlasher>
{
    public Material flashMat = new(new Color(2.5f, 2.3f, 2.1f, 1)) { Glow = 0.7f };

    public void DoFlash(Drawable renderer, float duration)
    {
        // A second flash would remember the flash itself as the look to go back to.
        if (renderer.Material == flashMat)
        {
            return;
        }

        var own = renderer.Material;
        renderer.Material = flashMat;
        Tween.Delay(this, duration, () =>
        {
            Log.Info("reset");
            if (renderer.IsAlive())
            {
                renderer.Material = own;
            }
        });
    }

    protected override void OnDisable() => this.KillTweens();
}

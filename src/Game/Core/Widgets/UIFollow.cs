namespace Fernhallow.Game;

/// <summary>Keeps a piece of a screen canvas over something in the world, or over the middle of the screen.</summary>
public class UIFollow : Component
{
    public SceneObject? target;

    /// <summary>In pixels of a screen 1080 high.</summary>
    public Vector3 bias = new(0, 200, 0);

    /// <summary>Also follow in these phases, and not only after the cameras have moved.</summary>
    public bool lateUpdate, fixedUpdate;

    protected override void OnAfterCameras() => Follow();

    protected override void OnLateUpdate()
    {
        if (lateUpdate)
        {
            Follow();
        }
    }

    protected override void OnFixedStep()
    {
        if (fixedUpdate)
        {
            Follow();
        }
    }

    private void Follow()
    {
        var point = target.IsAlive() && Camera.Main is { } camera
            ? camera.WorldToScreen(target.Position)
            : new Vector3(Screen.Width / 2, Screen.Height / 2, 0);
        Object.Position = point + bias * Canvas.ScreenScale;
    }
}

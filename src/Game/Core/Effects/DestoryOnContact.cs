namespace Fernhallow.Game;

/// <summary>Breaks on the first thing it hits.</summary>
public class DestoryOnContact : Component
{
    /// <summary>Only an armed object breaks.</summary>
    public bool isEnable;

    public SceneObject? destroyEffect;

    /// <summary>The effect stands upright instead of following the surface.</summary>
    public bool clearRot = true;

    public bool isDestoryed;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isEnable || isDestoryed)
        {
            return;
        }

        SpawnMgr.SpawnAt(
            destroyEffect, collision.Point, clearRot ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, collision.Normal));
        isDestoryed = true;
        Object.Destroy();
    }
}

namespace Fernhallow.Game.Torvel;

/// <summary>Fires a projectile along its forward, again and again.</summary>
public class Shooter : Component
{
    public SceneObject projectile = null!;
    public float speed = 20;

    /// <summary>Frames, not seconds, between two shots.</summary>
    public int timer = 2000;

    private float originalTimer;

    protected override void OnCreate() => originalTimer = timer;

    protected override void OnUpdate()
    {
        if (--originalTimer >= 0)
            return;
        originalTimer = timer;
        SpawnMgr.SpawnGameObject(projectile, Object.Position, Object.Rotation).Require<Body>().Velocity = Object.Forward * speed;
    }
}

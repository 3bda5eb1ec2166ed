namespace Fernhallow.Game;

/// <summary>Flies straight ahead whenever it is switched on.</summary>
public class ShootBullet : Component
{
    public Layers obstacleLayer;
    public float speed = 5;

    protected override void OnEnable() => Require<Body>().Velocity = Object.Forward * speed;
}

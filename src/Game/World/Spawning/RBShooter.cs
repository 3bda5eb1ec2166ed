namespace Fernhallow.Game;

/// <summary>Launches its body straight ahead when it is made.</summary>
public class RBShooter : Component
{
    public float shootStrength = 8;

    protected override void OnCreate() => Require<Body>().Velocity = Object.Forward * shootStrength;
}

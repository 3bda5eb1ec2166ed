namespace Fernhallow.Game.Torvel;

/// <summary>Multiplies the velocity of bodies in every step, so that they gather speed.</summary>
public class SpeedArea : BodyArea
{
    public float velocityMultiplier = 1.1f;

    protected override void ActOn(Body body) => body.Velocity *= velocityMultiplier;
}

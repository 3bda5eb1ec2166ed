namespace Fernhallow.Game.Torvel;

/// <summary>Floats bodies up or down at a steady speed.</summary>
public class GravityArea : BodyArea
{
    /// <summary>The vertical speed, between the factors on the two horizontal ones.</summary>
    public Vector3 gravityForce = new(0, 1.37f, 0);

    protected override void ActOn(Body body) => body.Velocity = body.Velocity with { Y = 1 } * gravityForce;
}

namespace Fernhallow.Engine;

/// <summary>A new touch, as one of its two sides sees it.</summary>
/// <param name="Collider">What was touched.</param>
/// <param name="Point">The first point of contact.</param>
/// <param name="Normal">Points out of what was touched: up, for something that lands on the ground.</param>
/// <param name="RelativeVelocity">The other side's velocity less one's own, before the solver answered the touch.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Body? Body => Collider.Body;
}

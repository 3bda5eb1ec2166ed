/*
 * Passes a collision with another ball to OnHitBall, which subclasses override to act on the
 * touch.
 */
namespace Fernhallow.Game;

/// <summary>A ball that notices other balls.</summary>
public abstract class Ball : Component
{
    public virtual void OnHitBall(Ball hitBall) => Log.Info("HitBall");

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Get<Ball>() is { } other)
            OnHitBall(other);
    }
}

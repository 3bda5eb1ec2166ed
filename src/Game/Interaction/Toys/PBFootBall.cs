namespace Fernhallow.Game;

/// <summary>A ball that shoots away from a kicker who runs into it.</summary>
public class PBFootBall : Component
{
    /// <summary>The ball's gain in speed for each unit of the kicker's.</summary>
    public float hitForce = 10;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Body is { } kicker && kicker.Object.Has<PBFootBaller>())
        {
            Require<Body>().Velocity += kicker.Object.GetDiffVecClearY(Object).Normalized * hitForce * kicker.Velocity.Length();
        }
    }
}

namespace Fernhallow.Game;

/// <summary>Spins a body like a top for as long as it moves.</summary>
public class PBSpinController : Component
{
    /// <summary>An angular acceleration, whatever the mass.</summary>
    public float spinForce = 10;

    private Body rb => field ??= Require<Body>();

    protected override void OnFixedStep()
    {
        if (rb.Velocity.Length() > 0.01f)
        {
            rb.AddTorque(Vector3.Up * spinForce, Push.Acceleration);
        }
    }
}

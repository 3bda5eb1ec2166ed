namespace Fernhallow.Game;

/// <summary>Pushes a body along the world's axes by an input.</summary>
public class PBVehicleController : Component
{
    /// <summary>An acceleration, whatever the mass.</summary>
    public float force = 10;

    public QMWMovementInput movementInput = null!;

    private Body rb => field ??= Require<Body>();

    protected override void OnFixedStep()
    {
        movementInput.UpdateInput();
        if (movementInput.rawInputAxis.Length() > 0.01f)
        {
            rb.AddForce(movementInput.rawInputAxisXZ.Normalized * force, Push.Acceleration);
        }
    }
}

namespace Fernhallow.Game;

/// <summary>Steers a character by a direction that code sets.</summary>
public class QMWNPCMovementInput : QMWMovementInput
{
    public Vector3 moveDir;

    public void SetMoveAxis(Vector3 targetDir) => moveDir = targetDir.ClampedTo(1);

    public override void UpdateRawAxisInput()
    {
        inputAxis = new Vector2(moveDir.X, moveDir.Z);
        if (inputAxis.Length() > 1 + Maths.Tiny)
            inputAxis = rawInputAxis.Normalized;
    }
}

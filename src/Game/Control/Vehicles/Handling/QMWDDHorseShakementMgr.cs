namespace Fernhallow.Game;

/// <summary>A rocking toy, which tips on its spring towards wherever the stick points.</summary>
public class QMWDDHorseShakementMgr : QMWMovementMgr
{
    /// <summary>The part that tips.</summary>
    public Body spring = null!;

    public override void UpdateInput()
    {
        if (!movementInput.IsInputActive)
        {
            return;
        }

        movementInput.UpdateRawAxisInput();
        var push = movementInput.finalInputAxis = movementInput.rawInputAxis;
        var view = Camera.Main?.Object.Rotation ?? Quaternion.Identity;
        var axis = (view * new Vector3(push.Y, 0, -push.X)).Flat.Normalized;
        spring.AddTorque(axis * walkSpeed * Clock.DeltaTime, Push.VelocityChange);
    }

    protected override void OnUpdate() => movementInput.UpdateInput();
}

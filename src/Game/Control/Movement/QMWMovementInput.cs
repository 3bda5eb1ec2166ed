namespace Fernhallow.Game;

/// <summary>An input that gives a raw axis and leaves it to the movement manager beside it what to make of that.</summary>
public abstract class QMWMovementInput : MovementInput
{
    private QMWMovementMgr Manager => field ??= Require<QMWMovementMgr>();

    public override void UpdateInput() => Manager.UpdateInput();

    public override void SetInputActive(bool isActive)
    {
        enableMovement = isActive;
        if (isActive)
            return;
        inputAxis = Vector2.Zero;
        Manager.ClearInput();
    }

    /// <summary>Writes this frame's command into <see cref="MovementInput.inputAxis"/>.</summary>
    public abstract void UpdateRawAxisInput();
}

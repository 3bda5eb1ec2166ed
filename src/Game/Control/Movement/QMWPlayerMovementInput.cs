namespace Fernhallow.Game;

/// <summary>Steers a character or vehicle by one player's stick.</summary>
public class QMWPlayerMovementInput : QMWMovementInput
{
    /// <summary>Whose stick and camera count. A name that is no player's gives no input.</summary>
    public string playerName = "P1";

    public Vector2 oriInputAxis => QMWPlayerActionManager.Instance.GetMoveAxis(playerName);

    private bool IsLocked => Get<QMWActLocker>() is { } locker && locker.CheckHasLocker(locker.movementLockers);

    public override void UpdateRawAxisInput() => inputAxis = IsLocked ? Vector2.Zero : oriInputAxis;
}

namespace Fernhallow.Game;

/// <summary>Passes this device's triggers and axes to its companion, and drops them when the scene has none.</summary>
public class NetworkPlayerInputHandler : QMWPlayerInputHandler
{
    private NetworkPlayerInputHelper? helper;

    public override void TriggerAction(string actionName) => helper?.TriggerAction(actionName);

    public override void SetMoveAxis(string playerName, Vector2 axis) => helper?.SetMoveAxis(playerName, axis);

    public override void SetMoveAxis2(string playerName, Vector2 axis) => helper?.SetMoveAxis2(playerName, axis);

    protected override void OnCreate() => helper = Scene.Find<NetworkPlayerInputHelper>(includeInactive: true);
}

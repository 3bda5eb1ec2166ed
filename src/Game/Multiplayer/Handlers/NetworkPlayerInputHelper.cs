namespace Fernhallow.Game;

/// <summary>Hands this device's triggers and axes to this peer's action manager.</summary>
public class NetworkPlayerInputHelper : Component
{
    public void TriggerAction(string actionName) => QMWPlayerActionManager.Instance.TriggerAction(actionName);

    public void SetMoveAxis(string playerName, Vector2 axis) => QMWPlayerActionManager.Instance.SetMoveAxis(playerName, axis);

    public void SetMoveAxis2(string playerName, Vector2 axis) => QMWPlayerActionManager.Instance.SetMoveAxis2(playerName, axis);
}

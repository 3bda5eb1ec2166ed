/*
 * Forwards each call unchanged to the QMWPlayerActionManager instance; the methods are virtual, so
 * a subclass can send the same triggers and axes by another route.
 */
namespace Fernhallow.Game;

/// <summary>Carries this device's triggers and axes to the action manager.</summary>
public class QMWPlayerInputHandler : SingletonMono<QMWPlayerInputHandler>
{
    public virtual void TriggerAction(string actionName) => QMWPlayerActionManager.Instance.TriggerAction(actionName);

    public virtual void SetMoveAxis(string playerName, Vector2 axis) => QMWPlayerActionManager.Instance.SetMoveAxis(playerName, axis);

    public virtual void SetMoveAxis2(string playerName, Vector2 axis) => QMWPlayerActionManager.Instance.SetMoveAxis2(playerName, axis);
}

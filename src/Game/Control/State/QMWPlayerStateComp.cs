namespace Fernhallow.Game;

public enum QMWPlayerState { Idle, Picking, Pulling, Riding, Dragging, RagDolling }

/// <summary>What a player is busy with. Hands, vehicles and the ragdoll set it, and test it before they offer anything.</summary>
public class QMWPlayerStateComp : Component
{
    public QMWPlayerState currentState;

    public bool isIdle => IsState(QMWPlayerState.Idle);

    public void GotoState(QMWPlayerState state) => currentState = state;

    public void GotoIdle() => GotoState(QMWPlayerState.Idle);

    public bool IsState(QMWPlayerState state) => currentState == state;
}

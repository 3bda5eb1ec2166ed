/*
 * Adds the hand grip and the player state to the base pull, and undoes both in RestPull.
 */
namespace Fernhallow.Game;

/// <summary>Pulls with the player's physics hands on the hafts.</summary>
public class PBPuller : QMWPuller
{
    private const float GripTime = 0.18f;

    private QMWPlayerStateComp? playerStateComp;

    public PBArchoringMgr? pbArchoringMgr => PhysicsHands.Of(this);

    public override bool Pull(PullableObject? PullO, Action? pulledOutCallback)
    {
        // A pull refused by the base changes neither grip nor state; the hafts are read only after
        // it has been accepted.
        if (!base.Pull(PullO, pulledOutCallback))
        {
            return false;
        }

        pbArchoringMgr?.Grip(PullO!.lHaft, PullO.rHaft, GripTime);
        playerStateComp?.GotoState(QMWPlayerState.Pulling);
        return true;
    }

    public override void RestPull()
    {
        base.RestPull();
        pbArchoringMgr?.LetGo();
        playerStateComp?.GotoIdle();
    }

    protected override void OnCreate() => playerStateComp = Object.Get<QMWPlayerStateComp>();
}

using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game;

/// <summary>Someone who holds a conversation. That locks and films this machine's player, so a guest is not offered it.</summary>
public abstract class ConversationPartner : QMWTriggerInteractable
{
    protected DialogueActor actor => Require<DialogueActor>();

    protected DialogueController controller => Require<DialogueController>();

    public override bool CheckInteractCond(InteractComp interactor) => interactor.Object == PlayerIdentifier.Player;
}

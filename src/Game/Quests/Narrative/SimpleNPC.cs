using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game.QMW.Narrative;

/// <summary>An islander who runs one tree, unstaged. The tree must end by hiding the chat box.</summary>
public class SimpleNPC : ConversationPartner
{
    public DialogueTree dialogueTree = null!;

    public override bool OnInteract(InteractComp interactor)
    {
        controller.StartDialogue(dialogueTree, actor);
        EasyEvent.TriggerEvent($"TalkWith[{actor.ActorName}]");
        return true;
    }
}

using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game.QMW.Narrative;

/// <summary>An islander who offers one quest, hints while it is on and has nothing to say once it is done.</summary>
public sealed class SimpleQuestNPC : SimpleNPC
{
    public string questName = "";
    public DialogueTree hintTree = null!;

    public override bool OnInteract(InteractComp interactor)
    {
        if (!Object.Has<DialogueActor>())
        {
            throw new InvalidOperationException(Object.Name + " has no DialogueActor found!");
        }

        EasyEvent.TriggerEvent($"TalkWithNPC[{actor.ActorName}]");
        var state = EasyQuest.GetQuestState(questName);
        if (state != EasyQuest.QuestState.Finished)
        {
            controller.StartDialogue(state == EasyQuest.QuestState.Locked ? dialogueTree : hintTree, actor);
        }

        return true;
    }
}

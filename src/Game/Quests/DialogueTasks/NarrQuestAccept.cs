namespace Fernhallow.Game;

/// <summary>Unlocks the quest that the variable "QuestName" names.</summary>
public sealed class NarrQuestAccept : DialogueAction
{
    public override void Start(DialogueStep step)
    {
        EasyQuest.UnlockQuest(step.Blackboard.Get<string>("QuestName"));
        step.End();
    }
}

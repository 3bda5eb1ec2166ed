namespace Fernhallow.Game;

/// <summary>Waits until the quest that the variable "QuestName" names is next finished.</summary>
public sealed class WaitForNarrQuestFinish : DialogueAction
{
    public override void Start(DialogueStep step) =>
        EasyQuest.RegisterQuest(step.Blackboard.Get<string>("QuestName"), onUnlock: null, onFinish: step.End);
}

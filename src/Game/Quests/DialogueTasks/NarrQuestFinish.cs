namespace Fernhallow.Game;

/// <summary>Finishes a given quest, or else the one that the variable "QuestName" names.</summary>
public sealed class NarrQuestFinish(string givenQuestName = "") : DialogueAction
{
    public override void Start(DialogueStep step)
    {
        EasyQuest.FinishQuest(givenQuestName.Length > 0 ? givenQuestName : step.Blackboard.Get<string>("QuestName"));
        step.End();
    }
}

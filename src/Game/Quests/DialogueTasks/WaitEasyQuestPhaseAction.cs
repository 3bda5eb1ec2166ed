namespace Fernhallow.Game;

/// <summary>Waits until a phase of a quest is next finished.</summary>
public sealed class WaitEasyQuestPhaseAction(BoardValue<string> questName, string phaseName) : DialogueAction
{
    public override string Label => $"Wait Quest Phase\n<color=red>{questName}-{phaseName}</color>";

    public override void Start(DialogueStep step) =>
        EasyQuest.RegisterQuestPhaseCallback(questName.Read(step.Blackboard), phaseName, step.End);
}

/*
 * Reads the quest's name from the blackboard when the step runs, finishes the fixed phase, and
 * ends the step in the same call.
 */
namespace Fernhallow.Game;

/// <summary>Finishes a phase of a quest.</summary>
public sealed class EasyQuestPhaseAction(BoardValue<string> questName, string phaseName) : DialogueAction
{
    public override string Label => $"Finish Quest Phase\n<color=red>{questName}-{phaseName}</color>";

    public override void Start(DialogueStep step)
    {
        EasyQuest.FinishQuestPhase(questName.Read(step.Blackboard), phaseName);
        step.End();
    }
}

namespace Fernhallow.Engine;

/// <summary>Ends the tree here.</summary>
internal sealed class FinishNode : DialogueNode
{
    internal override void Enter(DialogueStep step) => step.GoTo(null);
}

namespace Fernhallow.Engine;

/// <summary>Runs an action and waits for it to end.</summary>
internal sealed class ActionNode(DialogueAction action) : DialogueNode
{
    public override string ToString() => action.Label;

    internal override void Enter(DialogueStep step) => action.Start(step);
}

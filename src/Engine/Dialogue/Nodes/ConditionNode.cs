/*
 * Checks the condition once on entry and goes to the chosen branch's first node, or to Next when
 * that branch is empty.
 */
namespace Fernhallow.Engine;

/// <summary>Takes one of two branches.</summary>
internal sealed class ConditionNode(DialogueCondition condition, DialogueNode[] then, DialogueNode[] otherwise) : DialogueNode
{
    internal override IEnumerable<DialogueNode[]> Branches => [then, otherwise];

    public override string ToString() => condition.Label;

    internal override void Enter(DialogueStep step) => Take(step, condition.Check(step) ? then : otherwise);
}

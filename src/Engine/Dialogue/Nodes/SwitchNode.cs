namespace Fernhallow.Engine;

/// <summary>One value of a switch and what follows from it.</summary>
public sealed record SwitchCase(object Value, DialogueNode[] Then);

/// <summary>Takes the branch that a blackboard variable names.</summary>
internal sealed class SwitchNode(string variable, SwitchCase[] cases) : DialogueNode
{
    internal override IEnumerable<DialogueNode[]> Branches => cases.Select(branch => branch.Then);

    internal override void Enter(DialogueStep step)
    {
        var value = step.Blackboard.Get<object>(variable);
        Take(step, cases.FirstOrDefault(branch => branch.Value.Equals(value))?.Then ?? []);
    }
}

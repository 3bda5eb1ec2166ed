namespace Fernhallow.Engine;

/// <summary>One option of a choice and what follows from it.</summary>
public sealed record ChoiceBranch(string Text, DialogueNode[] Then);

/// <summary>An actor chooses among options.</summary>
public sealed class ChoiceNode(string actor, ChoiceBranch[] options) : DialogueNode
{
    private float availableTime;

    public override IEnumerable<string> Texts => options.Select(option => option.Text);

    internal override IEnumerable<DialogueNode[]> Branches => options.Select(option => option.Then);

    /// <summary>Gives the reader only so long, with the question still in view.</summary>
    public ChoiceNode Within(float seconds)
    {
        availableTime = seconds;
        return this;
    }

    internal override void Enter(DialogueStep step) =>
        DialogueRequests.Raise(new ChoiceRequest(
            step.Controller.GetActor(actor),
            [.. options.Select((option, index) => new ChoiceOption(step.Blackboard.Fill(option.Text), index))],
            index => Take(step, options[index].Then),
            availableTime,
            ShowLastStatement: availableTime > 0));
}

namespace Fernhallow.Engine;

/// <summary>An actor says a line, and the tree waits for the reader.</summary>
internal sealed class StatementNode(string actor, string text) : DialogueNode
{
    public override IEnumerable<string> Texts => [text];

    public override string ToString() => $"\"{text}\"";

    internal override void Enter(DialogueStep step) =>
        DialogueRequests.Raise(new SubtitleRequest(step.Controller.GetActor(actor), step.Blackboard.Fill(text), step.End));
}

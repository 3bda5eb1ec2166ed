namespace Fernhallow.Engine;

/// <summary>A place that a jump can land on.</summary>
internal sealed class MarkNode(string name) : DialogueNode
{
    public string Name => name;

    internal override void Enter(DialogueStep step) => step.End();
}

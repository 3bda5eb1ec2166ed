namespace Fernhallow.Engine;

/// <summary>Goes on at a mark.</summary>
internal sealed class JumpNode(string mark) : DialogueNode
{
    internal override void Enter(DialogueStep step) => step.GoTo(step.Controller.Tree!.FindMark(mark));
}

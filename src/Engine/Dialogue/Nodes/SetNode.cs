/*
 * Stores the value before ending the step, so that the following node can read it.
 */
namespace Fernhallow.Engine;

/// <summary>Writes a blackboard variable.</summary>
internal sealed class SetNode(string variable, object value) : DialogueNode
{
    internal override void Enter(DialogueStep step)
    {
        step.Blackboard.Set(variable, value);
        step.End();
    }
}

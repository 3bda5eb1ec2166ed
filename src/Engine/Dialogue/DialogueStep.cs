namespace Fernhallow.Engine;

/// <summary>One visit of a running tree to one node. It ends once; a step of a stopped tree does nothing.</summary>
public sealed class DialogueStep
{
    internal DialogueStep(DialogueController controller, DialogueNode node)
    {
        Controller = controller;
        Node = node;
    }

    public DialogueController Controller { get; }

    public DialogueNode Node { get; }

    public Blackboard Blackboard => Controller.Blackboard;

    /// <summary>The object whose conversation this is.</summary>
    public SceneObject Agent => Controller.Object;

    /// <summary>Goes on to the following node.</summary>
    public void End() => GoTo(Node.Next);

    /// <summary>Ends the step when the work is done, and the whole tree when the work fails.</summary>
    public async void EndAfter(Task work)
    {
        try
        {
            await work;
            End();
        }
        catch (OperationCanceledException)
        {
            // The scene went away under the conversation.
        }
        catch (Exception error)
        {
            Controller.Fail(this, error);
        }
    }

    internal void GoTo(DialogueNode? node) => Controller.Advance(this, node);
}

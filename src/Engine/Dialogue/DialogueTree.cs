/*
 * Links nested node arrays once, at construction, into a graph that a controller walks from First.
 */
namespace Fernhallow.Engine;

/// <summary>A conversation: nodes that run in order, branch, and flow together again after each branch.</summary>
public sealed class DialogueTree : Asset
{
    private readonly Dictionary<string, DialogueNode> marks = [];

    public DialogueTree(params DialogueNode[] script)
    {
        First = Link(script, null);
    }

    internal DialogueNode? First { get; }

    internal DialogueNode FindMark(string name) =>
        marks.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The dialogue has no mark \"{name}\".");

    private DialogueNode? Link(DialogueNode[] script, DialogueNode? after)
    {
        // Backwards, so that each node's successor is already known. A branch's last node leads to
        // whatever follows the branching node: in A, B[C], D, both B and C get D as Next.
        foreach (var node in script.Reverse())
        {
            node.Next = after;
            if (node is MarkNode mark)
            {
                // Branches share this dictionary, so a name repeated anywhere in the tree throws.
                marks.Add(mark.Name, mark);
            }

            foreach (var branch in node.Branches)
            {
                Link(branch, after);
            }

            after = node;
        }

        return after;
    }
}

namespace Fernhallow.Engine;

/// <summary>One step of a dialogue tree.</summary>
public abstract class DialogueNode
{
    /// <summary>The texts that this node shows to the player.</summary>
    public virtual IEnumerable<string> Texts => [];

    internal DialogueNode? Next { get; set; }

    internal virtual IEnumerable<DialogueNode[]> Branches => [];

    internal abstract void Enter(DialogueStep step);

    private protected void Take(DialogueStep step, DialogueNode[] branch) => step.GoTo(branch.Length > 0 ? branch[0] : Next);
}

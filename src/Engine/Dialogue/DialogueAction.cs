namespace Fernhallow.Engine;

/// <summary>Something a tree does. Trees are shared, so an action keeps only its parameters.</summary>
public abstract class DialogueAction
{
    /// <summary>How the action reads in a listing of its tree and in error reports.</summary>
    public virtual string Label => GetType().Name;

    /// <summary>The tree waits here until the action calls <see cref="DialogueStep.End"/>.</summary>
    public abstract void Start(DialogueStep step);
}

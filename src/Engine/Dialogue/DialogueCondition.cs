namespace Fernhallow.Engine;

/// <summary>A yes-or-no question that a tree branches on.</summary>
public abstract class DialogueCondition
{
    /// <summary>How the condition reads in a listing of its tree and in error reports.</summary>
    public virtual string Label => GetType().Name;

    public abstract bool Check(DialogueStep step);
}

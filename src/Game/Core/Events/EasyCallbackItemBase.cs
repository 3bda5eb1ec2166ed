namespace Fernhallow.Game;

/// <summary>What both kinds of registration share: whether they still listen, and how one trigger uses them up.</summary>
public abstract class EasyCallbackItemBase(bool once) : IEasyCallbackItem
{
    public bool active = true;

    /// <summary>Used up after its callback has run once.</summary>
    public bool once = once;

    private bool isRunning;

    public void RemoveSelf() => active = false;

    internal void Hear(object? argument)
    {
        // A once callback that raises its own name again must not run a second time.
        if (!active || (once && isRunning))
        {
            return;
        }

        isRunning = true;
        try
        {
            if (Call(argument) || once)
            {
                active = false;
            }
        }
        finally
        {
            isRunning = false;
        }
    }

    /// <summary>Runs the callback, then the checker; true when the checker is satisfied.</summary>
    protected abstract bool Call(object? argument);
}

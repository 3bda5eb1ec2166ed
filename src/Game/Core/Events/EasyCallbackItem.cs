namespace Fernhallow.Game;

/// <summary>A registration for an event without an argument.</summary>
public class EasyCallbackItem(Action? callback, Func<bool>? checker, bool once) : EasyCallbackItemBase(once)
{
    public Action? callback = callback;

    /// <summary>Asked on each trigger; true ends the registration.</summary>
    public Func<bool>? checker = checker;

    protected override bool Call(object? argument)
    {
        callback?.Invoke();
        return checker?.Invoke() ?? false;
    }
}

namespace Fernhallow.Game;

/// <summary>A registration for an event that carries one object.</summary>
public class EasyCallbackItemWithArgument(Action<object?>? callback, Func<object?, bool>? checker, bool once)
    : EasyCallbackItemBase(once)
{
    public Action<object?>? callback = callback;

    /// <summary>Asked on each trigger; true ends the registration.</summary>
    public Func<object?, bool>? checker = checker;

    protected override bool Call(object? argument)
    {
        callback?.Invoke(argument);
        return checker?.Invoke(argument) ?? false;
    }
}

namespace Fernhallow.Game;

/// <summary>What one state of a machine does on entry, each update and on exit.</summary>
public class ActionState<T>(T stateName) where T : struct, Enum
{
    public T state = stateName;
    public Action? onEnter;
    public Action? onUpdate;
    public Action? onExit;

    public void Bind(Action? onEnter = null, Action? onUpdate = null, Action? onExit = null) =>
        (this.onEnter, this.onUpdate, this.onExit) = (onEnter, onUpdate, onExit);
}

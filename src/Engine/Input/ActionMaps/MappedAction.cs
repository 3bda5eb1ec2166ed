namespace Fernhallow.Engine;

public enum ActionPhase { Started, Performed, Canceled }

/// <summary>One action of a map. A button starts, performs and cancels; a pass-through performs on every change.</summary>
public sealed class MappedAction(string name, bool passThrough, params ControlBinding[] bindings)
{
    /// <summary>Raised for every phase; the action itself tells which, and the value.</summary>
    public event Action<MappedAction>? Notified;

    public string Name => name;

    public IReadOnlyList<ControlBinding> Bindings => bindings;

    public ActionPhase Phase { get; private set; } = ActionPhase.Canceled;

    /// <summary>A button's is (1, 0) while it is down.</summary>
    public Vector2 Value { get; private set; }

    internal void ChangeTo(Vector2 value)
    {
        if (value == Value)
            return;
        Value = value;
        if (!passThrough && value != Vector2.Zero)
            Notify(ActionPhase.Started);
        Notify(passThrough || value != Vector2.Zero ? ActionPhase.Performed : ActionPhase.Canceled);
    }

    private void Notify(ActionPhase phase)
    {
        Phase = phase;
        Log.Guard(() => Notified?.Invoke(this), name);
    }
}

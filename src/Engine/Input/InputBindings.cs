namespace Fernhallow.Engine;

/// <summary>Which keys and buttons raise which named action, as <c>data/bindings.json</c> says.</summary>
public sealed class InputBindings
{
    private const string File = "bindings.json";

    private readonly Dictionary<string, int> indices = [];

    /// <summary>At most 64, so that the state of them all fits one number.</summary>
    public required ActionBinding[] Actions { get; init; }

    public required MoveKeys Move { get; init; }

    /// <summary>The look axis for each pixel that the mouse moves in a frame.</summary>
    public required float LookPerPixel { get; init; }

    /// <summary>The look axis with the right stick fully pushed.</summary>
    public required float LookPerStick { get; init; }

    public ActionBinding? this[string action] => indices.TryGetValue(action, out int index) ? Actions[index] : null;

    /// <summary>The action's bit in a set of actions; 0 for a name that has no binding.</summary>
    public ulong BitOf(string action) => indices.TryGetValue(action, out int index) ? 1UL << index : 0;

    internal static InputBindings Load()
    {
        var bindings = GameData.Json<InputBindings>(File);
        foreach (var (index, action) in bindings.Actions.Index())
        {
            if (index >= 64 || !bindings.indices.TryAdd(action.Name, index))
                throw GameData.Malformed(File, $"action {index + 1}, which is named twice or one too many");
        }
        return bindings;
    }

    public sealed record MoveKeys(Key[] Up, Key[] Down, Key[] Left, Key[] Right);
}

/// <summary>One named action. The first key and the first pad button are the ones shown to the player.</summary>
public sealed record ActionBinding(string Name)
{
    public Key[] Keys { get; init; } = [];

    public PointerButton[] Pointer { get; init; } = [];

    public PadButton[] Pad { get; init; } = [];

    public bool SharesAControlWith(ActionBinding other) =>
        Keys.Intersect(other.Keys).Any() || Pointer.Intersect(other.Pointer).Any() || Pad.Intersect(other.Pad).Any();
}

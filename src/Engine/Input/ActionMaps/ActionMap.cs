namespace Fernhallow.Engine;

/// <summary>A named group of bindings that needs one device.</summary>
public sealed record ControlScheme(string Name, string Device);

/// <summary>Actions defined in code that call back, at the start of a frame, for as long as the map is enabled.</summary>
public sealed class ActionMap(string name, params MappedAction[] actions)
{
    private static readonly List<ActionMap> Listening = [];

    public string Name => name;

    public IReadOnlyList<MappedAction> Actions => actions;

    /// <summary>When set, the bindings of other schemes are ignored.</summary>
    public string? OnlyScheme { get; set; }

    /// <summary>When set, the bindings on other devices are ignored.</summary>
    public IReadOnlyList<string>? OnlyDevices { get; set; }

    public bool Enabled
    {
        get => Listening.Contains(this);
        set
        {
            Listening.Remove(this);
            if (value)
                Listening.Add(this);
            else
                Array.ForEach(actions, action => action.ChangeTo(Vector2.Zero));
        }
    }

    internal static void Reset() => Listening.Clear();

    internal static void ReadAll()
    {
        for (int i = 0; i < Listening.Count; i++)
            Listening[i].Read();
    }

    private void Read()
    {
        foreach (var action in actions)
        {
            var values = action.Bindings.Where(Admits).Select(binding => binding.Read());
            action.ChangeTo(values.DefaultIfEmpty().MaxBy(value => value.LengthSquared()));
        }
    }

    private bool Admits(ControlBinding binding) =>
        (OnlyScheme ?? binding.Scheme) == binding.Scheme && OnlyDevices?.Contains(binding.Device) != false;
}

namespace Fernhallow.Engine;

/// <summary>The named variables of one running dialogue tree.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object?> values = [];

    public void Set(string name, object? value) => values[name] = value;

    /// <summary>The variable's value. A tree that reads a variable nobody set is broken, so that throws.</summary>
    public T Get<T>(string name) =>
        values.TryGetValue(name, out var value)
            ? (T)value!
            : throw new KeyNotFoundException($"The dialogue has no variable \"{name}\".");

    /// <summary>Replaces every "[name]" in a line by that variable's value.</summary>
    public string Fill(string text)
    {
        if (text.Contains('['))
        {
            foreach (var (name, value) in values)
            {
                text = text.Replace($"[{name}]", value?.ToString());
            }
        }

        return text;
    }
}

namespace Fernhallow.Game;

/// <summary>Named values that can only be read back as exactly the type they were stored with.</summary>
internal sealed class VarTable
{
    private readonly Dictionary<string, (Type Type, object? Value)> entries = [];

    public void Set<T>(string key, T value) => entries[key] = (typeof(T), value);

    public bool TryGet<T>(string key, out T? value)
    {
        var found = entries.TryGetValue(key, out var entry) && entry.Type == typeof(T);
        value = found ? (T?)entry.Value : default;
        return found;
    }

    public T? Get<T>(string key, bool raise) =>
        TryGet<T>(key, out var value) || !raise
            ? value
            : throw new KeyNotFoundException($"GlobalVarMap: Key {key} not found or type mismatch");
}

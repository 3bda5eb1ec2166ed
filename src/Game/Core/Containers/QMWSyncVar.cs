/*
 * Stores one value, which both the Value setter and SyncValue write through Store; they differ
 * only in the hook that is run. Construction sets the value without calling either hook.
 */
namespace Fernhallow.Game;

/// <summary>A value that reports local changes and synchronised ones through separate hooks.</summary>
public class QMWSyncVar<T>(T initialValue, Action<T, T>? valueModifyHook, Action<T, T>? valueSyncHook)
{
    public Action<T, T>? OnValueModify = valueModifyHook;
    public Action<T, T>? OnValueSyncModify = valueSyncHook;

    private T _value = initialValue;

    /// <summary>
    /// Starts from default, which is null for a reference type.
    /// </summary>
    public QMWSyncVar(Action<T, T>? valueModifyHook, Action<T, T>? valueSyncHook) : this(default!, valueModifyHook, valueSyncHook)
    {
    }

    public T Value
    {
        get => _value;
        set => Store(value, OnValueModify);
    }

    public static implicit operator T(QMWSyncVar<T> holder) => holder.Value;

    public void SyncValue(T value) => Store(value, OnValueSyncModify);

    private void Store(T value, Action<T, T>? hook)
    {
        var old = _value;
        _value = value;
        // Called after the write, so Value already returns the new one, and also when nothing
        // differs.
        hook?.Invoke(old, value);
    }
}

/*
 * Wraps a list so that each change runs one of two sets of hooks: the plain methods and the
 * indexer use the local set, the Sync methods the other. Both share the private helpers, which
 * change the list first and then call the hook, so a hook sees the new contents.
 */
using System.Collections;

namespace Fernhallow.Game;

/// <summary>A list that reports local changes and synchronised ones through separate hooks.</summary>
public class QMWSyncList<T> : IEnumerable<T>
{
    public Action<int, T>? OnListAdd;
    public Action<int, T>? OnListRemove;
    public Action<int, T, T>? OnListModify;
    public Action? OnListClear;
    public Action<int, T>? OnListSyncAdd;
    public Action<int, T>? OnListSyncRemove;
    public Action<int, T, T>? OnListSyncModify;
    public Action? OnListSyncClear;

    private readonly List<T> _list = [];

    /// <summary>
    /// A live view of the list, not a copy, so later changes show through it.
    /// </summary>
    public IReadOnlyList<T> Values => _list;
    public int Count => _list.Count;

    public T this[int index]
    {
        get => _list[index];
        set => Modify(index, value, OnListModify);
    }

    public void Add(T item) => Append(item, OnListAdd);

    /// <summary>
    /// Removes the first equal item; if there is none, it returns false and calls no hook.
    /// </summary>
    public bool Remove(T item)
    {
        var index = _list.IndexOf(item);
        if (index >= 0)
        {
            RemoveAt(index, OnListRemove);
        }

        return index >= 0;
    }

    public void Clear() => Empty(OnListClear);

    public void SyncAdd(T item) => Append(item, OnListSyncAdd);

    public void SyncRemove(int index) => RemoveAt(index, OnListSyncRemove);

    public void SyncModify(int index, T value) => Modify(index, value, OnListSyncModify);

    public void SyncClear() => Empty(OnListSyncClear);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Append(T item, Action<int, T>? hook)
    {
        _list.Add(item);
        // Reports the index of the new item: adding to a list of two gives 2.
        hook?.Invoke(_list.Count - 1, item);
    }

    private void RemoveAt(int index, Action<int, T>? hook)
    {
        // Reads the item before removal, as the hook needs it; by then the index belongs to the
        // item that followed, if any.
        var item = _list[index];
        _list.RemoveAt(index);
        hook?.Invoke(index, item);
    }

    private void Modify(int index, T value, Action<int, T, T>? hook)
    {
        var old = _list[index];
        _list[index] = value;
        // Runs even when the old and new values are equal.
        hook?.Invoke(index, old, value);
    }

    private void Empty(Action? hook)
    {
        _list.Clear();
        // Passes no items, and runs for a list that was already empty.
        hook?.Invoke();
    }
}

/*
 * Works as a dictionary on m_Dictionary, while m_Keys and m_Values are only its stored form.
 * OnBeforeSerialize copies the entries into the lists, and OnAfterDeserialize rebuilds the
 * dictionary from them. Between those calls the lists can be out of date, so ordinary reads and
 * writes go to the dictionary.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Game;

/// <summary>A dictionary that can be stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> m_Keys = [];
    public List<TValue> m_Values = [];
    public Dictionary<TKey, TValue> m_Dictionary = [];

    public ICollection<TKey> Keys => m_Dictionary.Keys;
    public ICollection<TValue> Values => m_Dictionary.Values;
    public int Count => m_Dictionary.Count;
    public bool IsReadOnly => false;

    /// <summary>
    /// The pair methods are explicit on Dictionary, so they are reached through this interface. Its
    /// Contains and Remove need both key and value to match.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => m_Dictionary;

    public TValue this[TKey key]
    {
        get => m_Dictionary[key];
        set => m_Dictionary[key] = value;
    }

    /// <summary>The first key that holds the value.</summary>
    public TKey this[TValue value]
    {
        get
        {
            // Refreshes the lists, which ordinary writes do not touch. Each lookup by value
            // therefore copies all entries and then searches them in turn.
            OnBeforeSerialize();
            var index = m_Values.IndexOf(value);
            return index >= 0 ? m_Keys[index] : throw new KeyNotFoundException($"No key holds {value}.");
        }
    }

    public bool ContainsKey(TKey key) => m_Dictionary.ContainsKey(key);

    /// <summary>
    /// Throws if the key is already present, whereas the indexer replaces the value.
    /// </summary>
    public void Add(TKey key, TValue value) => m_Dictionary.Add(key, value);

    public bool Remove(TKey key) => m_Dictionary.Remove(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => m_Dictionary.TryGetValue(key, out value);

    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public void Clear() => m_Dictionary.Clear();

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => m_Dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Keys and Values enumerate in the same order, so equal indexes in the two lists belong to one
    /// entry.
    /// </summary>
    public void OnBeforeSerialize() => (m_Keys, m_Values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        // Emptied first, because Add would throw on a key left from before.
        Clear();
        for (var i = 0; i < m_Keys.Count; i++)
        {
            // A repeated key throws, and so does a value list shorter than the key list.
            Add(m_Keys[i], m_Values[i]);
        }
    }
}

/*
 * Holds live values in one dictionary per type and turns them into key and value lists only for a
 * save. SetVar, GetVar and TryGetVar pick the dictionary through MapOf, by the type argument.
 * OnSaveToSaveFile fills the lists from the dictionaries, and OnLoadFromSaveFile does the reverse,
 * so a value set between saves is not yet in the lists.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Game;

/// <summary>Named values of five types that are saved with the world, for scene bindings.</summary>
public class KiboSimpleVarMap : KiboNetworkComponent
{
    [QMWSaveVar] public List<string> intKeys = [];
    [QMWSaveVar] public List<int> intValues = [];
    [QMWSaveVar] public List<string> floatKeys = [];
    [QMWSaveVar] public List<float> floatValues = [];
    [QMWSaveVar] public List<string> stringKeys = [];
    [QMWSaveVar] public List<string> stringValues = [];
    [QMWSaveVar] public List<string> boolKeys = [];
    [QMWSaveVar] public List<bool> boolValues = [];
    [QMWSaveVar] public List<string> gameObjectKeys = [];
    [QMWSaveVar] public List<SceneObject> gameObjectValues = [];

    private readonly Dictionary<string, int> intDict = [];
    private readonly Dictionary<string, float> floatDict = [];
    private readonly Dictionary<string, string> stringDict = [];
    private readonly Dictionary<string, bool> boolDict = [];
    private readonly Dictionary<string, SceneObject> gameObjectDict = [];

    /// <summary>
    /// Built anew on each use because loading puts new lists into the fields; a stored array would
    /// still point to the old ones.
    /// </summary>
    private (IDictionary Map, List<string> Keys, IList Values)[] Maps =>
    [
        (intDict, intKeys, intValues),
        (floatDict, floatKeys, floatValues),
        (stringDict, stringKeys, stringValues),
        (boolDict, boolKeys, boolValues),
        (gameObjectDict, gameObjectKeys, gameObjectValues),
    ];

    public void SetVar<T>(string key, T value) =>
        (MapOf<T>() ?? throw new NotSupportedException($"KiboEasyVarMap: Type {typeof(T).Name} not supported"))[key] = value;

    /// <summary>
    /// A missing key or unsupported type gives the type's default, such as 0 for int, unless raise
    /// is set.
    /// </summary>
    public T? GetVar<T>(string key, bool raise = false) => TryGetVar(key, out T? value) || !raise
        ? value
        : throw new KeyNotFoundException($"KiboEasyVarMap: Key {key} not found or type mismatch");

    /// <summary>
    /// An unsupported type is looked up in an empty dictionary, so it returns false where SetVar
    /// throws.
    /// </summary>
    public bool TryGetVar<T>(string key, [MaybeNullWhen(false)] out T value) => (MapOf<T>() ?? []).TryGetValue(key, out value);

    public override void OnSaveToSaveFile()
    {
        foreach ((IDictionary map, List<string> keys, IList values) in Maps)
        {
            keys.Clear();
            values.Clear();
            foreach (DictionaryEntry entry in map)
            {
                keys.Add((string)entry.Key);
                values.Add(entry.Value);
            }
        }
    }

    public override void OnLoadFromSaveFile()
    {
        foreach ((IDictionary map, List<string> keys, IList values) in Maps)
        {
            map.Clear();
            for (int i = 0; i < keys.Count; i++)
            {
                // Needs as many values as keys, in the same order; for a repeated key the last
                // value wins.
                map[keys[i]] = values[i];
            }
        }
    }

    /// <summary>
    /// The type must match exactly: an int and a float under the same key are two separate values,
    /// and a long finds no map.
    /// </summary>
    private Dictionary<string, T>? MapOf<T>() => Maps.Select(entry => entry.Map).OfType<Dictionary<string, T>>().FirstOrDefault();
}

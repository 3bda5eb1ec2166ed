/*
 * Files objects under a name, several to a name if need be, and answers a look-up with the first
 * one that fits the requested type.
 */
namespace Fernhallow.Game;

/// <summary>A registry of named objects that only grows while its scene lasts.</summary>
public class DynamicObjectManager : SingletonMono<DynamicObjectManager>
{
    public List<ManagedItem<SceneObject>> preRegistedItems = [];

    private readonly Dictionary<string, List<object>> objectDict = [];

    public void RegisterObject<T>(string name, T item) where T : class
    {
        objectDict.TryAdd(name, []);
        objectDict[name].Add(item);
    }

    public T? GetObject<T>(string name) where T : class => objectDict.GetValueOrDefault(name)?.OfType<T>().FirstOrDefault();

    protected override void OnCreate()
    {
        // Validation comes first because it can fill in empty names, which then serve as keys
        // below.
        ManagedItems.Validate(preRegistedItems, nameof(DynamicObjectManager));
        foreach (var entry in preRegistedItems)
        {
            RegisterObject(entry.name, entry.item);
        }
    }
}

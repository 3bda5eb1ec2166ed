/*
 * Serves SceneObjectSet, StaticObjectSet and DynamicObjectManager, which share its rules for
 * names.
 */
namespace Fernhallow.Game;

/// <summary>Look-up and checking for lists of named references.</summary>
internal static class ManagedItems
{
    public static T? Find<T>(List<ManagedItem<object?>> entries, string name) where T : class
    {
        // An entry with the right name but another type is passed over. With no match, Find gives
        // a default struct whose item is null, so the result is null too.
        var item = entries.Find(entry => entry.name == name && entry.item is T).item as T;
        return item.IsAlive() ? item : null;
    }

    /// <summary>Reports names used twice, and lets unnamed entries name themselves after their "objectName".</summary>
    public static void Validate<T>(List<ManagedItem<T>> entries, string owner)
    {
        var duplicates = entries.GroupBy(entry => entry.name).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
        if (duplicates.Count > 0)
        {
            Log.Error($"{owner}: Duplicate names found - {string.Join(", ", duplicates)}");
        }

        for (var i = 0; i < entries.Count; i++)
        {
            if (string.IsNullOrEmpty(entries[i].name) && entries[i].item is { } item && OwnName(item) is { } name)
            {
                // ManagedItem is a struct, so the entry is replaced whole; changing a copy would
                // leave the list as it was.
                entries[i] = new(name, item);
            }
        }
    }

    /// <summary>
    /// A public property wins over a public field; an item with neither stays unnamed.
    /// </summary>
    private static string? OwnName(object item) =>
        (item.GetType().GetProperty("objectName")?.GetValue(item)
            ?? item.GetType().GetField("objectName")?.GetValue(item))?.ToString();
}

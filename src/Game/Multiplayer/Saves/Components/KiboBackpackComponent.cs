/*
 * Copies the dictionaries of KiboBackpackMgr into pairs of lists for the save, where entry i of
 * the keys belongs to entry i of the values. Loading zips the pairs together again and filters out
 * what this game no longer knows, so the store is rebuilt rather than merged.
 */
namespace Fernhallow.Game;

/// <summary>Saves every player's backpack, the unlocked tools and the number keys.</summary>
public class KiboBackpackComponent : KiboNetworkComponent
{
    [QMWSaveVar] public List<long> toolList = [];
    [QMWSaveVar] public List<string> toolDictKeys = [];
    [QMWSaveVar] public List<SceneObject?> toolDictValues = [];
    [QMWSaveVar] public List<string> backpackDictKeys = [];
    [QMWSaveVar] public List<List<KiboBackpackItemInfo>> backpackDictValues = [];
    [QMWSaveVar] public List<string> keyBindingDictKeys = [];
    [QMWSaveVar] public List<long> keyBindingDictValues = [];

    public override void OnSaveToSaveFile()
    {
        KiboBackpackMgr store = KiboBackpackMgr.Instance;
        toolList = [.. store.toolList];
        (toolDictKeys, toolDictValues) = ([.. store.toolDict.Keys], [.. store.toolDict.Values]);
        (backpackDictKeys, backpackDictValues) = ([.. store.backpackDict.Keys], [.. store.backpackDict.Values]);
        (keyBindingDictKeys, keyBindingDictValues) = ([.. store.playerKeyBindings.Keys], [.. store.playerKeyBindings.Values]);
    }

    public override void OnLoadFromSaveFile()
    {
        KiboBackpackMgr store = KiboBackpackMgr.Instance;
        store.toolList = [.. toolList.Distinct().Where(IsKnown)];
        // Drops null entries, unknown items and empty stacks: quantities 3 and 0 leave only the 3.
        // A player's key stays even if its list ends up empty.
        store.backpackDict = backpackDictKeys.Zip(backpackDictValues)
            .ToDictionary(pair => pair.First, pair => pair.Second.FindAll(entry => entry is { quantity: > 0 } && IsKnown(entry.prefabId)));
        store.playerKeyBindings = keyBindingDictKeys.Zip(keyBindingDictValues).Where(pair => IsKnown(pair.Second)).ToDictionary();

        store.toolDict.Clear();
        foreach ((string key, SceneObject? tool) in toolDictKeys.Zip(toolDictValues))
        {
            // A tool comes back only if its object was restored into the scene and is still a
            // backpack item; others are left out of toolDict.
            if (tool is { InScene: true } && tool.Get<KiboBackpackItem>() is { } item)
            {
                store.toolDict[key] = tool;
                store.MoveToolToNoWhere(item);
            }
        }
    }

    /// <summary>
    /// Asks whether a template with this id exists, and logs each id that fails, so a dropped entry
    /// leaves a trace.
    /// </summary>
    private static bool IsKnown(long prefabId)
    {
        bool known = KiboBackpackItem.OfTemplate(prefabId) is not null;
        if (!known)
        {
            Log.Warning($"The saved backpack holds {prefabId}, which is no item of this game.");
        }

        return known;
    }
}

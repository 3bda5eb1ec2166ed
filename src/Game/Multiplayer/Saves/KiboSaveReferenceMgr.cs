using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Game;

/// <summary>The scene's table of saved ids. It also turns the template id that a backpack keeps back into its template.</summary>
public class KiboSaveReferenceMgr : SaveReferenceTable
{
    static KiboSaveReferenceMgr() => ComponentSaveType.RegisterAll(typeof(KiboSaveReferenceMgr).Assembly);

    /// <summary>The template of an id, or null for one that this game does not have.</summary>
    public static Template? GetPrefab(long prefabId) => Template.WithId(prefabId);

    /// <summary>The id of the template that an object is, or is a copy of; 0 for any other object.</summary>
    public static long PrefabIdOf(SceneObject? thing) => thing?.Source?.Id ?? 0;

    internal static ComponentSaveType? WriterOf(Type componentType) => ComponentSaveType.OfExactly(componentType);

    public void RefreshReferences()
    {
        RefreshSceneReferences(forceRefresh: false);
        RemoveInvalidEntries();
    }

    public void ForceRefreshReferences()
    {
        RefreshSceneReferences(forceRefresh: true);
        RemoveInvalidEntries();
    }

    /// <summary>Lists every saved object and all that it stands in. A component is known by its object, and needs no entry.</summary>
    public void RefreshSceneReferences(bool forceRefresh)
    {
        if (forceRefresh)
        {
            Clear();
        }

        foreach (SceneObject saved in Scene.Objects().Where(thing => thing.Has<KiboNetworkComponent>() || thing.Has<QMWSaveGameObject>()))
        {
            for (SceneObject? thing = saved; thing is not null; thing = thing.Parent)
            {
                List(thing);
            }
        }
    }
}

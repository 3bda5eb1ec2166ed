namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>Which folder holds the default save file.</summary>
public enum SavePathType
{
    DataPath,
    PersistentDataPath,
}

/// <summary>Saves and restores the scene's marked objects: first which exist and where, then what their components hold.</summary>
public class QMWSaveMgr : Component
{
    /// <summary>A root of this name is the one that carries the manager.</summary>
    public const string ManagerObjectName = "Save Manager";

    private const string ReferenceLayer = "-Simple";

    /// <summary>Makes the manager of the next scene load the default file when it is created.</summary>
    public static bool loadWhenAwake;

    public static bool loadWhenStart;

    private static QMWSaveMgr? current;

    public SavePathType savePathType;
    public string saveFileName = "QMWSaveFile";

    /// <summary>Names the objects in a file. A scene must set its own, or no later run can read its saves.</summary>
    public string saveKey = Guid.NewGuid().ToString();

    public bool useEncryption;
    public string encryptionPassword = "";
    public readonly HashSet<QMWSaveGameObject> saveObjects = [];

    /// <summary>Objects without a marker that the next save holds as well.</summary>
    public readonly HashSet<SceneObject> extraSaveObjects = [];

    private SaveSettings? defaultSettings;

    static QMWSaveMgr() => Run.OnReset(() => loadWhenAwake = loadWhenStart = false);

    public static QMWSaveMgr? Current => current.IsAlive() ? current : current = Search();

    public static QMWSaveMgr? Instance => Current;

    /// <summary>The manager, for work that cannot do without one.</summary>
    public static QMWSaveMgr Required => Current ?? throw new InvalidOperationException("The scene has no QMWSaveMgr.");

    public static void AddQMWSaveGameObject(QMWSaveGameObject marker) => Current?.saveObjects.Add(marker);

    public static void RemoveQMWSaveGameObject(QMWSaveGameObject marker) => Current?.saveObjects.Remove(marker);

    public static void QMWSaveAll(SaveSettings? settings = null) => Required.QMWSaveAllImpl(settings);

    /// <summary>Opens the scene afresh and loads the default file into it, whatever the settings.</summary>
    public static void QMWLoadAll(SaveSettings? settings = null)
    {
        loadWhenAwake = true;
        Scene.Load(Scene.Index);
    }

    public void QMWSaveAllImpl(SaveSettings? settings)
    {
        ForceSyncSaveObjects();
        SceneObject[] parentsFirst =
            [.. saveObjects.Select(marker => marker.Object).Union(extraSaveObjects).Where(IsStaying).OrderBy(Depth)];
        settings ??= GetDefaultSettings();
        SaveFile.Together(settings, () =>
        {
            QMWSaveHelper.WriteSimpleGameObjects(saveKey + ReferenceLayer, parentsFirst, settings);
            QMWSaveHelper.WriteActualGameObjects(saveKey, parentsFirst, settings);
        });
    }

    public List<SceneObject> QMWLoadAllImpl(SaveSettings? settings)
    {
        ForceSyncSaveObjects();
        List<QMWSaveGameObject> markers = [.. saveObjects];
        List<SceneObject> rebuilt = [], loaded = [];
        settings ??= GetDefaultSettings();
        SaveFile.Together(settings, () =>
        {
            SaveFile.Load(settings, saveKey + ReferenceLayer, array => SaveReader.Objects(array.GetProperty("value"), rebuilt));
            loaded = SaveFile.Load(settings, saveKey, array => SaveReader.Objects(array.GetProperty("value")));
        });

        // A rebuilt copy brings back all the parts of its template, also those that it had lost.
        rebuilt.ForEach(copy => copy.GetAllInChildren(includeInactive: true, markers));
        HashSet<SceneObject> kept = [.. loaded];
        foreach (QMWSaveGameObject marker in markers.Where(marker => marker.saveForDestory && !kept.Contains(marker.Object)))
        {
            marker.Object.DestroyNow();
        }

        return loaded;
    }

    public void ForceSyncSaveObjects()
    {
        saveObjects.Clear();
        saveObjects.UnionWith(Scene.FindAll<QMWSaveGameObject>(includeInactive: true));
    }

    public SaveSettings GetDefaultSettings()
    {
        // On a desktop both kinds of folder are the player's own: the program's may be read-only.
        string path = DataFolder.PathOf(saveFileName + SaveFile.Extension);
        return defaultSettings ??= new SaveSettings(path, useEncryption ? encryptionPassword : null);
    }

    protected override void OnCreate()
    {
        LoadIfAsked(ref loadWhenAwake);
        ForceSyncSaveObjects();
    }

    protected override void OnStart() => LoadIfAsked(ref loadWhenStart);

    private static QMWSaveMgr? Search() =>
        Scene.Find<QMWSaveMgr>(includeInactive: true) is null ? null
        : Scene.Roots.FirstOrDefault(root => root.Name == ManagerObjectName) is { } named ? named.Get<QMWSaveMgr>()
        : Scene.Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<QMWSaveMgr>()).OfType<QMWSaveMgr>().FirstOrDefault();

    private static int Depth(SceneObject thing) => thing.Parent is { } parent ? Depth(parent) + 1 : 0;

    /// <summary>What was used up earlier in this frame must not come back with the save.</summary>
    private static bool IsStaying(SceneObject? thing) => thing is null || (!thing.IsDoomed && IsStaying(thing.Parent));

    private void LoadIfAsked(ref bool asked)
    {
        if (asked)
        {
            asked = false;
            QMWLoadAllImpl(null);
            ForceSyncSaveObjects();
        }
    }
}

/*
 * Runs the save and the load of a world, and turns their exceptions into a false result. Save
 * first lets the components copy their live state into their fields, then writes the objects, the
 * components and the marks that Load checks. Load restores objects and component fields before it
 * calls OnLoadFromSaveFile, so references between objects can be followed there. Saved components
 * that start meanwhile watch IsWaitingForLoad and their own hasLoadFinished to know when they may
 * go on.
 */
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Game;

/// <summary>Saves the host's whole world into a new file, and loads it again.</summary>
public class KiboNetworkSaveMgr : SingletonMono<KiboNetworkSaveMgr>
{
    public const string Version = "20240924";
    public const string TimeKey = "KiboSaveTime";

    private const string ComponentsKey = "MyTest";
    private const string VersionKey = "FernhallowVersion";
    private const string MagicKey = "FernhallowMagic";
    private const string Magic = "114514";

    /// <summary>For debugging: saves in the next frame.</summary>
    public bool testSave;

    /// <summary>For debugging: loads in the next frame.</summary>
    public bool testLoad;

    /// <summary>This world is continued from a save.</summary>
    public bool loadSaveFile;

    /// <summary>
    /// Set only by a load that succeeded; after a failed one, a continued world still counts as
    /// waiting.
    /// </summary>
    private bool hasLoaded;

    /// <summary>While this holds, saved components put off their start.</summary>
    public bool IsWaitingForLoad => loadSaveFile && !hasLoaded;

    /// <summary>Tells the player how it went, and returns false if the world could not be saved. A guest has none to save.</summary>
    public bool KiboSaveAll(bool isAutoSave)
    {
        if (Network.IsGuest)
        {
            // True, because having nothing to save is no failure.
            return true;
        }

        try
        {
            Save();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            EasyNotification.ShowNotification(isAutoSave ? "自动存档失败QWQ" : "存档失败QWQ", PlayerIdentifier.LocalName);
            return false;
        }

        EasyNotification.ShowNotification(isAutoSave ? "自动存档成功OwO" : "存档成功OwO", PlayerIdentifier.LocalName);
        return true;
    }

    /// <summary>Returns false if the load failed, which may leave the world half restored.</summary>
    public bool KiboLoadAll()
    {
        try
        {
            SaveSettings settings = GetSettingsFromSaveFileMgr(forSave: false);
            SaveFile.Together(settings, () => Load(settings));
        }
        catch (Exception error)
        {
            Log.Error($"The world could not be loaded: {error}");
            return false;
        }

        hasLoaded = true;
        KiboLoadProcessMgr.Instance.HandleLoadProcess();
        return true;
    }

    protected override void OnUpdate()
    {
        if (testSave)
        {
            // Cleared before the call, so one tick of the box gives one save, even if it fails.
            testSave = false;
            KiboSaveAll(isAutoSave: false);
        }

        if (testLoad)
        {
            testLoad = false;
            KiboLoadAll();
        }
    }

    private static void Save()
    {
        HashSet<SceneObject> extraObjects = QMWSaveMgr.Required.extraSaveObjects;
        // The set belongs to QMWSaveMgr and outlives this save, so objects from the save before
        // must not stay in it.
        extraObjects.Clear();
        // This one list serves both passes, so the components written below are the ones whose
        // fields were just refreshed. Inactive ones are included.
        List<KiboNetworkComponent> components = Scene.FindAll<KiboNetworkComponent>(includeInactive: true);
        foreach (KiboNetworkComponent component in components)
        {
            SafeRun.Run(component.OnSaveToSaveFile);
            extraObjects.Add(component.Object);
        }

        SaveSettings settings = GetSettingsFromSaveFileMgr(forSave: true);
        string time = SaveTime.Of(DateTime.Now);
        SaveFile.Together(settings, () =>
        {
            QMWSaveMgr.QMWSaveAll(settings);
            SaveFile.Store(settings, ComponentsKey, writer =>
            {
                writer.Json.WriteStartArray();
                components.ForEach(component => writer.Component(component, withValues: true));
                writer.Json.WriteEndArray();
            });
            SaveFile.StoreText(settings, TimeKey, time);
            SaveFile.StoreText(settings, VersionKey, Version);
            SaveFile.StoreText(settings, MagicKey, Magic);
        });
        if (SaveFileMgrV2.TryGetInstance() is not null)
        {
            // The save itself has been made: this only spares the list of saves a read.
            Log.Guard(() => SaveFileMgrV2.RememberSave(settings, time));
        }
    }

    private static void Load(SaveSettings settings)
    {
        // Only the presence of a version is checked, not its value, so a save with another version
        // goes on to the next check.
        if (string.IsNullOrEmpty(SaveFile.LoadText(settings, VersionKey)))
        {
            throw new InvalidDataException("Save Version is not found!");
        }

        if (SaveFile.LoadText(settings, MagicKey) != Magic)
        {
            throw new InvalidDataException("Wrong Save Magic!");
        }

        // Objects come back before the components are read, and both checks above come before
        // either, so a refused save leaves the world untouched.
        List<SceneObject> objects = QMWSaveMgr.Required.QMWLoadAllImpl(settings);
        List<KiboNetworkComponent> components = SaveFile.Load(settings, ComponentsKey, SaveReader.Components<KiboNetworkComponent>);
        // Network identities are spawned before the components rebuild their state, so that step
        // already works on spawned objects.
        objects.ForEach(SpawnIdentity);
        foreach (KiboNetworkComponent component in components)
        {
            SafeRun.Run(component.OnLoadFromSaveFile);
            // Releases this component's WaitLoadAndStart, even when the load as a whole fails at a
            // later one.
            component.hasLoadFinished = true;
        }
    }

    private static void SpawnIdentity(SceneObject restored)
    {
        // Passes over inactive objects, objects without an identity, and identities that already
        // have a number other than 0.
        if (!restored.IsActive || restored.GetInChildren<NetworkIdentity>() is not { Number: 0 } identity)
        {
            return;
        }

        if (identity.Object != restored)
        {
            Log.Error("NetworkIdentity is not on the same level as QMWSaveGameObject!");
        }

        Network.Spawn(identity.Object);
    }

    /// <summary>
    /// With save slots, each save gets a new path, and a load reads the current path if one is set
    /// up. The default settings serve the rest: a world without slots, or a load with no path
    /// chosen.
    /// </summary>
    private static SaveSettings GetSettingsFromSaveFileMgr(bool forSave) => SaveFileMgrV2.TryGetInstance() switch
    {
        { } slots when forSave => slots.GetSettingsOfSaveFile(slots.GetNewSaveFilePath()),
        { hasFilePathSetup: true } slots => slots.GetSettingsOfSaveFile(slots.currrentSaveFilePath),
        _ => QMWSaveMgr.Required.GetDefaultSettings(),
    };
}

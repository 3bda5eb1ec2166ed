/*
 * Mirrors the delay fields of the SetActiveSpawner on the same object into saved fields and back,
 * so a wait goes on where the save left it. Separately, the start step brings out one first object
 * and records that in a saved flag.
 */
namespace Fernhallow.Game;

/// <summary>Saves the wait of the spawner on its object, and brings out its first object once in a world's life.</summary>
public class KiboNetworkActiveSpawner : KiboNetworkComponent
{
    [QMWSaveVar] public bool initialSpawnFinished;
    [QMWSaveVar] public SceneObject? delayObj;
    [QMWSaveVar] public float delayTime;
    [QMWSaveVar] public float delayTimeCount;

    public bool useInitialSpawn = true;

    /// <summary>The first object to bring out; a random one when there is none.</summary>
    public SceneObject? initalSpawnObject;

    private SetActiveSpawner Spawner => Require<SetActiveSpawner>();

    public override void OnSaveToSaveFile() =>
        (delayObj, delayTime, delayTimeCount) = (Spawner.delayObj, Spawner.delayTime, Spawner.delayTimeCount);

    public override void OnLoadFromSaveFile() =>
        (Spawner.delayObj, Spawner.delayTime, Spawner.delayTimeCount) = (delayObj, delayTime, delayTimeCount);

    /// <summary>
    /// Does not call the base start, so OnStartServerAfterLoad is not run from here.
    /// </summary>
    protected override void OnStart()
    {
        // A flag restored as true before this step keeps a continued world from getting its first
        // object again.
        if (initialSpawnFinished || !useInitialSpawn)
        {
            return;
        }

        if (initalSpawnObject is null)
        {
            Spawner.SpawnRandomObj();
        }
        else
        {
            Spawner.SpawnGivenObj(initalSpawnObject);
        }

        // Set only after the spawn call has returned, so a spawn that throws is not recorded as
        // done.
        initialSpawnFinished = true;
    }

    protected override void OnDestroy()
    {
        SetActiveSpawner? spawner = Get<SetActiveSpawner>();
        if (Get<SetActiveAndDelaySetActive>() is { } delayed)
        {
            spawner?.targetObjs = [.. delayed.targetObjs];
        }

        foreach (SceneObject target in spawner?.targetObjs.Where(target => target.IsAlive() && !target.Has<NetworkActive>()) ?? [])
        {
            Log.Warning($"Target object {target.Name} does not have NetworkActive component");
        }
    }
}

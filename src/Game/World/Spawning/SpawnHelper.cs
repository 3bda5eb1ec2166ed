namespace Fernhallow.Game;

/// <summary>Spawns a template whenever an event that is bound to it says so.</summary>
public class SpawnHelper : Component
{
    public SceneObject? prefab;

    /// <summary>Read by networked spawners: the copy is for this peer alone.</summary>
    public bool isLocalSpawn;

    /// <summary>Where the copy appears; this object if none is set.</summary>
    public SceneObject? spawnPos;

    public bool spawnOnStart, ignoreRotation, onlyOneTimes;
    public bool isSpawned;
    public SceneObject? spawnedObject;

    public void SpawnGameObject()
    {
        if (prefab is null || (isSpawned && onlyOneTimes))
            return;
        isSpawned = true;
        var place = spawnPos ?? Object;
        spawnedObject = SpawnMgr.SpawnGameObject(prefab, place.Position, ignoreRotation ? Quaternion.Identity : place.Rotation);
    }

    public void DestroyGameObject() => spawnedObject.IfAlive()?.Destroy();

    protected override void OnStart()
    {
        if (spawnOnStart)
            SpawnGameObject();
    }
}

namespace Fernhallow.Game;

/// <summary>Drops a number of assorted things, one by one, on a circle round itself.</summary>
public class RandomPrefabSpawner : Component
{
    public List<SceneObject> prefabs = [];
    public int numberOfObjects = 10;
    public float spawnRadius = 5;
    public float spawnInterval = 2;

    protected override void OnStart() => StartRoutine(SpawnObjects());

    private IEnumerable<Wait> SpawnObjects()
    {
        for (int i = 0; i < numberOfObjects && prefabs.Count > 0; i++)
        {
            SpawnMgr.SpawnAt(Dice.Pick(prefabs), Object.Position + Dice.InsideCircle.Normalized.OnGround * spawnRadius);
            yield return Wait.Seconds(spawnInterval);
        }
    }
}

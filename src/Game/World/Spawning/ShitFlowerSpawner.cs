namespace Fernhallow.Game;

/// <summary>Pours out a fountain of flowers, and goes when it is empty.</summary>
public class ShitFlowerSpawner : Component
{
    public SceneObject? flowerPrefab;
    public int spawnCnt = 100;
    public float spawnDelay = 0.05f;

    /// <summary>A little scatter, so that the flowers push each other apart in all directions.</summary>
    public float randomOffset = 0.01f;

    public float scale = 1;

    protected override void OnCreate()
    {
        Log.Info("Awake");
        if (flowerPrefab is not null)
            TaskSpawnFlower(flowerPrefab);
    }

    private async void TaskSpawnFlower(SceneObject flower)
    {
        Log.Info("TaskSpawnFlower");
        for (int i = 0; i < spawnCnt; i++)
        {
            SpawnMgr.SpawnGameObject(flower, Object.Position + Dice.InsideSphere * randomOffset, Object.Rotation)
                .LocalScale = new(scale);
            Log.Info("Spawned");
            await Clock.Delay((int)(spawnDelay * 1000) / 1000f, this);
        }
        Object.Destroy();
    }
}

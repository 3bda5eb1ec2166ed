namespace Fernhallow.Game;

/// <summary>Spawns its chat object once in a world's life.</summary>
public class KiboNetworkChatSpawnComponent : KiboNetworkComponent
{
    [QMWSaveVar] public bool isSpawned;

    public void SpawnChatObject()
    {
        if (!isSpawned)
        {
            isSpawned = true;
            Require<SpawnHelper>().SpawnGameObject();
        }
    }
}

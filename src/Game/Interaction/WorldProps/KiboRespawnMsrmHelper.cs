namespace Fernhallow.Game;

/// <summary>When one of its mushrooms is pulled, hides them all and has a random one grow back later.</summary>
public class KiboRespawnMsrmHelper : Component
{
    public SetActiveSpawner spawner = null!;
    public float respawnDelay = 300;

    protected override void OnStart()
    {
        foreach (var mushroom in Object.GetAllInChildren<PullableObject>(includeInactive: true))
        {
            mushroom.onPullOut.AddListener(Regrow);
        }
    }

    private void Regrow()
    {
        spawner.DisableAll();
        spawner.SpawnRandomObj(respawnDelay);
        Log.Info("pull out registered");
    }
}

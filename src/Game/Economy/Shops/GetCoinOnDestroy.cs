namespace Fernhallow.Game;

/// <summary>Leaves a coin effect behind when it goes.</summary>
public class GetCoinOnDestroy : Component
{
    public SceneObject? getCoinPrefab;

    protected override void OnDisable() => SpawnMgr.SpawnAt(getCoinPrefab, Object.Position);
}

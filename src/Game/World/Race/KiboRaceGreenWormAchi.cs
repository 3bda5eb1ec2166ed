namespace Fernhallow.Game;

/// <summary>A secret prize, if the first to finish the course is the caterpillar figurine.</summary>
public class KiboRaceGreenWormAchi : Component
{
    /// <summary>The one chance has been used.</summary>
    public bool isFinish;

    public string greenWormObjName = "青虫手办";
    public SceneObject? achiRewardPrefab;
    public CheckPointManager checkPointManager = null!;
    public KiboRaceMiniGameMgr? kiboRaceMiniGameMgr;

    protected override void OnCreate() => checkPointManager.onAllCheckPointFinishBy.AddListener(Judge);

    private void Judge(SceneObject finisher)
    {
        if (!isFinish && finisher.Get<KiboObjectIdentifier>()?.objectName == greenWormObjName
            && kiboRaceMiniGameMgr?.rewardSpawnPoint is { } podium)
            SpawnMgr.SpawnAt(achiRewardPrefab, podium.Position + Vector3.Up * 4, podium.Rotation);
        isFinish = true;
    }
}

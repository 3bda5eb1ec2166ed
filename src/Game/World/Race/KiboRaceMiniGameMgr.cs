namespace Fernhallow.Game;

/// <summary>The forest race: each medal's time limit, its prize, and which medal is next.</summary>
public class KiboRaceMiniGameMgr : KiboNetworkComponent, ITimeMiniGame
{
    public RaceManager raceMgr = null!;
    public CheckPointManager checkPointMgr = null!;
    public SceneObject rewardSpawnPoint = null!;
    public string raceName = "森林赛道";

    /// <summary>The name of each level. The time limits and the rewards go by the same index.</summary>
    public List<string> callengeNames = [];

    public List<float> timeLevels = [];
    public List<SceneObject> rewardPrefabs = [];
    public SceneObject? rewardEffectPrefab;

    /// <summary>The level to win next; the number of levels once all are won.</summary>
    [QMWSaveVar] public int curTimeLevel;

    public string curChallengeName => callengeNames[Math.Min(curTimeLevel, callengeNames.Count - 1)];

    public static string FinishEventName(string race, string challenge) => $"RaceFinish[{race}][{challenge}]";

    public string GetMiniGameName() => $"{raceName.Localized()}({curChallengeName.Localized()})";

    public void OnMiniGameTimeout()
    {
        if (!Network.IsServer)
            return;
        raceMgr.InterruptRace();
        checkPointMgr.ResetCheckPoint();
    }

    public override void OnStartServerAfterLoad()
    {
        if (Network.IsGuest)
            return;
        checkPointMgr.ResetCheckPoint();
        Log.Info("Hide All CheckPoint");
    }

    protected override void OnCreate()
    {
        checkPointMgr.onFirstCheckPointFinish.AddListener(() => OnHost(StartRace));
        checkPointMgr.onAllCheckPointFinish.AddListener(() => OnHost(CrossFinishLine));
        raceMgr.onRaceFinish.AddListener(_ => OnHost(Win));
        raceMgr.onRaceInterrupt.AddListener(_ => OnHost(StopCountdown));
    }

    private static void OnHost(Action reaction)
    {
        if (Network.IsServer)
            reaction();
    }

    private void StartRace()
    {
        raceMgr.StartRace();
        MiniGameTimer.Instance.StartMiniGameTimer(this, timeLevels[Math.Min(curTimeLevel, timeLevels.Count - 1)]);
    }

    private void CrossFinishLine()
    {
        raceMgr.FinishRace();
        checkPointMgr.ResetCheckPoint();
    }

    // A race that finishes at all has beaten its countdown.
    private void Win()
    {
        checkPointMgr.ResetCheckPoint();
        if (curTimeLevel < timeLevels.Count)
        {
            var place = rewardSpawnPoint.Position + Vector3.Up;
            SpawnMgr.SpawnGameObject(rewardPrefabs[curTimeLevel], place, rewardSpawnPoint.Rotation);
            SpawnMgr.SpawnAt(rewardEffectPrefab, place, rewardSpawnPoint.Rotation);
            EasyEvent.TriggerEvent(FinishEventName(raceName, curChallengeName));
            curTimeLevel++;
        }
        StopCountdown();
    }

    private void StopCountdown() => MiniGameTimer.Instance.FinishMiniGame(this);
}

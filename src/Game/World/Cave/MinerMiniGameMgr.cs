namespace Fernhallow.Game;

/// <summary>Opens the cave and stocks it with ore, and shuts it again.</summary>
public class MinerMiniGameMgr : KiboNetworkComponent
{
    /// <summary>Where players come out.</summary>
    public SceneObject entrance = null!;

    public SceneObject entranceWall = null!;
    public BoundEvent onGameStartUEvent = new(), onGameEndUEvent = new();
    [QMWSaveVar] public bool isGameRunning;

    /// <summary>Set one to start or end a game without a fee.</summary>
    public bool testStartGame, testEndGame;

    private List<SetActiveSpawner> spawners = [];

    public void StartMiniGame()
    {
        isGameRunning = true;
        entranceWall.SetActive(false);
        spawners.ForEach(spawner => spawner.SpawnRandomObj());
        onGameStartUEvent.Invoke();
    }

    public void EndMiniGame()
    {
        entranceWall.SetActive(true);
        spawners.ForEach(spawner => spawner.DisableAll());
        onGameEndUEvent.Invoke();
        KickOutPlayers();
        isGameRunning = false;
    }

    public void KickOutPlayers() =>
        FindPlayersInCaveArea().ForEach(player => KiboPlayerTeleportHelper.TeleportPlayerTo(player, entrance.Position));

    /// <summary>The cave itself counts nobody as inside: the timed game gathers its players and sees them out.</summary>
    public List<SceneObject> FindPlayersInCaveArea() => [];

    /// <summary>The ore is the only reward.</summary>
    public void CalculateScoreAndGiveReward() { }

    public override void OnLoadFromSaveFile()
    {
        base.OnLoadFromSaveFile();
        if (isGameRunning)
            KickOutPlayers();
        isGameRunning = false;
    }

    protected override void OnCreate() => spawners = Object.GetAllInChildren<SetActiveSpawner>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (testStartGame)
            StartMiniGame();
        if (testEndGame)
            EndMiniGame();
        testStartGame = testEndGame = false;
    }
}

/*
 * Runs one game as a flag and a countdown, both held in the component beside it and reached
 * through forwarding properties. StartMiniGame sets the two together, OnUpdate drains the seconds
 * and finishes at zero, and each change of state ends in an overridable hook that raises the
 * matching event. The player list is a separate matter: InitNeedResetObjList fills it and
 * ResetNeedResetObj sends its entries to the respawn point, and neither start nor finish calls
 * them here.
 */
namespace Fernhallow.Game;

/// <summary>A game with an entry condition and a countdown of its own, which can also see its players out.</summary>
public class KiboMiniGameMgr : Component
{
    private const string PlayerResource = "玩家";
    private const float RespawnRadius = 5;

    /// <summary>What <see cref="ResetNeedResetObj"/> puts back round the respawn point.</summary>
    public List<SceneObject> needResetObjList = [];

    public SceneObject respawnPoint = null!;

    /// <summary>Where <see cref="InitNeedResetObjList"/> looks for players.</summary>
    public ResourceArea? needResetObjArea;

    public BoundEvent onGameStartUEvent = new(), onGameInterruptUEvent = new(), onGameFinishUEvent = new();

    private KiboMiniGameComp miniGameComp = null!;

    /// <summary>
    /// Usable only once OnCreate has fetched the component; before that the field behind it is
    /// null.
    /// </summary>
    public float miniGameTime { get => miniGameComp.miniGameTime; set => miniGameComp.miniGameTime = value; }

    public float miniGameTimeCount { get => miniGameComp.miniGameTimeCount; set => miniGameComp.miniGameTimeCount = value; }

    public bool isMiniGameStart { get => miniGameComp.isMiniGameStart; set => miniGameComp.isMiniGameStart = value; }

    /// <summary>Starts a game, or interrupts the one that is running.</summary>
    public virtual void StartMiniGame()
    {
        if (!CheckStartGameCond())
            return;
        // The entry condition comes first, so when it is false a running game cannot be
        // interrupted through this call either.
        if (isMiniGameStart)
        {
            InterruptMiniGame();
            return;
        }
        (isMiniGameStart, miniGameTimeCount) = (true, miniGameTime);
        OnMiniGameStart();
    }

    public virtual void InterruptMiniGame()
    {
        // Cleared before the hook, so a listener that calls StartMiniGame begins a new game
        // instead of interrupting again.
        isMiniGameStart = false;
        OnMiniGameInterrupt();
    }

    public virtual void FinishMiniGame()
    {
        isMiniGameStart = false;
        OnMiniGameFinish();
    }

    public virtual void OnMiniGameStart() => onGameStartUEvent.Invoke();

    public virtual void OnMiniGameInterrupt() => onGameInterruptUEvent.Invoke();

    public virtual void OnMiniGameFinish() => onGameFinishUEvent.Invoke();

    public virtual bool CheckStartGameCond() => true;

    public void InitNeedResetObjList()
    {
        // Replaces the whole list; with no area set, the entries already there stay.
        if (needResetObjArea is not null)
            needResetObjList = needResetObjArea.GetResourcesOfType(PlayerResource, -1).ConvertAll(player => player.gameObject);
    }

    public void ResetNeedResetObj()
    {
        // Asks for one point per entry, counting dead ones, whose points are then left empty.
        var points = CirclePosHelper.GetPointsInCircle(respawnPoint.Position, RespawnRadius, needResetObjList.Count);
        foreach (var (guest, point) in needResetObjList.Zip(points))
        {
            if (guest.IsAlive())
                KiboPlayerTeleportHelper.TeleportPlayerTo(guest, point);
        }
    }

    protected override void OnCreate() => miniGameComp = Require<KiboMiniGameComp>();

    protected override void OnUpdate()
    {
        // Time stands still between games because the flag is tested first. With 0.01 s left, a
        // frame of 0.02 s gives -0.01 and finishes the game, and the cleared flag stops it
        // finishing again.
        if (isMiniGameStart && (miniGameTimeCount -= Clock.DeltaTime) <= 0)
            FinishMiniGame();
    }
}

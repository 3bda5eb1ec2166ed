/*
 * Runs a contest from SwitchGameState through OnStartGame, which clears old logs, regrows the game
 * trees and hands itself to the timer, to OnMiniGameTimeout and OnEndGame. The score is the number
 * of logs in logPile.
 */
namespace Fernhallow.Game;

/// <summary>The lumberjack contest: fell and stack logs against the clock, for a beet per three.</summary>
public class LoggerGameMgr : NetworkSingletonComponent<LoggerGameMgr>, ITimeMiniGame
{
    private const int LogsPerBeet = 3;

    public float gameDuration = 60;
    public GameLogPile logPile = null!;
    public SceneObject giftBoxPrefab = null!, beetPrefab = null!;

    /// <summary>Where the gift box appears; at the pile if none is set.</summary>
    public SceneObject? rewardPos;

    public bool isGameRunning;

    private static IEnumerable<QMWStackTree> GameTrees => Scene.FindAll<QMWStackTree>().Where(tree => tree.isGameTree);

    /// <summary>Starts a contest. One that is running cannot be stopped.</summary>
    public void SwitchGameState()
    {
        if (!isGameRunning)
            OnStartGame();
    }

    public void OnStartGame()
    {
        // Stacked logs go too: the last contest's heap is still lying there.
        DestroyAllTrucks(skipStacked: false);
        logPile.logs.Clear();
        foreach (var tree in GameTrees)
            tree.InitGameTree();
        isGameRunning = true;
        MiniGameTimer.Instance.StartMiniGameTimer(this, gameDuration);
    }

    public void OnEndGame()
    {
        foreach (var tree in GameTrees)
            tree.ResetGameTree();
        // Spares the heap, which stays on show until the next start.
        DestroyAllTrucks(skipStacked: true);
        // Must be read before the list is cleared, or the score would be 0.
        int score = logPile.logs.Count;
        logPile.logs.Clear();
        GiveOutReward(score);
        isGameRunning = false;
    }

    public string GetMiniGameName() => "伐木工".Localized();

    public void OnMiniGameTimeout() => OnEndGame();

    private static void DestroyAllTrucks(bool skipStacked)
    {
        // Walks a copy, because a destroyed log's marker takes itself out of gameLogs.
        foreach (var log in KiboGameLog.gameLogs.ToArray())
        {
            if (!skipStacked || !log.Require<KiboGameLog>().isStacked)
                log.Destroy();
        }
    }

    private void GiveOutReward(int score)
    {
        rewardPos ??= logPile.Object;
        // Whole division: 8 logs give 2 beets, and 2 logs give a box bound to 0.
        SpawnMgr.SpawnGameObject(giftBoxPrefab, rewardPos.Position, Quaternion.Identity).Require<KiboGiftBox>()
            .BindGiftPrefab(beetPrefab, score / LogsPerBeet);
    }
}

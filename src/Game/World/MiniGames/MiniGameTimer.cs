namespace Fernhallow.Game;

/// <summary>Counts down for any number of games at once, each with a line of its own on the screen.</summary>
public class MiniGameTimer : SingletonMono<MiniGameTimer>
{
    public SceneObject miniGameTimerUIParent = null!;
    public SceneObject miniGameTimerUIPrefab = null!;

    private readonly Dictionary<Component, Routine?> miniGameRoutineDict = [];
    private readonly Dictionary<Component, SceneObject> miniGameTimerUIDict = [];

    public void StartMiniGameTimer(Component requester, float totalTime)
    {
        if (miniGameRoutineDict.ContainsKey(requester))
        {
            Log.Error("MiniGameTimer already started for requester");
            return;
        }
        if (requester is not ITimeMiniGame game)
        {
            Log.Error("Requester must implement ITimeMiniGame interface");
            return;
        }

        // The first step runs inside the call, and with no time to count it is also the last.
        miniGameRoutineDict[requester] = null;
        var countdown = StartRoutine(CountDown(requester, game, totalTime));
        if (!countdown.IsDone)
            miniGameRoutineDict[requester] = countdown;
    }

    /// <summary>Ends a countdown early, without a time-out.</summary>
    public void FinishMiniGame(Component requester)
    {
        if (miniGameRoutineDict.Remove(requester, out var countdown))
            countdown?.Stop();
        DestroyUIObject(requester);
    }

    private void DestroyUIObject(Component requester)
    {
        if (miniGameTimerUIDict.Remove(requester, out var display))
            display.IfAlive()?.Destroy();
    }

    private IEnumerable<Wait> CountDown(Component requester, ITimeMiniGame game, float remaining)
    {
        var display = (miniGameTimerUIDict[requester] = SpawnMgr.SpawnGameObject(miniGameTimerUIPrefab)).Require<MiniGameTimerUI>();
        (display.miniGameName, display.timeRemained) = (game.GetMiniGameName(), remaining);
        while (remaining > 0)
        {
            display.timeRemained = remaining -= Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
        DestroyUIObject(requester);
        miniGameRoutineDict.Remove(requester);
        game.OnMiniGameTimeout();
    }
}

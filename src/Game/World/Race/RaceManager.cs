namespace Fernhallow.Game;

/// <summary>The stopwatch of a race, with its last and best times. It runs on the host.</summary>
public class RaceManager : Component
{
    public float curRacingTimeCount, lastRacingTimeCount;
    public float bestRacingTimeCount = 999999;

    /// <summary>A race that lasts this many seconds is declared finished.</summary>
    public float forceFinishRacingTimeCount = 36000;

    public List<float> historyRacingTimeCounts = [];
    public BoundEvent onRaceStart = new();
    public BoundEvent<float> onRaceInterrupt = new(), onRaceFinish = new();
    public bool isStartRacing;

    public void StartRace()
    {
        (isStartRacing, curRacingTimeCount) = (true, 0);
        onRaceStart.Invoke();
    }

    public void InterruptRace()
    {
        (isStartRacing, curRacingTimeCount) = (false, 0);
        onRaceInterrupt.Invoke(0);
    }

    public void FinishRace()
    {
        float time = curRacingTimeCount;
        (isStartRacing, lastRacingTimeCount, bestRacingTimeCount) = (false, time, MathF.Min(bestRacingTimeCount, time));
        onRaceFinish.Invoke(time);
        historyRacingTimeCounts.Add(time);
    }

    protected override void OnUpdate()
    {
        if (Network.IsServer && isStartRacing && (curRacingTimeCount += Clock.DeltaTime) >= forceFinishRacingTimeCount)
            FinishRace();
    }
}

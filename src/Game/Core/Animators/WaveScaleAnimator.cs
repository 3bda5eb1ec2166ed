/*
 * Records each segment's resting scale at the start, then compares the clock with waveInterval on
 * each update. When the interval has passed, it starts one delayed tween per segment and draws the
 * next interval. The tweens work from the recorded scales, so bodySegments must keep its order and
 * must not grow after the start.
 */
namespace Fernhallow.Game;

/// <summary>Sends a swelling down a row of segments now and then, like a caterpillar's crawl.</summary>
public class WaveScaleAnimator : Component
{
    public SceneObject[] bodySegments = [];
    public float peakMagnitude = 0.2f;
    public float baseWaveInterval = 2;
    public float waveIntervalOffsetRange = 0.5f;

    /// <summary>Seconds that a wave takes to pass.</summary>
    public float waveWidth = 1;

    public Vector3[] originalScales = [];
    public float waveInterval;
    public float lastWaveTime;

    protected override void OnStart()
    {
        originalScales = [.. bodySegments.Select(segment => segment.LocalScale)];
        WaitForNextWave();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - lastWaveTime < waveInterval)
        {
            return;
        }

        for (var i = 0; i < bodySegments.Length; i++)
        {
            // With waveWidth 1 and four segments, the delays are 0, 0.25, 0.5 and 0.75 seconds.
            Swell(bodySegments[i], originalScales[i]).After(waveWidth / bodySegments.Length * i);
        }

        WaitForNextWave();
    }

    private Tween Swell(SceneObject segment, Vector3 scale) =>
        Tween.Value(segment, 0, MathF.Tau, waveWidth, phase => segment.LocalScale = scale * (1 + Swelling(phase)))
            .Eased(Ease.Linear);

    /// <summary>
    /// Half of the sine is cut off at zero, and the end returns exactly 0, so the last step
    /// restores the recorded scale.
    /// </summary>
    private float Swelling(float phase) => phase < MathF.Tau ? MathF.Max(0, MathF.Sin(phase) * peakMagnitude) : 0;

    private void WaitForNextWave()
    {
        lastWaveTime = Clock.Time;
        waveInterval = baseWaveInterval + Dice.Range(-waveIntervalOffsetRange, waveIntervalOffsetRange);
    }
}

namespace Fernhallow.Engine;

/// <summary>The game's only clock. It moves when <see cref="Run.Frame"/> moves it, so tests run faster than real time.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame is shortened to this, so that one stall does not cause the next.</summary>
    public const float LongestFrame = 0.1f;

    private static double time, unscaledTime, fixedTime;
    private static float frameTime;

    /// <summary>Game seconds since the run began.</summary>
    public static float Time => (float)(InFixedStep ? fixedTime : time);

    /// <summary>The length of this frame, or of the fixed step while one is being taken.</summary>
    public static float DeltaTime => InFixedStep ? FixedStep : frameTime;

    public static float UnscaledTime => (float)unscaledTime;

    public static float UnscaledDeltaTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(time - fixedTime) / FixedStep);

    /// <summary>
    /// Awaits game time; 0 resumes in the next frame. The wait never resumes once its <paramref name="owner"/> (a component
    /// or an object) is gone; one without an owner ends with the scene.
    /// </summary>
    public static Delay Delay(float seconds, object? owner = null) => new(seconds, owner, unscaled: false);

    /// <summary>Like <see cref="Delay"/>, whatever the <see cref="TimeScale"/>.</summary>
    public static Delay UnscaledDelay(float seconds, object? owner = null) => new(seconds, owner, unscaled: true);

    public static Delay NextFrame(object? owner = null) => Delay(0, owner);

    /// <summary>Calls an action later, under the same terms as <see cref="Delay"/>.</summary>
    public static void After(float seconds, Action action, object? owner = null) => Delay(seconds, owner).OnCompleted(action);

    internal static double Now(bool unscaled) => unscaled ? unscaledTime : time;

    internal static void Reset()
    {
        time = unscaledTime = fixedTime = frameTime = UnscaledDeltaTime = FrameCount = 0;
        (TimeScale, InFixedStep) = (1, false);
    }

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        unscaledTime += UnscaledDeltaTime = Maths.Clamp(seconds, 0, LongestFrame);
        time += frameTime = UnscaledDeltaTime * TimeScale;
    }

    /// <summary>Enters the next fixed step if the frame has time left for one.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = fixedTime + FixedStep <= time + 1e-6;
        if (InFixedStep)
            fixedTime += FixedStep;
        return InFixedStep;
    }
}

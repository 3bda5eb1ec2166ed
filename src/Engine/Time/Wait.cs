namespace Fernhallow.Engine;

/// <summary>What a <see cref="Routine"/> yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool Unscaled, Func<bool>? Condition, bool EndsWithScene = false)
{
    public static Wait NextFrame => default;

    /// <summary>For a routine that outlasts its scene: it goes on once the next one is created, before anything in it starts.</summary>
    public static Wait NextFrameOrScene => new(0, false, null, EndsWithScene: true);

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

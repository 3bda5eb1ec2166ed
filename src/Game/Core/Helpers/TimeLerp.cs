namespace Fernhallow.Game;

/// <summary>Smoothing measured against a reference frame rate.</summary>
public static class TimeLerp
{
    /// <summary>The reference rate in frames per second.</summary>
    public const float frame = 120;

    /// <summary>The share of the remaining way to cover this frame, so that smoothing looks the same at any frame rate.</summary>
    public static float NormalizedLerpProcess(float lerpSpeed) =>
        lerpSpeed < 0 ? 0 : 1 - MathF.Pow(1 - MathF.Min(lerpSpeed / frame, 1), Clock.DeltaTime * frame);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Share(t);

    public static Vector3 LerpV3(Vector3 a, Vector3 b, float t) => a + (b - a) * Share(t);

    private static float Share(float t) => Maths.Clamp01(Clock.DeltaTime * frame * t);
}

namespace Fernhallow.Engine;

/// <summary>How a motion gathers and loses speed. The first member is what an unset field holds.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// How far the motion has come at the fraction <paramref name="t"/> of its time; exactly 0 and 1 at the ends.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Evaluate(1 - t),
        _ => t,
    };
}

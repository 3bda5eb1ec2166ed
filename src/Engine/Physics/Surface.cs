namespace Fernhallow.Engine;

/// <summary>How two surfaces' values become one. Of two different rules the later in this list wins.</summary>
public enum Combine
{
    Average,
    Minimum,
    Maximum,
}

/// <summary>How a collider grips and bounces.</summary>
public readonly record struct Surface(
    float Friction,
    float Bounce = 0,
    Combine FrictionCombine = Combine.Average,
    Combine BounceCombine = Combine.Maximum)
{
    public static Surface Plain => new(0.6f);

    public static Surface Slippery => new(0, FrictionCombine: Combine.Minimum);

    internal float FrictionWith(Surface other) => Mix(Friction, other.Friction, FrictionCombine, other.FrictionCombine);

    internal float BounceWith(Surface other) => Mix(Bounce, other.Bounce, BounceCombine, other.BounceCombine);

    private static float Mix(float a, float b, Combine ruleA, Combine ruleB) => (ruleA > ruleB ? ruleA : ruleB) switch
    {
        Combine.Minimum => MathF.Min(a, b),
        Combine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}

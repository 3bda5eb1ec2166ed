namespace Fernhallow.Engine;

/// <summary>A pool of light without shadows, which shows as the daylight fades.</summary>
public sealed class Lamp : Component
{
    private static readonly List<Lamp> lit = [];

    public Color Color = Color.Hex(0xFFC873);

    /// <summary>A factor on its colour.</summary>
    public float Intensity = 1;

    /// <summary>The distance at which its light has faded to nothing.</summary>
    public float Range = 6;

    public static IReadOnlyList<Lamp> Lit => lit;

    protected override void OnEnable() => lit.Add(this);

    protected override void OnDisable() => lit.Remove(this);
}

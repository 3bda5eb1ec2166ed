/*
 * Makes the ParticleStyle values that EffectRecipes turns into emitters. Each call returns a new
 * style, but the meshes are built once and shared. Paired values are a lower and an upper bound,
 * and the upper Lifetime also decides how long a finished effect object stays. Positive Gravity
 * pulls down and negative lets particles rise, while Spread is an angle from straight up.
 */
namespace Fernhallow.Content;

/// <summary>The kinds of particle that effects are mixed from.</summary>
public static class Bits
{
    /// <summary>
    /// The meshes are white so that Colors decides the tint, and Size scales them: Dust(0.8f) runs
    /// from 0.8 to 1.36, which makes balls of radius 0.08 to 0.136.
    /// </summary>
    private static readonly Mesh Round = Ball(0.1f, Color.White).Mesh;
    private static readonly Mesh Starlet = Star(0.13f, Color.White, points: 4).Mesh;
    private static readonly Mesh Chip = Box(0.16f, 0.05f, 0.1f, Color.White).Mesh;
    private static readonly Mesh Leaflet = Leaf(0.26f, 0.15f, Color.White).Mesh;
    /// <summary>
    /// A radius of 1 lets Size stand for the ripple's radius directly.
    /// </summary>
    private static readonly Mesh Hoop = Torus(1, 0.04f, Color.White).Squashed(0.3f).Mesh;

    /// <summary>A low ring of cloud that rolls outward.</summary>
    public static ParticleStyle Dust(float size, params Color[] colors) => new()
    {
        Mesh = Round,
        Colors = colors,
        Size = (size, size * 1.7f),
        Speed = (2 * size, 3 * size),
        Spread = (65, 90),
        Radius = 0.15f * size,
        Drag = 5,
        Gravity = -1,
    };

    /// <summary>A ball of cloud that swallows whatever stood there.</summary>
    public static ParticleStyle Cloud(float size, params Color[] colors) => new()
    {
        Mesh = Round,
        Colors = colors,
        Lifetime = (0.45f, 0.8f),
        Size = (size, size * 1.8f),
        Speed = (size, 2 * size),
        Spread = (0, 115),
        Radius = 0.12f * size,
        Drag = 4,
        Gravity = -1.5f,
    };

    public static ParticleStyle Steam(params Color[] colors) => new()
    {
        Mesh = Round,
        Colors = colors,
        Lifetime = (0.9f, 1.4f),
        Size = (0.9f, 1.8f),
        Speed = (0.5f, 1),
        Spread = (0, 50),
        Radius = 0.25f,
        Drag = 1,
        Gravity = -0.9f,
    };

    /// <summary>Round lumps thrown up that fall back: earth, crumbs, drops.</summary>
    public static ParticleStyle Drops(float speed, params Color[] colors) => new()
    {
        Mesh = Round,
        Colors = colors,
        Lifetime = (0.45f, 0.7f),
        Size = (0.5f, 1.1f),
        Speed = (speed * 0.6f, speed),
        Spread = (10, 50),
        Radius = 0.15f,
        Gravity = 14,
    };

    /// <summary>
    /// The spread of 100 reaches a little below level, so the stars leave on nearly all sides
    /// instead of in a fountain.
    /// </summary>
    public static ParticleStyle Sparkles(float speed, params Color[] colors) => new()
    {
        Mesh = Starlet,
        Colors = colors,
        Lifetime = (0.5f, 0.9f),
        Size = (0.8f, 1.5f),
        Speed = (speed * 0.5f, speed),
        Spread = (0, 100),
        Radius = 0.3f,
        Drag = 3.5f,
        Gravity = -1.2f,
        Spin = 240,
    };

    /// <summary>
    /// Here size changes only the chips, not their speed, unlike Dust and Cloud, which also fly
    /// faster when larger.
    /// </summary>
    public static ParticleStyle Chips(float size, params Color[] colors) => new()
    {
        Mesh = Chip,
        Colors = colors,
        Lifetime = (0.5f, 0.85f),
        Size = (size * 0.7f, size * 1.4f),
        Speed = (3, 6),
        Spread = (15, 70),
        Gravity = 14,
        Spin = 600,
    };

    public static ParticleStyle Foliage(params Color[] colors) => Fluttering(Leaflet, 4, colors);

    public static ParticleStyle Paper(params Color[] colors) => Fluttering(Chip, 10, colors);

    /// <summary>
    /// Equal lifetimes and zero speed keep hoops in step and in place. Spreads makes Emitter pick
    /// the see-through material. A radius of 1.4 gives sizes from 1.12 to 1.4.
    /// </summary>
    public static ParticleStyle Ripples(float radius) => new()
    {
        Mesh = Hoop,
        Colors = [Palette.White with { A = 0.85f }],
        Lifetime = (0.9f, 0.9f),
        Size = (radius * 0.8f, radius),
        Speed = (0, 0),
        Spreads = true,
    };

    /// <summary>
    /// Drag with a gravity of 4, against 14 for chips and drops, lets light things float down.
    /// Foliage passes 4 and starts at 2 to 4; Paper passes 10 and starts at 5 to 10.
    /// </summary>
    private static ParticleStyle Fluttering(Mesh mesh, float speed, Color[] colors) => new()
    {
        Mesh = mesh,
        Colors = colors,
        Lifetime = (1, 1.7f),
        Size = (0.8f, 1.3f),
        Speed = (speed * 0.5f, speed),
        Spread = (0, 65),
        Radius = 0.3f,
        Drag = 3,
        Gravity = 4,
        Spin = 320,
    };
}

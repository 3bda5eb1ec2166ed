/*
 * Makes the small ground cover of the meadows, each growth a shape paired with the material it is
 * drawn in. The static initialisers build them once, when the class is first used, and after that
 * they are only handed out. Plants take the swaying Breezy material, stones and shells the plain
 * default, and two flowers a glowing one. Spread scatters copies along a spiral, while Posy and
 * Pebble supply the pieces.
 */
using static Fernhallow.Content.Scenery;

namespace Fernhallow.Content;

/// <summary>The low things that a meadow is sown with. None is tall enough to hide a carrot.</summary>
public static class Undergrowth
{
    /// <summary>
    /// Keep this above Glowflowers and Glowbells: static initialisers run in the order they are
    /// written, so a growth declared earlier would be given the material before it is set.
    /// </summary>
    private static readonly Material glowing = new() { Sway = Breezy.Sway, TwoSided = true, Glow = 0.6f };

    public static Growth Grass { get; } = new(Tuft(Color.Hex(0x6DB04E)), Breezy);

    /// <summary>
    /// Each tuft is moved off centre before it is turned, so the turn swings it round the middle to
    /// 0, 130 and 260 degrees.
    /// </summary>
    public static Growth LongGrass { get; } =
        new(Many(3, i => Tuft(Color.Hex(0x5FA84E)).Scaled(1.25f, 1.5f, 1.25f).At(z: 0.2f).Turned(y: i * 130)), Breezy);

    public static Growth DryGrass { get; } = new(Tuft(Color.Hex(0xC5BE62)).Scaled(1.2f), Breezy);

    public static Growth Clover { get; } =
        new(Spread(5, 0.34f, i => Rosette(3, 0.15f, Color.Hex(0x5FAA58).Lighter(i * 0.03f)).At(y: 0.05f + i * 0.015f)), Breezy);

    public static Growth Bracken { get; } = new(Frond(Palette.Leaf).Scaled(0.8f).Ring(6), Breezy);

    public static Growth FallenLeaves { get; } = new(
        Spread(5, 0.5f, i => Frond(i % 2 == 0 ? Color.Hex(0xE39A45) : Color.Hex(0xE8C25A)).Scaled(0.7f, 0.12f, 0.38f)
            .Turned(y: i * 83)), Breezy);

    public static Growth Petals { get; } = new(Spread(5, 0.5f, _ => Rosette(2, 0.08f, Palette.Pink).At(y: 0.02f)), Breezy);

    /// <summary>
    /// The radii are 0.13 and 0.08. A fourth stone would come out at -0.02, so a larger count needs
    /// a smaller step.
    /// </summary>
    public static Growth Pebbles { get; } =
        new(Spread(2, 0.16f, i => Pebble(0.13f - i * 0.05f, Color.Hex(0xCFC6B4), i)), Material.Default);

    public static Growth Rubble { get; } = new(Spread(3, 0.3f, i => Pebble(0.22f - i * 0.06f, Palette.Stone, i)), Material.Default);

    public static Growth Flagstones { get; } = new(
        Spread(2, 0.4f, i => Pebble(0.42f - i * 0.12f, Color.Hex(0xD5D0C4), i).Squashed(0.1f)), Material.Default);

    public static Growth Starfish { get; } = new(Star(0.2f, Color.Hex(0xF58A6E)).Turned(x: 90).At(y: 0.03f), Material.Default);

    public static Growth Shell { get; } = new(
        Many(4, i => Ball(0.04f, i % 2 == 0 ? Palette.White : Palette.Pink).Scaled(1.2f, 1, 3.4f).At(0, 0.02f, 0.1f)
            .Turned(y: i * 24)), Material.Default);

    public static Growth Glowflowers { get; } = new(Posy(Palette.MagicGlow), glowing);

    public static Growth Glowbells { get; } = new(Posy(Palette.Magic.Lighter(0.35f)), glowing);

    /// <summary>
    /// White stands twice, so an even pick among the five gives it two times in five.
    /// </summary>
    public static IReadOnlyList<Growth> Wildflowers { get; } =
        [.. new[] { Palette.White, Palette.Yellow, Palette.Pink, Palette.White,
            Color.Hex(0xB9B4F7) }.Select(color => new Growth(Posy(color), Breezy))];

    private static Shape Posy(Color petals) => Spread(2, 0.2f, i => Flower(petals).Scaled(1.15f - i * 0.3f));

    private static Shape Pebble(float radius, Color color, int seed) =>
        Kit.Rock(0.045f, color, seed).Scaled(radius / 0.045f).At(y: radius / 6);

    /// <summary>A loose spiral, which looks unplanned from any side.</summary>
    private static Shape Spread(int count, float radius, Func<int, Shape> make) =>
        Many(count, i => make(i).At(z: radius * MathF.Sqrt((i + 0.7f) / count)).Turned(y: i * 137.5f));

    public sealed record Growth(Shape Shape, Material Material);
}

/*
 * Joins primitive shapes into models of crops, a sprout and a face. The sized crops measure each
 * part as a fraction of the length or radius passed in, so the parts stay joined when the size
 * changes. The result is looks alone; colliders and behaviour come from the caller.
 */
namespace Fernhallow.Content;

/// <summary>The shapes of everything that grows. Each is centred on its origin and made at the size asked for.</summary>
internal static class ProduceLooks
{
    /// <summary>An upright carrot whose root is this long.</summary>
    public static Shape Carrot(float length, Color root, Color tuft) =>
        CarrotRoot(length, root) + Leaves(4, 0.6f * length, tuft, rise: 62).At(y: 0.46f * length);

    /// <summary>
    /// Each pair is a distance from the axis and a height. A length of 0.26 gives a root from -0.13
    /// to 0.13, about 0.06 in radius at its widest, near the top.
    /// </summary>
    public static Shape CarrotRoot(float length, Color color) => SmoothLathe(
        color, (0, -0.5f * length), (0.07f * length, -0.42f * length), (0.24f * length, 0.32f * length), (0, 0.5f * length))
        .Striped(color.Darker(0.07f), 5);

    /// <summary>
    /// The squashed ball tops out near 0.86 of the radius, so the leaves at 0.85 rest on it and the
    /// stalk, which starts at 0.8, leaves no gap.
    /// </summary>
    public static Shape Tomato(float radius, Color skin, Color leaves) => Group(
        Ball(radius, skin).Squashed(0.86f).Gradient(skin.Lighter(0.12f)),
        Leaves(5, 0.72f * radius, leaves, rise: 8).At(y: 0.85f * radius),
        Rod(new(0, 0.8f * radius, 0), new(0.08f * radius, 1.15f * radius, 0), 0.09f * radius, leaves.Darker()));

    /// <summary>
    /// Neighbouring ribs stand about 0.39 of the radius apart, less than their width of 0.85, so
    /// seven blobs merge into one grooved body.
    /// </summary>
    public static Shape Pumpkin(float radius, Color skin, Color stalk) => Group(
        Blob(0.85f * radius, 1.5f * radius, 1.15f * radius, skin).Gradient(skin.Lighter(0.15f)).Ring(7, 0.45f * radius),
        Tube(
            0.16f * radius,
            0.1f * radius,
            stalk,
            new(0, 0.5f * radius, 0),
            new(0, 0.9f * radius, 0),
            new(0.2f * radius, 1.1f * radius, 0)),
        Leaf(0.7f * radius, 0.45f * radius, Palette.Leaf).Turned(y: 230).At(y: 0.8f * radius));

    /// <summary>
    /// The outer spot is tilted before Ring copies it, so each copy leans with the cap.
    /// </summary>
    public static Shape Mushroom(float radius, Color cap, Color spots) => Group(
        Taper(0.42f * radius, 0.3f * radius, 1.2f * radius, Palette.Cream).At(y: -0.3f * radius),
        Dome(radius, cap).Squashed(0.75f).At(y: 0.15f * radius),
        Blob(0.34f * radius, 0.14f * radius, 0.34f * radius, spots).Turned(x: 35).Ring(5, 0.62f * radius).At(y: 0.72f * radius),
        Blob(0.36f * radius, 0.14f * radius, 0.36f * radius, spots).At(y: 0.88f * radius));

    /// <summary>Two eyes and a smile on the south side of something this thick.</summary>
    public static Shape Face(float radius) => Group(
        Ball(0.035f, Palette.Ink).At(0.3f * radius, 0.04f, -0.93f * radius).Paired(),
        Arch(0.05f, 0.013f, Palette.Ink, 140).Turned(z: 180).At(0, -0.02f, -radius));

    public static Shape Sprout() => Group(
        Dome(0.2f, Palette.WetSoil).Squashed(0.45f),
        Rod(Vector3.Zero, new(0, 0.26f, 0), 0.03f, Palette.LeafLight),
        Leaf(0.3f, 0.2f, Palette.LeafLight).Turned(x: -30, y: 90).At(y: 0.25f).Paired());
}

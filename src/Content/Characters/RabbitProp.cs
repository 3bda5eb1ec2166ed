/*
 * Models the hats, tools and other small pieces that tell the rabbits apart, and pairs each with
 * the name of a rig bone. A piece is modelled round the origin; OnHead then shifts it by
 * Figure.Head and InHand tilts it for the right hand, while the scarf and the bow tie name the
 * body directly. The names must match bones that Rigs.AddHumanRig makes: Head, Body and RHand. The
 * properties keep nothing, so reading one builds its record again.
 */
namespace Fernhallow.Content;

/// <summary>The one thing by which an islander is known, and the bone that it is fixed to.</summary>
public sealed record RabbitProp(string Bone, Shape Shape)
{
    public static RabbitProp StrawHat => OnHead(
        Lathe(Palette.Straw, (0, 0), (0.62f, -0.04f), (0.62f, 0), (0.33f, 0.07f), (0.28f, 0.24f), (0, 0.28f)).At(y: 0.27f).Turned(x: -16)
        + Torus(0.32f, 0.04f, Palette.Red).At(y: 0.37f).Turned(x: -16));

    public static RabbitProp WizardHat => OnHead(Group(
        Cylinder(0.52f, 0.05f, Palette.Magic),
        Tube(0.27f, 0.04f, Palette.Magic, new(0, 0.05f, 0), new(0, 0.45f, -0.03f), new(0.1f, 0.75f, -0.2f)),
        Star(0.11f, Palette.Gold).At(0, 0.2f, 0.25f)).At(y: 0.33f).Turned(x: -12));

    public static RabbitProp ChefHat => OnHead(
        (Cylinder(0.2f, 0.24f, Palette.White) + Ball(0.15f, Palette.White).Ring(5, 0.13f).At(y: 0.18f)).At(y: 0.47f).Turned(x: 14));

    /// <summary>
    /// Paired binds before the plus and so mirrors the rim alone; the bridge already crosses the
    /// middle, from x -0.06 to 0.06.
    /// </summary>
    public static RabbitProp Spectacles => OnHead(
        Torus(0.115f, 0.017f, Palette.Brown).Turned(x: 90).At(z: 0.04f).OnHead(0.165f, 0.05f).Paired()
        + Rod(new(-0.06f, 0.07f, 0.45f), new(0.06f, 0.07f, 0.45f), 0.016f, Palette.Brown));

    public static RabbitProp Flower => OnHead(
        Group(
            Blob(0.12f, 0.05f, 0.15f, Palette.White).Ring(6, 0.11f),
            Ball(0.065f, Palette.Yellow)).Turned(x: 90).At(z: 0.04f).OnHead(0.26f, 0.27f));

    public static RabbitProp Scarf => new("Body", Torus(0.24f, 0.085f, Palette.Red).At(y: 0.36f)
        + Box(0.15f, 0.34f, 0.06f, Palette.Red).Striped(Palette.Cream, 5).Turned(x: -16, z: 10).At(0.14f, 0.17f, 0.32f));

    public static RabbitProp BowTie => new("Body",
        (Cone(0.1f, 0.17f, Palette.Red).Turned(z: 90).At(0.1f).Paired() + Ball(0.05f, Palette.Red.Darker())).At(0, 0.29f, 0.3f));

    /// <summary>
    /// The hand is the origin, so the handle reaches 0.25 below the grip and 0.75 above it.
    /// </summary>
    public static RabbitProp Axe => InHand(
        Rod(new(0, -0.25f, 0), new(0, 0.75f, 0), 0.035f, Palette.Wood)
        + Slab(0.07f, Palette.Steel, (-0.07f, 0.54f), (0.1f, 0.52f), (0.28f, 0.42f), (0.28f, 0.78f), (0.1f, 0.7f), (-0.07f, 0.7f)));

    /// <summary>
    /// The arch is turned over so that its lowest point, 1.1 - 0.15 = 0.95, meets the top of the
    /// shaft, and the three tines start just above that.
    /// </summary>
    public static RabbitProp Pitchfork => InHand(
        Rod(new(0, -0.6f, 0), new(0, 0.95f, 0), 0.032f, Palette.Wood)
        + Arch(0.15f, 0.025f, Palette.Steel).Turned(z: 180).At(y: 1.1f)
        + Rod(new(0, 1, 0), new(0, 1.32f, 0), 0.023f, Palette.Steel).Row(3, x: 0.15f));

    public static RabbitProp Beet => InHand(
        Group(
            Ball(0.19f, Palette.Beet),
            Cone(0.08f, 0.2f, Palette.Beet).Turned(x: 180).At(y: -0.22f),
            Leaves(4, 0.4f, Palette.Leaf, 65).At(y: 0.14f)).At(0.05f, 0.1f, 0.16f));

    private static RabbitProp OnHead(Shape shape) => new("Head", shape.At(Figure.Head));

    // Stood upright against the outward tilt of a resting hand.
    private static RabbitProp InHand(Shape shape) => new("RHand", shape.Turned(x: 8, z: -28));
}

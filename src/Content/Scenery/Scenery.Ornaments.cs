/*
 * Builds the set pieces of the island, from a sandcastle to a washing line. Each Template property
 * hands Piece a recipe: Stands merges the still shapes into one mesh, Shines and Lights put
 * glowing parts and a lamp on child objects, and an obstacle adds the collider. These helpers
 * return the object they were called on, so a chain goes on working at the root. TemplateCatalog
 * finds the properties by reflection, so a new public static one needs no registration.
 */
namespace Fernhallow.Content;

public static partial class Scenery
{
    public static Template Sandcastle => Piece("sandcastle", t =>
    {
        Color wet = Color.Hex(0xE2C27E);
        Shape tower = Group(Taper(0.26f, 0.2f, 0.6f, wet).Standing(), Cone(0.22f, 0.26f, Palette.Sand).At(y: 0.72f));
        // At(x: 0.5) followed by a ring of radius 0.5 puts the four towers on the corners of the
        // box, not on the middles of its sides.
        t.Stands(
                Dome(1.1f, wet).Squashed(0.14f),
                Box(1, 0.5f, 1, wet, 0.06f).Standing(),
                tower.At(x: 0.5f).Ring(4, 0.5f),
                tower.Scaled(1.3f).At(y: 0.2f),
                Blob(0.26f, 0.5f, 0.1f, Palette.Soil).At(0, 0.14f, -0.5f),
                Rod(new(0, 1.2f, 0), new(0, 1.65f, 0), 0.02f, Palette.WoodDark),
                Slab(0.03f, Palette.Red, (0, 1.4f), (0.36f, 1.52f), (0, 1.64f)))
            .RoundObstacle(0.85f, 1);
    });

    public static Template Campfire => Piece("campfire", t => t
        .Stands(
            Disc(0.7f, Palette.WetSoil).At(y: 0.02f),
            Many(8, i => Lump(0.2f, i).At(0, 0.06f, 0.72f).Turned(y: i * 45)),
            Rod(new(0, 0.08f, 0.5f), new(0, 0.4f, 0.08f), 0.08f, Palette.WoodDark).Ring(5))
        .Shines(Flame(Palette.Orange).At(y: 0.25f), Flame(Palette.Gold).Scaled(0.6f).Turned(x: 15).At(y: 0.25f).Ring(3, 0.16f))
        .Lights(new(0, 1, 0), Color.Hex(0xFFB870), 7)
        .RoundObstacle(0.85f, 0.8f));

    /// <summary>
    /// CutLog lies along z, so stretching z by 1.5 before the quarter turn gives a log about 2.55
    /// long that lies along x, like its obstacle.
    /// </summary>
    public static Template FallenLog => Piece("fallen log", t => t
        .Stands(
            CutLog().Scaled(1.3f, 1.3f, 1.5f).Turned(y: 90).At(y: 0.32f),
            Blob(1, 0.22f, 0.55f, Palette.LeafLight).At(-0.4f, 0.62f),
            Toadstool(Palette.Orange).Turned(x: -25).At(0.65f, 0.5f, -0.2f))
        .BoxObstacle(2.5f, 0.75f, 0.75f));

    public static Template PicnicTable => Piece("picnic table", t => t
        .Stands(
            Box(2, 0.1f, 1.05f, Palette.Cream).Striped(Palette.Red, 9, Vector3.UnitX).At(y: 0.85f),
            Box(2, 0.09f, 0.34f, Palette.Wood).Row(2, z: 1.75f).At(y: 0.48f),
            Group(Box(0.12f, 0.82f, 0.7f, Palette.WoodDark).Standing(), Box(0.12f, 0.12f, 2, Palette.WoodDark).At(y: 0.38f))
                .At(0.7f).Paired(),
            Lathe(Palette.Sky, (0.09f, 0), (0.12f, 0.12f), (0.06f, 0.26f)).At(y: 0.9f),
            Rosette(5, 0.16f, Palette.Yellow).At(y: 1.2f))
        .BoxObstacle(2, 0.9f, 2.1f));

    public static Template Balloons => Piece("balloons", t =>
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Pink, Palette.Mint];
        Shape Balloon(int i)
        {
            // Four balloons circle the middle at 0.42, by turns 2.1 and 2.3 high, and the fifth
            // floats above them at 2.7. Many asks for five, so colors needs an entry for each.
            Vector3 top = Quaternion.Euler(0, i * 90, 0) * new Vector3(0, i == 4 ? 2.7f : 2.1f + i % 2 * 0.2f, i == 4 ? 0 : 0.42f);
            return Rod(new(0, 0.6f, 0), top, 0.012f, Palette.Cream) + Blob(0.55f, 0.66f, 0.55f, colors[i]).At(top);
        }

        t.Stands(Taper(0.22f, 0.1f, 0.65f, Palette.Red).Striped(Palette.Cream, 3).Standing()).RoundObstacle(0.22f, 0.8f);
        t.AddChild("Bunch")
            .With(new MeshView { Mesh = Many(5, Balloon).Mesh, IsScenery = true, Material = new Material { Sway = 0.03f } });
    });

    public static Template Beehive => Piece("beehive", t => t
        .Stands(
            Cylinder(0.09f, 0.5f, Palette.WoodDark).Standing().Ring(3, 0.3f),
            Cylinder(0.55f, 0.1f, Palette.Wood).At(y: 0.52f),
            Dome(0.46f, Palette.Straw).Squashed(1.7f).Striped(Palette.Gold.Darker(0.12f), 6).At(y: 0.57f),
            Bead(0.1f, Palette.Brown).At(0, 0.72f, -0.4f))
        .RoundObstacle(0.55f, 1.3f));

    public static Template Sunflowers => Piece("sunflowers", t => t
        .Stands(Many(3, i => Sunflower().Scaled(1 - i * 0.14f).Turned(y: i * 22 - 20).At(i * 0.55f - 0.55f, 0, i % 2 * -0.3f)))
        .BoxObstacle(1.3f, 1.4f, 0.4f));

    public static Template FlowerBed => Piece("flower bed", t =>
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Pink];
        t.Stands(Dome(1.2f, Palette.Soil).Squashed(0.22f),
            Many(14, i => Lump(0.27f, i).At(0, 0.1f, 1.25f).Turned(y: i * 360f / 14)))
            .RoundObstacle(1.35f, 0.8f);
        // Turns of 137.5 degrees, with a distance that grows as the square root of i, spread the
        // flowers evenly: the first stands 0.12 from the middle and the last 0.97, inside the
        // stones at 1.25.
        t.AddChild("Flowers").Waves(Many(20, i =>
            Flower(colors[i % 3]).Scaled(1.5f).At(0, 0.15f, 0.22f * MathF.Sqrt(i + 0.3f)).Turned(y: i * 137.5f)));
    });

    public static Template WashingLine => Piece("washing line", t =>
    {
        Color[] colors = [Palette.White, Palette.Sky, Palette.Pink, Palette.Yellow];
        // Each cloth is first lowered by about half its height, 0.45 or 0.33, so that its top edge
        // lies at zero. The turn of 12 degrees then swings it from that edge, and only after that
        // does it move up to the rope.
        t.Stands(
            Rod(new(2, 0, 0), new(2, 2.1f, 0), 0.07f, Palette.WoodDark).Paired(),
            Tube(0.02f, 0.02f, Palette.Rope, new(-2, 2, 0), new(0, 1.85f, 0), new(2, 2, 0)),
            Many(4, i => Box(0.7f, 0.9f - i % 2 * 0.25f, 0.06f, colors[i]).Striped(colors[i].Darker(0.08f), 1 + i % 2 * 4)
                .At(y: -0.45f + i % 2 * 0.12f).Turned(x: 12).At(i * 0.86f - 1.3f, 1.9f)));
        t.BoxObstacle(4.1f, 2, 0.2f);
    });

    /// <summary>
    /// The warp slants the break. The cylinder is centred, so only its upper half has a positive Y:
    /// at the top, 0.7, one side rises by 0.19 and the other falls as much. It must come before At,
    /// which sets the straight foot on the plinth at 0.3.
    /// </summary>
    public static Template BrokenColumn => Piece("broken column", t => t
        .Stands(
            Box(1.1f, 0.3f, 1.1f, Palette.Stone).Standing(),
            Cylinder(0.38f, 1.4f, Color.Hex(0xE3DCCB)).Wedged(Color.Hex(0xD2CAB6), 16)
                .Warped(p => p with { Y = p.Y + MathF.Max(p.Y, 0) * p.X * 0.7f }).At(y: 1),
            Cylinder(0.36f, 0.7f, Color.Hex(0xE3DCCB)).Turned(x: 90, y: 60).At(1, 0.3f, -0.35f),
            Sprig(0.3f).At(-0.4f, 0.3f, -0.4f))
        .BoxObstacle(1.1f, 1.6f, 1.1f));

    /// <summary>Dug earth with a soft uneven edge and a few clods, low enough to walk over.</summary>
    public static Shape SoilBed(float width, float depth)
    {
        // Columns are at most 0.9 apart and rows at most 1.6. A bed of 2 by 3 gets three columns
        // and two rows; a width or depth of zero gives an empty shape.
        int mounds = (int)MathF.Ceiling(width / 0.9f), rows = (int)MathF.Ceiling(depth / 1.6f);
        // The remainder of i picks the column and the quotient the row. A mound reaches 0.93 to
        // each side, more than the column spacing, so neighbours merge and the outer ones spill
        // past the given width.
        Shape Mound(int i) => Dome(0.29f, Palette.WetSoil.Lighter(0.12f)).Gradient(Palette.Soil.Lighter(0.04f))
            .Scaled(3.2f, 0.3f, depth / rows * (2 + 0.25f * Noise.At(i, 0)))
            .At((i % mounds + 0.5f) * width / mounds - width / 2, 0, (i / mounds + 0.5f) * depth / rows - depth / 2);
        Shape Clod(int i) => Bead(0.05f + 0.05f * Noise.At(i, 1), Palette.WetSoil.Lighter(0.1f)).Squashed(0.7f)
            .At((Noise.At(i, 2) - 0.5f) * width, 0.07f, (Noise.At(i, 3) - 0.5f) * depth);
        return Many(mounds * rows, Mound).Without(p => p.Y < 0.001f) + Many(mounds * rows * 2, Clod);
    }

    private static Shape Flame(Color color) =>
        SmoothLathe(color, (0, 0), (0.24f, 0.18f), (0.13f, 0.48f), (0, 0.8f)).Gradient(Palette.Yellow);

    /// <summary>
    /// The foot stays at zero, so that callers scale and turn the plant about its root.
    /// </summary>
    private static Shape Sunflower() => Group(
        Rod(Vector3.Zero, new(0, 1.5f, 0), 0.04f, Palette.Leaf),
        Leaf(0.5f, 0.3f, Palette.Leaf).Turned(x: -25, y: 100).At(y: 0.6f).Paired(),
        Group(Leaves(10, 0.29f, Palette.Yellow, rise: 12).Scaled(1.35f), Dome(0.17f, Palette.WoodDark).Squashed(0.55f).At(y: 0.03f))
            .Turned(x: -55).At(0, 1.55f, -0.06f));
}

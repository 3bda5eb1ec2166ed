/*
 * Models the trees, bushes, rocks and small plants, largely from private part makers such as
 * Trunk, Crown, Shrub and Lump that several templates share. A lathe, a ball or a ShapeBuilder
 * makes a part, Group or Many joins the parts, and Piece puts the result on an object. Trees,
 * bushes and rocks go through Stands and get an obstacle; flowers, ferns and reeds go through
 * Waves, which gives them the swaying two-sided material, and have none.
 */
namespace Fernhallow.Content;

public static partial class Scenery
{
    public static Template Tree =>
        Piece("tree", t => t.Stands(Trunk(Palette.WoodDark), Crown(Palette.Leaf, Color.Hex(0x9AD468))).RoundObstacle(0.4f, 3));

    /// <summary>
    /// The remainder sorts the apples into heights of 2.7, 3.02 and 3.34 and draws the higher ones
    /// inward, as the crown narrows. At comes before Turned, so that the turn carries each apple
    /// around the trunk.
    /// </summary>
    public static Template AppleTree => Piece("apple tree", t => t
        .Stands(
            Trunk(Palette.WoodDark),
            Crown(Color.Hex(0x5DA84E), Color.Hex(0xB5DC6A)),
            Many(7, i => Bead(0.15f, Palette.Tomato).At(y: 2.7f + i % 3 * 0.32f, z: 1.55f - i % 3 * 0.14f).Turned(y: i * 52)))
        .RoundObstacle(0.4f, 3));

    public static Template Blossom => Piece("blossom tree", t => t
        .Stands(Trunk(Palette.WoodDark), Crown(Color.Hex(0xEE8FAC), Color.Hex(0xFFDDE4))).RoundObstacle(0.4f, 3));

    public static Template AutumnTree => Piece("autumn tree", t => t
        .Stands(Trunk(Palette.WoodDark), Crown(Color.Hex(0xE08F3C), Color.Hex(0xFAD566))).RoundObstacle(0.4f, 3));

    public static Template MagicTree => Piece("magic tree", t => t
        .Stands(Trunk(Color.Hex(0x6A5A8C)), Crown(Color.Hex(0x6F62C9), Color.Hex(0xC2AEF7)))
        .Shines(Many(6, i => Bead(0.13f, Palette.MagicGlow).At(y: 2.3f + i % 3 * 0.5f, z: 1.62f - i % 3 * 0.13f).Turned(y: i * 63)))
        .RoundObstacle(0.4f, 3));

    public static Template Pine => Piece("pine", t => t
        .Stands(Taper(0.28f, 0.2f, 1.2f, Palette.WoodDark).Standing(), Bough(1.45f, 0.8f), Bough(1.12f, 1.85f), Bough(0.78f, 2.8f))
        .RoundObstacle(0.55f, 3));

    /// <summary>
    /// The warp bends the leaves down by 0.13 times the squared distance from the middle, 0.52 at a
    /// distance of 2. It must run before At, or the distance would be measured from the foot of the
    /// leaning trunk instead of its top.
    /// </summary>
    public static Template Palm => Piece("palm", t => t
        .Stands(
            Tube(0.26f, 0.15f, Palette.Wood, Vector3.Zero, new(0.2f, 1.4f, 0), new(0.7f, 3.4f, 0)).Striped(Palette.WoodLight, 9),
            Group(
                Leaves(7, 2.2f, Palette.LeafLight, rise: 22, width: 0.75f),
                Leaves(5, 1.6f, Color.Hex(0xA5D86A), rise: 50, width: 0.6f).Turned(y: 20),
                Ball(0.17f, Palette.WoodDark).At(y: -0.15f).Ring(3, 0.24f)).Warped(p =>
                    p with { Y = p.Y - 0.13f * p.Flat.LengthSquared() }).At(0.7f, 3.45f))
        .RoundObstacle(0.32f, 2));

    public static Template Bush => Piece("bush", t => t.Stands(Shrub()).RoundObstacle(0.75f, 1));

    public static Template BerryBush =>
        Piece("berry bush", t => t.Stands(Shrub(), Speckles(Palette.Tomato)).RoundObstacle(0.75f, 1));

    public static Template FloweringBush =>
        Piece("flowering bush", t => t.Stands(Shrub(), Speckles(Palette.Cream)).RoundObstacle(0.75f, 1));

    public static Template Boulder => Piece("boulder", t => t
        .Stands(Kit.Rock(1.15f, Palette.Stone, 1).At(y: 0.45f), Lump(0.55f, 2).At(0.95f, 0.18f, -0.45f),
            Lump(0.3f, 3).At(-0.85f, 0.1f, -0.75f))
        .RoundObstacle(1.1f, 1.2f));

    public static Template Rock =>
        Piece("rock", t => t.Stands(Lump(0.5f, 4).At(y: 0.18f), Lump(0.24f, 5).At(0.48f, 0.08f, -0.2f)).RoundObstacle(0.45f, 0.6f));

    public static Template Stump => Piece("stump", t => t
        .Stands(
            Lathe(Palette.WoodDark, (0.62f, 0), (0.46f, 0.2f), (0.44f, 0.55f), (0, 0.55f)),
            Disc(0.36f, Palette.WoodLight).At(y: 0.56f),
            Torus(0.18f, 0.015f, Palette.Wood).At(y: 0.56f))
        .RoundObstacle(0.5f, 0.7f));

    public static Template Crystal => Piece("crystal", t => t
        .Stands(Lump(0.55f, 2).At(y: 0.05f))
        .Shines(Many(4, i => Lathe(Palette.Magic, (0.11f, 0), (0.12f, 0.4f), (0, 0.55f)).Gradient(Palette.MagicGlow)
            .Scaled(i == 0 ? 2.4f : 1.6f).Turned(x: i == 0 ? 4 : 32).Turned(y: i * 120)))
        .Lights(new(0, 1.2f, -0.3f), Palette.MagicGlow, 4.5f)
        .RoundObstacle(0.5f, 1.2f));

    /// <summary>
    /// Scaled by 5.5, the stem has a radius of 0.44 at its foot and the cap one of 1.16, so the
    /// obstacle holds the stem and leaves the space under the cap open.
    /// </summary>
    public static Template GiantToadstool => Piece("giant toadstool", t => t
        .Stands(Toadstool(Color.Hex(0x58B9CF)).Scaled(5.5f)).RoundObstacle(0.45f, 2));

    public static Template Flowers => Piece("flowers", t => t.Waves(Many(6, i =>
        Flower(i % 3 == 0 ? Palette.White : i % 3 == 1 ? Palette.Pink : Palette.Yellow).Scaled(1 + i % 2 * 0.3f)
            .At(z: 0.2f + i * 0.07f).Turned(y: i * 137))));

    public static Template Fern => Piece("fern", t => t.Waves(
        Frond(Palette.Leaf).Turned(x: -12).Ring(6), Frond(Palette.LeafLight).Scaled(0.75f).Turned(x: -36).Ring(3).Turned(y: 25)));

    public static Template Reeds => Piece("reeds", t => t.Waves(
        Tuft(Palette.Leaf).Scaled(1.6f, 3.2f, 1.6f),
        Many(3, i => Group(Rod(Vector3.Zero, new(0, 1.25f, 0), 0.02f, Palette.LeafLight),
            Bead(0.06f, Palette.WoodDark).Squashed(2.8f).At(y: 1.05f))
            .Scaled(1 - i * 0.12f).Turned(x: 9).At(z: 0.1f).Turned(y: i * 125))));

    public static Template Toadstools => Piece("toadstools", t => t.Stands(
        Toadstool(Palette.Red), Toadstool(Palette.Red).Scaled(0.65f).Turned(z: -14).At(0.25f, 0, -0.1f)));

    /// <summary>A few blades of grass; it wants the <see cref="Breezy"/> material.</summary>
    public static Shape Tuft(Color color, int blades = 5)
    {
        var tuft = new ShapeBuilder();
        // The angle is worked out in whole numbers: five blades turn in steps of 75 degrees and
        // three in steps of 125. Zero blades never reach the division and give an empty shape.
        for (int i = 0; i < blades; i++)
        {
            // Lit like the ground that they grow from, so that a meadow looks soft.
            Quaternion turn = Quaternion.Euler(0, i * 375 / blades, 0);
            float height = 0.24f + i % 3 * 0.06f;
            int Point(float x, float y, float z, float light) =>
                tuft.Add(turn * new Vector3(x, y, z), Vector3.UnitY, color.Lighter(light));
            tuft.Fan([Point(-0.03f, 0, 0.03f, 0), Point(-0.045f, height * 0.6f, 0.09f, 0.1f), Point(0, height, 0.2f, 0.25f),
                Point(0.045f, height * 0.6f, 0.09f, 0.1f), Point(0.03f, 0, 0.03f, 0)]);
        }

        return tuft.Build();
    }

    /// <summary>One daisy among its leaves; it wants the <see cref="Breezy"/> material.</summary>
    public static Shape Flower(Color petals) => Group(
        Tuft(Palette.Leaf, blades: 3).Scaled(0.8f, 0.75f, 0.8f),
        Group(Rosette(5, 0.14f, petals), Rosette(2, 0.05f, petals == Palette.Yellow ? Palette.Orange : Palette.Gold).At(y: 0.025f))
            .Turned(x: -14).At(y: 0.27f));

    /// <summary>Round flat lobes about a point: petals, clover, a starfish.</summary>
    public static Shape Rosette(int lobes, float radius, Color color)
    {
        var rosette = new ShapeBuilder();
        // The middle must be added first, because the triangles below count the rim from index 1.
        int middle = rosette.Add(Vector3.Zero, Vector3.UnitY, color);
        for (int i = 0; i < lobes * 4; i++)
        {
            // Four rim points make a lobe: a notch at 0.55, a shoulder at 0.92, the tip at 1 and
            // another shoulder. Five lobes give 20 points, 18 degrees apart, lifted by 0.15 of the
            // radius into a shallow cup.
            float reach = (i % 4) switch { 0 => 0.55f, 2 => 1, _ => 0.92f };
            rosette.Add(Quaternion.Euler(0, i * 90f / lobes, 0) * new Vector3(0, 0.15f, reach) * radius, Vector3.UnitY, color);
        }

        for (int i = 0; i < lobes * 4; i++)
        {
            // The remainder closes the rim: of 20 points, the last triangle joins point 20 to
            // point 1.
            rosette.Triangle(middle, 1 + i, 1 + (i + 1) % (lobes * 4));
        }

        return rosette.Build();
    }

    /// <summary>One arching leaf along +z, a single sheet thick; it wants the <see cref="Breezy"/> material.</summary>
    public static Shape Frond(Color color)
    {
        var frond = new ShapeBuilder();
        int Point(float x, float y, float z) =>
            frond.Add(new(x, y, z), new Vector3(x * 4, 1, z - 0.4f).Normalized, color.Lighter(z * 0.2f));
        // The fan spreads from a point on the raised midrib. The root both begins and ends the
        // outline, which closes the leaf all the way round.
        frond.Fan([Point(0, 0.33f, 0.42f), Point(0, 0, 0), Point(-0.11f, 0.18f, 0.25f), Point(-0.15f, 0.27f, 0.52f),
            Point(0, 0.22f, 0.85f),
            Point(0.15f, 0.27f, 0.52f), Point(0.11f, 0.18f, 0.25f), Point(0, 0, 0)]);
        return frond.Build();
    }

    /// <summary>
    /// The top is left open at a height of 2.38, hidden in the crown, whose big ball begins at 1.8.
    /// </summary>
    private static Shape Trunk(Color bark) => Lathe(bark, (0.29f, 0), (0.17f, 0.25f), (0.13f, 1.4f)).Scaled(1.7f);

    /// <summary>
    /// Clump cuts away points that lie within 0.95 of a ball's radius from its centre. The slack
    /// spares each ball's own surface, while whatever is deeper inside a neighbour goes. Only the
    /// middle ball, with a radius above 1, is made by Ball; the others are Puffs.
    /// </summary>
    private static Shape Crown(Color shade, Color light) => Clump(
        [
            (new(0, 3, 0), 1.2f),
            (new(0.3f, 2.4f, 0.8f), 0.86f), (new(0.8f, 2.6f, -0.3f), 0.76f),
            (new(-0.35f, 2.4f, -0.8f), 0.86f), (new(-0.78f, 2.6f, 0.38f), 0.76f),
        ],
        shade).Gradient(light);

    /// <summary>Balls that have grown together, without what is inside them or under the ground.</summary>
    private static Shape Clump((Vector3 Centre, float Radius)[] balls, Color color) =>
        Group(balls.Select(ball => (ball.Radius > 1 ? Ball(ball.Radius, color) : Puff(ball.Radius, color)).At(ball.Centre)))
            .Without(p => p.Y < 0 || balls.Any(ball => Vector3.Distance(p, ball.Centre) < ball.Radius * 0.95f));

    /// <summary>
    /// The height grows with the radius, so that the boughs of a pine overlap: the lowest, of
    /// radius 1.45 and set at 0.8, ends at 2.52, well above the foot of the next at 1.85.
    /// </summary>
    private static Shape Bough(float radius, float y) =>
        Lathe(Palette.LeafDark, (0, 0.02f), (0.85f, 0), (0.98f, 0.08f), (0.96f, 0.22f), (0.5f, 0.7f), (0.04f, 1.3f))
            .Gradient(Color.Hex(0x6DBB6A)).Scaled(radius, 0.6f + radius * 0.5f, radius).At(y: y);

    private static Shape Shrub() =>
        Clump([(new(0, 0.42f, 0), 0.68f), (new(0.55f, 0.22f, -0.15f), 0.48f), (new(-0.52f, 0.2f, -0.2f), 0.44f)], Palette.Leaf)
            .Gradient(Color.Hex(0x8CCB62));

    private static Shape Sprig(float radius) =>
        Lathe(Palette.Leaf, (0.27f, -0.16f), (0.29f, 0), (0.25f, 0.15f), (0.15f, 0.25f), (0, 0.29f)).Scaled(radius / 0.29f);

    /// <summary>
    /// Tomato makes berries and any other colour makes blossoms. Lifting by 0.68, tilting, turning
    /// and then lifting by 0.42 lays each on Shrub's largest ball, which has that radius and that
    /// centre, so the numbers must change together.
    /// </summary>
    private static Shape Speckles(Color color) =>
        Many(7, i => (color == Palette.Tomato ? Bead(0.085f, color) : Rosette(4, 0.12f, color)).At(y: 0.68f)
            .Turned(x: 68 - i % 3 * 22).Turned(y: i * 101).At(y: 0.42f));

    /// <summary>
    /// What lies lower than 0.45 of the radius under the middle is cut away. Set a lump lower than
    /// that above the ground, or its open bottom shows: one of 0.5 is cut at about -0.225, and Rock
    /// lifts it by only 0.18.
    /// </summary>
    private static Shape Lump(float radius, int seed) =>
        Kit.Rock(0.25f, Palette.Stone, seed).Scaled(radius / 0.25f).Without(p => p.Y < -0.45f * radius);

    /// <summary>
    /// The spots lie on a sphere of 0.213, just outside the cap's radius of 0.21, and are squashed
    /// by 0.72 because the cap is only 0.15 high.
    /// </summary>
    private static Shape Toadstool(Color cap) => Group(
        Lathe(Palette.Cream, (0.08f, 0), (0.055f, 0.26f)),
        Dome(0.5f, cap).Scaled(0.42f, 0.3f, 0.42f).At(y: 0.23f),
        Many(5, i => Disc(0.036f, Palette.Cream).At(y: 0.213f).Turned(x: 25 + i % 2 * 28).Turned(y: i * 75).Squashed(0.72f)
            .At(y: 0.23f)));
}

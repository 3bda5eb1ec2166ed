/*
 * Furnishes the island with man-made things: containers, seats, a lantern, a well and signposts.
 * Each template describes one fixed model, with shapes for Stands and a plain obstacle around the
 * part that should block the way. Signpost is a method that builds straight under a parent,
 * because its height and boards depend on the places it is given; being no property, it stays out
 * of TemplateCatalog. CutLog also serves the fallen log among the ornaments.
 */
namespace Fernhallow.Content;

public static partial class Scenery
{
    private static readonly Color lamplight = Color.Hex(0xFFE29A);

    /// <summary>
    /// The hoops follow the bulge about 0.015 outside the wood, whose radius at a height of 0.2 is
    /// 0.44, so that the staves don't show through the iron.
    /// </summary>
    public static Template Barrel => Piece("barrel", t => t
        .Stands(
            Lathe(Palette.Wood, (0.38f, 0), (0.47f, 0.3f), (0.47f, 0.7f), (0.38f, 1), (0, 1))
                .Wedged(Palette.Wood.Darker(0.08f), 16),
            Lathe(Palette.Iron, (0.455f, 0.2f), (0.48f, 0.29f)),
            Lathe(Palette.Iron, (0.48f, 0.71f), (0.455f, 0.8f)),
            Disc(0.3f, Palette.WoodLight).At(y: 1.01f))
        .RoundObstacle(0.47f, 1));

    public static Template Crate => Piece("crate", t => t
        .Stands(
            Box(0.86f, 0.84f, 0.86f, Palette.WoodLight, 0.03f).Striped(Palette.WoodLight.Darker(0.08f), 4).Standing(),
            Box(0.15f, 0.9f, 0.15f, Palette.Wood).Standing().At(x: 0.39f).Ring(4, 0.39f),
            Box(0.9f, 0.13f, 0.14f, Palette.Wood).At(y: 0.85f).Ring(4, 0.39f))
        .BoxObstacle(0.92f, 0.92f, 0.92f));

    public static Template Sacks => Piece("sacks", t => t
        .Stands(Sack(Palette.Rope).At(-0.32f), Sack(Palette.Cream.Darker(0.1f)).Scaled(0.85f).Turned(z: -8).At(0.36f, 0, -0.12f))
        .BoxObstacle(1.3f, 0.8f, 0.7f));

    public static Template HayBale => Piece("hay bale", t => t
        .Stands(Box(1.4f, 0.75f, 0.85f, Palette.Straw, 0.2f).Standing(),
            Box(0.07f, 0.78f, 0.88f, Palette.WoodDark, 0.03f).Standing().Row(2, x: 0.7f))
        .BoxObstacle(1.4f, 0.75f, 0.85f));

    /// <summary>
    /// The rows of three, two and one are each centred, so with the same spacing of 0.54 every
    /// upper log lies over the gap between two below.
    /// </summary>
    public static Template LogPile => Piece("log pile", t => t
        .Stands(CutLog().Row(3, x: 0.54f).At(y: 0.27f), CutLog().Row(2, x: 0.54f).At(y: 0.73f, z: 0.06f),
            CutLog().At(y: 1.19f, z: -0.04f))
        .BoxObstacle(1.65f, 1.2f, 1.7f));

    public static Template Bench => Piece("bench", t => t
        .Stands(
            Box(1.9f, 0.09f, 0.27f, Palette.Wood).Row(2, z: 0.3f).At(y: 0.5f),
            Box(1.9f, 0.2f, 0.08f, Palette.Wood).Row(2, y: 0.26f).At(y: 0.9f, z: 0.3f),
            Group(Box(0.11f, 1.1f, 0.11f, Palette.WoodDark).Standing().At(z: 0.36f),
                Box(0.11f, 0.47f, 0.5f, Palette.WoodDark).Standing()).At(0.75f).Paired())
        .BoxObstacle(1.9f, 1, 0.75f));

    public static Template Lantern => Piece("lantern", t => t
        .Stands(
            Lathe(Palette.WoodDark, (0.2f, 0), (0.18f, 0.25f), (0.08f, 0.35f), (0.07f, 2.05f), (0.2f, 2.12f), (0, 2.14f)),
            Lathe(Palette.Roof, (0, 2.5f), (0.29f, 2.5f), (0.06f, 2.76f), (0, 2.78f)),
            Bead(0.06f, Palette.Gold).At(y: 2.8f))
        .Shines(Taper(0.15f, 0.21f, 0.4f, lamplight).At(y: 2.32f))
        .Lights(new(0, 1.9f, 0), Color.Hex(0xFFCB80), 7.5f)
        .RoundObstacle(0.16f, 2.4f));

    public static Template FlowerPot => Piece("flower pot", t => t
        .Stands(
            Lathe(Palette.Roof, (0.22f, 0), (0.3f, 0.38f), (0.35f, 0.38f), (0.35f, 0.5f), (0, 0.5f)),
            Group(Shrub(), Speckles(Palette.Pink)).Scaled(0.42f).At(y: 0.48f))
        .RoundObstacle(0.35f, 0.8f));

    /// <summary>
    /// The flowers go on a child because they need the Breezy material, while the box must not
    /// sway. Their roots at 0.42 lie just under the top of the soil at 0.44.
    /// </summary>
    public static Template Planter => Piece("planter", t =>
    {
        t.Stands(Box(1.8f, 0.42f, 0.62f, Palette.Wood).Standing(), Box(1.62f, 0.1f, 0.46f, Palette.WetSoil).At(y: 0.39f))
            .BoxObstacle(1.8f, 0.6f, 0.62f);
        t.AddChild("Flowers").Waves(Many(7, i => Flower(i % 2 == 0 ? Palette.Red : Palette.Yellow).Scaled(1.25f)
            .At(i * 0.23f - 0.69f, 0.42f, i % 2 * 0.2f - 0.1f)));
    });

    /// <summary>
    /// The obstacle is the pole alone, so the shade under the canopy stays open.
    /// </summary>
    public static Template Parasol => Piece("parasol", t => t
        .Stands(Group(
            Rod(Vector3.Zero, new(0, 2.75f, 0), 0.045f, Palette.Cream),
            Lathe(Palette.Red, (0, 2.3f), (1.4f, 2.1f), (1.36f, 2.22f), (0.8f, 2.52f), (0, 2.68f)).Wedged(Palette.Cream))
                .Turned(x: 7, z: 5))
        .RoundObstacle(0.1f, 2));

    public static Template Scarecrow => Piece("scarecrow", t => t
        .Stands(
            Rod(Vector3.Zero, new(0, 1.5f, 0), 0.06f, Palette.WoodDark),
            Taper(0.36f, 0.22f, 0.8f, Palette.Blue).At(y: 1.1f),
            Group(Rod(new(0, 1.36f, 0), new(0.65f, 1.4f, 0), 0.11f, Palette.Blue),
                Leaves(4, 0.26f, Palette.Straw, 60).Turned(z: -90).At(0.7f, 1.4f)).Paired(),
            Ball(0.29f, Palette.Rope).At(y: 1.76f),
            Bead(0.04f, Palette.Ink).At(0.11f, 1.78f, -0.26f).Paired(),
            Cone(0.045f, 0.2f, Palette.Carrot).Turned(x: -90).At(0, 1.7f, -0.34f),
            Torus(0.2f, 0.06f, Palette.Red).At(y: 1.5f),
            Lathe(Palette.Straw, (0, 0), (0.46f, 0), (0.25f, 0.08f), (0.18f, 0.3f), (0, 0.33f)).Turned(x: 18).At(0, 1.94f, 0.06f))
        .RoundObstacle(0.3f, 1.8f));

    /// <summary>
    /// The lathe runs up the outside, over the rim and down the inside to 0.4, which leaves the
    /// well hollow. The water has a radius of 0.7 against 0.68 for the inner wall, so no gap shows
    /// around it.
    /// </summary>
    public static Template Well => Piece("well", t => t
        .Stands(
            Lathe(Palette.Stone, (0.95f, 0), (0.95f, 0.8f), (0.68f, 0.8f), (0.68f, 0.4f)).Striped(Palette.Stone.Darker(0.1f), 3),
            Disc(0.7f, Palette.Water).At(y: 0.55f),
            Box(0.14f, 1.5f, 0.14f, Palette.WoodDark).At(0.82f, 1.45f).Paired(),
            Rod(new(-0.95f, 1.55f, 0), new(0.95f, 1.55f, 0), 0.07f, Palette.Wood),
            Cylinder(0.12f, 0.4f, Palette.Rope).Turned(z: 90).At(y: 1.55f),
            PitchedRoof(2.2f, 1.5f, 0.55f, Palette.Roof).At(y: 2))
        .RoundObstacle(0.95f, 2));

    /// <summary>
    /// The barrow runs along x, so Row rather than Paired doubles its frame across z. The wheel's
    /// centre is as high as its radius, 0.25, so it touches the ground.
    /// </summary>
    public static Template Wheelbarrow => Piece("wheelbarrow", t => t
        .Stands(
            Box(1.1f, 0.4f, 0.75f, Palette.Teal, 0.12f).At(y: 0.58f),
            Blob(0.95f, 0.36f, 0.62f, Palette.Soil).At(y: 0.78f),
            Cylinder(0.25f, 0.12f, Palette.Iron).Turned(x: 90).At(0.65f, 0.25f),
            Group(Rod(new(0.65f, 0.25f, 0), new(-1.05f, 0.62f, 0), 0.04f, Palette.Wood),
                Rod(new(-0.4f, 0.45f, 0), new(-0.45f, 0, 0), 0.04f, Palette.Wood)).Row(2, z: 0.5f))
        .BoxObstacle(1.6f, 0.8f, 0.75f));

    /// <summary>A post with a board for each place, top to bottom, whose arrow points along a yaw.</summary>
    public static SceneObject Signpost(SceneObject parent, Vector3 at, params (string Place, float Yaw)[] ways)
    {
        const float Pitch = 0.56f;
        // Each board adds 0.56, which keeps the lowest at 1.16 however many there are. Three ways
        // give a post of 2.63 with boards at 2.28, 1.72 and 1.16; no ways give a bare post of
        // 0.95.
        float height = 0.95f + ways.Length * Pitch;
        SceneObject post = parent.AddChild("Signpost", at)
            .Stands(Cylinder(0.1f, height, Palette.WoodDark).Standing(), Puff(0.14f, Palette.Roof).At(y: height + 0.05f))
            .RoundObstacle(0.12f, height);
        // The arrow is drawn pointing up, and the turn by -yaw below makes it a compass needle
        // seen from the front: 0 is up, 90 is right and 180 is down.
        Shape arrow = Slab(0.04f, Palette.Roof, (0, 0.19f), (0.17f, 0), (0.07f, 0), (0.07f, -0.16f), (-0.07f, -0.16f), (-0.07f, 0),
            (-0.17f, 0));
        foreach ((int i, (string place, float yaw)) in ways.Index())
        {
            // Beyond 180 the arrow points left, so it moves to the left end and the text shifts
            // right. Yaws are expected from 0 to 360: -90 would point the arrow left but keep it
            // at the right end.
            float side = yaw > 180 ? -1 : 1;
            SceneObject board = post.AddChild("Board", new(0, height - 0.35f - i * Pitch, -0.2f))
                .Stands(Box(2.1f, 0.5f, 0.1f, Palette.WoodLight, 0.05f), arrow.Turned(z: -yaw).At(side * 0.8f, 0, -0.06f));
            board.LocalEulerAngles = new(18, 0, i % 2 * 4 - 2);
            board.AddSignText(place, new(side * -0.2f, 0, -0.065f), 1.55f, 0.46f, letterHeight: 0.32f);
        }

        return post;
    }

    private static Shape Sack(Color cloth) => Group(
        SmoothLathe(cloth, (0.2f, 0), (0.37f, 0.2f), (0.32f, 0.55f), (0.11f, 0.74f), (0.18f, 0.9f), (0, 0.86f)),
        Torus(0.12f, 0.03f, Palette.WoodDark).At(y: 0.74f));

    /// <summary>
    /// Built upright about its middle, with a pale disc 0.005 beyond each end, and then laid along
    /// z. It stays centred on zero, so callers must lift it by about its radius of 0.28.
    /// </summary>
    private static Shape CutLog() => Group(
        Cylinder(0.28f, 1.7f, Palette.WoodDark), Disc(0.21f, Palette.WoodLight).At(y: 0.855f),
        Disc(0.21f, Palette.WoodLight).At(y: 0.855f).Turned(x: 180)).Turned(x: 90);
}

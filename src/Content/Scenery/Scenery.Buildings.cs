/*
 * Makes the island's buildings from simple shapes, as templates whose names include their colour,
 * so each colour is a template of its own. Solid parts go to Stands, glowing ones to Shines, and
 * one plain obstacle stands in for the detailed shape. The methods below the templates return bare
 * shapes: the stall uses Awning, and the hut uses PitchedRoof, Door, WindowFrame and WindowPane.
 * Fronts face south, towards negative z.
 */
namespace Fernhallow.Content;

public static partial class Scenery
{
    /// <summary>A market stall 3.4 wide with its counter top at y = 1, under an awning that leaves the counter in view.</summary>
    public static Template Stall(Color awning) => Piece("stall " + awning.ToHex(), t => t
        .Stands(
            Box(3.1f, 0.88f, 0.9f, Palette.WoodLight).Striped(Palette.WoodLight.Darker(0.1f), 9, Vector3.UnitX).Standing(),
            Box(3.4f, 0.12f, 1.15f, Palette.Wood).At(y: 0.94f),
            Group(Box(0.15f, 2.7f, 0.15f, Palette.WoodDark).Standing().At(1.55f),
                Box(0.15f, 3.05f, 0.15f, Palette.WoodDark).Standing().At(1.55f, 0, 1.2f)).Paired(),
            Awning(3.7f, 1.7f, awning).At(0, 2.9f, 0.55f))
        .Shines(Puff(0.15f, lamplight).Squashed(1.25f).At(1.55f, 2.1f, -0.22f))
        .Lights(new(0, 2, -1.2f), Color.Hex(0xFFD9A0), 4.5f)
        .BoxObstacle(3.3f, 1, 1.1f));

    /// <summary>A cottage 5 wide and 4 deep.</summary>
    public static Template Hut(Color roof) => Piece("hut " + roof.ToHex(), t => t
        .Stands(
            Box(5.1f, 0.45f, 4.1f, Palette.Stone, 0.14f).Standing(-0.05f),
            Box(4.9f, 2.9f, 3.9f, Palette.Cream, 0.15f).Standing(),
            Box(0.28f, 2.7f, 0.28f, Palette.WoodDark).Standing().Row(2, x: 4.75f).Row(2, z: 3.75f),
            Gable(3.9f, 1.5f, 4.8f, Palette.Cream).Turned(y: 90).At(y: 2.8f),
            PitchedRoof(5.7f, 4.6f, 1.75f, roof).At(y: 2.75f),
            Group(Box(0.65f, 1.4f, 0.65f, Palette.Stone), Box(0.8f, 0.18f, 0.8f, Palette.StoneDark).At(y: 0.7f))
                .At(1.5f, 4.3f, -0.4f),
            Door(1.15f, 2.05f, roof.Darker(0.15f)).At(z: -1.98f),
            WindowFrame().At(1.5f, 1.55f, -1.97f).Paired(),
            Group(Box(1, 0.22f, 0.3f, Palette.Wood), Puff(0.16f, Palette.Leaf).Row(4, x: 0.24f).At(y: 0.13f),
                Bead(0.07f, Palette.Pink).Row(3, x: 0.28f).At(0, 0.25f, -0.1f))
                .At(1.5f, 0.9f, -2.1f).Paired())
        .Shines(WindowPane().At(1.5f, 1.55f, -1.97f).Paired())
        .Lights(new(0, 1.6f, -3), Color.Hex(0xFFCB80), 5)
        .BoxObstacle(5.1f, 3, 4.1f));

    /// <summary>A round striped tent with a radius of 2.</summary>
    public static Template Tent(Color stripes) => Piece("tent " + stripes.ToHex(), t => t
        .Stands(
            Lathe(Palette.Cream, (2, 0), (1.85f, 1.9f)).Wedged(stripes, 12),
            Lathe(stripes, (1.8f, 1.8f), (2.2f, 1.8f), (2.18f, 2.05f), (1.1f, 2.75f), (0.3f, 3.55f), (0, 3.9f))
                .Wedged(Palette.Cream, 12),
            Slab(0.2f, Palette.Brown, (-0.7f, 0), (0.7f, 0), (0.35f, 1), (0, 1.65f), (-0.35f, 1)).Turned(x: 4).At(z: -1.95f),
            Rod(new(0, 3.7f, 0), new(0, 4.6f, 0), 0.04f, Palette.WoodDark),
            Slab(0.05f, Palette.Yellow, (0, 4.15f), (0.75f, 4.35f), (0, 4.55f)))
        .RoundObstacle(2, 2.5f));

    /// <summary>Two slopes of overlapping rows, with the eaves at y = 0 and the ridge along x.</summary>
    public static Shape PitchedRoof(float width, float depth, float height, Color color)
    {
        // Length of one slope from ridge to eaves. The hut's roof, 4.6 deep and 1.75 high, gives
        // about 2.89.
        float slope = MathF.Sqrt(depth * depth / 4 + height * height);
        // Rounding down keeps rows at least 0.65 long, except on slopes under 1.3, which still get
        // two. The hut gets 4 rows of about 0.72.
        int rows = Math.Max(2, (int)(slope / 0.65f));
        // The rows are laid flat from the ridge towards negative z, each 0.14 longer than its
        // share so that it overlaps the next and tipped by 7 degrees like a shingle. Then the
        // whole side is swung down around the ridge, about 37 degrees for the hut, and lifted,
        // which brings the eaves to y = 0.
        Shape side = Many(rows, i => Box(width, 0.16f, slope / rows + 0.14f, i % 2 == 0 ? color : color.Lighter(0.1f), 0.06f)
            .Turned(x: 7).At(z: -slope * (i + 0.5f) / rows)).Turned(x: -float.RadiansToDegrees(MathF.Atan2(height, depth / 2)))
                .At(y: height);
        // The ridge lies above the x axis, so half a turn around y gives the other side.
        return Group(side, side.Turned(y: 180),
            Rod(new(-width / 2, height + 0.06f, 0), new(width / 2, height + 0.06f, 0), 0.12f, color.Darker(0.15f)));
    }

    /// <summary>Striped cloth that slopes down to a scalloped edge in the south.</summary>
    public static Shape Awning(float width, float depth, Color color)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the main colour,
        // and it is never 0. The stall's 3.7 gives 7 stripes, and a width of 4 gives 8, raised to
        // 9.
        int stripes = (int)(width / 0.5f) | 1;
        float each = width / stripes;
        // The scallops have to meet the lower edge of the tilted cloth. Half of sin 17° is 0.146
        // and half of cos 17° is about 0.478, so a new tilt needs new factors here. Painted
        // overrides the colours given to the shapes.
        return Many(stripes, i => Group(Box(each, 0.1f, depth, color, 0.04f).Turned(x: -17),
            Puff(each / 2, color).Scaled(1, 0.8f, 0.3f).At(0, -depth * 0.146f - 0.05f, -depth * 0.47f))
            .Painted(i % 2 == 0 ? color : Palette.Cream).At((i + 0.5f) * each - width / 2));
    }

    /// <summary>A round-topped door in the x-y plane, standing on y = 0.</summary>
    public static Shape Door(float width, float height, Color color) => Group(
        Box(width, height - width / 2, 0.16f, color).Standing(),
        Cylinder(width / 2, 0.16f, color).Turned(x: 90).At(y: height - width / 2 - 0.03f),
        Arch(width / 2 + 0.04f, 0.09f, Palette.WoodDark).At(y: height - width / 2),
        Rod(new(width / 2 + 0.04f, 0, 0), new(width / 2 + 0.04f, height - width / 2, 0), 0.09f, Palette.WoodDark).Paired(),
        Bead(0.07f, Palette.Gold).At(width * 0.3f, height * 0.45f, -0.12f));

    /// <summary>
    /// The bars are 0.8 long, so they end just inside the ring. The frame is centred on the origin
    /// and is moved by the caller.
    /// </summary>
    public static Shape WindowFrame() => Group(
        Torus(0.42f, 0.07f, Palette.WoodDark).Turned(x: 90), Box(0.8f, 0.06f, 0.1f, Palette.WoodDark),
        Box(0.06f, 0.8f, 0.1f, Palette.WoodDark));

    /// <summary>
    /// Its radius matches the ring of WindowFrame, so place both at the same spot, as the hut does.
    /// It is a separate shape because it goes to Shines and not to Stands.
    /// </summary>
    public static Shape WindowPane() => Disc(0.42f, lamplight).Turned(x: -90).At(z: -0.02f);
}

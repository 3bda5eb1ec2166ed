/*
 * Sets signposts, lanterns and small groves along the paths, all under one "Waysides" child of the
 * parent given to Build. Signs and lanterns stand at positions written out by hand, while the
 * groves are filled from scattered spots, with Noise choosing what grows from each spot's own
 * position.
 */
using static Fernhallow.Content.Scenery;

namespace Fernhallow.Content;

/// <summary>What stands along the paths and between the places: signposts, lanterns and groves.</summary>
public static class Waysides
{
    /// <summary>
    /// Bearings in degrees, turning from north (+z) towards east.
    /// </summary>
    private const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>Strips that belong to no place.</summary>
    private static readonly Area[] groves =
    [
        new(-32.5f, -29.5f, -43, -28), new(-32.5f, -29.5f, -19.5f, -7), new(32, 35.5f, 28, 41), new(10.5f, 15.5f, 61, 70),
        new(10.5f, 15.5f, 51.5f, 52.5f), new(-70.5f, -68, 27, 41),
    ];

    public static void Build(SceneObject parent)
    {
        SceneObject waysides = parent.AddChild("Waysides");
        Signposts(waysides);
        Lanterns(waysides);
        foreach (Area grove in groves)
        {
            Grove(waysides, grove);
        }
    }

    private static void Signposts(SceneObject parent)
    {
        Signpost(parent, new(3, 0, -53.5f), ("农场", North));
        Signpost(parent, new(-3.4f, 0, -21.4f), ("伐木场", North), ("游乐场", West), ("农场后院", East));
        Signpost(parent, new(-46.6f, 0, -26.6f), ("池塘", South), ("农场", East));
        Signpost(parent, new(-31, 0, -21.2f), ("游乐场", West), ("池塘", West));
        Signpost(parent, new(3.4f, 0, 3), ("伐木场", West), ("森林赛道", East));
        Signpost(parent, new(3.4f, 0, 25.6f), ("甜菜商店", North), ("蔬菜工坊", West), ("矿洞", East));
        Signpost(parent, new(4.6f, 0, 58.9f), ("魔法森林", West), ("神庙", East));
    }

    private static void Lanterns(SceneObject parent)
    {
        // Puts a row of lanterns at one z. The long rows stand half a unit beyond the north edge
        // of a crossing path: that path ends at z = -22 and its row is at -21.5.
        void Along(float z, params float[] xs) => Array.ForEach(xs, x => parent.Place(Lantern, new(x, 0, z)));

        Along(-21.5f, -70, -57.5f, -33, -27, -14, 2.9f, 14.5f, 29, 45, 60);
        Along(25.5f, -62, -43, -19, -2.9f, 18, 33, 55);
        Along(58.5f, -41, -30, -15, 10, 24);
        Along(-54, -5.2f);
        Along(-44.4f, -37.3f, 2.6f);
        Along(-60.4f, -56);
        // Up the main path the sides alternate: z = -35 gets x = -2.6, z = -9 gets 2.6. Both lie
        // 0.6 outside the path, which spans -2 to 2.
        foreach ((int i, float z) in ((float[])[-35, -9, 4, 14, 39]).Index())
        {
            Along(z, i % 2 == 0 ? -2.6f : 2.6f);
        }
    }

    private static void Grove(SceneObject parent, Area area)
    {
        foreach (Vector3 at in Noise.Strew(area, 3.6f, 0.5f).Where(area.Contains))
        {
            // A shallow strip gets no trees: the one from z = 51.5 to 52.5 is only 1 deep and is
            // filled with bushes and rocks.
            bool tall = area.Depth > 5 && Noise.At(at, 5) < 0.6f;
            parent.Place(tall ? Woods.TreeFor(at) : Noise.Pick(at, FloweringBush, BerryBush, Scenery.Rock), at,
                Noise.At(at, 6) * 360);
            // Flipping Z gives this pick a different input, so the small plant does not simply
            // follow the choice above.
            parent.Place(Noise.Pick(at with { Z = -at.Z }, Fern, Flowers, Toadstools), at + new Vector3(0.8f, 0, -1.1f));
        }
    }
}

/*
 * Plants the bushes, rocks, cliffs and trees outside the walkable ground. Plant first walks the
 * border stretches, where Edge dresses each step and the crag positions are noted, then strews the
 * whole island and lets Grow fill the spots that are clear of those crags, the borders, the paths
 * and the clearings. The borders must come first, because the second pass reads the crag list.
 * TreeFor also serves the groves in Waysides.
 */
namespace Fernhallow.Content;

/// <summary>Everything beyond the borders: the bushes, rocks and cliffs along them, and the trees behind.</summary>
public static class Woods
{
    /// <summary>
    /// Plant runs once, when Build first reads the value, and later builds add the same planting
    /// again. The delay also means that crag, which is declared below, is already set by then.
    /// </summary>
    private static readonly Lazy<Planting> planting = new(Plant);

    /// <summary>
    /// The stone is open at its top, at radius 1.75 and y = 3.3, and the wider grass cap covers the
    /// hole. Warping moves x and z by up to a tenth, so the crag is not perfectly round.
    /// </summary>
    private static readonly Shape crag = Group(
        Lathe(Palette.StoneDark, (2.25f, -0.6f), (2.05f, 1.2f), (1.9f, 1.35f), (1.95f, 2.5f), (1.75f, 3.3f))
            .Gradient(Color.Hex(0xC3C4C9)),
        Lathe(Palette.GrassDark, (1.7f, 3), (1.98f, 3.1f), (1.98f, 3.35f), (1.5f, 3.55f), (0, 3.62f)).Gradient(Palette.Grass))
        .Warped(p => p with { X = p.X * (1 + 0.1f * MathF.Sin(p.Z * 1.9f + 1)), Z = p.Z * (1 + 0.1f * MathF.Sin(p.X * 2.3f)) });

    public static void Build(SceneObject parent) => planting.Value.AddTo(parent, "Woods");

    private static Planting Plant()
    {
        var woods = new Planting();
        List<Vector3> crags = [];
        foreach ((Vector3 from, Vector3 to, Border border) in Borders.Stretches)
        {
            // A stretch that runs east gets an outward side facing south, so each stretch must
            // have the walkable ground on its left. Reversing its ends would plant the border
            // inside.
            Vector3 outwards = Vector3.Cross(Vector3.Up, to - from).Normalized;
            // Rounding up keeps the steps no longer than 2.9 or 1.45: a thicket 10 long gets 7
            // steps of about 1.43. The loop stops short of the far end, so a stretch that starts
            // there does not plant the same corner twice.
            int count = (int)MathF.Ceiling(Vector3.Distance(from, to) / (border == Border.Cliff ? 2.9f : 1.45f));
            for (int i = 0; i < count; i++)
            {
                Vector3 at = Vector3.Lerp(from, to, (float)i / count);
                if (!Landmarks.Clearings.Any(area => area.Contains(at)))
                {
                    Edge(woods, border, at, outwards);
                }

                // The spot is noted even inside a clearing, where Edge is skipped. Its 1.6 must
                // match the offset that Edge gives the crag, or trees would be kept away from the
                // wrong place.
                if (border == Border.Cliff)
                {
                    crags.Add(at + outwards * 1.6f);
                }
            }
        }

        foreach (Vector3 at in Noise.Strew(Terrain.Extent, 2.9f, 0.6f))
        {
            // ToLand is negative inland, so this asks for more than 1.2 between the spot and the
            // shore.
            if (Terrain.ToLand(at.X, at.Z) < -1.2f && Borders.Distance(at) > 1.5f && Terrain.ToPath(at.X, at.Z) > 1
                && !crags.Exists(spot => Vector3.Distance(spot, at) < 3) && !Landmarks.Clearings.Any(area => area.Contains(at)))
            {
                Grow(woods, at);
            }
        }

        return woods;
    }

    private static void Edge(Planting woods, Border border, Vector3 at, Vector3 outwards)
    {
        // One number decides everything at this spot, so the choices go together. In a thicket
        // 0.15 gives a berry bush with a fern, and flowers appear only beside a plain bush, from
        // 0.75 up.
        float chance = Noise.At(at);
        switch (border)
        {
            case Border.Thicket:
                Template bush = chance < 0.08f ? Scenery.Boulder : chance < 0.2f ? Scenery.BerryBush : chance < 0.36f
                    ? Scenery.FloweringBush : Scenery.Bush;
                woods.Put(bush, at + outwards * (0.25f + 0.4f * Noise.At(at, 1)), bush == Scenery.Boulder ? 0.8f : 1.15f);
                // The cross product points along the stretch, so this plant goes 0.7 onwards,
                // about half a step, and fills the gap between two bushes on the walkable side.
                woods.Put(chance < 0.75f ? Scenery.Fern : Scenery.Flowers,
                    at - outwards * 0.5f + Vector3.Cross(outwards, Vector3.Up) * 0.7f, 0.9f);
                break;
            case Border.Rocks:
                woods.Put(Scenery.Boulder, at + outwards * (0.6f + 0.3f * chance), 0.75f + 0.3f * chance);
                break;
            case Border.Cliff:
                // Sinking each crag by its own amount makes the crest uneven: 0.5 lowers it by
                // 0.55.
                woods.Put(crag.Mesh, Material.Default, ShadowMode.On, at + outwards * 1.6f + Vector3.Down * chance * 1.1f);
                woods.Put(chance < 0.5f ? Scenery.Rock : Scenery.Fern,
                    at - outwards * 0.1f + Vector3.Cross(outwards, Vector3.Up) * 1.4f);
                break;
        }
    }

    private static void Grow(Planting woods, Vector3 at)
    {
        if (Terrain.ToSand(at.X, at.Z) < 0.5f)
        {
            woods.Put(Noise.Pick(at, Scenery.Palm, Scenery.Palm, Scenery.Rock), at);
        }
        else if (Borders.Enclose(at + Vector3.Forward * 3.2f))
        {
            // A tree here would stand between the camera and the player.
            woods.Put(Noise.Pick(at, Scenery.Bush, Scenery.FloweringBush, Scenery.Fern, Scenery.Stump, Scenery.Flowers), at, 1.2f);
        }
        else
        {
            woods.Put(TreeFor(at), at, 0.98f);
            woods.Put(Noise.Pick(at with { X = -at.X }, Scenery.Fern, Scenery.Toadstools, Scenery.Fern),
                at + new Vector3(0.9f, 0, -1));
        }
    }

    /// <summary>The kind of tree that grows in that part of the island.</summary>
    public static Template TreeFor(Vector3 at) => at switch
    {
        { Z: > 50, X: < 14 } =>
            Noise.Pick(at, Scenery.MagicTree, Scenery.MagicTree, Scenery.Blossom, Scenery.GiantToadstool, Scenery.MagicTree),
        { Z: > 50 } => Noise.Pick(at, Scenery.AutumnTree, Scenery.Pine),
        { Z: > -6 } => Noise.Pick(at, Scenery.Pine, Scenery.Pine, Scenery.Tree, Scenery.Pine, Scenery.Tree, Scenery.AutumnTree),
        _ => Noise.Pick(at, Scenery.Tree, Scenery.Tree, Scenery.AppleTree, Scenery.Tree, Scenery.Blossom, Scenery.Pine),
    };
}

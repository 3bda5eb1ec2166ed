/*
 * Scatters small plants and stones over land, choosing each from noise that depends on the place
 * alone, so the same ground grows the same things every time. Seeds proposes a growth for each
 * spot, and Sow drops those that fall on cells taken by meshes near the ground, then hands the
 * rest to a Planting. Footprints looks at the scene as it is at that moment, so Build has to come
 * after whatever should keep its ground bare.
 */
using static Fernhallow.Content.Undergrowth;

namespace Fernhallow.Content;

/// <summary>The small things underfoot: tufts, clover, flowers and pebbles on the grass, and shells on the sand.</summary>
public static class Meadow
{
    private const float Cell = 0.5f;

    /// <summary>
    /// Worked out once and kept as an array, since it does not depend on the scene; only the
    /// footprints are taken afresh. From 4 beyond the borders outwards, about three seeds in ten
    /// are kept.
    /// </summary>
    private static readonly Lazy<Seed[]> island = new(() =>
        [.. Seeds(Terrain.Extent, Terrain.ToLand, Terrain.ToSand)
            .Where(seed => Borders.Distance(seed.At) < 4 || Noise.At(seed.At, 30) < 0.3f)]);

    /// <summary>Sows the island, leaving bare the ground under everything that is already in the scene.</summary>
    public static void Build(SceneObject scene) => Sow(scene, island.Value);

    /// <summary>Sows other land than the island's.</summary>
    public static void Build(SceneObject scene, Area area, Func<float, float, float> toLand, Func<float, float, float> toSand) =>
        Sow(scene, Seeds(area, toLand, toSand));

    private static void Sow(SceneObject scene, IEnumerable<Seed> seeds)
    {
        HashSet<(int, int)> taken = Footprints(scene);
        var meadow = new Planting();
        foreach ((Vector3 at, Growth growth) in seeds.Where(seed => !taken.Contains(CellOf(seed.At))))
        {
            meadow.Put(growth.Shape.Mesh, growth.Material, ShadowMode.Off, at);
        }

        meadow.AddTo(scene, "Meadow");
    }

    private static IEnumerable<Seed> Seeds(Area area, Func<float, float, float> toLand, Func<float, float, float> toSand)
    {
        foreach (Vector3 at in Noise.Strew(area, 0.85f).Where(at => toLand(at.X, at.Z) < -0.3f))
        {
            float fromSand = toSand(at.X, at.Z);
            // Distances from sand are negative within it. At 0.5 a spot counts as grass on the
            // verge, at 0.1 it still counts as sand, and a null growth leaves it bare.
            if ((fromSand > 0.15f ? OnGrass(at, atVerge: fromSand < 0.8f) : OnSand(at, fromSand)) is { } growth)
            {
                yield return new Seed(at, growth);
            }
        }
    }

    /// <summary>
    /// About one spot in thirteen gets anything. Pick uses a salt of its own, so the low number
    /// that passes this test does not also decide the kind.
    /// </summary>
    private static Growth? OnSand(Vector3 at, float fromEdge) =>
        Noise.At(at) > 0.075f ? null
        : Places.Beach.Grown(2).Contains(at) && fromEdge < -2 ? Noise.Pick(at, Pebbles, Shell, Starfish, Shell, DryGrass)
        : Pebbles;

    /// <summary>Each kind grows in drifts, with plain grass between them.</summary>
    private static Growth? OnGrass(Vector3 at, bool atVerge)
    {
        // The chance rises with the hill. With a rarity of 0.66, a height of 0.76 gives 0.4, from
        // about 0.91 everything grows, and below 0.66 nothing does.
        bool InDrift(int kind, float size, float rarity) =>
            Noise.At(at, kind) < (Noise.Rolling(at.X, at.Z, size, kind) - rarity) * 4;

        // Where drifts overlap, the first one wins. The last tests share one number, so away from
        // the verge about 30 in 100 of the remaining spots get grass, 3 a stray plant, and the
        // others stay bare.
        return InDrift(8, 3.5f, 0.66f) ? FlowersAt(at)
            : InDrift(9, 3, 0.64f) ? LocalAt(at)
            : InDrift(10, 2.5f, 0.68f) ? LongGrass
            : Noise.At(at) < (atVerge ? 0.8f : 0.3f) ? Grass
            : Noise.At(at) > 0.97f ? Noise.Pick(at, Clover, Pebbles, FlowersAt(at), LocalAt(at))
            : null;
    }

    /// <summary>
    /// The noise changes slowly from place to place, so neighbours share a flower; the remainder
    /// keeps the index within the list.
    /// </summary>
    private static Growth FlowersAt(Vector3 at) => Places.MagicForest.Grown(3).Contains(at)
        ? Noise.Pick(at, Glowflowers, Glowbells)
        : Wildflowers[(int)(Noise.Rolling(at.X, at.Z, 9, 11) * 9) % Wildflowers.Count];

    /// <summary>What marks out each part of the island.</summary>
    private static Growth LocalAt(Vector3 at) =>
        Places.LoggingCamp.Grown(2).Contains(at) ? Noise.Pick(at, FallenLeaves, FallenLeaves, DryGrass)
        : Places.ForestRace.Grown(2).Contains(at) ? Noise.Pick(at, Bracken, Bracken, FallenLeaves)
        : Places.Cave.Grown(2).Contains(at) ? Noise.Pick(at, Rubble, DryGrass)
        : Places.MagicForest.Grown(2).Contains(at) ? Noise.Pick(at, Bracken, Petals)
        : Places.Temple.Grown(2).Contains(at) ? Noise.Pick(at, Flagstones, FallenLeaves)
        : Clover;

    /// <summary>
    /// Floor rather than a bare cast, which rounds towards zero and would put -0.2 and 0.2 in the
    /// same cell instead of -1 and 0.
    /// </summary>
    private static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));

    /// <summary>The cells under the parts of meshes that are near the ground.</summary>
    private static HashSet<(int, int)> Footprints(SceneObject scene)
    {
        const float Low = 0.45f;
        HashSet<(int, int)> taken = [];
        foreach (MeshView view in scene.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (view.Mesh is not { } mesh || view.Bounds.Min.Y > Low || view.Bounds.Max.Y < 0)
            {
                continue;
            }

            Matrix4x4 pose = view.Object.WorldMatrix;
            // A small thing takes its whole bounds. A large one is taken triangle by triangle, so
            // that only the parts reaching below Low claim ground, and not all that lies under a
            // high roof or arch.
            if (view.Bounds.Size.X * view.Bounds.Size.Z < 4)
            {
                Take(view.Bounds.Min, view.Bounds.Max);
                continue;
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], pose);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2), min = Vector3.Min(a, Vector3.Min(b, c));
                if (min.Y < Low)
                {
                    Take(min, Vector3.Max(a, Vector3.Max(b, c)));
                }
            }
        }

        return taken;

        // Both ends are included, so even the thinnest thing takes a cell. From x = -0.2 to 0.6 it
        // takes cells -1, 0 and 1.
        void Take(Vector3 min, Vector3 max)
        {
            ((int west, int south), (int east, int north)) = (CellOf(min), CellOf(max));
            for (int x = west; x <= east; x++)
            {
                for (int z = south; z <= north; z++)
                {
                    taken.Add((x, z));
                }
            }
        }
    }

    private readonly record struct Seed(Vector3 At, Growth Growth);
}

namespace Fernhallow.Content;

/// <summary>The small things underfoot: tufts, clover, flowers and pebbles on the grass, and shells on the sand.</summary>
public static class Meadow
{
    private const float Cell = 0.5f;

    private static readonly Shape tuft = Scenery.Tuft(Color.Hex(0x6DB04E));
    private static readonly Shape clover = Many(3, i => Scenery.Rosette(3, 0.13f, Color.Hex(0x62AB55)).At(y: 0.05f + i * 0.02f, z: 0.17f).Turned(y: i * 115));
    private static readonly Shape pebbles = Many(2, i => Rock(0.045f, Color.Hex(0xCFC6B4), i).Scaled(2.8f - i * 1.2f).At(i * 0.26f, 0.02f));
    private static readonly Shape starfish = Star(0.2f, Color.Hex(0xF58A6E)).Turned(x: 90).At(y: 0.03f);
    private static readonly Shape shell = Many(4, i => Ball(0.04f, i % 2 == 0 ? Palette.White : Palette.Pink).Scaled(1.2f, 1, 3.4f).At(0, 0.02f, 0.1f).Turned(y: i * 24));

    private static readonly Shape[] flowers = [.. new[] { Palette.White, Palette.Yellow, Palette.Pink, Palette.White, Palette.Sky }.Select(Scenery.Flower)];
    private static readonly Shape magicFlower = Scenery.Flower(Palette.MagicGlow);
    private static readonly Material magicGlow = new() { Sway = 0.12f, TwoSided = true, Glow = 0.6f };

    /// <summary>Sows the island, leaving bare the ground under everything that is already in the scene.</summary>
    public static void Build(SceneObject scene) => Sow(scene, Terrain.Extent, Terrain.ToLand, Terrain.ToSand);

    public static void Sow(SceneObject scene, Area area, Func<float, float, float> toLand, Func<float, float, float> toSand)
    {
        HashSet<(int, int)> taken = Footprints(scene);
        var meadow = new Planting();
        foreach (Vector3 at in Noise.Strew(area, 0.95f))
        {
            if (taken.Contains(CellOf(at)) || toLand(at.X, at.Z) > -0.3f)
            {
                continue;
            }

            float fromSand = toSand(at.X, at.Z);
            if (fromSand > 0.15f)
            {
                OnGrass(meadow, at, atVerge: fromSand < 0.8f);
            }
            else if (Noise.At(at) < 0.075f)
            {
                Shape find = Places.Beach.Grown(2).Contains(at) && fromSand < -2 ? Noise.Pick(at, pebbles, shell, starfish, shell, pebbles) : pebbles;
                meadow.Put(find.Mesh, Material.Default, ShadowMode.Off, at);
            }
        }

        meadow.AddTo(scene, "Meadow");
    }

    private static void OnGrass(Planting meadow, Vector3 at, bool atVerge)
    {
        void Put(Shape shape, Material material, float size = 1) => meadow.Put(shape.Mesh, material, ShadowMode.Off, at, size);

        float chance = Noise.At(at), bloom = Noise.Rolling(at.X, at.Z, 4, 8), lush = Noise.Rolling(at.X, at.Z, 3, 9);
        if (chance < (bloom - 0.6f) * 2.6f + 0.015f)
        {
            // Flowers of one colour keep together.
            bool magic = Places.MagicForest.Grown(3).Contains(at);
            Shape kind = flowers[(int)(Noise.Rolling(at.X, at.Z, 7, 10) * 9) % flowers.Length];
            Put(magic ? magicFlower : kind, magic ? magicGlow : Scenery.Breezy);
        }
        else if (Noise.At(at, 3) < (atVerge ? 0.8f : lush * 0.85f))
        {
            Put(tuft, Scenery.Breezy, 0.8f + lush * 0.6f);
        }
        else if (chance > 0.88f)
        {
            Put(chance > 0.985f ? pebbles : clover, Scenery.Breezy);
        }
    }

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
}

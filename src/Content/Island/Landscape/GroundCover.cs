namespace Fernhallow.Content;

/// <summary>Turns the lie of some land into tiles of grass, sand and water.</summary>
/// <param name="toLand">The distance from dry land at an x and z.</param>
/// <param name="toSand">The distance from sand.</param>
/// <param name="shade">A colour by which the ground is multiplied.</param>
public sealed class GroundCover(Func<float, float, float> toLand, Func<float, float, float> toSand, Func<float, float, Color> shade)
{
    private const int TileSide = 8;

    /// <summary>So far from the shore, the water hides the bed.</summary>
    private const float Deep = 7.5f;

    /// <summary>The distance from the sand's edge that the swatch spans, either way.</summary>
    private const float SwatchReach = 3;

    private static readonly Material water = new() { IsWater = true };

    // Ground is painted by looking up (distance from sand, patchiness) in one swatch, so a coarse grid gives smooth edges.
    private static readonly Material turf = new() { Texture = Texture.Paint(192, 96, Swatch) };

    private readonly List<Mesh> groundTiles = [], waterTiles = [];

    /// <summary>Works out the tiles of an area, and open sea from there to the horizon.</summary>
    public GroundCover Over(Area area)
    {
        for (float z = area.South; z < area.North; z += TileSide)
        {
            for (float x = area.West; x < area.East; x += TileSide)
            {
                AddTile(x, z);
            }
        }

        Area far = area.Grown(400);
        waterTiles.AddRange(
            OpenSea(far with { East = area.West }),
            OpenSea(far with { West = area.East }),
            OpenSea(area with { South = far.South, North = area.South }),
            OpenSea(area with { South = area.North, North = far.North }));
        return this;
    }

    public void AddTo(SceneObject parent)
    {
        parent.AddChild("Turf").Add(Tiles(groundTiles, turf));
        parent.AddChild("Water").Add(Tiles(waterTiles, water));
    }

    private static Scatter Tiles(List<Mesh> tiles, Material material) => new()
    {
        Material = material,
        Shadows = ShadowMode.Off,
        Placements = tiles.ConvertAll(tile => new Scatter.Placement(tile, Matrix4x4.Identity, Color.White)),
    };

    private static Color Swatch(Vector2 uv)
    {
        float distance = (uv.X * 2 - 1) * SwatchReach;
        float Past(float value, float edge, float softness) => Maths.InverseLerp(edge - softness, edge + softness, value);

        Color grass = Color.Lerp(Color.Hex(0x7FBD59), Palette.Grass, Past(uv.Y, 0.38f, 0.012f));
        grass = Color.Lerp(grass, Color.Hex(0x9AD069), Past(uv.Y, 0.63f, 0.012f));
        grass = Color.Lerp(Palette.GrassDark, grass, Past(distance, 0.17f, 0.04f));

        Color sand = Color.Lerp(Palette.Sand, Color.Hex(0xF7E4AC), Past(uv.Y, 0.55f, 0.02f));
        sand = Color.Lerp(sand, Color.Hex(0xE6CD90), Past(distance + (0.5f - uv.Y) * 0.7f, -0.35f, 0.06f));
        return Color.Lerp(sand, grass, Past(distance, 0, 0.025f));
    }

    private static Mesh OpenSea(Area area)
    {
        var sea = new MeshBuffer();
        foreach (Vector3 corner in area.Corners)
        {
            sea.Vertex(corner with { Y = Places.WaterLevel }, Vector3.Up, Color.White, new(Deep, 0));
        }

        sea.Quad(0, 1, 2, 3);
        return sea.ToMesh();
    }

    private void AddTile(float west, float south)
    {
        if (toLand(west + TileSide / 2, south + TileSide / 2) > Deep + TileSide)
        {
            waterTiles.Add(OpenSea(new Area(west, west + TileSide, south, south + TileSide)));
            return;
        }

        const int Row = TileSide + 1;
        MeshBuffer ground = new(), surface = new();
        for (int i = 0; i < Row * Row; i++)
        {
            float x = west + i % Row, z = south + i / Row, fromLand = toLand(x, z);
            float patch = 0.62f * Noise.Rolling(x, z, 6.5f) + 0.38f * Noise.Rolling(z, x, 2.8f, 1);
            Color damp = Color.Lerp(Color.White, new Color(0.92f, 0.89f, 0.82f), fromLand + 0.7f);
            ground.Vertex(new(x, Terrain.Height(fromLand), z), Vector3.Up, shade(x, z) * damp,
                new(toSand(x, z) / SwatchReach / 2 + 0.5f, patch));
            surface.Vertex(new(x, Places.WaterLevel, z), Vector3.Up, Color.White, new(fromLand - Terrain.BankWidth - 0.15f, 0));
        }

        for (int cell = 0; cell < TileSide * TileSide; cell++)
        {
            int corner = cell / TileSide * Row + cell % TileSide;
            ground.Quad(corner, corner + Row, corner + Row + 1, corner + 1);
            if (surface.Uvs[corner].X > -1.5f)
            {
                surface.Quad(corner, corner + Row, corner + Row + 1, corner + 1);
            }
        }

        groundTiles.Add(ground.ToMesh());
        if (surface.Indices.Count > 0)
        {
            waterTiles.Add(surface.ToMesh());
        }
    }
}

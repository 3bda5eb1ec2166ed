namespace Fernhallow.Content;

/// <summary>The island itself: its ground, water, borders and woods.</summary>
public static class Landscape
{
    private static readonly Lazy<GroundCover> cover =
        new(() => new GroundCover(Terrain.ToLand, Terrain.ToSand, Shade).Over(Terrain.Extent));

    public static void Build(SceneObject scene)
    {
        SceneObject landscape = scene.AddChild("Landscape").OnEveryPeer();
        cover.Value.AddTo(landscape);
        Borders.Build(landscape);
        Woods.Build(landscape);
        Landmarks.Build(landscape);
        Waysides.Build(landscape);
        Ornaments.Build(landscape);

        // The ground is solid everywhere, under the river and the sea too, but for the pond where the bobber has to sink.
        Area all = Terrain.Extent, pond = Places.PondWater;
        Floor(landscape, all with { South = pond.North });
        Floor(landscape, all with { West = pond.East, North = pond.North });
        Floor(landscape, all with { East = pond.West, North = pond.North });
        Floor(landscape, pond with { South = all.South, North = pond.South });
        Floor(landscape, pond, top: -1.5f);
    }

    /// <summary>Solid ground, thick enough that nothing falls through it.</summary>
    public static void Floor(SceneObject parent, Area area, float top = 0)
    {
        const float Thickness = 4;
        SceneObject floor = parent.AddChild("Ground", area.Centre with { Y = top - Thickness / 2 });
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider { Size = new(area.Width, Thickness, area.Depth) });
    }

    /// <summary>Each part of the island has a green of its own, and it is darker under the trees.</summary>
    private static Color Shade(float x, float z)
    {
        Color Within(Area area, Color tint) => Color.Lerp(tint, Color.White, (area.Distance(x, z, 6) + 2) / 7);

        float wooded = Borders.Distance(new Vector3(x, 0, z)) / 2 + 0.4f;
        Color green = Color.Lerp(Color.White, new Color(0.8f, 0.88f, 0.86f), wooded)
            * Within(Places.MagicForest, new Color(0.62f, 0.84f, 1))
            * Within(Places.LoggingCamp, new Color(1, 0.95f, 0.9f))
            * Within(Places.ForestRace, new Color(0.88f, 0.95f, 0.95f))
            * Within(Places.Cave, new Color(0.95f, 0.9f, 1));
        Color earth = Color.Lerp(Color.White, new Color(0.93f, 0.86f, 0.77f), z > 0 ? Terrain.ToPath(x, z) / 2 : 0);
        return Color.Lerp(earth, green, Terrain.ToSand(x, z) + 0.6f);
    }
}

using static Fernhallow.Content.Border;

namespace Fernhallow.Content;

/// <summary>What a player sees as the reason for not walking on.</summary>
public enum Border
{
    Thicket,
    Water,
    Rocks,
    Cliff,
    Fence,
}

/// <summary>The edge of the land that can be walked on, and the unseen walls along it.</summary>
public static class Borders
{
    private const float WallHeight = 12, WallThickness = 1;

    /// <summary>The middle of the walls, anticlockwise from the beach. Each corner names the border that begins there.</summary>
    private static readonly (float X, float Z, Border Border)[] outline =
    [
        (-25.5f, -65.5f, Water), (-6.4f, -65.5f, Water), (-2.8f, -63.7f, Water), (2.8f, -63.7f, Water),
        (6.4f, -65.5f, Water), (31.5f, -65.5f, Rocks), (31.5f, -53, Thicket), (8, -53, Thicket),
        (8, -44.5f, Thicket), (32, -44.5f, Thicket), (35, -41.5f, Thicket), (71.5f, -41.5f, Thicket),
        (71.5f, -5.5f, Thicket), (3.5f, -5.5f, Rocks), (3.5f, 1.5f, Thicket), (73.5f, 1.5f, Thicket),
        (73.5f, 25, Cliff), (73.5f, 42, Cliff), (36, 42, Fence), (3, 42.6f, Water),
        (3, 50.4f, Fence), (55.5f, 50.4f, Cliff), (55.5f, 71.5f, Cliff), (14, 71.5f, Thicket),
        (-56.5f, 71.5f, Thicket), (-56.5f, 50.4f, Fence), (-3, 50.4f, Water), (-3, 42.6f, Fence),
        (-71.5f, 42.6f, Thicket), (-71.5f, 1.5f, Thicket), (-3.5f, 1.5f, Rocks), (-3.5f, -5.5f, Thicket),
        (-79.5f, -5.5f, Thicket), (-79.5f, -39.5f, Thicket), (-69.5f, -39.5f, Thicket), (-69.5f, -60, Thicket),
        (-66, -65, Thicket), (-34, -65, Thicket), (-30.5f, -60, Thicket), (-30.5f, -44.5f, Thicket),
        (-8, -44.5f, Thicket), (-8, -53, Thicket), (-25.5f, -53, Rocks),
    ];

    /// <summary>Each stretch of the outline. The walkable land lies to its left.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To, Border Border)> Stretches =>
        outline.Select((corner, i) => (Corner(i), Corner(i + 1), corner.Border));

    /// <summary>Whether a point is inside the outline. The pond counts as inside.</summary>
    public static bool Enclose(Vector3 point)
    {
        bool inside = false;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 a = Corner(i), b = Corner(i + 1);
            inside ^= a.Z > point.Z != b.Z > point.Z && point.X < a.X + (point.Z - a.Z) / (b.Z - a.Z) * (b.X - a.X);
        }

        return inside;
    }

    /// <summary>How far a point lies outside the outline; negative inside.</summary>
    public static float Distance(Vector3 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 along = Corner(i + 1) - Corner(i), offset = point.Flat - Corner(i);
            nearest = MathF.Min(nearest,
                (offset - along * Maths.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared())).LengthSquared());
        }

        return MathF.Sqrt(nearest) * (Enclose(point) ? -1 : 1);
    }

    public static void Build(SceneObject parent)
    {
        SceneObject walls = parent.AddChild("Borders");
        foreach ((Vector3 from, Vector3 to, Border border) in Stretches)
        {
            Wall(walls, from, to);
            if (border == Border.Fence)
            {
                Vector3 inwards = Vector3.Cross(to - from, Vector3.Up).Normalized * 0.3f;
                Scenery.Fence(walls, from + inwards, to + inwards);
            }
        }

        // The backyard's hedge, which leaves only the gate.
        foreach ((float end, float side) in ((float, float)[])[(-44.5f, -1), (-5.5f, 1)])
        {
            Vector3 far = Places.Gate with { Z = end },
            post = Places.Gate + Vector3.Forward * side * (Places.GateGap / 2 + WallThickness / 2);
            Wall(walls, post, far);
            Scenery.Hedge(walls, post, far);
        }

        Vector3[] corners = Places.PondWater.Grown(-WallThickness / 2).Corners;
        for (int i = 0; i < corners.Length; i++)
        {
            Wall(walls, corners[i], corners[(i + 1) % corners.Length]);
        }
    }

    /// <summary>An unseen wall, too high to be knocked over, whose ends reach past the points so that corners are closed.</summary>
    public static void Wall(SceneObject parent, Vector3 from, Vector3 to)
    {
        SceneObject wall = parent.AddChild("Wall", (from + to) / 2, (to - from).Yaw);
        wall.Layer = Layers.Barrier;
        wall.Add(new BoxCollider
        {
            Size = new(WallThickness, WallHeight + 2, Vector3.Distance(from, to) + WallThickness),
            Center = new(0, WallHeight / 2 - 1, 0),
        });
    }

    private static Vector3 Corner(int i) => new(outline[i % outline.Length].X, 0, outline[i % outline.Length].Z);
}

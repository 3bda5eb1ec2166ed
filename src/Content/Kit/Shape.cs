namespace Fernhallow.Content;

/// <summary>A piece of a model: coloured triangles that never change. Every method returns a new shape, so they chain.</summary>
public sealed partial class Shape
{
    private readonly Corner[] corners;
    private readonly int[] indices;

    internal Shape(Corner[] corners, int[] indices)
    {
        this.corners = corners;
        this.indices = indices;
    }

    public int TriangleCount => indices.Length / 3;

    /// <summary>Made once, so that everything that looks like one and the same shape is drawn together.</summary>
    public Mesh Mesh => field ??= new Mesh(
        Array.ConvertAll(corners, c => c.Position),
        Array.ConvertAll(corners, c => c.Normal),
        Array.ConvertAll(corners, c => c.Color),
        indices);

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(c => c with { Position = c.Position + offset });

    /// <summary>Lifted so that its lowest point rests at the given height.</summary>
    public Shape Standing(float y = 0) => At(y: y - corners.Min(c => c.Position.Y));

    /// <summary>Turned about the origin, in degrees. <c>x: 90</c> lays the y axis along +z, <c>z: -90</c> along +x.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion turn) =>
        Map(c => c with { Position = Vector3.Transform(c.Position, turn), Normal = Vector3.Transform(c.Normal, turn) });

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        return Map(c => c with { Position = c.Position * scale, Normal = (c.Normal / scale).Normalized });
    }

    /// <summary>Flatter below 1, taller above.</summary>
    public Shape Squashed(float height) => Scaled(1, height, 1);

    /// <summary>Its mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Itself and its mirror image: eyes, ears, wheels.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies evenly round the y axis, each first moved out along +z by the radius.</summary>
    public Shape Ring(int count, float radius = 0)
    {
        var spoke = At(z: radius);
        return Kit.Many(count, i => spoke.Turned(y: 360f * i / count));
    }

    /// <summary>Copies in a line, a step apart, centred on where it stood.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Kit.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Every point moved by a smooth function; the shading follows.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Map(c =>
    {
        const float Nudge = 0.002f;
        var across = Perpendicular(c.Normal);
        var along = Vector3.Cross(c.Normal, across);
        var moved = warp(c.Position);
        var normal = Vector3.Cross(
            (warp(c.Position + across * Nudge) - moved) / Nudge,
            (warp(c.Position + along * Nudge) - moved) / Nudge);
        return c with { Position = moved, Normal = normal.Normalized };
    });

    /// <summary>Gently dented and swollen, by a share of its size; the same seed gives the same lumps.</summary>
    public Shape Lumpy(float amount = 0.15f, int seed = 0) => Warped(p =>
    {
        var d = p.Normalized * 3.1f;
        var swell = MathF.Sin(d.X + seed * 1.7f) * MathF.Cos(d.Y + seed * 2.3f) + MathF.Sin(d.Z * 1.3f + d.X + seed) * 0.6f;
        return p * (1 + amount * swell * 0.62f);
    });

    /// <summary>Less the triangles that lie wholly where nobody can see them.</summary>
    public Shape Without(Func<Vector3, bool> isHidden)
    {
        int[] seen = [.. indices.Chunk(3).Where(triangle => !triangle.All(i => isHidden(corners[i].Position))).SelectMany(i => i)];
        int[] used = [.. seen.Distinct().Order()];
        return new Shape(Array.ConvertAll(used, i => corners[i]), Array.ConvertAll(seen, i => Array.BinarySearch(used, i)));
    }

    internal static Shape Join(IReadOnlyList<Shape> shapes)
    {
        if (shapes is [var only])
        {
            return only;
        }

        var corners = new Corner[shapes.Sum(s => s.corners.Length)];
        var indices = new int[shapes.Sum(s => s.indices.Length)];
        int cornerCount = 0, indexCount = 0;
        foreach (var shape in shapes)
        {
            shape.corners.CopyTo(corners, cornerCount);
            foreach (var index in shape.indices)
            {
                indices[indexCount++] = index + cornerCount;
            }

            cornerCount += shape.corners.Length;
        }

        return new Shape(corners, indices);
    }

    internal static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

    private Shape Map(Converter<Corner, Corner> change) => new(Array.ConvertAll(corners, change), indices);
}

/// <summary>One vertex of a shape.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color)
{
    public static Corner Between(Corner a, Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t).Normalized, Color.Lerp(a.Color, b.Color, t));
}

namespace Fernhallow.Content;

/// <summary>
/// The rounded shapes from which every model is put together. Unless it says otherwise, a shape is centred on the origin
/// with its axis along y. Small shapes get few triangles, so make a thing at its real size instead of scaling it up.
/// </summary>
public static partial class Kit
{
    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Join([.. shapes]);

    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A box with rounded edges; by default they are rounded by a fifth of its thinnest side.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float? round = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var radius = MathF.Min(round ?? MathF.Min(thinnest * 0.4f, 0.12f), thinnest);
        var steps = radius < 0.07f ? 1 : radius < 0.25f ? 2 : 3;
        var core = half - new Vector3(radius);
        int perQuarter = steps + 1, sides = 4 * perQuarter;

        // A ball cut into eighths, each pushed out to its corner.
        var box = new ShapeBuilder();
        for (var ring = 0; ring < 2 * perQuarter; ring++)
        {
            var upper = ring / perQuarter;
            var (rise, reach) = MathF.SinCos(((ring - upper) / (float)steps - 1) * MathF.PI / 2);
            for (var side = 0; side < sides; side++)
            {
                var quarter = side / perQuarter;
                var (sin, cos) = MathF.SinCos((side - quarter) / (float)steps * MathF.PI / 2);
                var normal = new Vector3(sin * reach, rise, cos * reach);
                var towards = new Vector3(quarter < 2 ? 1 : -1, upper * 2 - 1, quarter is 0 or 3 ? 1 : -1);
                box.Add(core * towards + normal * radius, normal, color);
            }
        }

        box.Rings(sides);
        foreach (var first in (int[])[0, box.Corners.Count - sides])
        {
            box.Fan([first, first + perQuarter, first + 2 * perQuarter, first + 3 * perQuarter]);
        }

        return box.Build();
    }

    /// <summary>A flat cut-out with soft edges, standing in the x-y plane: blades, arrows, fins. Any simple outline will do.</summary>
    public static Shape Slab(float thickness, Color color, params (float X, float Y)[] outline)
    {
        var points = outline.Select(p => new Vector2(p.X, p.Y)).ToList();
        if (IsClockwise(points))
        {
            points.Reverse();
        }

        var count = points.Count;
        var bevel = MathF.Min(thickness * 0.3f, 0.05f);
        var slab = new ShapeBuilder();
        foreach (var (side, isFace) in ((int, bool)[])[(-1, true), (-1, false), (1, false), (1, true)])
        {
            for (var i = 0; i < count; i++)
            {
                var before = Outward(points[i] - points[(i + count - 1) % count]);
                var after = Outward(points[(i + 1) % count] - points[i]);
                foreach (var edge in (Vector3[])[before, after])
                {
                    var corner = (before + after).Normalized;
                    var point = new Vector3(points[i], side * (thickness / 2 - (isFace ? 0 : bevel)));
                    var normal = isFace ? Vector3.UnitZ * side : (edge * 2 + corner).Normalized;
                    slab.Add(point - corner * (isFace ? bevel : 0), normal, color);
                }
            }
        }

        slab.Rings(2 * count);
        foreach (var (a, b, c) in Triangulate(points))
        {
            slab.Triangle(2 * a, 2 * b, 2 * c);
            slab.Triangle(6 * count + 2 * a, 6 * count + 2 * b, 6 * count + 2 * c);
        }

        return slab.Build();

        static Vector3 Outward(Vector2 edge) => new Vector3(edge.Y, -edge.X, 0).Normalized;
    }

    /// <summary>A star standing in the x-y plane with one point up.</summary>
    public static Shape Star(float radius, Color color, int points = 5) => Slab(radius * 0.4f, color,
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * 0.52f;
            return (sin * reach, cos * reach);
        }),
    ]);

    /// <summary>A gable with its base at y = 0 and its ridge along z.</summary>
    public static Shape Gable(float width, float height, float depth, Color color) =>
        Slab(depth, color, (-width / 2, 0), (width / 2, 0), (0, height));

    /// <summary>A plump leaf or petal that grows from the origin along +z, flat side up, drooping by a share of its length.</summary>
    public static Shape Leaf(float length, float width, Color color, float droop = 0.25f)
    {
        var blade = new ShapeBuilder();
        float[] widths = length < 0.3f ? [0.1f, 0.9f, 0.85f, 0] : [0.1f, 0.7f, 1, 0.95f, 0.62f, 0];
        for (var i = 0; i < widths.Length; i++)
        {
            var t = i / (widths.Length - 1f);
            var spine = new Vector3(0, -droop * length * t * t, length * t);
            var up = new Vector3(0, 1, 2 * droop * t).Normalized;
            var half = widths[i] * width / 2;
            blade.Add(spine + up * half * 0.3f, up, color.Lighter(0.12f));
            blade.Add(spine + Vector3.UnitX * half, (Vector3.UnitX + up * 0.2f).Normalized, color);
            blade.Add(spine - up * half * 0.3f, -up, color);
            blade.Add(spine - Vector3.UnitX * half, (up * 0.2f - Vector3.UnitX).Normalized, color);
        }

        return blade.Rings(4).Build();
    }

    /// <summary>A tuft of leaves round the origin, raised by an angle: 0 lies flat like a tomato's, 70 stands like a carrot's.</summary>
    public static Shape Leaves(int count, float length, Color color, float rise = 35, float? width = null) =>
        Leaf(length, width ?? length * 0.45f, color).Turned(x: -rise).Ring(count);

    /// <summary>A boulder or a pebble.</summary>
    public static Shape Rock(float radius, Color color, int seed = 0) =>
        Ball(radius, color.Darker(0.12f)).Lumpy(0.2f, seed).Squashed(0.75f).Gradient(color.Lighter(0.15f));

    private static bool IsClockwise(List<Vector2> loop) => loop.Select((p, i) => Cross(p, loop[(i + 1) % loop.Count])).Sum() < 0;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // Clips ears off an anticlockwise outline until nothing is left.
    private static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = Math.Max(0, left.FindIndex(i => IsEar(Around(left.IndexOf(i)))));
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear) =>
            LeftOf(ear.A, ear.B, ear.C) && !left.Any(p => LeftOf(ear.A, ear.B, p) && LeftOf(ear.B, ear.C, p) && LeftOf(ear.C, ear.A, p));

        bool LeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) > 0;
    }
}

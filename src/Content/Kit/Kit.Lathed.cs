namespace Fernhallow.Content;

public static partial class Kit
{
    public static Shape Ball(float radius, Color color) => Capsule(radius, radius * 2, color);

    /// <summary>A ball stretched to the given width, height and depth.</summary>
    public static Shape Blob(float width, float height, float depth, Color color)
    {
        var middle = width + height + depth - MathF.Max(width, MathF.Max(height, depth)) - MathF.Min(width, MathF.Min(height, depth));
        return Ball(middle / 2, color).Scaled(width / middle, height / middle, depth / middle);
    }

    /// <summary>The height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, Color color)
    {
        var straight = MathF.Max(0, height / 2 - radius);
        return Spin(color, [.. Bend(new(0, -straight), radius, -90, 0), .. Bend(new(0, straight), radius, 0, 90)]);
    }

    /// <summary>Half a ball with its flat side at y = 0.</summary>
    public static Shape Dome(float radius, Color color) =>
        Spin(color, [new(Vector2.Zero, -Vector2.UnitY), new(new(radius, 0), -Vector2.UnitY), .. Bend(Vector2.Zero, radius, 0, 90)]);

    public static Shape Cylinder(float radius, float height, Color color) => Taper(radius, radius, height, color);

    /// <summary>A cylinder with one radius at the bottom and another at the top.</summary>
    public static Shape Taper(float bottom, float top, float height, Color color) =>
        Lathe(color, (0, -height / 2), (bottom, -height / 2), (top, height / 2), (0, height / 2));

    /// <summary>A cone with a blunt tip, pointing up.</summary>
    public static Shape Cone(float radius, float height, Color color) => Taper(radius, radius * 0.1f, height, color);

    /// <summary>A circle at y = 0 that is seen only from above: puddles, spots, the soup in a pot.</summary>
    public static Shape Disc(float radius, Color color) =>
        Spin(color, [new(new(radius, 0), Vector2.UnitY), new(Vector2.Zero, Vector2.UnitY)]);

    /// <summary>A ring lying flat. The radius is to the middle of its tube, the thickness is the tube's own radius.</summary>
    public static Shape Torus(float radius, float thickness, Color color) => Spin(color, Bend(new(radius, 0), thickness, 0, 360));

    /// <summary>
    /// A profile of (radius, y) points spun round the y axis, with its corners softened. Walk it from the bottom up the outside
    /// (and, for a pot, down the inside); begin and end at radius 0 to close it.
    /// </summary>
    public static Shape Lathe(Color color, params (float Radius, float Y)[] profile)
    {
        var points = profile.Select(p => new Vector2(p.Radius, p.Y)).ToArray();
        if (IsClockwise([new(0, points[0].Y), .. points, new(0, points[^1].Y)]))
        {
            Array.Reverse(points);
        }

        List<Outline> outline = [];
        for (var i = 0; i < points.Length; i++)
        {
            var arriving = i > 0 ? points[i] - points[i - 1] : points[1] - points[0];
            var leaving = i < points.Length - 1 ? points[i + 1] - points[i] : arriving;
            Vector2 before = Facing(arriving), after = Facing(leaving);
            if (Vector2.Dot(before, after) > 0.6f)
            {
                outline.Add(new(points[i], Vector2.Normalize(before + after)));
                continue;
            }

            var bevel = MathF.Min(0.07f, 0.25f * MathF.Min(arriving.Length(), leaving.Length()));
            outline.Add(new(points[i] + new Vector2(before.Y, -before.X) * bevel, before));
            outline.Add(new(points[i] - new Vector2(after.Y, -after.X) * bevel, after));
        }

        return Spin(color, outline);

        static Vector2 Facing(Vector2 step) => step == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new(step.Y, -step.X));
    }

    /// <summary>A lathe whose profile flows through the points in a curve: pears, bottles, beets.</summary>
    public static Shape SmoothLathe(Color color, params (float Radius, float Y)[] profile) =>
        Lathe(color, [.. Flow([.. profile.Select(p => new Vector3(p.Radius, p.Y, 0))], 2).Select(p => (MathF.Max(0, p.X), p.Y))]);

    private static int SidesFor(float radius) => radius switch
    {
        < 0.05f => 6,
        < 0.13f => 8,
        < 0.3f => 12,
        < 1.5f => 16,
        _ => 24,
    };

    private static List<Outline> Bend(Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        var steps = (int)MathF.Ceiling(Math.Min(SidesFor(radius), 20) * (toDegrees - fromDegrees) / 360);
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, i / (float)steps)));
                return new Outline(centre + new Vector2(cos, sin) * radius, new(cos, sin));
            }),
        ];
    }

    private static Shape Spin(Color color, List<Outline> outline)
    {
        var sides = SidesFor(outline.Max(o => o.Point.X));
        var spun = new ShapeBuilder();
        foreach (var (point, normal) in outline.Where((o, i) => i == 0 || o != outline[i - 1]))
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                spun.Add(new(sin * point.X, point.Y, cos * point.X), new(sin * normal.X, normal.Y, cos * normal.X), color);
            }
        }

        return spun.Rings(sides).Build();
    }

    private readonly record struct Outline(Vector2 Point, Vector2 Normal);
}

/*
 * Builds round-ended tubes by carrying a circle of vertices along a path. Rod, Tube and Arch only
 * choose the path, and Sweep turns it into rings with the same number of vertices, which
 * ShapeBuilder.Rings joins in the order they were added. Tube sends paths of three or more points
 * through Flow first, to round their corners.
 */
namespace Fernhallow.Content;

public static partial class Kit
{
    /// <summary>A straight stick with round ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color) => Tube(radius, radius, color, from, to);

    /// <summary>A tube with round ends that curves through the points, tapering from one radius to the other.</summary>
    public static Shape Tube(float startRadius, float endRadius, Color color, params Vector3[] points) =>
        Sweep(points.Length > 2 ? Flow(points, 3) : points, startRadius, endRadius, color);

    /// <summary>Part of a ring, standing in the x-y plane and centred on its top: handles, arches, and (turned over) smiles.</summary>
    public static Shape Arch(float radius, float thickness, Color color, float degrees = 180)
    {
        // The arc takes its share of a full circle's sides: 12 sides over 180 degrees make 6
        // steps.
        var steps = Math.Max(3, (int)MathF.Ceiling(SidesFor(radius * 2) * degrees / 360));
        var path = Enumerable.Range(0, steps + 1).Select(i =>
        {
            // Angles run from minus half to plus half of the arc, with 0 at the top because the
            // sine goes to x.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * (i / (float)steps - 0.5f)));
            return new Vector3(sin, cos, 0) * radius;
        });
        return Sweep([.. path], thickness, thickness, color);
    }

    private static Shape Sweep(Vector3[] path, float startRadius, float endRadius, Color color)
    {
        var sides = Math.Min(SidesFor(MathF.Max(startRadius, endRadius)), 12);
        var tube = new ShapeBuilder();
        var last = path.Length - 1;
        // The path needs at least two points, and the first two must differ to give a direction.
        var across = Shape.Perpendicular((path[1] - path[0]).Normalized);
        for (var i = 0; i <= last; i++)
        {
            var along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized;
            // Flattening the previous ring's across against the new direction, instead of picking
            // a fresh one, keeps the tube from twisting at bends.
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            var radius = float.Lerp(startRadius, endRadius, i / (float)last);
            float[] cap = radius < 0.06f ? [0, 90] : [0, 45, 90];
            // The start cap runs -90, -45, 0 and the end cap 0, 45, 90. At 90 a ring shrinks to a
            // point, and ShapeBuilder drops its empty triangles.
            foreach (var degrees in i == 0 ? cap.Reverse().Select(d => -d) : i == last ? cap : [0])
            {
                var (ahead, wide) = MathF.SinCos(float.DegreesToRadians(degrees));
                for (var side = 0; side < sides; side++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                    var normal = (across * cos + Vector3.Cross(along, across) * sin) * wide + along * ahead;
                    tube.Add(path[i] + normal * radius, normal, color);
                }
            }
        }

        return tube.Rings(sides).Build();
    }

    // A Catmull-Rom curve through the points.
    private static Vector3[] Flow(Vector3[] points, int stepsBetween)
    {
        var last = points.Length - 1;
        var flow = new Vector3[last * stepsBetween + 1];
        for (var i = 0; i < flow.Length; i++)
        {
            // The last sample stays in the last span: with 3 points and 3 steps, i = 6 gives span
            // 1 and t = 1, exactly the final point.
            var span = Math.Min(i / stepsBetween, last - 1);
            var t = i / (float)stepsBetween - span;
            Vector3 a = points[Math.Max(span - 1, 0)], b = points[span], c = points[span + 1], d = points[Math.Min(span + 2, last)];
            flow[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return flow;
    }
}

/*
 * Fills rings until the count is reached, at about one spacing between neighbours; a count of 0
 * gives an empty list.
 */
namespace Fernhallow.Game;

/// <summary>Spreads points over concentric rings, innermost first.</summary>
public class CirclePosHelper : Component
{
    public static List<Vector3> GetPointsInCircle(Vector3 center, float radius, int pointCount)
    {
        List<Vector3> points = [];
        var spacing = radius / MathF.Ceiling(MathF.Sqrt(pointCount));
        for (var ring = 1; points.Count < pointCount; ring++)
        {
            // For radius 6 and 10 points the spacing is 6 / 4 = 1.5: ring 1 takes 7 points, and
            // ring 2 has room for 13 but spreads the remaining 3 evenly.
            var onRing = Math.Min((int)MathF.Ceiling(MathF.Tau * ring), pointCount - points.Count);
            for (var i = 0; i < onRing; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / onRing);
                points.Add(center + new Vector3(cos, 0, sin) * spacing * ring);
            }
        }

        return points;
    }
}

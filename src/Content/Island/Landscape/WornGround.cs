/*
 * Keeps the worn strips as straight segments with a half width, built once from lists of corner
 * points, and answers how far a point lies from the nearest. Terrain.ToSand blends that distance
 * with the paths to decide where sand shows. Woods asks ToSand what to plant, so a trail laid
 * among the trees also turns them into palms and rocks.
 */
namespace Fernhallow.Content;

/// <summary>Where feet have worn the grass away: yards, lanes and the race track. They are only paint.</summary>
public static class WornGround
{
    /// <summary>
    /// The order does not matter, since Distance takes the smallest result. The two race trails
    /// share the point (65.5, 11.5), which joins the way out to the way back.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To, float HalfWidth)[] stretches =
    [
        // The farm
        .. Trail(1.5f, (-1, -12.3f), (-25.5f, -12.3f)),
        .. Trail(0.8f, (-1, -36.1f), (-19, -36.1f), (-19, -26)),
        .. Trail(2.2f, (2, -37.5f), (6.5f, -36.5f)),
        .. Trail(2, (22, -26), (24.5f, -31.5f)),
        .. Trail(3.2f, (3, -14.3f), (9, -14.3f)),
        .. Trail(2.4f, (17.5f, -19.5f), (25.5f, -19.5f)),

        // The fairground and the backyard
        .. Trail(2.1f, (-55.5f, -16.6f), (-37, -16.8f)),
        .. Trail(1.3f, (-52, -17), (-51, -23)),
        .. Trail(1.3f, (-41, -17), (-41, -23)),
        .. Trail(3.2f, (-74.5f, -28.2f), (-53, -28.4f)),
        .. Trail(0.9f, (38, -23), (42, -18), (47, -16.8f), (53, -18), (59, -17), (61.5f, -23)),
        .. Trail(1, (47.5f, -25), (49, -32.5f), (54, -34), (60, -34.3f), (65, -33), (65, -25)),

        // The logging camp and the race
        .. Trail(2.4f, (-1, 14), (-14.5f, 13.5f)),
        .. Trail(3.6f, (-8, 9), (-13, 9)),
        .. Trail(0.85f, (-15, 13), (-19, 10.2f), (-30, 9.6f), (-39, 8.6f), (-45, 11.5f)),
        .. Trail(4, (-54.5f, 14.3f), (-45.5f, 14.3f)),
        .. Trail(1.75f, (1, 6.5f), (12, 7), (19, 6), (27, 8.1f), (35, 5.7f), (43, 8.1f), (51, 5.7f), (59, 7), (64, 9),
            (65.5f, 11.5f)),
        .. Trail(1.75f, (65.5f, 11.5f), (64, 14), (59, 16), (51, 17.4f), (43, 15.3f), (35, 17.4f), (27, 15.3f), (19, 16), (12, 16)),

        // Along the river
        .. Trail(3.4f, (-60, 31.5f), (-47, 31.5f)),
        .. Trail(1.6f, (-43, 24), (-43, 38)),
        .. Trail(1.9f, (-47, 39.2f), (-36, 39.2f)),
        .. Trail(3, (-49, 35.5f), (-45, 36.5f)),
        .. Trail(1.8f, (-28, 31), (-22.5f, 30.5f), (-22.5f, 25)),
        .. Trail(2.2f, (-10, 32), (6, 31.3f)),
        .. Trail(2.8f, (42.5f, 27.5f), (47, 29.5f), (52, 27)),

        // Beyond the bridge
        .. Trail(1, (-12, 57), (-10, 62)),
        .. Trail(2.6f, (-10, 63.5f), (-9.9f, 63.6f)),
        .. Trail(3.2f, (33.5f, 59), (38.5f, 59)),
        .. Trail(4.4f, (33.5f, 66), (38.5f, 66)),
    ];

    /// <summary>How far a point lies from the nearest trail; negative on one.</summary>
    public static float Distance(float x, float z)
    {
        float nearest = float.MaxValue;
        foreach ((Vector2 from, Vector2 to, float halfWidth) in stretches)
        {
            Vector2 along = to - from, offset = new Vector2(x, z) - from;
            // The nearest point on the segment, as a share of its length. For (-10, -10) and the
            // first trail it is 9 / 24.5, the gap is 2.3, and less the half width of 1.5 the
            // answer is 0.8. Two equal neighbouring points would divide zero by zero, so even a
            // round patch needs points slightly apart.
            float share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * share).Length() - halfWidth);
        }

        return nearest;
    }

    /// <summary>
    /// Joins each point to the next, so three points make two segments and a single point makes
    /// none. Distance rounds the ends of each segment, which leaves no notch at a corner.
    /// </summary>
    private static IEnumerable<(Vector2, Vector2, float)> Trail(float halfWidth, params (float X, float Z)[] points) =>
        points.Zip(points.Skip(1), (a, b) => (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), halfWidth));
}

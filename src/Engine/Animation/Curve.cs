namespace Fernhallow.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes by which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, drawn through keys. It never changes, so any number of objects can share one.</summary>
public sealed class Curve : Asset
{
    private readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Rising { get; } = Linear((0, 0), (1, 1));

    /// <summary>From (0, 0) to (1, 1), starting and ending at rest.</summary>
    public static Curve EaseInOut { get; } = Smooth((0, 0), (1, 1));

    /// <summary>Up from 0 to 1 and down again, like a thrown ball.</summary>
    public static Curve Arch { get; } = new(new CurveKey(0, 0, 4, 4), new CurveKey(1, 0, -4, -4));

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between points given in time order.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>
    /// A rounded line through points given in time order: level at its ends and turning points, never overshooting.
    /// </summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) =>
        {
            float before = Slope(points, i - 1), after = Slope(points, i);
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return new CurveKey(p.Time, p.Value, slope, slope);
        })]);

    /// <summary>The value at a time; outside the keys that of the nearest one, and 0 without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (!(time > keys[0].Time))
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int segment)
    {
        if (segment < 0 || segment + 1 >= points.Length)
        {
            return 0;
        }

        var span = points[segment + 1].Time - points[segment].Time;
        return span > 0 ? (points[segment + 1].Value - points[segment].Value) / span : 0;
    }
}

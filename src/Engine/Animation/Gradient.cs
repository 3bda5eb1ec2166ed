namespace Fernhallow.Engine;

/// <summary>A colour over time, blended between keys. It never changes, so any number of objects can share one.</summary>
public sealed class Gradient : Asset
{
    private readonly (float Time, Color Color)[] keys;

    public Gradient(params (float Time, Color Color)[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The colour at a time; outside the keys that of the nearest one, and white without keys.</summary>
    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return Color.White;
        }

        if (!(time > keys[0].Time))
        {
            return keys[0].Color;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return keys[^1].Color;
    }
}

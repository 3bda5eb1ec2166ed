namespace Fernhallow.Engine;

/// <summary>The game's only source of chance, so that a seed gives the same run again.</summary>
public static class Dice
{
    private const int Steps = 1 << 24;
    private static Random random = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    public static Vector3 InsideSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() is <= 1 and > 1e-6f)
                    return point;
            }
        }
    }

    public static Vector3 OnSphere => InsideSphere.Normalized;

    public static Vector2 InsideCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Quaternion Rotation => Quaternion.Look(OnSphere, OnSphere);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Between the two ends, both included.</summary>
    public static float Range(float from, float to) => Maths.Lerp(from, to, Value);

    /// <summary>From <paramref name="from"/> up to, but without, <paramref name="top"/>.</summary>
    public static int Range(int from, int top) => top > from ? random.Next(from, top) : from;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

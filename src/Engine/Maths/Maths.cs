namespace Fernhallow.Engine;

/// <summary>Scalar helpers and clamped interpolation. Angles are in degrees, and nothing here returns NaN.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>A length at or below this counts as no length at all.</summary>
    public const float Tiny = 1e-5f;

    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t)).Normalized;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= MathF.Max(maxStep, 0) ? to : from + (to - from).Normalized * maxStep;

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        if (length <= 0)
            return 0;
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        float rate = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-rate * deltaTime);
        float gap = from - to;
        float drift = (velocity + rate * gap) * deltaTime;
        velocity = (velocity - rate * drift) * decay;
        float next = to + (gap + drift) * decay;
        if (gap * (next - to) >= 0)
            return next;
        velocity = 0;
        return to;
    }

    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
        SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, deltaTime),
        SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, deltaTime),
        SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, deltaTime));

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime, float deltaTime) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime, deltaTime);

    /// <summary>Divides, giving 0 where the divisor is 0.</summary>
    public static float Divide(float value, float by) => by == 0 ? 0 : value / by;
}

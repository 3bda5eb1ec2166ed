namespace Fernhallow.Engine;

/// <summary>A half-line; its direction has length 1, or 0 if it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through <paramref name="point"/>, if it does.</summary>
    public Vector3? MeetPlane(Vector3 point, Vector3 normal)
    {
        float distance = Maths.Divide(Vector3.Dot(point - Origin, normal), Vector3.Dot(Direction, normal));
        return distance > 0 ? At(distance) : null;
    }
}

/*
 * Each method returns a changed copy and leaves the vector it is called on as it was, so a caller
 * must use the result.
 */
namespace Fernhallow.Game;

/// <summary>Copies of a vector with one component changed.</summary>
public static class Vector3Helper
{
    /// <summary>
    /// Drops the height, which can shorten the vector: (3, 4, 0) of length 5 becomes (3, 0, 0).
    /// </summary>
    public static Vector3 ClearY(this Vector3 vec) => vec with { Y = 0 };

    public static Vector3 CopySetX(this Vector3 vec, float newX) => vec with { X = newX };

    public static Vector3 CopySetY(this Vector3 vec, float newY) => vec with { Y = newY };

    public static Vector3 CopySetZ(this Vector3 vec, float newZ) => vec with { Z = newZ };

    public static Vector3 CopyAddX(this Vector3 vec, float bias) => vec with { X = vec.X + bias };

    public static Vector3 CopyAddY(this Vector3 vec, float bias) => vec with { Y = vec.Y + bias };

    public static Vector3 CopyAddZ(this Vector3 vec, float bias) => vec with { Z = vec.Z + bias };
}

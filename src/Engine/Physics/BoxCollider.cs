/*
 * Describes a box by its half extents, without any rounding.
 */
namespace Fernhallow.Engine;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// Size (2, -4, 0) at scale 1 gives (1, 2, 0.0001).
    /// </summary>
    private protected override Solid Outline(Vector3 scale) =>
        new(Vector3.Zero, Quaternion.Identity, Vector3.Max(Vector3.Abs(Size) * scale / 2, new Vector3(1e-4f)), 0);
}

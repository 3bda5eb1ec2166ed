namespace Fernhallow.Engine;

/// <summary>One of an object's own three axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public Axis Along { get; set => Change(ref field, value); } = Axis.Y;

    private protected override Solid Outline(Vector3 scale)
    {
        var axis = (int)Along;
        var radius = MathF.Max(Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]), 1e-4f);
        var half = MathF.Max(Height * scale[axis] / 2 - radius, 0);
        return new Solid(Vector3.Zero, Quaternion.Identity, Vector3.Zero.WithElement(axis, half), radius);
    }
}

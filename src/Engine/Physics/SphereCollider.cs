namespace Fernhallow.Engine;

/// <summary>A ball. It stays round and grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Solid Outline(Vector3 scale) =>
        Solid.Sphere(Vector3.Zero, MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 1e-4f));
}

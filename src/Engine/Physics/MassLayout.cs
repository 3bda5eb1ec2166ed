using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>Where a body's mass lies: its centre in the body's unscaled frame, and its inertia per unit of mass.</summary>
internal readonly record struct MassLayout(Vector3 Center, JSymmetricMatrix Inertia)
{
    /// <summary>For a body that never had a solid collider: it turns like a ball of radius 0.5.</summary>
    public static MassLayout Ball => new(Vector3.Zero, JSymmetricMatrix.Identity * 0.1f);

    public static MassLayout Of(List<ColliderProxy> parts)
    {
        var total = 0f;
        var center = Vector3.Zero;
        foreach (var part in parts)
        {
            total += Volume(part.InOwner);
            center += part.InOwner.Center * Volume(part.InOwner);
        }

        center = parts.Count == 1 ? parts[0].InOwner.Center : center / total;

        // The floor keeps crumbs and needles from spinning faster than the solver can follow.
        var inertia = JSymmetricMatrix.Identity * 5e-4f;
        foreach (var part in parts)
        {
            var solid = part.InOwner;
            var (half, radius) = (solid.Half, solid.Radius);
            var spread = half * half / 3 + half * (radius / 4) + new Vector3(radius * radius / 5);
            var own = JSymmetricMatrix.CreateScale(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
            var arm = solid.Center - center;
            var shift = JSymmetricMatrix.Identity * arm.LengthSquared() - JSymmetricMatrix.Outer(arm);
            var turned = JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(solid.Rotation));
            inertia += (turned + shift) * (Volume(solid) / total);
        }

        return new MassLayout(center, inertia);
    }

    // A ball has the volume of a cube 0.806 times as wide.
    private static float Volume(Solid solid)
    {
        var half = solid.Half + new Vector3(solid.Radius * 0.806f);
        return half.X * half.Y * half.Z;
    }
}

using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>A solid collider as the solver sees it, relative to its body's centre of mass.</summary>
internal sealed class ColliderShape(ColliderProxy proxy) : RigidBodyShape
{
    public readonly ColliderProxy Proxy = proxy;
    public Solid Solid;

    public override void SupportMap(in JVector direction, out JVector result) => Solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Solid.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Solid.PlacedAt(position, orientation).Box();

    /// <summary>Hands a changed surface to the contacts that already exist.</summary>
    public void RefreshSurfaces()
    {
        if (RigidBody == null)
            return;
        foreach (var arbiter in RigidBody.Contacts)
        {
            Simulation.Current.Collisions.ApplySurfaces(arbiter);
        }
    }
}

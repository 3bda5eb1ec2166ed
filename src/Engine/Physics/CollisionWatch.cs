using Jitter2.Dynamics;

namespace Fernhallow.Engine;

/// <summary>Gives each new contact its friction and bounce, and reports the touches that somebody listens to.</summary>
internal sealed class CollisionWatch(Simulation simulation)
{
    // A resting contact flickers; a touch has ended only when it stayed away this many steps.
    private const int Patience = 3;

    private const float SlowestBounce = 1;

    private readonly List<Touch> touches = [];
    private readonly HashSet<ArbiterKey> touching = [];
    private readonly List<(ColliderProxy A, ColliderProxy B, Collision AsSeenByA)> begun = [];

    public (ColliderProxy A, ColliderProxy B) ApplySurfaces(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (a, b) = (simulation.Shapes[data.Key.Key1].Proxy, simulation.Shapes[data.Key.Key2].Proxy);
        data.Friction = a.Collider.Surface.FrictionWith(b.Collider.Surface);
        data.Restitution = a.Collider.Surface.BounceWith(b.Collider.Surface);
        return (a, b);
    }

    /// <summary>Called by the solver when it has found a contact and not yet answered it.</summary>
    public void Begin(Arbiter arbiter)
    {
        var (a, b) = ApplySurfaces(arbiter);
        ref var data = ref arbiter.Handle.Data;
        var relative = (Vector3)(arbiter.Body2.Velocity - arbiter.Body1.Velocity);
        Bounce(ref data, closingSpeed: -Vector3.Dot(relative, data.Contact0.Normal));
        if (((a.Interest | b.Interest) & ContactInterest.CollisionEnter) == 0 || !touching.Add(data.Key))
            return;
        touches.Add(new Touch(data.Key, simulation.Steps));
        var point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        var normal = Solid.Levelled(-(Vector3)data.Contact0.Normal);
        begun.Add((a, b, new Collision(b.Collider, point, normal, relative)));
    }

    public void Deliver()
    {
        foreach (var (a, b, hit) in begun)
        {
            a.Notify(ContactInterest.CollisionEnter, hit);
            b.Notify(ContactInterest.CollisionEnter, new Collision(a.Collider, hit.Point, -hit.Normal, -hit.RelativeVelocity));
        }

        begun.Clear();
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            var touch = touches[i];
            if (simulation.World.GetArbiter(touch.Key.Key1, touch.Key.Key2, out _))
            {
                touches[i] = touch with { SeenAt = simulation.Steps };
            }
            else if (simulation.Steps - touch.SeenAt >= Patience)
            {
                touches.RemoveAt(i);
                touching.Remove(touch.Key);
            }
        }
    }

    // The solver worked out the rebound when it made the contact, before it knew the surfaces.
    private static void Bounce(ref ContactData data, float closingSpeed)
    {
        if (closingSpeed > SlowestBounce)
            data.Contact0.Bias = data.Contact1.Bias = data.Contact2.Bias = data.Contact3.Bias = closingSpeed * data.Restitution;
    }

    private readonly record struct Touch(ArbiterKey Key, int SeenAt);
}

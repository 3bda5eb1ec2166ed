using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>Where a ray or a cast ball first touched a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>
/// Questions to the physical world, which see it as it is at this moment. Overlaps list
/// colliders oldest first; pass a list as <c>into</c> to have it cleared and reused.
/// </summary>
public static class Physics
{
    /// <summary>Bodies, colliders and joints are there before the game's components wake, and outlast them.</summary>
    internal const int StepOrder = -10_000;

    private const float Farthest = 5000;

    // Two faces that meet at a seam are hit this close together.
    private const float Seam = 1e-3f;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Finds the nearest collider along a ray, passing out of any that it starts in.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out Hit hit,
        float distance = Farthest, Layers mask = Layers.All, bool triggers = true) =>
        SphereCast(origin, 0, direction, out hit, distance, mask, triggers);

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static List<Hit> RaycastAll(
        Vector3 origin, Vector3 direction, float distance = Farthest, Layers mask = Layers.All, bool triggers = true,
        List<Hit>? into = null) =>
        SphereCastAll(origin, 0, direction, distance, mask, triggers, into);

    /// <summary>Finds the first collider that a moving ball touches, leaving out those that it starts in.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float distance = Farthest, Layers mask = Layers.All, bool triggers = true)
    {
        hit = default;
        direction = direction.Normalized;
        foreach (var proxy in Along(origin, radius, direction, distance))
        {
            if (Passes(proxy, mask, triggers) && Cast(proxy, origin, radius, direction, distance, out var next)
                && (hit.Collider == null || IsBetter(next, hit, direction)))
            {
                hit = next;
            }
        }

        return hit.Collider != null;
    }

    public static List<Hit> SphereCastAll(
        Vector3 origin, float radius, Vector3 direction,
        float distance = Farthest, Layers mask = Layers.All, bool triggers = true, List<Hit>? into = null)
    {
        (into ??= []).Clear();
        direction = direction.Normalized;
        foreach (var proxy in Along(origin, radius, direction, distance))
        {
            if (Passes(proxy, mask, triggers) && Cast(proxy, origin, radius, direction, distance, out var hit))
            {
                var place = into.Count;
                while (place > 0 && into[place - 1].Distance > hit.Distance)
                    place--;
                into.Insert(place, hit);
            }
        }

        return into;
    }

    public static bool CheckSphere(Vector3 center, float radius, Layers mask = Layers.All, bool triggers = true)
    {
        var sphere = Solid.Sphere(center, radius);
        foreach (var proxy in Simulation.Current.Near(sphere.Box()))
        {
            if (Passes(proxy, mask, triggers) && proxy.InWorld.Overlaps(sphere))
                return true;
        }

        return false;
    }

    public static List<Collider> OverlapSphere(
        Vector3 center, float radius, Layers mask = Layers.All, bool triggers = true, List<Collider>? into = null) =>
        Overlap(Solid.Sphere(center, radius), mask, triggers, into);

    public static List<Collider> OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion? rotation = null, Layers mask = Layers.All, bool triggers = true,
        List<Collider>? into = null) =>
        Overlap(new Solid(center, rotation ?? Quaternion.Identity, Vector3.Abs(halfSize), 0), mask, triggers, into);

    /// <summary>The capsule reaches a radius beyond both points.</summary>
    public static List<Collider> OverlapCapsule(
        Vector3 from, Vector3 to, float radius, Layers mask = Layers.All, bool triggers = true, List<Collider>? into = null)
    {
        var half = new Vector3(0, 0, Vector3.Distance(from, to) / 2);
        return Overlap(new Solid((from + to) / 2, Quaternion.Look(to - from, Vector3.UnitY), half, radius), mask, triggers, into);
    }

    /// <summary>How far along its path a fast body's core meets something that will not give way.</summary>
    internal static float? SweepAgainstWalls(ColliderProxy mover, Vector3 from, Vector3 path, float radius)
    {
        float? nearest = null;
        var direction = path.Normalized;
        foreach (var proxy in Along(from, radius, direction, path.Length()))
        {
            if (proxy.Owner is null or { IsKinematic: true } && !proxy.Collider.IsTrigger && Simulation.Collide(mover, proxy)
                && proxy.InWorld.Cast(from, direction, radius, nearest ?? path.Length(), out var distance, out _))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    private static List<Collider> Overlap(Solid solid, Layers mask, bool triggers, List<Collider>? into)
    {
        (into ??= []).Clear();
        foreach (var proxy in Simulation.Current.Near(solid.Box()))
        {
            if (Passes(proxy, mask, triggers) && proxy.InWorld.Overlaps(solid))
                into.Add(proxy.Collider);
        }

        return into;
    }

    private static List<ColliderProxy> Along(Vector3 origin, float radius, Vector3 direction, float distance)
    {
        if (radius == 0 && distance > 20 && direction != Vector3.Zero)
            return Simulation.Current.Near(origin, direction);
        var end = origin + direction * MathF.Min(distance, Farthest);
        var margin = new Vector3(radius);
        return Simulation.Current.Near(new JBoundingBox(Vector3.Min(origin, end) - margin, Vector3.Max(origin, end) + margin));
    }

    private static bool Passes(ColliderProxy proxy, Layers mask, bool triggers) =>
        (mask & proxy.Object.Layer) != 0 && (triggers || !proxy.Collider.IsTrigger);

    private static bool Cast(ColliderProxy proxy, Vector3 origin, float radius, Vector3 direction, float reach, out Hit hit)
    {
        var touches = proxy.InWorld.Cast(origin, direction, radius, reach, out var distance, out var normal);
        hit = touches ? new Hit(proxy.Collider, origin + direction * distance - normal * radius, normal, distance) : default;
        return touches;
    }

    // At a seam the face wins over its neighbour's edge.
    private static bool IsBetter(Hit next, Hit best, Vector3 direction) =>
        MathF.Abs(next.Distance - best.Distance) < Seam
            ? Vector3.DistanceSquared(next.Normal, -direction) < Vector3.DistanceSquared(best.Normal, -direction)
            : next.Distance < best.Distance;
}

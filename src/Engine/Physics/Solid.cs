/*
 * Describes a convex shape as a turned box core with a radius around it, and answers distance,
 * overlap, cast and support queries about it. Point and cast queries turn their input into the
 * box's own axes, where clamping to plus or minus Half gives the nearest point of the core.
 * Overlaps settles a pair that includes a ball by distance and leaves other pairs to the library's
 * narrow phase, which reads each shape through SupportMap.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>A box grown by a radius: with no radius a box, with no extents a sphere, with one extent a capsule.</summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    /// <summary>
    /// Serves both as the tilt below which a normal snaps upright and as the gap at which a rounded
    /// cast counts as touching.
    /// </summary>
    private const float Tolerance = 1e-5f;

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float Thickness => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Radius;

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>This solid, taken as local to the given pose, in the space around that pose.</summary>
    public Solid PlacedAt(Vector3 position, Quaternion rotation) =>
        this with { Center = position + Vector3.Transform(Center, rotation), Rotation = rotation * Rotation };

    /// <summary>
    /// Each half extent reaches along a world axis by the absolute share its own axis has there.
    /// Half (1, 2, 1) turned a quarter about Z reaches (2, 1, 1), and the radius is added equally
    /// on every side.
    /// </summary>
    public JBoundingBox Box()
    {
        var reach = new Vector3(Radius);
        if (Half != Vector3.Zero)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            reach += Vector3.Abs(turn.X.AsVector3()) * Half.X + Vector3.Abs(turn.Y.AsVector3()) * Half.Y
                + Vector3.Abs(turn.Z.AsVector3()) * Half.Z;
        }

        return new JBoundingBox(Center - reach, Center + reach);
    }

    /// <summary>
    /// Negative inside, but not a true depth: anywhere within the core the result is exactly
    /// -Radius.
    /// </summary>
    public float DistanceTo(Vector3 point)
    {
        var local = ToLocal(point - Center);
        return (local - Vector3.Clamp(local, -Half, Half)).Length() - Radius;
    }

    public Vector3 ClosestTo(Vector3 point)
    {
        var onCore = Center + Rotation * Vector3.Clamp(Rotation.Inverted * (point - Center), -Half, Half);
        return onCore + (point - onCore).ClampedTo(Radius);
    }

    public bool Overlaps(in Solid other)
    {
        // A ball overlaps when its centre is no farther than its radius from the other solid, so
        // bare touching counts.
        if (other.Half == Vector3.Zero)
            return DistanceTo(other.Center) <= other.Radius;
        if (Half == Vector3.Zero)
        {
            return other.DistanceTo(Center) <= Radius;
        }

        // The offset between centres is passed separately, and SupportMap adds Center, so leaving
        // the centres in would count them twice.
        var mine = this with { Center = Vector3.Zero };
        var theirs = other with { Center = Vector3.Zero };
        return NarrowPhase.Overlap(mine, theirs, JQuaternion.Identity, other.Center - Center);
    }

    /// <summary>Moves a ball along a unit direction until it touches. A ball that starts in touch hits nothing.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float ball, float reach, out float distance, out Vector3 normal)
    {
        // Turning keeps lengths, so a distance found in local axes also holds in the world.
        var from = ToLocal(origin - Center);
        var along = ToLocal(direction);
        // Growing the solid by the ball's radius lets the ball be cast as a point. With no radius
        // at all, the faces can be solved directly.
        var hit = Radius + ball > 0
            ? CastRounded(from, along, Radius + ball, reach, out distance, out normal)
            : CastSharp(from, along, reach, out distance, out normal);
        normal = Levelled(Vector3.Transform(normal, Rotation));
        return hit;
    }

    /// <summary>Rounding must not tilt level ground: its normal is compared with up exactly.</summary>
    public static Vector3 Levelled(Vector3 normal) =>
        MathF.Abs(normal.X) + MathF.Abs(normal.Z) < Tolerance ? new Vector3(0, MathF.Sign(normal.Y), 0) : normal;

    /// <summary>
    /// Gives the farthest point in a direction: the core's corner whose signs match the local
    /// direction, then the radius along it.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        var toward = new Vector3(direction.X, direction.Y, direction.Z);
        var point = Center;
        if (Half != Vector3.Zero)
        {
            point += Rotation.IsIdentity
                ? Vector3.CopySign(Half, toward)
                : Vector3.Transform(Vector3.CopySign(Half, ToLocal(toward)), Rotation);
        }

        // The direction need not have unit length, so it is divided by its length here. A
        // near-zero one skips this, as the division would blow up.
        if (Radius > 0 && toward.LengthSquared() is > 1e-30f and var squared)
            point += toward * (Radius / MathF.Sqrt(squared));
        result = new JVector(point.X, point.Y, point.Z);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    /// <summary>
    /// Cuts the ray by the three pairs of faces: the latest entry is the hit, and reach shrinks to
    /// the earliest exit. With Half 1 on each axis, from (-3, 0, 0) along +X, it enters at 2,
    /// leaves at 4 and has normal (-1, 0, 0).
    /// </summary>
    private bool CastSharp(Vector3 from, Vector3 along, float reach, out float distance, out Vector3 normal)
    {
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them: it either misses outright or is
            // not limited by this axis.
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > Half[axis])
                    return false;
                continue;
            }

            var side = MathF.Sign(along[axis]);
            var enter = (-side * Half[axis] - from[axis]) / along[axis];
            reach = MathF.Min(reach, (side * Half[axis] - from[axis]) / along[axis]);
            if (enter > distance)
            {
                distance = enter;
                normal = Vector3.Zero.WithElement(axis, -side);
            }
        }

        // A negative entry means that the ray starts inside or that the box lies behind it.
        return distance >= 0 && distance <= reach;
    }

    // The distance to a convex solid is convex along a line, so Newton's steps approach the surface and never cross it.
    private bool CastRounded(Vector3 from, Vector3 along, float radius, float reach, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        for (int step = 0; step < 32 && distance <= reach; step++)
        {
            var point = from + along * distance;
            var away = point - Vector3.Clamp(point, -Half, Half);
            var length = away.Length();
            var gap = length - radius;
            if (step == 0 && gap <= 0)
                return false;
            normal = length > 0 ? away / length : normal;
            // The allowed gap widens with distance, since floats grow coarser.
            if (gap < Tolerance * (1 + distance))
                return true;
            // How much the gap shrinks per unit travelled. Once it stops shrinking, convexity
            // rules out a later hit.
            var closing = -Vector3.Dot(normal, along);
            if (closing <= 1e-6f)
                return false;
            // With no core and a joint radius of 1, from (-5, 0, 0) along +X, the gap is 4 and
            // closing is 1, so the next step lands on the surface.
            distance += gap / closing;
        }

        return false;
    }
}

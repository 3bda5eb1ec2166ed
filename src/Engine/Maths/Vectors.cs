namespace Fernhallow.Engine;

/// <summary>What the game needs of vectors beyond the class library: +x is right, +y up and +z forward.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.Length() is > Maths.Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
        public float Yaw => MathF.Atan2(v.X, v.Z) * Maths.RadiansToDegrees;

        /// <summary>No part is infinite or NaN.</summary>
        public bool IsSound => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        /// <summary>Divides part by part, giving 0 where the divisor is 0.</summary>
        public Vector3 DividedBy(Vector3 by) => new(Maths.Divide(v.X, by.X), Maths.Divide(v.Y, by.Y), Maths.Divide(v.Z, by.Z));

        public static Vector3 Project(Vector3 vector, Vector3 onto) => onto.Normalized * Vector3.Dot(vector, onto.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Vector3.Project(vector, normal);

        /// <summary>The angle between two directions, 0 to 180; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            if (from == Vector3.Zero || to == Vector3.Zero)
                return 0;
            return MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > Maths.Tiny and var length ? v / length : Vector2.Zero;

        /// <summary>A stick's (right, up) laid on the ground as (right, 0, forward).</summary>
        public Vector3 OnGround => new(v.X, 0, v.Y);
    }
}

namespace Fernhallow.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Normalized => q.Length() is > Maths.Tiny and var length ? q * (1 / length) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles about x, y and z, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are one turn: call it yaw.
                float yaw = level > 1e-4f ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X);
                float roll = level > 1e-4f ? MathF.Atan2(right.Y, up.Y) : 0;
                return new(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>The rotation whose +z is <paramref name="forward"/> and whose +y leans toward <paramref name="up"/>.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float alignment = Vector3.Dot(from, to);
            if (alignment > -0.999999f)
                return new Quaternion(Vector3.Cross(from, to), 1 + alignment).Normalized;
            var axis = Vector3.ProjectOnPlane(MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right, from);
            return Quaternion.AngleAxis(180, axis);
        }

        /// <summary>The angle between two rotations, 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to) => (to * from.Inverted).ToAngleAxis().Degrees;

        /// <summary>The rotation as the shorter turn, 0 to 180, about one axis.</summary>
        public (float Degrees, Vector3 Axis) ToAngleAxis()
        {
            var axis = new Vector3(q.X, q.Y, q.Z) * Maths.Sign(q.W);
            float sine = axis.Length();
            return (2 * MathF.Atan2(sine, MathF.Abs(q.W)) * Maths.RadiansToDegrees, sine > 1e-9f ? axis / sine : Vector3.Right);
        }
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 359.9999.</summary>
    private static float WrappedDegrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}

namespace Quorvane.Engine.Maths;

/// <summary>
/// Euler angles are degrees: x pitch (positive looks down), y yaw (+90 turns +z into +x), z roll; applied roll first
/// and yaw last. <c>a * b</c> turns by b, then by a.
/// </summary>
public static class RotationExtensions
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>Turns +z to <paramref name="forward"/>; a zero direction gives the identity.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right);

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>Takes the short way and stops at the ends.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        /// <summary>In degrees, 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            var halfSine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(halfSine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Blend(from, to, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion q)
    {
        /// <summary>Each in [0, 360): looking 20° up reads as a pitch of 340.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn; it is reported as yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(ToFullTurn(pitch), ToFullTurn(yaw), ToFullTurn(roll));
            }
        }
    }

    // Rounding noise just below zero must not read as 359.9999.
    private static float ToFullTurn(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}

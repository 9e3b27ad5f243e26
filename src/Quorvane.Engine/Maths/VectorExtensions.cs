namespace Quorvane.Engine.Maths;

public static class VectorExtensions
{
    private const float Tiny = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>In degrees, 0 to 180; 0 if either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

        /// <summary>The unsigned 3D angle, negated if the turn goes against <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>Stops at the ends, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>A point between the middle two, on a smooth curve through all four.</summary>
        public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
            b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        /// <summary>One step of a critically damped spring, which trails a moving goal by that many seconds.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-stiffness * deltaTime);
            var drift = (velocity + (from - to) * stiffness) * deltaTime;
            velocity = (velocity - drift * stiffness) * decay;
            return to + (from - to + drift) * decay;
        }
    }

    extension(Vector3 vector)
    {
        /// <summary>Zero stays zero, where <see cref="Vector3.Normalize"/> gives NaN.</summary>
        public Vector3 Normalized => vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>As seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() < Tiny ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}

namespace Velorix.Engine;

/// <summary>Rotations in degrees, applied about Z, then X, then Y. In <c>a * b</c>, <c>b</c> applies first.</summary>
public static class RotationExtensions
{
    private const float NearlyOne = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var cosine = Vector3.Dot(from, to);
            if (cosine > -NearlyOne)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            return Quaternion.About(Vector3.Cross(from, MathF.Abs(from.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY), 180);
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The three angles, each from 0 to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var radians = MathF.Abs(m.M32) < NearlyOne
                ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
            return new Vector3(FullTurnDegrees(radians.X), FullTurnDegrees(radians.Y), FullTurnDegrees(radians.Z));
        }
    }

    // Rounding noise just below zero must not read as a whole turn.
    private static float FullTurnDegrees(float radians) => radians * Maths.ToDegrees + (radians < -1e-6f ? 360 : 0);
}

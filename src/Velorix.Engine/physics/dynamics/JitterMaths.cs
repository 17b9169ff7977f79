/*
 * Copies vectors and quaternions component by component between the engine and the physics
 * library, with no change of axis, sign or scale, so both sides share one coordinate convention.
 */
using Jitter2.LinearMath;

namespace Velorix.Engine;

// The dynamics library's own vector types, to and from ours.
internal static class JitterMaths
{
    public static JVector ToJitter(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToEngine(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToJitter(this Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion ToEngine(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
}

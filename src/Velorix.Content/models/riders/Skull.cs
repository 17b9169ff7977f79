namespace Velorix.Content;

/// <summary>Places on a head, by yaw from the nose and pitch from the eyes' level, in degrees.</summary>
internal static class Skull
{
    public const float EyeYaw = 25;
    public const float EyePitch = -4;
    public const float MouthPitch = -27;
    public const int Sides = 16;

    public static readonly Vector3 Radii = new(0.19f, 0.17f, 0.175f);

    /// <param name="lift">The height above the skin.</param>
    public static Vector3 Point(float yaw, float pitch, float lift = 0) =>
        Quaternion.Euler(-pitch, yaw, 0).Rotate(Vector3.Forward) * (Radii + new Vector3(lift));

    extension(MeshBuilder mesh)
    {
        /// <summary>A frame on the skin in which flat shapes face outward.</summary>
        public MeshBuilder.Scope OnSkull(float yaw, float pitch, float lift = 0.002f, float roll = 0) =>
            mesh.At(
                Point(yaw, pitch, lift), Quaternion.Facing(-Point(yaw, pitch) / (Radii * Radii)) * Quaternion.Euler(0, 0, roll));

        /// <summary>
        /// A shell over the head, down to the pitch of its rim, and then tipped back by <paramref name="tilt"/>.
        /// </summary>
        public void SkullCap(Paint paint, float lift, float rim, float tilt, int rings = 4)
        {
            using var shape = mesh.At(Vector3.Zero, scale: Radii + new Vector3(lift));
            using var tipped = mesh.Turned(-tilt, 0, 0);
            mesh.Lathe(
                Vector3.Zero, [Outlines.Direction(rim) * 0.75f, .. Outlines.Arc(Vector2.Zero, 1, rim, 90, rings)], paint, Sides);
        }

        /// <summary>A band round the head between two pitches, tipped back by <paramref name="tilt"/>.</summary>
        public void SkullBand(Paint paint, float lift, float from, float to, float tilt)
        {
            var (lower, upper) = (Outlines.Direction(from), Outlines.Direction(to));
            using var shape = mesh.At(Vector3.Zero, scale: Radii + new Vector3(lift));
            using var tipped = mesh.Turned(-tilt, 0, 0);
            mesh.Lathe(Vector3.Zero, [lower * 0.8f, lower, upper, upper * 0.8f], paint, Sides);
        }

        /// <summary>A leaf-shaped lock of hair, ear or feather, fattest near its root.</summary>
        public void Tuft(Vector3 root, Vector3 tip, float radius, Paint paint, int sides = 5)
        {
            var length = Vector3.Distance(root, tip);
            using var _ = mesh.At(root, Quaternion.Between(Vector3.Up, tip - root));
            mesh.Lathe(Vector3.Zero, [new(0, -radius * 0.6f), new(radius, length * 0.3f), new(0, length)], paint, sides);
        }

        /// <summary>A flat ellipse that looks toward -z.</summary>
        public void Oval(float x, float y, float z, float halfWidth, float halfHeight, Paint paint, int sides = 10) =>
            mesh.Face(
                [
                    .. Outlines.Circle(1, sides).Select(rim => new Vector3(x - rim.X * halfWidth, y + rim.Y * halfHeight, z)),
                ], paint);
    }
}

/*
 * Registers a builder for each cloud shape under a numbered name from Cloud_1 up, and builds a
 * cloud as one glowing mesh of overlapping puffs.
 */
namespace Velorix.Content;

/// <summary>The clouds that float high over the track.</summary>
internal static class CloudModels
{
    /// <summary>Each cloud as a row of puffs: x, z and radius.</summary>
    private static readonly Vector3[][] shapes =
    [
        [new(0, 0, 2.4f), new(-2.6f, 0.3f, 1.6f), new(2.5f, -0.2f, 1.8f), new(4.3f, 0.2f, 1.1f)],
        [new(-0.8f, 0, 2), new(1.5f, 0.4f, 1.5f), new(-2.9f, -0.3f, 1.2f)],
        [new(0.6f, 0, 2.8f), new(-2.2f, -0.5f, 2), new(3.4f, 0.3f, 1.6f), new(-4.3f, 0, 1.2f)],
    ];

    public static void Register()
    {
        foreach (var (i, puffs) in shapes.Index())
            Assets.Register($"Scenery/Cloud_{i + 1}", () => Build(puffs));
    }

    private static Node Build(Vector3[] puffs)
    {
        var mesh = new MeshBuilder();
        using var _ = mesh.Glowing(0.85f);
        // The vector's Y holds z and its Z the radius. The profile is drawn for a radius of 1 and
        // scaled, so a puff of 2.4 rises 0.9 * 2.4 = 2.16 and hangs 0.72 below the cloud's level.
        foreach (var (x, z, radius) in puffs.Select(puff => (puff.X, puff.Y, puff.Z)))
        {
            using (mesh.At(x, 0, z, scale: radius))
                mesh.Lathe(
                    Vector3.Zero, [new(0, -0.3f), new(0.85f, -0.22f), new(1, 0.15f), new(0.65f, 0.7f), new(0, 0.9f)],
                    new Paint(Color.Hex(0xD5E8FB), Color.White), 8);
        }

        return mesh.ToNode("Cloud");
    }
}

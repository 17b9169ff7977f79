namespace Velorix.Content;

/// <summary>What is worn over the plain top and trousers.</summary>
internal static partial class Clothes
{
    private const float PatchDepth = 0.03f;

    public static Garment Hood(Color color) => figure =>
    {
        using var _ = figure.Torso.At(new Vector3(0, 0.245f, -0.025f), new Vector3(-8, 0, 0));
        figure.Torso.Torus(Vector3.Zero, 0.082f, 0.036f, color, 9, 4);
    };

    public static Garment ChestBadge(Vector2[] outline, Color color, float size = 0.055f) => figure =>
    {
        using (figure.OnChest())
            Patch(figure.Torso, outline, size, color);
    };

    public static Garment BackBadge(Vector2[] outline, Color color, float size = 0.07f) => figure =>
    {
        using (figure.OnBack())
            Patch(figure.Torso, outline, size, color);
    };

    /// <summary>A sewn-on shape, thick enough to meet the curved cloth all round.</summary>
    public static void Patch(MeshBuilder mesh, Vector2[] outline, float size, Color color)
    {
        using (mesh.At(new Vector3(0, 0, PatchDepth / 2 - 0.004f), scale: new Vector3(size, size, 1)))
            mesh.Extrude(outline, PatchDepth, color, omit: Sides.Front);
    }
}

namespace Velorix.Host;

// A driver compiles its shaders anew for each kind of texture and blending, when it first meets them in a draw.
internal sealed partial class FrameRenderer
{
    private const int SampleSize = 16;

    /// <summary>Not a power of two, as the pictures of most cameras that film into the canvas are not.</summary>
    private const int OddSampleSize = 17;

    /// <summary>A mesh that has been drawn this often is fetched in another way, which is one more kind.</summary>
    private const int DrawsUntilOften = 8;

    /// <summary>Draws with one kind of each, to be run before a frame, which paints over what they leave.</summary>
    public IEnumerable<Action> Rehearsals()
    {
        yield return DrawScreenCamera;
        yield return () => RehearseStill(SampleSize);
        yield return () => RehearseStill(OddSampleSize);

        // A power of two and any other size are different kinds, either way.
        Texture[] reducible = [new(2, 2), new(3, 3), new(2, 2) { Repeats = true }];
        Texture[] flat = [Flat(2, 2), Flat(2, 3), Flat(3, 2), Flat(3, 3)];
        foreach (var texture in reducible.Append<Texture?>(null))
            yield return () => Rehearse(new Material { Texture = texture, Blend = BlendMode.Alpha });
        foreach (var texture in reducible.Concat(flat).Append(Texture.White))
        {
            yield return () => Rehearse(texture, greyscale: 0);
            yield return () => Rehearse(texture, greyscale: 1);
        }

        static Texture Flat(int width, int height) => new(width, height) { Mipmapped = false };
    }

    private static ModelPicture SampleOf(Material material, int size = SampleSize)
    {
        var model = new Node();
        var mesh = new Mesh(new Vertex[3], [0, 1, 2]);
        for (var i = 0; i < DrawsUntilOften; i++)
            model.AddChild(new Node()).Add(new MeshRenderer { Mesh = mesh, Material = material });
        return new ModelPicture(size, size, () => model) { Subject = Bounds.Around(Vector3.Zero, Vector3.One) };
    }

    private void RehearseStill(int size)
    {
        var picture = SampleOf(new Material(), size);
        DrawStill(picture, TargetFor(picture));
        Rehearse(picture, greyscale: 0);
    }

    private void Rehearse(Material material)
    {
        SurfaceFor(screen, isScreen: true).Bind();
        DrawModel(SampleOf(material));
    }

    private void Rehearse(Texture texture, float greyscale)
    {
        var list = new CanvasDrawList();
        list.AddQuad(texture, default, default, default, default, greyscale);
        canvasPass.Draw(list, screen);
    }
}

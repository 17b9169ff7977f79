using SkiaSharp;

namespace Velorix.Content;

/// <summary>The face of the letter pickup, and the 26 textures that the daily word puts on it.</summary>
internal static class LetterFaces
{
    private const int Pixels = 128;
    private const float LetterHeight = 0.72f;

    public static void Register()
    {
        for (var letter = 'a'; letter <= 'z'; letter++)
        {
            var capital = char.ToUpperInvariant(letter).ToString();
            Assets.Register(
                $"Letters/{letter}", () => new Sprite(Vector2.One, canvas => Draw(canvas, capital)).ToTexture(Pixels));
        }
    }

    public static Node Build(float size, float z)
    {
        Vector2[] corners = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        var vertices = Array.ConvertAll(corners, uv =>
            new Vertex(new Vector3((uv.X - 0.5f) * size, (0.5f - uv.Y) * size, z), Vector3.Back, uv, Color.White.Packed));
        var material = new Material { Lit = false, Blend = BlendMode.Alpha, Texture = Assets.Require<Texture>("Letters/a") };

        var face = new Node("Face");
        face.Add(new MeshRenderer { Mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]), Material = material });
        face.Add(new LetterMaterial { letterMat = material });
        return face;
    }

    /// <summary>The world's own block lettering, flattened onto a unit square.</summary>
    private static void Draw(SKCanvas canvas, string letter)
    {
        var builder = new MeshBuilder();
        builder.Text(letter, Vector3.Zero, LetterHeight, Color.White);
        var mesh = builder.Build();
        var points = Array.ConvertAll(
            mesh.Indices, index => new SKPoint(0.5f + mesh.Vertices[index].Position.X, 0.5f - mesh.Vertices[index].Position.Y));

        using var paint = new SKPaint { Color = Brush.Skia(Palette.Orange.Darker(0.08f)) };
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, points, null);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }
}

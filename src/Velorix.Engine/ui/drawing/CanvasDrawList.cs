using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>The quads of the canvases for one frame, back to front. The host keeps one and draws it over the world.</summary>
public sealed class CanvasDrawList
{
    public const int VerticesPerQuad = 4;

    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The part of the screen to which the quads added next are cut.</summary>
    public Rect Clip { get; set; } = WholeScreen;

    /// <summary>Empties the list and fills it with what the canvases show now.</summary>
    public void Collect()
    {
        vertices.Clear();
        batches.Clear();
        Clip = WholeScreen;
    }

    public void AddQuad(Texture? texture, CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d, float greyscale = 0)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip || batches[^1].Greyscale != greyscale)
            batches.Add(new CanvasBatch(texture, Clip, greyscale, vertices.Count / VerticesPerQuad, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(a, b, c, d);
    }
}

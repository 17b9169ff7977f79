using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>The quads of the canvases for one frame, back to front. The host keeps one and draws it over the world.</summary>
public sealed class CanvasDrawList
{
    public const int VerticesPerQuad = 4;

    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The part of the screen to which the quads added next are cut.</summary>
    public Rect Clip { get; set; } = Screen.Rect;

    /// <summary>The real pixels that a screen unit takes in the window; text and drawings are rasterised to match.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Whether the quads hide the whole screen, so that there is no need to draw the world.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Empties the list and fills it with what the canvases show now.</summary>
    public void Collect()
    {
        StartOver(hidingWorld: false);
        Clip = Screen.Rect;
        for (var i = 0; i < Canvas.Running.Count; i++)
            AddBranch(Canvas.Running[i].Node, alpha: 1, greyscale: 0);
    }

    public void AddQuad(Texture? texture, CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d, float greyscale = 0)
    {
        if (texture is null && Clip == Screen.Rect && HidesScreen(a, b, c, d))
            StartOver(hidingWorld: true);
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip
            || batches[^1].Greyscale != greyscale)
            batches.Add(new CanvasBatch(texture, Clip, greyscale, vertices.Count / VerticesPerQuad, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(a, b, c, d);
    }

    /// <summary>Whether any quad shows a texture.</summary>
    public bool Shows(Texture texture)
    {
        foreach (ref readonly var batch in Batches)
        {
            if (batch.Texture == texture)
                return true;
        }

        return false;
    }

    private static bool HidesScreen(CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d) =>
        Color.Unpack(a.Color & b.Color & c.Color & d.Color).A >= 1
        && a.Position is { X: <= 0, Y: <= 0 }
        && b.Position is { X: <= 0 } && b.Position.Y >= Screen.Height
        && c.Position.X >= Screen.Width && c.Position.Y >= Screen.Height
        && d.Position is { Y: <= 0 } && d.Position.X >= Screen.Width;

    private void StartOver(bool hidingWorld)
    {
        vertices.Clear();
        batches.Clear();
        HidesWorld = hidingWorld;
    }

    private void AddBranch(Node node, float alpha, float greyscale)
    {
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
        {
            alpha *= Maths.Clamp01(group.Alpha);
            greyscale = MathF.Max(greyscale, group.Greyscale);
        }

        if (alpha <= 0)
            return;

        if (node.Get<Widget>() is { Enabled: true, Alpha: > 0 } widget)
        {
            var painter = new CanvasPainter(this, widget, alpha, greyscale);
            widget.Draw(ref painter);
        }

        var outerClip = Clip;
        if (node.Get<Mask>() is { Enabled: true } mask)
            Clip = Clip.Intersect(mask.RectNode.ScreenRect);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Includes(node.Children[i]))
                AddBranch(node.Children[i], alpha, greyscale);
        }

        Clip = outerClip;
    }
}

namespace Velorix.Engine;

/// <summary>Turns the quads of one widget, given in its node's space, into those of the draw list.</summary>
public ref struct CanvasPainter
{
    private readonly CanvasDrawList list;
    private readonly Matrix3x2 matrix;
    private readonly float alpha;
    private readonly float greyscale;
    private Color bottomTint;
    private float gradientBottom;
    private float gradientTop;

    internal CanvasPainter(CanvasDrawList list, Widget widget, float alpha, float greyscale)
    {
        this.list = list;
        this.alpha = alpha;
        this.greyscale = MathF.Max(greyscale, widget.Greyscale);
        matrix = widget.RectNode.FlatMatrix;
        SetGradient(widget.BottomTint, widget.RectNode.Rect.Min.Y, widget.RectNode.Rect.Max.Y);
    }

    /// <summary>The opacity that the groups above the widget leave it. Vertices get it by themselves.</summary>
    public readonly float GroupAlpha => alpha;

    /// <summary>Tints the vertices made next, fully at the height <paramref name="bottom"/> and not at all at the top.</summary>
    public void SetGradient(Color tint, float bottom, float top) =>
        (bottomTint, gradientBottom, gradientTop) = (tint, bottom, top);

    /// <summary>The pixels of a sprite that is shown at a size in screen units.</summary>
    public readonly TextureRegion RegionOf(Sprite? sprite, Vector2 size) =>
        sprite?.RegionFor(size * list.PixelsPerUnit) ?? default;

    public readonly CanvasVertex Vertex(Vector2 point, Vector2 uv, Color color)
    {
        if (bottomTint != Color.White)
            color *= Color.Blend(bottomTint, Color.White, Maths.Progress(gradientBottom, gradientTop, point.Y));
        return new CanvasVertex(Vector2.Transform(point, matrix), uv, (color with { A = color.A * alpha }).Packed);
    }

    public readonly void Quad(in TextureRegion region, in Rect area, Color color) =>
        Quad(region, area, Vector2.Zero, Vector2.One, color);

    /// <summary>Shows a whole sprite.</summary>
    public readonly void Picture(Sprite? sprite, in Rect area, Color color)
    {
        // Quarters join without a seam only if each has a page of its own, whose edges are held.
        var half = area.Size / 2;
        if (sprite is not { IsSymmetric: true } || half.X * list.PixelsPerUnit <= Atlas.LargestPacked)
        {
            Quad(RegionOf(sprite, area.Size), area, color);
            return;
        }

        var quarter = RegionOf(sprite.Quarter, half);
        for (var i = 0; i < 4; i++)
        {
            var cell = new Vector2(i % 2, i / 2);
            var from = cell with { Y = 1 - cell.Y };
            var corner = area.Min + half * cell;
            Quad(quarter, Rect.Between(corner, corner + half), from, Vector2.One - from, color);
        }
    }

    /// <summary>Shows the part of a region between two shares of it, counted from its lower-left corner.</summary>
    public readonly void Quad(in TextureRegion region, in Rect area, Vector2 from, Vector2 to, Color color)
    {
        if (area.IsEmpty)
            return;

        var (min, max) = (area.Min, area.Max);
        var (uvMin, uvMax) = (region.UvAt(from), region.UvAt(to));
        Quad(
            region.Texture,
            Vertex(min, uvMin, color),
            Vertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color),
            Vertex(max, uvMax, color),
            Vertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color));
    }

    /// <summary>A quad given in screen units, whatever the widget's place, cut to a part of the screen.</summary>
    internal readonly void ScreenQuad(Sprite? picture, in Rect area, Color color, in Rect clip)
    {
        var region = RegionOf(picture, area.Size);
        var (min, max) = (area.Min, area.Max);
        var (uvMin, uvMax) = (region.UvAt(Vector2.Zero), region.UvAt(Vector2.One));
        var packed = (color with { A = color.A * alpha }).Packed;
        var outer = list.Clip;
        list.Clip = outer.Intersect(clip);
        if (!list.Clip.Intersect(area).IsEmpty)
        {
            list.AddQuad(
                region.Texture,
                new CanvasVertex(min, uvMin, packed),
                new CanvasVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), packed),
                new CanvasVertex(max, uvMax, packed),
                new CanvasVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), packed),
                greyscale);
        }

        list.Clip = outer;
    }

    /// <summary>Any four vertices in order around the quad. One that lies wholly outside the mask is dropped.</summary>
    public readonly void Quad(Texture? texture, CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (!list.Clip.Intersect(Rect.Between(min, max)).IsEmpty)
            list.AddQuad(texture, a, b, c, d, greyscale);
    }
}

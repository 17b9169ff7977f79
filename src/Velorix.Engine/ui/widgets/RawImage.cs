namespace Velorix.Engine;

/// <summary>Shows a texture as it is, such as a camera's picture or a repeating pattern; without one, nothing.</summary>
public sealed class RawImage : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, from its top-left corner.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(ref CanvasPainter painter)
    {
        if (Texture is not null)
            painter.Quad(new TextureRegion(Texture, Uv), RectNode.Rect, Color);
    }
}

namespace Velorix.Engine;

/// <summary>A part of a texture, in texture coordinates. Without a texture it is plain white.</summary>
public readonly record struct TextureRegion(Texture? Texture, Rect Uv)
{
    /// <summary>The texture coordinate of a point given as a share of the region from its lower-left corner.</summary>
    public Vector2 UvAt(Vector2 share) => Uv.Min + Uv.Size * new Vector2(share.X, 1 - share.Y);
}

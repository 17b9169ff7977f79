using Silk.NET.OpenGL;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Host;

/// <summary>
/// A rectangle of a framebuffer that a picture is drawn into: a texture, which keeps its picture top row first, or the
/// window, whose rows run up from the bottom.
/// </summary>
internal readonly record struct DrawTarget(uint Framebuffer, int Left, int Bottom, PixelSize Size, bool TopRowFirst)
{
    /// <summary>The window's picture between its bars.</summary>
    public static DrawTarget Window(in Letterbox box) => new(0, box.Left, box.Bottom, box.Picture, TopRowFirst: false);

    /// <summary>By how much a drawing's heights are scaled to stand the right way up in it.</summary>
    public float Upright => TopRowFirst ? -1 : 1;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        gl.Viewport(Left, Bottom, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies the framebuffer that is bound for reading, at the same size and from its corner, into the rectangle.</summary>
    public void CopyFromRead(GL gl, ClearBufferMask what)
    {
        Bind(gl);
        gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, Left, Bottom, Left + Size.Width, Bottom + Size.Height, what,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>The rectangle's pixels, top row first.</summary>
    public Texture Read(GL gl)
    {
        var picture = new Texture(Size.Width, Size.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(Left, Bottom, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            picture.Pixels.AsSpan());
        if (!TopRowFirst)
            TurnOver(picture);
        return picture;
    }

    private static void TurnOver(Texture picture)
    {
        var stride = picture.Width * 4;
        var rows = picture.Pixels.AsSpan();
        Span<byte> spare = new byte[stride];
        for (int top = 0, bottom = picture.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = rows.Slice(top * stride, stride);
            var lower = rows.Slice(bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}

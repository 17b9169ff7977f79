using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Host;

/// <summary>A picture on the graphics card, top row first, which can be sampled, drawn into and read back.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <summary>One level is sampled, which is cheap; leaning toward the larger one keeps text crisp.</summary>
    private const float SharpeningBias = -0.4f;

    /// <summary>The driver's own highest level, which leaves every level that the size allows in use.</summary>
    private const int AllLevels = 1000;

    private readonly GL gl;
    private readonly uint handle;
    private readonly bool mipmapped;
    private uint framebuffer;
    private int uploads;
    private bool levelsStale = true;
    private bool levelsCapped;

    public unsafe GpuTexture(GL gl, PixelSize size, bool repeats = false, bool mipmapped = false)
    {
        this.gl = gl;
        this.mipmapped = mipmapped;
        Size = size;
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        var filter = (int)(mipmapped ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, mipmapped ? SharpeningBias : 0);
    }

    public PixelSize Size { get; }

    /// <summary>Whether anything was ever drawn into it; clearing does not count.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>Binds it for sampling, first bringing it up to date with the texture that it copies.</summary>
    public void Bind(Texture source)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (source is AtlasPage page)
            CatchUpWith(page);
        else if (source is not RenderTexture && uploads == 0)
            Upload(0, 0, Size, source.Pixels);

        UpdateLevels();
    }

    /// <summary>Makes its smaller levels from what was drawn into it, if it has them; bind it first.</summary>
    public void UpdateLevels()
    {
        if (levelsStale && mipmapped)
        {
            if (levelsCapped)
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, AllLevels);
            levelsCapped = false;
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        levelsStale = false;
    }

    /// <summary>Makes its smaller levels now, so that its first use in a frame does not.</summary>
    public void Settle()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        UpdateLevels();
    }

    /// <summary>Makes it as good as new, cleared, for another page of the same size.</summary>
    public void Recycle()
    {
        uploads = 0;
        IsDrawn = false;
        Clear();
    }

    /// <summary>Makes it see-through: a new texture holds whatever the card's memory held.</summary>
    public void Clear()
    {
        BindFramebuffer(FramebufferTarget.DrawFramebuffer);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // A blank picture is not worth making smaller levels of, so only its first is sampled until it is drawn into.
        if (mipmapped && !IsDrawn)
        {
            gl.BindTexture(TextureTarget.Texture2D, handle);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
            levelsCapped = true;
            levelsStale = false;
        }
    }

    /// <summary>The whole texture as a target; from now on it counts as drawn.</summary>
    public DrawTarget DrawInto()
    {
        IsDrawn = levelsStale = true;
        return AsTarget();
    }

    /// <summary>Copies it into a target, stretched to fill it, right way up.</summary>
    public void CopyTo(in DrawTarget target)
    {
        target.Bind(gl);
        BindFramebuffer(FramebufferTarget.ReadFramebuffer);
        var (firstRow, lastRow) = (target.Bottom, target.Bottom + target.Size.Height);
        if (!target.TopRowFirst)
            (firstRow, lastRow) = (lastRow, firstRow);
        var right = target.Left + target.Size.Width;
        var filter = target.Size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, target.Left, firstRow, right, lastRow, ClearBufferMask.ColorBufferBit, filter);
    }

    public Texture Read() => AsTarget().Read(gl);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    /// <summary>How many pictures were put into it; the drawings of its atlas page are uploaded in order.</summary>
    public int Uploads => uploads;

    /// <summary>Uploads the next drawing of its atlas page, rasterised elsewhere.</summary>
    public void Upload(PlacedDrawing drawing, SKBitmap pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Upload(drawing.X, drawing.Y, new PixelSize(drawing.Width, drawing.Height), pixels.GetPixelSpan());
    }

    private void CatchUpWith(AtlasPage page)
    {
        while (uploads < page.Drawings.Count)
        {
            var drawing = page.Drawings[uploads];
            using var bitmap = drawing.Rasterise();
            Upload(drawing, bitmap);
        }
    }

    private void Upload(int left, int top, PixelSize size, ReadOnlySpan<byte> pixels)
    {
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, left, top, (uint)size.Width, (uint)size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        uploads++;
    }

    private DrawTarget AsTarget()
    {
        BindFramebuffer(FramebufferTarget.DrawFramebuffer);
        return new DrawTarget(framebuffer, 0, 0, Size, TopRowFirst: true);
    }

    private void BindFramebuffer(FramebufferTarget target)
    {
        var isNew = framebuffer == 0;
        if (isNew)
            framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(target, framebuffer);
        if (isNew)
            gl.FramebufferTexture2D(target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
    }
}

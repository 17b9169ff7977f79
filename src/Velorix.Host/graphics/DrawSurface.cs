/*
 * Holds a framebuffer with one colour and one depth renderbuffer, which can be drawn on but not
 * sampled. A picture goes through Begin, the draws, then ResolveInto, which leaves the target
 * bound for drawing, so Bind must come again before more is drawn here. The scissor in force
 * limits both the clear and the copy.
 */
using Silk.NET.OpenGL;

namespace Velorix.Host;

/// <summary>The multisampled colour and depth on which the world is drawn, before it is smoothed into a texture.</summary>
internal sealed class DrawSurface : IDisposable
{
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly uint samples;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;

    public DrawSurface(GL gl, PixelSize size, bool multisampled)
    {
        this.gl = gl;
        // Zero samples gives plain storage, so one path serves both kinds; a card that offers only
        // 2 gets 2, not 4.
        samples = multisampled ? (uint)Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        Size = size;
        framebuffer = gl.GenFramebuffer();
        // Attach reads Size and attaches to whichever framebuffer is bound, so both must be set
        // before it runs.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public PixelSize Size { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Binds it and clears it.</summary>
    public void Begin(Color fill)
    {
        Bind();
        // A clear obeys the depth mask, so old depths would survive if an earlier draw had left it
        // off.
        gl.DepthMask(true);
        // Colours are premultiplied: a red of 1 at alpha 0.5 clears to 0.5.
        gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies colour or depth into a target of the same size.</summary>
    public void ResolveInto(in DrawTarget target, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        target.CopyFromRead(gl, what);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

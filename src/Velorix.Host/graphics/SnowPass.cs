/*
 * Draws snow over a finished picture with a single triangle that needs no vertex data. Draw first
 * copies the surface's depths into a texture of its own, then binds the surface again and blends
 * over it while the shader reads that copy. The copy is needed because a shader can't reliably
 * read the depths of the framebuffer it is drawing to.
 */
using Silk.NET.OpenGL;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Host;

/// <summary>Lays a camera's snow cover over its picture, finding the slopes from the depth.</summary>
internal sealed class SnowPass(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram program = new(gl, "snow");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint depths = gl.GenTexture();
    private PixelSize size;

    public DrawStatistics Draw(in SnowCover cover, in Viewpoint view, DrawSurface surface, bool topRowFirst)
    {
        // CopyDepths binds its texture to whichever unit is active, so unit 1 is chosen first; it
        // stays bound there for the "depths" input.
        gl.ActiveTexture(TextureUnit.Texture1);
        CopyDepths(surface);
        gl.ActiveTexture(TextureUnit.Texture0);
        var texture = cover.Texture ?? Texture.White;
        textures[texture].Bind(texture);

        // Undoes the projection of WorldPass, so view and topRowFirst must be those the depths
        // were drawn with. The result is measured from the eye, which is why the eye's position is
        // passed separately.
        Matrix4x4.Invert(WorldPass.ProjectionOf(view, topRowFirst), out var unprojection);
        program.Use();
        program.Set("depths", 1);
        program.Set("unprojection", unprojection);
        program.Set("eye", view.Position);
        program.Set("snowColor", cover.Color);
        program.Set("cover", new Vector3(cover.BottomThreshold, cover.TopThreshold, cover.TextureScale));
        program.Set("fogRange", new Vector2(Atmosphere.FogStart, Atmosphere.FogEnd));

        // CopyDepths left another framebuffer bound for drawing, so the surface has to be bound
        // again.
        surface.Bind();
        gl.Enable(EnableCap.Blend);
        // The core profile refuses to draw without a vertex array, even one with no inputs.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        return new DrawStatistics(1, 1);
    }

    private unsafe void CopyDepths(DrawSurface surface)
    {
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // The size starts at zero, so the first call allocates. Surfaces of differing sizes drawn
        // in turn would reallocate on each change.
        if (size != surface.Size)
        {
            size = surface.Size;
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size.Width, (uint)size.Height, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
            // The default filter expects mipmaps, and without them the texture would be
            // incomplete.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
            gl.FramebufferTexture(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.DepthAttachment, depths, 0);

            // In OpenGL 3.3 a framebuffer without colour is incomplete unless it neither draws nor reads any.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        surface.ResolveInto(new DrawTarget(framebuffer, 0, 0, size, TopRowFirst: true), ClearBufferMask.DepthBufferBit);
    }
}

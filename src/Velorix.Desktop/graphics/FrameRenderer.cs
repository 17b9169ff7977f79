using Silk.NET.OpenGL;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Desktop;

/// <summary>Draws the engine's frame with OpenGL: textures first, then the world, then the canvas.</summary>
/// <remarks>What it makes on the graphics card for good goes with the window's context.</remarks>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly SurfacePool surfaces;
    private readonly WorldPass worldPass;
    private readonly CanvasPass canvasPass;
    private readonly Lazy<SnowPass> snowPass;
    private readonly WorldDrawList world = new();
    private readonly CanvasDrawList canvas = new();
    private GpuTexture frame;
    private GpuTexture? scaledWorld;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(CreateCopy, mayLapse: texture => texture is not ModelPicture);
        surfaces = new SurfacePool(gl);
        worldPass = new WorldPass(gl, textures);
        canvasPass = new CanvasPass(gl, textures);
        snowPass = new Lazy<SnowPass>(() => new SnowPass(gl, textures));
        frame = new GpuTexture(gl, new PixelSize(1, 1));

        // Every colour is premultiplied, and an additive one has no alpha, so one rule blends them all.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public DrawStatistics Statistics { get; private set; }

    public void Draw(PixelSize size)
    {
        Statistics = default;
        textures.Sweep();
        surfaces.Sweep();
        Resize(size);
        canvas.PixelsPerUnit = (float)size.Width / Screen.Width;
        canvas.Collect();
        foreach (ref readonly var batch in canvas.Batches)
        {
            if (batch.Texture is ModelPicture picture && !textures[picture].IsDrawn)
                DrawStill(picture, textures[picture]);
        }

        DrawTextureCameras();
        if (!canvas.HidesWorld)
            DrawScreenCameras();
        Statistics += canvasPass.Draw(canvas, frame);
    }

    /// <summary>Copies the frame into its place in the window, between black bars.</summary>
    public void Present(in Letterbox box)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (box.HasBars)
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        frame.CopyTo(box.Left, box.Bottom + box.Picture.Height, box.Left + box.Picture.Width, box.Bottom);
    }

    public Texture ReadFrame() => frame.Read();

    public Texture Develop(ModelPicture picture)
    {
        using var developed = new GpuTexture(gl, new PixelSize(picture.Width, picture.Height));
        DrawStill(picture, developed);
        return developed.Read();
    }

    private void Resize(PixelSize size)
    {
        var worldSize = size.Scaled(Screen.RenderScale);
        if (size == frame.Size && worldSize == (scaledWorld ?? frame).Size)
            return;

        surfaces.Clear();
        frame.Dispose();
        scaledWorld?.Dispose();
        frame = new GpuTexture(gl, size);
        scaledWorld = worldSize == size ? null : new GpuTexture(gl, worldSize);
    }

    private GpuTexture CreateCopy(Texture texture)
    {
        var isFilmed = texture is RenderTexture and not ModelPicture;
        var size = isFilmed ? SizeInWindow(texture) : new PixelSize(texture.Width, texture.Height);
        var copy = new GpuTexture(gl, size, texture.Repeats, texture.Mipmapped && !isFilmed);
        if (isFilmed || texture is AtlasPage)
            copy.Clear();
        return copy;
    }

    private PixelSize SizeInWindow(Texture texture) => new PixelSize(texture.Width, texture.Height).Scaled(canvas.PixelsPerUnit);

    // Portraits and menu models are small, so they stay smooth at any quality.
    private DrawSurface SurfaceFor(GpuTexture target) =>
        surfaces.Take(target.Size, multisampled: Screen.Multisampling || target != (scaledWorld ?? frame));

    private void DrawStill(ModelPicture picture, GpuTexture target)
    {
        var surface = SurfaceFor(target);
        surface.Begin(Color.Clear);
        Log.Guard(DrawModel, picture);
        surface.ResolveInto(target);
    }

    private void DrawModel(ModelPicture picture)
    {
        picture.Collect(world);
        Statistics += worldPass.Draw(world);
    }

    private void DrawTextureCameras()
    {
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is not { } target || !canvas.Shows(target))
                continue;
            if (textures[target].Size != SizeInWindow(target))
                textures.Remove(target);

            var surface = SurfaceFor(textures[target]);
            DrawCamera(camera, surface, camera.Background ?? Color.Clear);
            surface.ResolveInto(textures[target]);
        }
    }

    private void DrawScreenCameras()
    {
        DrawSurface? surface = null;
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is not null)
                continue;
            var overlays = camera.IsOverlay && surface is not null;
            surface ??= SurfaceFor(scaledWorld ?? frame);
            DrawCamera(camera, surface, overlays ? null : (camera.Background ?? Atmosphere.FogColor) with { A = 1 });
        }

        surface?.ResolveInto(scaledWorld ?? frame);
        frame.BindForDrawing();
        if (surface is null)
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            scaledWorld?.CopyTo(0, 0, frame.Size.Width, frame.Size.Height);
        }
    }

    private void DrawCamera(Camera camera, DrawSurface surface, Color? background)
    {
        world.Collect(camera);
        surface.Begin(background);
        Statistics += worldPass.Draw(world);
        if (camera.SnowCover is { } cover)
            Statistics += snowPass.Value.Draw(cover, world.Viewpoint, surface);
    }
}

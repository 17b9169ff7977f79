using Silk.NET.OpenGL;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Desktop;

/// <summary>Draws the engine's frame with OpenGL: textures first, then the world, then the canvas.</summary>
/// <remarks>What it makes on the graphics card for good goes with the window's context.</remarks>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly WorldPass worldPass;
    private readonly CanvasPass canvasPass;
    private readonly Lazy<SnowPass> snowPass;
    private readonly WorldDrawList world = new();
    private readonly CanvasDrawList canvas = new();
    private readonly Dictionary<(PixelSize Size, bool Multisampled), DrawSurface> surfaces = [];
    private GpuTexture frame;
    private GpuTexture? scaledWorld;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(texture =>
            new GpuTexture(gl, new PixelSize(texture.Width, texture.Height), texture.Repeats, texture.Mipmapped));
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
        Resize(size);
        canvas.PixelsPerUnit = (float)size.Width / Screen.Width;
        canvas.Collect();
        foreach (ref readonly var batch in canvas.Batches)
        {
            if (batch.Texture is RenderTexture texture && !textures[texture].IsDrawn)
                DrawFirst(texture);
        }

        DrawTextureCameras();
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

        foreach (var surface in surfaces.Values)
            surface.Dispose();
        surfaces.Clear();
        frame.Dispose();
        scaledWorld?.Dispose();
        frame = new GpuTexture(gl, size);
        scaledWorld = worldSize == size ? null : new GpuTexture(gl, worldSize);
    }

    private DrawSurface SurfaceFor(GpuTexture target)
    {
        // Portraits and menu models are small, so they stay smooth at any quality.
        var multisampled = Screen.Multisampling || target != (scaledWorld ?? frame);
        if (!surfaces.TryGetValue((target.Size, multisampled), out var surface))
            surfaces[(target.Size, multisampled)] = surface = new DrawSurface(gl, target.Size, multisampled);
        return surface;
    }

    // A texture whose camera has not run yet starts clear, not with whatever the card's memory held.
    private void DrawFirst(RenderTexture texture) => DrawStill(texture as ModelPicture, textures[texture]);

    private void DrawStill(ModelPicture? picture, GpuTexture target)
    {
        var surface = SurfaceFor(target);
        surface.Begin(Color.Clear);
        if (picture is not null)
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
            if (camera.Target is not { } target)
                continue;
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

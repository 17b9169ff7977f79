using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Desktop;

/// <summary>Draws the engine's frame with OpenGL: textures first, then the world, then the canvas.</summary>
/// <remarks>What it makes on the graphics card for good goes with the window's context.</remarks>
internal sealed partial class FrameRenderer
{
    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly SurfacePool surfaces;
    private readonly WorldPass worldPass;
    private readonly CanvasPass canvasPass;
    private readonly Lazy<SnowPass> snowPass;
    private readonly WorldDrawList world = new();
    private readonly CanvasDrawList canvas = new();
    private readonly List<(GpuTexture Copy, PlacedDrawing Drawing)> newDrawings = [];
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

    /// <summary>Whether the last frame's canvas hid a world that is there to be drawn.</summary>
    public bool IsWorldHidden => canvas.HidesWorld && !Camera.Running.IsEmpty;

    /// <param name="timeForStills">Model pictures that are not done in this time stay clear until a later frame.</param>
    public void Draw(PixelSize size, TimeSpan timeForStills)
    {
        Statistics = default;
        textures.Sweep();
        surfaces.Sweep();
        Resize(size);
        canvas.PixelsPerUnit = (float)size.Width / Screen.Width;
        canvas.Collect();
        UploadNewDrawings();
        DrawNewStills(timeForStills);
        DrawTextureCameras();
        if (!canvas.HidesWorld)
            DrawScreenCamera();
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
        var copy = new GpuTexture(gl, SizeFor(texture), texture.Repeats, texture.Mipmapped && !isFilmed);
        if (texture is RenderTexture or AtlasPage)
            copy.Clear();
        return copy;
    }

    private PixelSize SizeFor(Texture texture) => new PixelSize(texture.Width, texture.Height).Scaled(texture switch
    {
        ModelPicture picture => picture.Detail,
        RenderTexture => canvas.PixelsPerUnit,
        _ => 1,
    });

    /// <summary>The copy of a texture that is drawn into, made anew if it is no longer of the right size.</summary>
    private GpuTexture TargetFor(RenderTexture texture)
    {
        if (textures[texture].Size != SizeFor(texture))
            textures.Remove(texture);
        return textures[texture];
    }

    // Portraits and menu models are small, so they stay smooth at any quality.
    private DrawSurface SurfaceFor(GpuTexture target) =>
        surfaces.Take(target.Size, multisampled: Screen.Multisampling || target != (scaledWorld ?? frame));

    // A screen that opens brings many drawings at once, often on pages of their own, so they are rasterised together on every
    // processor rather than one by one as each page is first drawn.
    private void UploadNewDrawings()
    {
        foreach (ref readonly var batch in canvas.Batches)
        {
            if (batch.Texture is AtlasPage page && textures[page] is var copy && copy.Uploads < page.Drawings.Count
                && !IsListed(copy))
            {
                for (var i = copy.Uploads; i < page.Drawings.Count; i++)
                    newDrawings.Add((copy, page.Drawings[i]));
            }
        }

        if (newDrawings.Count == 0)
            return;
        var pixels = new SKBitmap[newDrawings.Count];
        Parallel.For(0, pixels.Length, i => pixels[i] = newDrawings[i].Drawing.Rasterise());
        for (var i = 0; i < pixels.Length; i++)
        {
            newDrawings[i].Copy.Upload(newDrawings[i].Drawing, pixels[i]);
            pixels[i].Dispose();
        }

        newDrawings.Clear();
    }

    private bool IsListed(GpuTexture copy)
    {
        foreach (var (listed, _) in newDrawings)
        {
            if (listed == copy)
                return true;
        }

        return false;
    }

    private void DrawNewStills(TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (ref readonly var batch in canvas.Batches)
        {
            if (batch.Texture is not ModelPicture picture || TargetFor(picture) is not { IsDrawn: false } target)
                continue;
            DrawStill(picture, target);
            if (Stopwatch.GetElapsedTime(start) > time)
                return;
        }
    }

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
            if (camera.Target is { } texture && canvas.Shows(texture))
                DrawCamera(camera, TargetFor(texture), Color.Clear);
        }
    }

    private void DrawScreenCamera()
    {
        if (Camera.OnScreen is not { } camera)
        {
            frame.BindForDrawing();
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        DrawCamera(camera, scaledWorld ?? frame, Atmosphere.FogColor with { A = 1 });
        frame.BindForDrawing();
        scaledWorld?.CopyTo(0, 0, frame.Size.Width, frame.Size.Height);
    }

    private void DrawCamera(Camera camera, GpuTexture target, Color background)
    {
        var surface = SurfaceFor(target);
        world.Collect(camera);
        surface.Begin(background);
        Statistics += worldPass.Draw(world);
        if (camera.SnowCover is { } cover)
            Statistics += snowPass.Value.Draw(cover, world.Viewpoint, surface);
        surface.ResolveInto(target);
    }
}

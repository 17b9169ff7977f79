using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Velorix.Engine.Texture;

namespace Velorix.Host;

/// <summary>
/// Draws the engine's frame with OpenGL: textures first, then the world, then the canvas, straight into the window's
/// picture between its bars. A hidden window's frame is drawn into a texture instead, whose pixels are all its own.
/// </summary>
/// <remarks>What it makes on the graphics card for good goes with the window's context.</remarks>
internal sealed partial class FrameRenderer
{
    /// <summary>The most of model pictures drawn in one frame: a few portraits, or one large picture.</summary>
    private const int StillPixelsPerFrame = 256 * 256;

    private readonly GL gl;
    private readonly bool offscreen;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly SurfacePool surfaces;
    private readonly WorldPass worldPass;
    private readonly CanvasPass canvasPass;
    private readonly Lazy<SnowPass> snowPass;
    private readonly WorldDrawList world = new();
    private readonly CanvasDrawList canvas = new();
    private readonly List<(GpuTexture Copy, PlacedDrawing Drawing)> newDrawings = [];
    private GpuTexture? hiddenFrame;
    private GpuTexture? scaledWorld;
    private DrawTarget screen;

    public FrameRenderer(GL gl, bool offscreen)
    {
        this.gl = gl;
        this.offscreen = offscreen;
        textures = new(CreateCopy, mayLapse: texture => texture is not ModelPicture);
        surfaces = new SurfacePool(gl);
        worldPass = new WorldPass(gl, textures);
        canvasPass = new CanvasPass(gl, textures);
        snowPass = new Lazy<SnowPass>(() => new SnowPass(gl, textures));

        // Every colour is premultiplied, and an additive one has no alpha, so one rule blends them all.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public DrawStatistics Statistics { get; private set; }

    /// <summary>Whether the last frame's canvas hid a world that is there to be drawn.</summary>
    public bool IsWorldHidden => canvas.HidesWorld && !Camera.Running.IsEmpty;

    /// <param name="timeForStills">Model pictures that are not done in this time stay clear until a later frame.</param>
    public void Draw(in Letterbox box, TimeSpan timeForStills)
    {
        Statistics = default;
        textures.Sweep();
        surfaces.Sweep();
        Resize(box);
        canvas.PixelsPerUnit = (float)screen.Size.Width / Screen.Width;
        canvas.Collect();
        UploadNewDrawings();
        DrawNewStills(timeForStills);
        DrawTextureCameras();
        ClearBars(box);
        DrawScreenCamera();
        Statistics += canvasPass.Draw(canvas, screen);
    }

    /// <summary>The pixels of the last frame drawn, without the bars, as long as it has not been shown.</summary>
    public Texture ReadFrame() => screen.Read(gl);

    public Texture Develop(ModelPicture picture)
    {
        using var developed = new GpuTexture(gl, new PixelSize(picture.Width, picture.Height));
        DrawStill(picture, developed);
        return developed.Read();
    }

    private void Resize(in Letterbox box)
    {
        var worldSize = box.Picture.Scaled(Screen.RenderScale);
        if (box.Picture == screen.Size && worldSize == (scaledWorld?.Size ?? screen.Size))
        {
            screen = offscreen ? screen : DrawTarget.Window(box);
            return;
        }

        surfaces.Clear();
        hiddenFrame?.Dispose();
        scaledWorld?.Dispose();
        hiddenFrame = offscreen ? new GpuTexture(gl, box.Picture) : null;
        scaledWorld = worldSize == box.Picture ? null : new GpuTexture(gl, worldSize);
        screen = hiddenFrame?.DrawInto() ?? DrawTarget.Window(box);
    }

    // What a window showed before is not kept once it is shown, so the bars are painted anew each time.
    private void ClearBars(in Letterbox box)
    {
        if (offscreen || !box.HasBars)
            return;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Viewport(0, 0, (uint)box.Window.Width, (uint)box.Window.Height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private GpuTexture CreateCopy(Texture texture)
    {
        // A page of the atlas takes megabytes, which the driver is slow to find for a new texture, and it opens as a screen
        // opens: it takes over the copy of a retired page of its size that this frame does not show.
        if (texture is AtlasPage && textures.TakeFrom((old, copy) => old is AtlasPage { IsRetired: true }
            && copy.Size == SizeFor(texture) && !canvas.Shows(old)) is { } spent)
        {
            spent.Recycle();
            return spent;
        }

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
    private DrawSurface SurfaceFor(in DrawTarget target, bool isScreen) =>
        surfaces.Take(target.Size, multisampled: Screen.Multisampling || !isScreen);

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

    // The driver draws long after it is asked to, so the time taken to ask says little: the pixels are counted too, or a
    // screen full of portraits would all be drawn in its first frame.
    private void DrawNewStills(TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        var pixels = 0;
        foreach (ref readonly var batch in canvas.Batches)
        {
            if (batch.Texture is not ModelPicture picture || TargetFor(picture) is not { IsDrawn: false } target)
                continue;
            DrawStill(picture, target);
            pixels += target.Size.Width * target.Size.Height;
            if (Stopwatch.GetElapsedTime(start) > time || (time != TimeSpan.MaxValue && pixels >= StillPixelsPerFrame))
                return;
        }
    }

    private void DrawStill(ModelPicture picture, GpuTexture target)
    {
        var into = target.DrawInto();
        var surface = SurfaceFor(into, isScreen: false);
        surface.Begin(Color.Clear);
        Log.Guard(DrawModel, picture);
        surface.ResolveInto(into);
        target.Settle();
    }

    private void DrawModel(ModelPicture picture)
    {
        picture.Collect(world);
        Statistics += worldPass.Draw(world, topRowFirst: true);
    }

    private void DrawTextureCameras()
    {
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is { } texture && canvas.Shows(texture))
                DrawCamera(camera, TargetFor(texture).DrawInto(), Color.Clear, isScreen: false);
        }
    }

    // A canvas that hides the world is drawn over a clear picture, as the window keeps nothing from the frame before.
    private void DrawScreenCamera()
    {
        if (canvas.HidesWorld || Camera.OnScreen is not { } camera)
        {
            screen.Bind(gl);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        var background = Atmosphere.FogColor with { A = 1 };
        if (scaledWorld is null)
        {
            DrawCamera(camera, screen, background, isScreen: true);
            return;
        }

        DrawCamera(camera, scaledWorld.DrawInto(), background, isScreen: true);
        CutTo(world.Viewpoint.Open, screen);
        scaledWorld.CopyTo(screen);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawCamera(Camera camera, in DrawTarget target, Color background, bool isScreen)
    {
        var surface = SurfaceFor(target, isScreen);
        world.Collect(camera);
        var open = world.Viewpoint.Open;
        CutTo(open, new DrawTarget(0, 0, 0, surface.Size, target.TopRowFirst));
        surface.Begin(background);
        Statistics += worldPass.Draw(world, target.TopRowFirst);
        if (camera.SnowCover is { } cover)
            Statistics += snowPass.Value.Draw(cover, world.Viewpoint, surface, target.TopRowFirst);
        CutTo(open, target);
        surface.ResolveInto(target);
        gl.Disable(EnableCap.ScissorTest);
    }

    // Pixels that the interface hides are neither cleared, drawn nor copied.
    private void CutTo(in Rect open, in DrawTarget target)
    {
        if (open == Viewpoint.Whole)
            return;
        var (width, height) = (target.Size.Width, target.Size.Height);
        var left = (int)MathF.Floor(open.X * width);
        var right = (int)MathF.Ceiling(open.Max.X * width);
        var (top, foot) = ((int)MathF.Floor(open.Y * height), (int)MathF.Ceiling(open.Max.Y * height));
        var bottom = target.TopRowFirst ? top : height - foot;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(target.Left + left, target.Bottom + bottom, (uint)(right - left), (uint)(foot - top));
    }
}

using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velorix.Host;

/// <summary>Runs the engine in a window: in real time for a player, or frame by frame for a tool.</summary>
public sealed unsafe class WindowHost : IDisposable
{
    private const double NanosecondsPerSecond = 1e9;

    private static readonly TimeSpan TimeForStills = TimeSpan.FromMilliseconds(3);

    private readonly GameWindow window;
    private readonly FrameRenderer renderer;
    private readonly WarmUp warmUp;
    private readonly RawInput input;
    private readonly Action draw;
    private bool closed;
    private bool framePending;
    private bool focused = true;
    private bool minimised;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public WindowHost(WindowOptions options)
    {
        window = new GameWindow(options);
        renderer = new FrameRenderer(window.Gl, offscreen: options.Hidden);
        warmUp = new WarmUp(renderer, options.WarmUp);
        input = new RawInput(window);
        Gui.Copied = RawInput.Copy;
        draw = DrawInTime;
        App.Lulled += Housekeeping.FreeMemory;
    }

    /// <summary>Makes sure that a window can be opened, before work that needs one starts; none is opened.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void RequireDisplay() => GameWindow.RequireDisplay();

    /// <summary>What the last frame took to draw.</summary>
    public DrawStatistics Statistics => renderer.Statistics;

    private bool InBackground => !focused || minimised;

    /// <summary>Plays until the window closes, the game quits or the token is signalled; then ends the game.</summary>
    public void Play(CancellationToken stop)
    {
        using var waking = stop.Register(PostClose);
        using var speaker = new Speaker();
        var pacer = new FramePacer();
        while (!closed && !App.QuitRequested)
        {
            window.SyncTo(App.TargetFrameRate);
            var (wait, elapsed) = pacer.Plan(SDL_GetTicksNS() / NanosecondsPerSecond, App.TargetFrameRate);
            if (wait > 0)
                ShowPendingFrame();
            SDL_DelayPrecise((ulong)(wait * NanosecondsPerSecond));
            HandleEvents();
            if (InBackground)
            {
                speaker.Hold(true);
                WaitInBackground();
                speaker.Hold(false);
                pacer.Restart();
                continue;
            }

            FrameLoop.Step(elapsed, draw);
            speaker.KeepTime(elapsed);
        }

        App.ShutDown();
    }

    /// <summary>For tools that run the frames themselves: keeps the window alive, deaf to input and focus.</summary>
    public void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST);
    }

    /// <summary>Shows the whole stage as it is now, however long that takes, without running a frame.</summary>
    public void Draw()
    {
        Draw(TimeSpan.MaxValue);
        ShowPendingFrame();
    }

    /// <summary>Draws a frame of live play, in which slow work is spread over several frames.</summary>
    /// <remarks>The warm-up draws into the window's buffer, so the frame that waits there is shown first.</remarks>
    public void DrawInTime()
    {
        ShowPendingFrame();
        warmUp.Continue();
        Draw(TimeForStills);
    }

    /// <summary>The pixels of the whole stage as it is now, without the bars, drawn but not shown.</summary>
    public Texture Capture()
    {
        ShowPendingFrame();
        renderer.Draw(window.Letterbox, TimeSpan.MaxValue);
        return renderer.ReadFrame();
    }

    /// <summary>The pixels of a model's picture.</summary>
    public Texture Develop(ModelPicture picture) => renderer.Develop(picture);

    public void Dispose()
    {
        App.Lulled -= Housekeeping.FreeMemory;
        Gui.Copied = null;
        window.Dispose();
    }

    // From any thread.
    private static void PostClose()
    {
        var close = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
    }

    /// <summary>
    /// Draws a frame and sets the driver to work on it, but shows it only when the next one starts drawing, or before the
    /// loop waits: a frame that is due at once runs its update while the last one is still being rasterised.
    /// </summary>
    private void Draw(TimeSpan timeForStills)
    {
        ShowPendingFrame();
        renderer.Draw(window.Letterbox, timeForStills);
        if (ScreenCapture.IsWanted)
            ScreenCapture.Deliver(renderer.ReadFrame());
        window.Gl.Flush();
        framePending = true;
    }

    private void ShowPendingFrame()
    {
        if (!framePending)
            return;
        framePending = false;
        window.Swap();
    }

    private void HandleEvents()
    {
        window.AcceptText(Input.WantsText);
        window.FollowSize();
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closed |= App.MayClose?.Invoke() ?? true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                minimised &= !focused;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FollowSize();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            default:
                if (!InBackground)
                    input.Handle(e);
                break;
        }
    }

    // The game hears of it and gets one frame of no length to show its cover; then nothing runs until an event comes.
    private void WaitInBackground()
    {
        RawInput.ReleaseAll();
        App.SetFocus(false);
        FrameLoop.Step(0, draw);
        ShowPendingFrame();

        SDL_Event e;
        while (InBackground && !closed)
        {
            App.SetPaused(minimised);
            if (!SDL_WaitEvent(&e))
                continue;
            Handle(e);
            if (e.Type == SDL_EVENT_WINDOW_EXPOSED)
                Draw();
        }

        if (closed)
            return;
        App.SetPaused(false);
        App.SetFocus(true);
    }
}

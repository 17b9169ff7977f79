using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velorix.Host;

/// <summary>The desktop window with its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int AdaptiveSync = -1;

    /// <summary>A display this much slower than the game still counts as keeping up, as 59.94 Hz does with 60.</summary>
    private const float RateTolerance = 0.98f;

    private static readonly PixelSize SmallestPhone = new(135, 240);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool? synced;

    private readonly ScreenShape shape;

    public GameWindow(WindowOptions options)
    {
        shape = options.Shape;
        StartVideo(options.Title);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = options.OpeningSize(UsableDesktop());
        window = SDL_CreateWindow(options.Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure("OpenGL 3.3 is needed, and this display does not offer it");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(0);
        var smallest = shape == ScreenShape.Phone ? SmallestPhone : WindowOptions.SmallestDesktop;
        SDL_SetWindowMinimumSize(window, smallest.Width, smallest.Height);
        if (options.Icon is { } icon)
            WindowIcon.Apply(window, icon);
        if (shape == ScreenShape.Phone)
            Screen.UsePhoneShape();
        FollowSize();
        if (!options.Hidden)
            SDL_ShowWindow(window);
    }

    public GL Gl { get; }

    /// <summary>The window's size in pixels, which on a dense display are more than its own coordinates.</summary>
    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    public Letterbox Letterbox => new(Pixels);

    /// <summary>
    /// The screen position of a point in the window's own coordinates, which on a dense display are not pixels.
    /// </summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>On a desktop's shape, makes the screen the window's pixels again after a change of size.</summary>
    public void FollowSize()
    {
        var pixels = Pixels;
        if (shape == ScreenShape.Desktop && (pixels.Width != Screen.Width || pixels.Height != Screen.Height))
            Screen.UseDesktopShape(pixels.Width, pixels.Height);
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>Waits for the display at each swap, against tearing, unless the display is too slow for the rate.</summary>
    public void SyncTo(int framesPerSecond)
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        var wanted = mode is not null && mode->refresh_rate >= framesPerSecond * RateTolerance;
        if (wanted == synced)
            return;
        synced = wanted;
        if (!wanted || !SDL_GL_SetSwapInterval(AdaptiveSync))
            SDL_GL_SetSwapInterval(wanted ? 1 : 0);
    }

    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(window))
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public static void RequireDisplay()
    {
        InitVideo();
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "velorix");

        // Closing the window is a request that the program may hold, to ask first; it is not an order to quit.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        InitVideo();
        DisplayLoss.Watch(SDL_GetCurrentVideoDriver());
    }

    private static void InitVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");

        // Without a display the library falls back on drivers that show nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("There is no display to open a window on.");
        }
    }

    private static StartupException Failure(string what)
    {
        var failure = new StartupException($"{what} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }

    private static PixelSize? UsableDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new PixelSize(desktop.w, desktop.h) : null;
    }
}

namespace Velorix.Engine;

/// <summary>The running program as the game and its host see each other.</summary>
public static class App
{
    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>The rate at which the host paces frames.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by <see cref="Quit"/>; the host then shuts down after this frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised after the components heard of a pause or of the end: the moment to put everything on disk.</summary>
    public static event Action? Suspending;

    /// <summary>Raised by <see cref="ShutDown"/>, before the components hear of it: the moment to settle what is left.</summary>
    public static event Action? Ending;

    /// <summary>Raised by <see cref="NoteLull"/>: the moment for the host's slow housekeeping.</summary>
    public static event Action? Lulled;

    /// <summary>Says that the picture is covered and stands still, so that a long frame would not show.</summary>
    public static void NoteLull() => Log.Guard(Lulled);

    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Asked when the user closes the window. A program that returns false keeps the window open, to ask something first,
    /// and calls <see cref="Quit"/> itself once it may end.
    /// </summary>
    public static Func<bool>? MayClose { get; set; }

    /// <summary>For the host. Only a real change reaches the components.</summary>
    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        HookLists.Run(Hook.FocusChanged);
    }

    /// <summary>For the host. Only a real change reaches the components.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        HookLists.Run(Hook.PauseChanged);
        if (paused)
            Listeners.Raise(Suspending);
    }

    /// <summary>For the host: tells the game, as a phone would, that it loses focus, is paused and ends.</summary>
    public static void ShutDown()
    {
        Listeners.Raise(Ending);
        SetFocus(false);
        SetPaused(true);
        Listeners.Raise(Suspending);
    }
}

namespace Velorix.Engine;

/// <summary>What the player did in this frame. The host feeds it through <see cref="InputFeed"/>.</summary>
public static class Input
{
    /// <summary>The tilt reading at which steering is at its limit.</summary>
    public const float FullTilt = 0.21f;

    /// <summary>Typed in place of a character when the player rubs one out.</summary>
    public const char Backspace = '\b';

    /// <summary>Typed in place of a character when the player confirms a text.</summary>
    public const char Enter = '\n';

    private const float TiltPerSecond = 1.4f;
    private const float DragForFullTilt = 260;

    private static float touchStartX;

    /// <summary>The finger, from the frame it lands to the frame it lifts.</summary>
    public static Touch? Touch { get; private set; }

    /// <summary>Where the pointer is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches of the mouse wheel; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static Gesture Gesture { get; private set; }

    public static bool BackPressed { get; private set; }

    /// <summary>How far the device leans to the right, from -<see cref="FullTilt"/> to <see cref="FullTilt"/>.</summary>
    public static float Tilt { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Set by a text field while it has the keyboard; the host then sends text instead of gestures.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Set while something stands in front of the game, which then sees no gesture and no back key.</summary>
    public static bool IsCaptured { get; set; }

    /// <summary>The back key, for whoever has captured the input.</summary>
    public static bool CapturedBackPressed { get; private set; }

    internal static void BeginFrame()
    {
        ReadPointer();
        Gesture = InputFeed.Gestures.TryDequeue(out var gesture) && !IsCaptured ? gesture : Gesture.None;
        var back = InputFeed.TakeBackPress();
        BackPressed = back && !IsCaptured;
        CapturedBackPressed = back && IsCaptured;
        Wheel = InputFeed.TakeWheel();
        TypedText = InputFeed.TakeText();
        Tilt = Maths.Approach(Tilt, WantedLean() * FullTilt, TiltPerSecond * Time.RealDelta);
    }

    // A frame shows at most one landing or lifting, so that even the shortest press is seen in both phases.
    private static void ReadPointer()
    {
        var wasDown = Touch is { IsDown: true };
        var previous = PointerPosition;
        TouchPhase? change = null;
        while (change is null && InputFeed.Pointer.TryDequeue(out var step))
        {
            PointerPosition = step.Position ?? PointerPosition;
            if (step.Phase != TouchPhase.Moved && wasDown != (step.Phase == TouchPhase.Began))
                change = step.Phase;
        }

        var delta = wasDown ? PointerPosition - previous : Vector2.Zero;
        var phase = change ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        Touch = change is not null || wasDown ? new Touch(phase, PointerPosition, delta) : null;
        if (change == TouchPhase.Began)
            touchStartX = PointerPosition.X;
    }

    private static float WantedLean()
    {
        var dragged = Touch is { IsDown: true } ? (PointerPosition.X - touchStartX) / DragForFullTilt : 0;
        return Math.Clamp(InputFeed.Lean + dragged, -1, 1);
    }
}

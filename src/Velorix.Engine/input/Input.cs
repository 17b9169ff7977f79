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

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int ButtonCount = Enum.GetValues<MouseButton>().Length;
    private static readonly bool[] keysHeld = new bool[KeyCount];
    private static readonly bool[] keysPressed = new bool[KeyCount];
    private static readonly bool[] keysReleased = new bool[KeyCount];
    private static readonly Modifiers[] keysPressedWith = new Modifiers[KeyCount];
    private static readonly bool[] buttonsHeld = new bool[ButtonCount];
    private static readonly bool[] buttonsPressed = new bool[ButtonCount];
    private static readonly bool[] buttonsReleased = new bool[ButtonCount];
    private static readonly List<KeyStroke> strokes = [];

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

    /// <summary>Text pasted in this frame, apart from <see cref="TypedText"/>.</summary>
    public static string PastedText { get; private set; } = "";

    /// <summary>The modifiers held at the end of the frame's input.</summary>
    public static Modifiers Modifiers { get; private set; }

    /// <summary>What keys mean to the program beyond themselves; none for plain keys.</summary>
    public static IKeyMeaning? KeyMeaning { get; set; }

    /// <summary>Set by a text field while it has the keyboard; the host then sends text instead of gestures.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Set while something stands in front of the game, which then sees no gesture and no back key.</summary>
    public static bool IsCaptured { get; set; }

    /// <summary>The back key, for whoever has captured the input.</summary>
    public static bool CapturedBackPressed { get; private set; }

    /// <summary>
    /// Whether the immediate-mode interface has the keys, because the pointer is over it or a field has the keyboard. The
    /// rest of the program then sees no key but the modifiers.
    /// </summary>
    public static bool KeysTaken { get; internal set; }

    /// <summary>Every key that went down in this frame, repeats included, in order.</summary>
    public static IReadOnlyList<KeyStroke> KeyStrokes => KeysTaken ? [] : strokes;

    /// <summary>Whether the key is down at the end of the frame's input.</summary>
    public static bool IsHeld(Key key) => Reaches(key) && keysHeld[(int)key];

    /// <summary>Whether the key went down in this frame, however briefly; repeats do not count.</summary>
    public static bool WasPressed(Key key) => Reaches(key) && keysPressed[(int)key];

    public static bool WasReleased(Key key) => Reaches(key) && keysReleased[(int)key];

    /// <summary>
    /// The modifiers held with the key in the frame it last went down, at its press or by the frame's end; repeats aside.
    /// They stay the key's own while it is held, whatever is let go first: the D of a Control and D counts as pressed with
    /// Control until D comes up.
    /// </summary>
    public static Modifiers PressedWith(Key key) => Reaches(key) ? keysPressedWith[(int)key] : Modifiers.None;

    public static bool IsHeld(MouseButton button) =>
        button == MouseButton.Left ? Touch is { IsDown: true } : buttonsHeld[(int)button];

    /// <summary>Whether the button went down in this frame, however briefly.</summary>
    public static bool WasPressed(MouseButton button) =>
        button == MouseButton.Left ? Touch is { Phase: TouchPhase.Began } : buttonsPressed[(int)button];

    public static bool WasReleased(MouseButton button) =>
        button == MouseButton.Left ? Touch is { Phase: TouchPhase.Ended or TouchPhase.Cancelled } : buttonsReleased[(int)button];

    internal static IReadOnlyList<KeyStroke> RawKeyStrokes => strokes;

    internal static bool RawIsHeld(MouseButton button) => IsHeld(button);

    internal static bool RawWasPressed(MouseButton button) => WasPressed(button);

    internal static bool RawWasReleased(MouseButton button) => WasReleased(button);

    internal static bool RawWasPressed(Key key) => keysPressed[(int)key];

    internal static bool RawIsHeld(Key key) => keysHeld[(int)key];

    private static bool Reaches(Key key) => !KeysTaken || key >= Key.LeftShift;

    internal static void BeginFrame()
    {
        ReadPointer();
        ReadButtons();
        ReadKeys();
        if (KeyMeaning is { } meaning)
            Log.Guard(static meaning => meaning.Interpret(), meaning);
        Gesture = InputFeed.Gestures.TryDequeue(out var gesture) && !IsCaptured ? gesture : Gesture.None;
        var back = InputFeed.TakeBackPress();
        BackPressed = back && !IsCaptured;
        CapturedBackPressed = back && IsCaptured;
        Wheel = InputFeed.TakeWheel();
        TypedText = InputFeed.TakeText();
        PastedText = InputFeed.TakePaste();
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

    private static void ReadButtons()
    {
        Array.Clear(buttonsPressed);
        Array.Clear(buttonsReleased);
        while (InputFeed.Buttons.TryDequeue(out var change))
        {
            var button = (int)change.Button;
            if (change.Down == buttonsHeld[button])
                continue;
            buttonsHeld[button] = change.Down;
            (change.Down ? buttonsPressed : buttonsReleased)[button] = true;
        }
    }

    private static void ReadKeys()
    {
        Array.Clear(keysPressed);
        Array.Clear(keysReleased);
        strokes.Clear();
        while (InputFeed.Keys.TryDequeue(out var change))
        {
            if (change.Key == Key.None)
                ReleaseKeys();
            else if (change.Down)
                Press(change.Key, change.Repeated, change.TextAt);
            else if (keysHeld[(int)change.Key])
                (keysHeld[(int)change.Key], keysReleased[(int)change.Key]) = (false, true);
        }

        Modifiers = HeldModifiers();
        for (var key = 0; key < KeyCount; key++)
        {
            if (keysPressed[key])
                keysPressedWith[key] |= Modifiers;
        }
    }

    private static void Press(Key key, bool repeated, int textAt)
    {
        if (!repeated || !keysHeld[(int)key])
            keysPressedWith[(int)key] = HeldModifiers();
        keysHeld[(int)key] = true;
        keysPressed[(int)key] |= !repeated;
        strokes.Add(new KeyStroke(key, HeldModifiers(), repeated, textAt));
    }

    private static void ReleaseKeys()
    {
        for (var key = 0; key < KeyCount; key++)
        {
            keysReleased[key] |= keysHeld[key];
            keysHeld[key] = false;
        }
    }

    private static Modifiers HeldModifiers() =>
        (IsHeld(Key.LeftShift) || IsHeld(Key.RightShift) ? Modifiers.Shift : 0)
        | (IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) ? Modifiers.Control : 0)
        | (IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt) ? Modifiers.Alt : 0)
        | (IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand) ? Modifiers.Command : 0);

    private static float WantedLean()
    {
        var dragged = Touch is { IsDown: true } ? (PointerPosition.X - touchStartX) / DragForFullTilt : 0;
        return Math.Clamp(InputFeed.Lean + dragged, -1, 1);
    }
}

namespace Velorix.Engine;

/// <summary>Where a host hands over input events. They queue, so none is lost however quickly they come.</summary>
public static class InputFeed
{
    private static int backPresses;
    private static float wheel;
    private static string text = "";
    private static string paste = "";

    /// <summary>The held steering keys: -1 left, 1 right, 0 neither or both.</summary>
    public static float Lean { get; set; }

    internal static Queue<(TouchPhase Phase, Vector2? Position)> Pointer { get; } = [];

    internal static Queue<Gesture> Gestures { get; } = [];

    /// <summary>Each key with the length of the text typed before it in the same frame, so that the two keep their order.</summary>
    internal static Queue<(Key Key, bool Down, bool Repeated, int TextAt)> Keys { get; } = [];

    internal static Queue<(MouseButton Button, bool Down)> Buttons { get; } = [];

    public static void PointerDown(Vector2 position) => Pointer.Enqueue((TouchPhase.Began, position));

    public static void PointerMove(Vector2 position) => Pointer.Enqueue((TouchPhase.Moved, position));

    public static void PointerUp(Vector2 position) => Pointer.Enqueue((TouchPhase.Ended, position));

    /// <summary>A key went down; <paramref name="repeated"/> when it is the keyboard's repeat of a held key.</summary>
    public static void KeyDown(Key key, bool repeated = false) => Keys.Enqueue((key, true, repeated, text.Length));

    public static void KeyUp(Key key) => Keys.Enqueue((key, false, false, text.Length));

    /// <summary>A button other than the left one, which is the finger; for the left one, see <see cref="PointerDown"/>.</summary>
    public static void ButtonDown(MouseButton button) => Buttons.Enqueue((button, true));

    public static void ButtonUp(MouseButton button) => Buttons.Enqueue((button, false));

    /// <summary>Text from the clipboard, which a text field takes whole.</summary>
    public static void Paste(string pasted) => paste += pasted;

    /// <summary>Lets go of everything without a click, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        Pointer.Enqueue((TouchPhase.Cancelled, null));
        Keys.Enqueue((Key.None, false, false, text.Length));
        Buttons.Enqueue((MouseButton.Right, false));
        Buttons.Enqueue((MouseButton.Middle, false));
        Lean = 0;
    }

    public static void Perform(Gesture gesture) => Gestures.Enqueue(gesture);

    public static void PressBack() => backPresses++;

    public static void TurnWheel(float notches) => wheel += notches;

    public static void Type(string typed) => text += typed;

    /// <summary>Types where a key stroke of this frame fell among the typed text (<see cref="KeyStroke.TextAt"/>).</summary>
    public static void Type(string typed, int at) => text = text.Insert(Math.Clamp(at, 0, text.Length), typed);

    internal static bool TakeBackPress()
    {
        var pressed = backPresses > 0;
        if (pressed)
            backPresses--;
        return pressed;
    }

    internal static float TakeWheel() => Take(ref wheel, 0);

    internal static string TakeText() => Take(ref text, "");

    internal static string TakePaste() => Take(ref paste, "");

    private static T Take<T>(ref T gathered, T nothing)
    {
        var taken = gathered;
        gathered = nothing;
        return taken;
    }
}

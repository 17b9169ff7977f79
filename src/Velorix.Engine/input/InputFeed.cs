namespace Velorix.Engine;

/// <summary>Where a host hands over input events. They queue, so none is lost however quickly they come.</summary>
public static class InputFeed
{
    private static int backPresses;
    private static float wheel;
    private static string text = "";

    /// <summary>The held steering keys: -1 left, 1 right, 0 neither or both.</summary>
    public static float Lean { get; set; }

    internal static Queue<(TouchPhase Phase, Vector2? Position)> Pointer { get; } = [];

    internal static Queue<Gesture> Gestures { get; } = [];

    public static void PointerDown(Vector2 position) => Pointer.Enqueue((TouchPhase.Began, position));

    public static void PointerMove(Vector2 position) => Pointer.Enqueue((TouchPhase.Moved, position));

    public static void PointerUp(Vector2 position) => Pointer.Enqueue((TouchPhase.Ended, position));

    /// <summary>Lets go of everything without a click, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        Pointer.Enqueue((TouchPhase.Cancelled, null));
        Lean = 0;
    }

    public static void Perform(Gesture gesture) => Gestures.Enqueue(gesture);

    public static void PressBack() => backPresses++;

    public static void TurnWheel(float notches) => wheel += notches;

    public static void Type(string typed) => text += typed;

    internal static bool TakeBackPress()
    {
        var pressed = backPresses > 0;
        if (pressed)
            backPresses--;
        return pressed;
    }

    internal static float TakeWheel() => Take(ref wheel, 0);

    internal static string TakeText() => Take(ref text, "");

    private static T Take<T>(ref T gathered, T nothing)
    {
        var taken = gathered;
        gathered = nothing;
        return taken;
    }
}

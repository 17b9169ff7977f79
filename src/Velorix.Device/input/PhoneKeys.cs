namespace Velorix.Device;

/// <summary>
/// The keyboard as the phone's gestures: arrows or WASD swipe, Space taps twice, Escape is the back key, and holding left
/// or right tilts the phone. While a text field has the keyboard, Backspace and Return edit its text instead.
/// </summary>
public sealed class PhoneKeys : IKeyMeaning
{
    // By place on the keyboard, so that the four letters form a cross in any layout.
    private static readonly Dictionary<Key, Gesture> Gestures = new()
    {
        [Key.Up] = Gesture.SwipeUp,
        [Key.W] = Gesture.SwipeUp,
        [Key.Down] = Gesture.SwipeDown,
        [Key.S] = Gesture.SwipeDown,
        [Key.Left] = Gesture.SwipeLeft,
        [Key.A] = Gesture.SwipeLeft,
        [Key.Right] = Gesture.SwipeRight,
        [Key.D] = Gesture.SwipeRight,
        [Key.Space] = Gesture.DoubleTap,
    };

    private static readonly Key[] LeftKeys = [Key.Left, Key.A];
    private static readonly Key[] RightKeys = [Key.Right, Key.D];

    // Counted through, so that a frame of play makes no garbage.
    public void Interpret()
    {
        var strokes = Input.KeyStrokes;
        for (var i = 0; i < strokes.Count; i++)
            Interpret(strokes[i]);
        if (!Input.WantsText && (Changed(LeftKeys) || Changed(RightKeys)))
            InputFeed.Lean = Holding(RightKeys) - Holding(LeftKeys);
    }

    private static void Interpret(KeyStroke stroke)
    {
        if (stroke.Key == Key.Escape)
        {
            if (!stroke.Repeated)
                InputFeed.PressBack();
        }
        else if (Input.WantsText)
        {
            Type(stroke.Key);
        }
        else if (!stroke.Repeated && Gestures.TryGetValue(stroke.Key, out var gesture))
        {
            InputFeed.Perform(gesture);
        }
    }

    private static void Type(Key key)
    {
        if (key == Key.Backspace)
            InputFeed.Type($"{Input.Backspace}");
        else if (key is Key.Return or Key.KeypadEnter)
            InputFeed.Type($"{Input.Enter}");
    }

    private static bool Changed(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (Input.WasPressed(key) || Input.WasReleased(key))
                return true;
        }

        return false;
    }

    private static int Holding(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (Input.IsHeld(key))
                return 1;
        }

        return 0;
    }
}

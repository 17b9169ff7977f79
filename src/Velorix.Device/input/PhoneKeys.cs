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

    private static readonly string BackspaceText = $"{Input.Backspace}";
    private static readonly string EnterText = $"{Input.Enter}";

    // Counted through, so that a frame of play makes no garbage.
    public void Interpret()
    {
        var strokes = Input.KeyStrokes;
        var edits = 0;
        for (var i = 0; i < strokes.Count; i++)
            edits += Interpret(strokes[i], edits);
        if (!Input.WantsText && (Changed(LeftKeys) || Changed(RightKeys)))
            InputFeed.Lean = Holding(RightKeys) - Holding(LeftKeys);
    }

    /// <returns>The edits typed for the stroke: 1 or 0.</returns>
    private static int Interpret(KeyStroke stroke, int editsBefore)
    {
        if (stroke.Key == Key.Escape)
        {
            if (!stroke.Repeated)
                InputFeed.PressBack();
        }
        else if (Input.WantsText)
        {
            return Type(stroke, editsBefore);
        }
        else if (!stroke.Repeated && Gestures.TryGetValue(stroke.Key, out var gesture))
        {
            InputFeed.Perform(gesture);
        }

        return 0;
    }

    // An edit goes where its key fell among the characters typed in the frame, so that a letter typed just after a
    // Backspace is not the one that it takes away.
    private static int Type(KeyStroke stroke, int editsBefore)
    {
        var edit = stroke.Key switch
        {
            Key.Backspace => BackspaceText,
            Key.Return or Key.KeypadEnter => EnterText,
            _ => null,
        };
        if (edit is null)
            return 0;
        InputFeed.Type(edit, stroke.TextAt + editsBefore);
        return 1;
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

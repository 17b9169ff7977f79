using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Velorix.Desktop;

/// <summary>Turns the mouse and the keyboard into the touches, gestures and tilt that the engine knows.</summary>
internal sealed class InputMapper(GameWindow window)
{
    /// <summary>Shorter than any keyboard's delay before a held key repeats.</summary>
    private const ulong QuickPressNanoseconds = 80_000_000;

    private static readonly Rect ScreenWithEdges = new(0, 0, Screen.Width + 1, Screen.Height + 1);

    // By place on the keyboard, so that the four letters form a cross in any layout.
    private static readonly Dictionary<SDL_Scancode, Gesture> Gestures = new()
    {
        [SDL_SCANCODE_UP] = Gesture.SwipeUp,
        [SDL_SCANCODE_W] = Gesture.SwipeUp,
        [SDL_SCANCODE_DOWN] = Gesture.SwipeDown,
        [SDL_SCANCODE_S] = Gesture.SwipeDown,
        [SDL_SCANCODE_LEFT] = Gesture.SwipeLeft,
        [SDL_SCANCODE_A] = Gesture.SwipeLeft,
        [SDL_SCANCODE_RIGHT] = Gesture.SwipeRight,
        [SDL_SCANCODE_D] = Gesture.SwipeRight,
        [SDL_SCANCODE_SPACE] = Gesture.DoubleTap,
    };

    private readonly HashSet<SDL_Scancode> held = [];
    private readonly Dictionary<SDL_Scancode, ulong> pressTimes = [];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                InputFeed.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(e.key.scancode, IsAutoRepeat(e.key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                held.Remove(e.key.scancode);
                UpdateLean();
                break;
        }
    }

    public void ReleaseAll()
    {
        held.Clear();
        InputFeed.ReleaseAll();
    }

    // A press on the bars must not reach the panels that wait just off the screen.
    private static void Press(Vector2 position)
    {
        if (ScreenWithEdges.Contains(position))
            InputFeed.PointerDown(position);
    }

    private static void TypeKey(SDL_Scancode key)
    {
        if (key == SDL_SCANCODE_BACKSPACE)
            InputFeed.Type($"{Input.Backspace}");
        else if (key is SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER)
            InputFeed.Type($"{Input.Enter}");
    }

    // On X11, presses that follow one another within a millisecond or two are reported as repeats of the first.
    private bool IsAutoRepeat(in SDL_KeyboardEvent key)
    {
        if (!key.repeat)
            pressTimes[key.scancode] = key.timestamp;
        return key.timestamp - pressTimes.GetValueOrDefault(key.scancode) > QuickPressNanoseconds;
    }

    private void PressKey(SDL_Scancode key, bool repeated)
    {
        if (key == SDL_SCANCODE_ESCAPE && !repeated)
        {
            InputFeed.PressBack();
        }
        else if (Input.WantsText)
        {
            TypeKey(key);
        }
        else if (!repeated && Gestures.TryGetValue(key, out var gesture))
        {
            InputFeed.Perform(gesture);
            held.Add(key);
            UpdateLean();
        }
    }

    private void UpdateLean() => InputFeed.Lean = Holding(Gesture.SwipeRight) - Holding(Gesture.SwipeLeft);

    private int Holding(Gesture gesture)
    {
        foreach (var key in held)
        {
            if (Gestures[key] == gesture)
                return 1;
        }

        return 0;
    }
}

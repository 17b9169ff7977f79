/*
 * Translates SDL events into calls on InputFeed. WindowHost polls the events, keeps those about
 * the window and passes the rest to Handle while the window is in the foreground. Mouse positions
 * go through the window's ToScreen first; scancodes go through a fixed table, and a key that is
 * missing from it is dropped. The only state kept between events is the time of each key's last
 * fresh press, which tells a held key from quick separate presses.
 */
using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Velorix.Host;

/// <summary>
/// Hands the mouse and the keyboard to the engine as they are: the left button as the finger, the other buttons, the wheel,
/// keys with their repeats, typed and pasted text. What the keys mean is the program's business.
/// </summary>
internal sealed unsafe class RawInput(GameWindow window)
{
    /// <summary>Shorter than any keyboard's delay before a held key repeats.</summary>
    private const ulong QuickPressNanoseconds = 80_000_000;

    /// <summary>
    /// Keyed by scancode, the key's place on the keyboard, so the layout in use doesn't change the
    /// result.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = KeyTable();

    /// <summary>
    /// SDL timestamps in nanoseconds. Releasing a key leaves its entry, and the next fresh press
    /// overwrites it.
    /// </summary>
    private readonly Dictionary<SDL_Scancode, ulong> pressTimes = [];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The two cases for the left button must stay above the general one for buttons, which
            // would otherwise match first and drop them.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                // Unlike a press, a release is passed on wherever it happens, so a drag that ends
                // on the bars still ends.
                InputFeed.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(e.button);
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
                KeyDown(e.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key):
                InputFeed.KeyUp(key);
                break;
        }
    }

    /// <summary>
    /// WindowHost calls this on going to the background, where key and button releases no longer
    /// reach Handle and would leave them held.
    /// </summary>
    public static void ReleaseAll() => InputFeed.ReleaseAll();

    // A press on the bars must not reach the panels that wait just off the screen.
    private static void Press(Vector2 position)
    {
        // The extra unit keeps the far edge inside: with a width of 1920, x = 1920 counts and x =
        // 1925 does not.
        if (new Rect(0, 0, Screen.Width + 1, Screen.Height + 1).Contains(position))
            InputFeed.PointerDown(position);
    }

    private static void Button(in SDL_MouseButtonEvent e)
    {
        MouseButton? button = e.button switch
        {
            SDL_BUTTON_RIGHT => MouseButton.Right,
            SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // Buttons other than right and middle have no counterpart here and are ignored.
        if (button is not { } pressed)
            return;
        if (e.down)
            InputFeed.ButtonDown(pressed);
        else
            InputFeed.ButtonUp(pressed);
    }

    private void KeyDown(in SDL_KeyboardEvent e)
    {
        if (!Keys.TryGetValue(e.scancode, out var key))
            return;
        // The key itself goes out before any pasted text that it brings.
        InputFeed.KeyDown(key, IsAutoRepeat(e));
        if (new KeyStroke(key, ModifiersOf(e.mod), e.repeat).IsPaste)
            Paste();
    }

    // On X11, presses that follow one another within a millisecond or two are reported as repeats of the first.
    private bool IsAutoRepeat(in SDL_KeyboardEvent key)
    {
        // Only a fresh press sets the time, so repeats are measured from the start of the hold and
        // not from one another.
        if (!key.repeat)
            pressTimes[key.scancode] = key.timestamp;
        // A fresh press gives 0, so false. A reported repeat after 2 ms (2,000,000) is also false
        // and counts as a new press; one after 500 ms is true.
        return key.timestamp - pressTimes.GetValueOrDefault(key.scancode) > QuickPressNanoseconds;
    }

    /// <summary>
    /// Each SDL mask covers the left and the right key. Lock keys are left out.
    /// </summary>
    private static Modifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : 0)
        | ((held & SDL_Keymod.SDL_KMOD_CTRL) != 0 ? Modifiers.Control : 0)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? Modifiers.Alt : 0)
        | ((held & SDL_Keymod.SDL_KMOD_GUI) != 0 ? Modifiers.Command : 0);

    /// <summary>Puts text on the system's clipboard, from which this program and others paste it.</summary>
    public static void Copy(string text) => SDL_SetClipboardText(text);

    private static void Paste()
    {
        if (!SDL_HasClipboardText())
            return;
        var text = SDL_GetClipboardText();
        if (!string.IsNullOrEmpty(text))
            InputFeed.Paste(text);
    }

    private static Dictionary<SDL_Scancode, Key> KeyTable()
    {
        var table = new Dictionary<SDL_Scancode, Key>
        {
            [SDL_SCANCODE_0] = Key.Digit0,
            [SDL_SCANCODE_RETURN] = Key.Return,
            [SDL_SCANCODE_ESCAPE] = Key.Escape,
            [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
            [SDL_SCANCODE_TAB] = Key.Tab,
            [SDL_SCANCODE_SPACE] = Key.Space,
            [SDL_SCANCODE_MINUS] = Key.Minus,
            [SDL_SCANCODE_EQUALS] = Key.Equals,
            [SDL_SCANCODE_LEFTBRACKET] = Key.LeftBracket,
            [SDL_SCANCODE_RIGHTBRACKET] = Key.RightBracket,
            [SDL_SCANCODE_BACKSLASH] = Key.Backslash,
            [SDL_SCANCODE_SEMICOLON] = Key.Semicolon,
            [SDL_SCANCODE_APOSTROPHE] = Key.Apostrophe,
            [SDL_SCANCODE_GRAVE] = Key.Grave,
            [SDL_SCANCODE_COMMA] = Key.Comma,
            [SDL_SCANCODE_PERIOD] = Key.Period,
            [SDL_SCANCODE_SLASH] = Key.Slash,
            [SDL_SCANCODE_INSERT] = Key.Insert,
            [SDL_SCANCODE_DELETE] = Key.Delete,
            [SDL_SCANCODE_HOME] = Key.Home,
            [SDL_SCANCODE_END] = Key.End,
            [SDL_SCANCODE_PAGEUP] = Key.PageUp,
            [SDL_SCANCODE_PAGEDOWN] = Key.PageDown,
            [SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_SCANCODE_UP] = Key.Up,
            [SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_SCANCODE_KP_ENTER] = Key.KeypadEnter,
            [SDL_SCANCODE_KP_MINUS] = Key.KeypadMinus,
            [SDL_SCANCODE_KP_PLUS] = Key.KeypadPlus,
            [SDL_SCANCODE_LSHIFT] = Key.LeftShift,
            [SDL_SCANCODE_RSHIFT] = Key.RightShift,
            [SDL_SCANCODE_LCTRL] = Key.LeftControl,
            [SDL_SCANCODE_RCTRL] = Key.RightControl,
            [SDL_SCANCODE_LALT] = Key.LeftAlt,
            [SDL_SCANCODE_RALT] = Key.RightAlt,
            [SDL_SCANCODE_LGUI] = Key.LeftCommand,
            [SDL_SCANCODE_RGUI] = Key.RightCommand,
        };

        // The library numbers the letters, the digits from 1 and the function keys in a row, as this enumeration does.
        for (var i = 0; i < 26; i++)
            table[SDL_SCANCODE_A + i] = Key.A + i;
        // Runs from 1 to 9 only. SDL puts 0 after 9, so it has its own entry above.
        for (var i = 0; i < 9; i++)
            table[SDL_SCANCODE_1 + i] = Key.Digit1 + i;
        for (var i = 0; i < 12; i++)
            table[SDL_SCANCODE_F1 + i] = Key.F1 + i;
        return table;
    }
}

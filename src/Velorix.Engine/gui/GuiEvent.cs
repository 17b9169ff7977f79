namespace Velorix.Engine;

/// <summary>The input of the frame as the interface sees it, with the pointer in pixels from the top left.</summary>
public readonly record struct GuiEvent(
    GuiEventType Type, Vector2 MousePosition, Vector2 Delta, MouseButton Button, Key Key, Modifiers Modifiers, float Wheel)
{
    public bool Shift => (Modifiers & Modifiers.Shift) != 0;

    /// <summary>Control, or Command on a Mac.</summary>
    public bool Command => (Modifiers & (Modifiers.Control | Modifiers.Command)) != 0;
}

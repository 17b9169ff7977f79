namespace Velorix.Engine;

/// <summary>
/// A key going down, first or repeated while held, with the modifiers held at that moment, and how many characters of the
/// frame's typed text came before it.
/// </summary>
public readonly record struct KeyStroke(Key Key, Modifiers Modifiers, bool Repeated, int TextAt = 0)
{
    /// <summary>Whether the key pastes from the clipboard: Control or Command with V, or Shift with Insert.</summary>
    public bool IsPaste =>
        (Key == Key.V && (Modifiers & (Modifiers.Control | Modifiers.Command)) != 0)
        || (Key == Key.Insert && (Modifiers & Modifiers.Shift) != 0);
}

namespace Velorix.Engine;

/// <summary>A button of the mouse. The left one is also the finger.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

namespace Velorix.Engine;

/// <summary>
/// What the pass's event is: the first thing that happened in the frame, or <see cref="Used"/> once a control has taken it.
/// </summary>
public enum GuiEventType
{
    Repaint,
    MouseDown,
    MouseUp,
    MouseDrag,
    ScrollWheel,
    KeyDown,

    /// <summary>A control took the click: those drawn after it in the pass see that the release is taken.</summary>
    Used,
}

namespace Velorix.Engine;

/// <summary>What the pass's event is: the first thing that happened in the frame.</summary>
public enum GuiEventType
{
    Repaint,
    MouseDown,
    MouseUp,
    MouseDrag,
    ScrollWheel,
    KeyDown,
}

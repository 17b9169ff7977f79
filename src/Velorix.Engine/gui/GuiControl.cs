namespace Velorix.Engine;

/// <summary>A control as the last pass drew it: its text and the part of it that shows, in pixels from the top left.</summary>
/// <param name="Layer">0 for the screen, else the order from the back of the window that holds it.</param>
public readonly record struct GuiControl(GuiControlKind Kind, string Text, Rect Rect, int Layer, string Name);

namespace Velorix.Game;

/// <summary>Sits on the root of an on-demand menu's view; a subclass points at the widgets that its menu uses.</summary>
public abstract class IMenuReference : Component
{
    public int menuOrder;
    public bool usingOverlayCanvas = true;
    public required RectNode panel;

    /// <summary>The part of the menu that makes room for the banner.</summary>
    public RectNode? adHolder;
}

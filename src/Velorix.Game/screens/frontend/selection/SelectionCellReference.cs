namespace Velorix.Game;

/// <summary>The widgets of a cell of the selection grid, which riders and bikes share.</summary>
public sealed class SelectionCellReference : Component
{
    public required Image objectIcon;
    public required Image speechBubbleIcon;
    public required Button selectButton;

    /// <summary>The mark of the equipped item.</summary>
    public required Node unlockedIndicator;

    public required Node speechBubble;
    public required Node lockpad;
    public required Node selectedFrame;
}

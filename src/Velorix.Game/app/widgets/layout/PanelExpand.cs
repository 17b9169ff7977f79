namespace Velorix.Game;

/// <summary>One panel of an accordion; see <see cref="ExpandDropManager"/>.</summary>
public sealed class PanelExpand : Component
{
    public required Button expandButton;
    public Node[] disableOnExpandObject = [];
    public bool isExpanded;

    public RectNode rootRect => RectNode;
}

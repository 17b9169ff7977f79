namespace Velorix.Engine;

/// <summary>Tells the parent's layout how to treat this node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves the node where its own anchors put it.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, the node's share of the length that a stack has left over, in place of a length of its own.</summary>
    public float Flex { get; set; }

    /// <summary>The node is stretched across the stack.</summary>
    public bool FillsAcross { get; set; }
}

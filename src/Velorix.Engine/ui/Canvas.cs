namespace Velorix.Engine;

/// <summary>Draws the widgets below its node in sibling order. On it, a world position is a screen position.</summary>
/// <remarks>A canvas inside another is drawn in its own order, free of the masks and groups above it.</remarks>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> running = [];

    /// <summary>Higher numbers are drawn later and touched first; equal ones go by when they were switched on.</summary>
    public int Order { get; init; }

    /// <summary>The running canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> Running => running;

    /// <summary>A node that covers the screen and carries a canvas. It is off stage.</summary>
    public static RectNode Create(string name, int order = 0)
    {
        var node = new RectNode(name);
        node.Add(new Canvas { Order = order }).CoverScreen();
        return node;
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            running[i].FollowScreen();
            Log.Guard(Layout.Rebuild, running[i].Node);
        }
    }

    /// <summary>Whether a child is drawn and touched as part of its parent's canvas.</summary>
    internal static bool Includes(Node child)
    {
        if (!child.Active)
            return false;
        foreach (var component in child.ComponentList)
        {
            if (component is Canvas)
                return false;
        }

        return true;
    }

    protected override void OnCreated()
    {
        if (Node.Parent is not Engine.RectNode)
            CoverScreen();
    }

    protected override void OnEnabled()
    {
        var slot = running.Count;
        while (slot > 0 && running[slot - 1].Order > Order)
            slot--;
        running.Insert(slot, this);
    }

    protected override void OnDisabled() => running.Remove(this);

    // A screen of the desktop's shape changes size with the window.
    private void FollowScreen()
    {
        if (Node.Parent is not Engine.RectNode && RectNode.Size != Screen.Size)
            CoverScreen();
    }

    private void CoverScreen()
    {
        RectNode.Size = Screen.Size;
        RectNode.AnchoredPosition = Screen.Size * RectNode.Pivot;
    }
}

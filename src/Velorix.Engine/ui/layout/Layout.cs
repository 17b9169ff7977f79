namespace Velorix.Engine;

/// <summary>Sizes its node or places its children. Every canvas is laid out each frame, before it is drawn.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> found = [];

    /// <summary>Lays out a branch now, even an inactive one; only children that are switched off are left out.</summary>
    public static void Rebuild(Node root)
    {
        // A layout may rebuild another branch, or throw, so the shared list is used as a stack.
        var first = found.Count;
        try
        {
            Gather(root);

            // Widths come first, because the height of wrapped text depends on its width.
            LayOut(Axis.Horizontal, first);
            LayOut(Axis.Vertical, first);
        }
        finally
        {
            found.RemoveRange(first, found.Count - first);
        }
    }

    /// <summary>Sizes the node itself. Children are fitted before their parents.</summary>
    protected virtual void Fit(Axis axis)
    {
    }

    /// <summary>Places the children. Parents are arranged before their children.</summary>
    protected virtual void Arrange(Axis axis)
    {
    }

    private static void LayOut(Axis axis, int first)
    {
        for (var i = found.Count - 1; i >= first; i--)
            found[i].Fit(axis);
        for (var i = first; i < found.Count; i++)
            found[i].Arrange(axis);
    }

    private static void Gather(Node node)
    {
        if (node.HasLayout)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is Layout { Enabled: true } layout)
                    found.Add(layout);
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Gather(child);
        }
    }
}

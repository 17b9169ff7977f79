namespace Velorix.Engine;

/// <summary>Sizes its node or places its children. Every canvas is laid out each frame, before it is drawn.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> found = [];

    /// <summary>Lays out a branch now, even an inactive one; only children that are switched off are left out.</summary>
    public static void Rebuild(Node root)
    {
        Gather(root);

        // Widths come first, because the height of wrapped text depends on its width.
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            for (var i = found.Count - 1; i >= 0; i--)
                found[i].Fit(axis);
            foreach (var layout in found)
                layout.Arrange(axis);
        }

        found.Clear();
    }

    /// <summary>Sizes the node itself. Children are fitted before their parents.</summary>
    protected virtual void Fit(Axis axis)
    {
    }

    /// <summary>Places the children. Parents are arranged before their children.</summary>
    protected virtual void Arrange(Axis axis)
    {
    }

    private static void Gather(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Layout { Enabled: true } layout)
                found.Add(layout);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Gather(node.Children[i]);
        }
    }
}

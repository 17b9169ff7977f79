namespace Velorix.Engine;

/// <summary>A layout that places the active children of its node, anchoring them to its top-left corner.</summary>
public abstract class ChildLayout : Layout, IHasPreferredSize
{
    private readonly List<RectNode> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Centre;

    public abstract float PreferredLength(Axis axis);

    /// <summary>Whether the layout, and not the child, decides the child's length along an axis.</summary>
    internal bool Sizes(RectNode child, Axis axis) => !IsIgnored(child) && SetsLength(child, axis);

    private protected abstract bool SetsLength(RectNode item, Axis axis);

    private protected float Room(Axis axis) => RectNode.LengthAlong(axis) - Padding.Total[(int)axis];

    /// <summary>Where content of a length starts, from the left or top edge.</summary>
    private protected float StartOf(Axis axis, float length) =>
        Padding.Before(axis) + (Room(axis) - length) * Alignment.ShareBefore(axis);

    private protected List<RectNode> CurrentItems()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true } child && !IsIgnored(child))
                items.Add(child);
        }

        return items;
    }

    private static bool IsIgnored(Node child) => child.Get<LayoutItem>() is { Ignored: true };
}

namespace Velorix.Content;

/// <summary>Says where a piece goes and how large it is. Every call returns the piece, so calls chain.</summary>
/// <remarks>Inside a row, column or grid a piece follows the flow, unless it is given a place of its own.</remarks>
public static class Placement
{
    /// <summary>Into a corner, against an edge or in the middle. Offsets lead inward from an edge; else right and up.</summary>
    public static T At<T>(this T piece, Vector2 place, float x = 0, float y = 0) where T : IHasRect
    {
        piece.Pin(place, place.X == 1 ? -x : x, place.Y == 1 ? -y : y);
        piece.RectNode.Pivot = place;
        return piece;
    }

    /// <summary>With its middle on a point of the parent, such as a corner for a badge. Offsets lead right and up.</summary>
    public static T Pin<T>(this T piece, Vector2 place, float x = 0, float y = 0) where T : IHasRect
    {
        var node = LeaveFlow(piece);
        node.AnchorMin = node.AnchorMax = place;
        node.Pivot = Align.Centre;
        node.AnchoredPosition = new Vector2(x, y);
        return piece;
    }

    /// <summary>Over the whole parent, less a margin.</summary>
    public static T Fill<T>(this T piece, float margin = 0) where T : IHasRect => piece.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T piece, float left, float bottom, float right, float top) where T : IHasRect
    {
        LeaveFlow(piece.Sized(0, 0)).FillParent(new Insets(left, bottom, right, top));
        return piece;
    }

    /// <summary>Across the parent's whole width, keeping its own height, a distance from the top.</summary>
    public static T DockTop<T>(this T piece, float distance = 0, float sides = 0) where T : IHasRect =>
        Span(piece.At(Align.Top, 0, distance), sides);

    public static T DockBottom<T>(this T piece, float distance = 0, float sides = 0) where T : IHasRect =>
        Span(piece.At(Align.Bottom, 0, distance), sides);

    /// <summary>A fixed size, in place of the one that follows from its content. Text shrinks to fit.</summary>
    public static T Sized<T>(this T piece, float width, float height) where T : IHasRect => piece.Wide(width).Tall(height);

    public static T Wide<T>(this T piece, float width) where T : IHasRect
    {
        piece.RectNode.Get<SizeFitter>()?.FitsWidth = false;
        piece.RectNode.Width = width;
        return piece;
    }

    public static T Tall<T>(this T piece, float height) where T : IHasRect
    {
        piece.RectNode.Get<SizeFitter>()?.FitsHeight = false;
        piece.RectNode.Height = height;
        return piece;
    }

    /// <summary>Takes a share of the room that is left along its row or column.</summary>
    public static T Grow<T>(this T piece, float share = 1) where T : IHasRect
    {
        ItemOf(piece).Flex = share;
        return piece;
    }

    /// <summary>As wide as its column, or as tall as its row.</summary>
    public static T Stretch<T>(this T piece) where T : IHasRect
    {
        ItemOf(piece).FillsAcross = true;
        return piece;
    }

    /// <summary>Where the lines of a text, or the children of a row, column or grid, gather.</summary>
    public static T Aligned<T>(this T piece, Vector2 alignment) where T : IHasRect
    {
        piece.RectNode.Get<Label>()?.Alignment = alignment;
        piece.RectNode.Get<ChildLayout>()?.Alignment = alignment;
        return piece;
    }

    /// <summary>The space between the children of a row, column, grid or list.</summary>
    public static T Gap<T>(this T piece, float gap) where T : IHasRect
    {
        HolderOf(piece).Get<StackLayout>()?.Spacing = gap;
        HolderOf(piece).Get<GridLayout>()?.Spacing = new Vector2(gap);
        return piece;
    }

    public static T Padded<T>(this T piece, float horizontal, float vertical) where T : IHasRect =>
        piece.Padded(new Insets(horizontal, vertical));

    public static T Padded<T>(this T piece, Insets padding) where T : IHasRect
    {
        HolderOf(piece).Require<ChildLayout>().Padding = padding;
        return piece;
    }

    /// <summary>Tilted anticlockwise.</summary>
    public static T Turned<T>(this T piece, float degrees) where T : IHasRect
    {
        piece.RectNode.LocalEuler = new Vector3(0, 0, degrees);
        return piece;
    }

    /// <summary>Adds children, in front of those it has. Those of a list go into its scrolling content.</summary>
    public static T With<T>(this T piece, params IEnumerable<IHasRect> children) where T : IHasRect
    {
        var holder = HolderOf(piece);
        foreach (var child in children)
            holder.AddChild(child.RectNode);
        Kit.MatchInk(holder);
        return piece;
    }

    /// <summary>Attaches a component to the piece's node.</summary>
    public static T Having<T>(this T piece, Component component) where T : IHasRect
    {
        piece.RectNode.Add(component);
        return piece;
    }

    /// <summary>Names the node, by which the driver and error messages know it.</summary>
    public static T Named<T>(this T piece, string name) where T : IHasRect
    {
        piece.RectNode.Name = name;
        return piece;
    }

    public static T Hidden<T>(this T piece) where T : IHasRect
    {
        piece.RectNode.Active = false;
        return piece;
    }

    /// <summary>Keeps hold of a piece in the middle of a layout.</summary>
    public static T As<T>(this T piece, out T kept) where T : IHasRect => kept = piece;

    private static RectNode HolderOf(IHasRect piece) => piece.RectNode.Get<ScrollView>()?.Content ?? piece.RectNode;

    private static LayoutItem ItemOf(IHasRect piece) => piece.RectNode.Get<LayoutItem>() ?? piece.RectNode.Add(new LayoutItem());

    private static RectNode LeaveFlow(IHasRect piece)
    {
        ItemOf(piece).Ignored = true;
        return piece.RectNode;
    }

    private static T Span<T>(T piece, float sides) where T : IHasRect
    {
        var node = piece.Wide(0).RectNode;
        node.AnchorMin = node.AnchorMin with { X = 0 };
        node.AnchorMax = node.AnchorMax with { X = 1 };
        node.Size = node.Size with { X = -2 * sides };
        return piece;
    }
}

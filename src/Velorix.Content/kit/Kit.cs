namespace Velorix.Content;

/// <summary>The pieces of every view. Colours, type sizes, spacing and widget looks live here alone.</summary>
/// <remarks>Rows, columns, cards and panels are as large as their content, unless they are given a size.</remarks>
public static partial class Kit
{
    private const float ThumbWidth = 10;

    private static readonly Insets CardPadding = new(28, 20 + Skins.CardLip, 28, 20);
    private static readonly Insets PanelPadding = new(52, 64, 52, 52);

    // Room for the shadows and badges of a list's items, which the mask would cut.
    private static readonly Insets ListPadding = new(16, 24, 16, 16);

    /// <summary>An invisible rectangle that covers its parent. It rests at zero, so it is the thing to slide or hide.</summary>
    public static RectNode Layer(params IHasRect[] children) => new RectNode("Layer").Fill().With(children);

    /// <summary>An invisible rectangle of a fixed size. Its children lie on one another in the middle, unless placed.</summary>
    public static RectNode Box(float width, float height, params IHasRect[] children) =>
        new RectNode("Box").Sized(width, height).With(children);

    public static RectNode Row(params IHasRect[] children) => Stack(Axis.Horizontal).Named("Row").With(children);

    public static RectNode Column(params IHasRect[] children) => Stack(Axis.Vertical).Named("Column").With(children);

    /// <summary>Left-aligned lines, close together, that take the room left in a row: the middle of a list item.</summary>
    public static RectNode Lines(params IHasRect[] lines)
    {
        foreach (var line in lines)
            line.RectNode.Get<Label>()?.Alignment = Align.Left;
        return Column(lines).Gap(Theme.TightGap / 2).Aligned(Align.Left).Grow();
    }

    public static RectNode Grid(int columns, float cellWidth, float cellHeight, params IHasRect[] cells)
    {
        var layout = new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Theme.Gap),
            Alignment = Align.Top,
        };
        return new RectNode("Grid").Having(layout).Having(new SizeFitter { FitsWidth = true, FitsHeight = true }).With(cells);
    }

    /// <summary>Takes the room that is left in a row or column, pushing its neighbours apart.</summary>
    public static RectNode Spacer() => Space(0).Grow();

    public static RectNode Space(float length) => Box(length, length).Named("Space");

    /// <summary>A column on a deep blue board.</summary>
    public static RectNode Panel(params IHasRect[] children) =>
        Surface(Column(), Skins.Panel, PanelPadding, children).Named("Panel");

    /// <summary>A column on a cream card. Plain text on it turns dark by itself.</summary>
    public static RectNode Card(params IHasRect[] children) => Card(Tone.Cream, children);

    public static RectNode Card(Tone tone, params IHasRect[] children) =>
        Surface(Column().Gap(Theme.TightGap), Skins.Card(tone), CardPadding, children).Named("Card");

    /// <summary>A row on a cream card, as wide as its column: an item of a list.</summary>
    public static RectNode RowCard(params IHasRect[] children) => RowCard(Tone.Cream, children);

    public static RectNode RowCard(Tone tone, params IHasRect[] children) =>
        Surface(Row(), Skins.Card(tone), CardPadding, children).Stretch().Named("Card");

    /// <summary>A column in a hollow, which sets a group apart on a panel or a card, or backs text over the road.</summary>
    public static RectNode Well(params IHasRect[] children) =>
        Surface(Column().Gap(Theme.TightGap), Skins.Well, new Insets(Theme.Gap, 18), children).Named("Well");

    /// <summary>A scrolling column whose items are as wide as it is. It takes the room left in its own column.</summary>
    public static ScrollView List(params IHasRect[] items)
    {
        var content = Column(items).Aligned(Align.Top);
        content.Require<StackLayout>().FillsAcross = true;
        return VerticalScroll(content);
    }

    /// <summary>A scrolling grid, whose cells share out its width.</summary>
    public static ScrollView GridList(int columns, float cellHeight, params IHasRect[] cells)
    {
        var layout = new DynamicGridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellHeight),
            Spacing = new Vector2(Theme.Gap),
            Alignment = Align.Top,
        };
        return VerticalScroll(new RectNode().Having(layout).Having(new SizeFitter { FitsHeight = true }).With(cells));
    }

    /// <summary>A scrolling sheet of a fixed height, on which the children are placed freely.</summary>
    public static ScrollView Scroller(float height, params IHasRect[] children) =>
        VerticalScroll(Column().Tall(height).With(children));

    private static RectNode Stack(Axis direction) => new RectNode()
        .Having(new StackLayout { Direction = direction, Spacing = Theme.Gap })
        .Having(new SizeFitter { FitsWidth = true, FitsHeight = true });

    private static RectNode Surface(RectNode stack, Sprite skin, Insets padding, IHasRect[] children) =>
        stack.Having(new Image { Sprite = skin }).Padded(padding).With(children);

    private static ScrollView VerticalScroll(RectNode content)
    {
        var view = Scroll(content.DockTop()).Grow();
        var thumb = Shape(Skins.Rounded, Color.White with { A = 0.45f }).Sized(ThumbWidth, -Theme.Gap).At(Align.Right);
        view.RectNode.AddChild(thumb.Having(new ScrollThumb { View = view }).RectNode);
        return view;
    }

    private static ScrollView Scroll(RectNode content)
    {
        var window = new RectNode("List").Having(new Image { Color = Color.Clear }).Having(new Mask()).Stretch();
        return window.With(content.Named("Content").Padded(ListPadding)).Add(new ScrollView { Content = content });
    }
}

/*
 * Measures the children along the stack and places them one after another; across the stack each
 * child is placed on its own. Measure adds up the lengths, the flex shares and the part that can
 * shrink. PreferredLength reports that length plus the padding, while ArrangeAlong uses all three
 * sums to divide the room that is left over or lacking.
 */
namespace Velorix.Engine;

/// <summary>Puts the children in a row from the left or a column from the top. See also <see cref="LayoutItem"/>.</summary>
/// <remarks>A child that fits its own width gives way when there is too little room, so that its text wraps or shrinks.</remarks>
public sealed class StackLayout : ChildLayout
{
    public Axis Direction { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    /// <summary>Whether every child is stretched across the stack.</summary>
    public bool FillsAcross { get; set; }

    public override float PreferredLength(Axis axis)
    {
        var items = CurrentItems();
        return Padding.Total[(int)axis] + (axis == Direction ? Measure(items).Length : Thickest(items, axis));
    }

    protected override void Arrange(Axis axis)
    {
        if (axis == Direction)
            ArrangeAlong(CurrentItems());
        else
            ArrangeAcross(CurrentItems(), axis);
    }

    private protected override bool SetsLength(RectNode item, Axis axis) =>
        axis == Direction ? FlexOf(item) > 0 : FillsAcross || item.Get<LayoutItem>() is { FillsAcross: true };

    private static float FlexOf(RectNode item) => item.Get<LayoutItem>()?.Flex ?? 0;

    private static bool GivesWay(RectNode item, Axis axis) =>
        axis == Axis.Horizontal && item.Get<SizeFitter>() is { Enabled: true, FitsWidth: true };

    private (float Length, float Flex, float Yielding) Measure(List<RectNode> items)
    {
        // An empty stack has no gaps, rather than minus one.
        var length = Spacing * Math.Max(0, items.Count - 1);
        float flex = 0, yielding = 0;
        foreach (var item in items)
        {
            var own = FlexOf(item) > 0 ? 0 : item.LengthAlong(Direction);
            flex += FlexOf(item);
            length += own;
            yielding += GivesWay(item, Direction) ? own : 0;
        }

        return (length, flex, yielding);
    }

    /// <summary>
    /// Children stretched across count as zero, otherwise the length that the stack gave them would
    /// feed back into its own preferred length.
    /// </summary>
    private float Thickest(List<RectNode> items, Axis axis)
    {
        var thickest = 0f;
        foreach (var item in items)
            thickest = MathF.Max(thickest, SetsLength(item, axis) ? 0 : item.LengthAlong(axis));
        return thickest;
    }

    private void ArrangeAlong(List<RectNode> items)
    {
        var (used, flex, yielding) = Measure(items);
        // Children that give way all shrink by the same fraction. With room for 100, 60 fixed and
        // 80 yielding, used is 140 and squeeze is 40 / 80 = 0.5, so the 80 becomes 40. At 1 they
        // have no length left, and any further excess overflows.
        var squeeze = yielding > 0 ? Maths.Clamp01((used - Room(Direction)) / yielding) : 0;
        // Measure counted flexible children as zero, so the spare length is all theirs: of 90,
        // flex values 1 and 2 get 30 and 60.
        var spare = flex > 0 ? MathF.Max(0, Room(Direction) - used) : 0;
        var start = StartOf(Direction, used + spare - squeeze * yielding);
        foreach (var item in items)
        {
            var own = item.LengthAlong(Direction) * (GivesWay(item, Direction) ? 1 - squeeze : 1);
            var length = FlexOf(item) > 0 ? spare * FlexOf(item) / flex : own;
            item.PlaceInLayout(Direction, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(List<RectNode> items, Axis axis)
    {
        foreach (var item in items)
        {
            var length = SetsLength(item, axis) ? Room(axis) : item.LengthAlong(axis);
            if (GivesWay(item, axis))
                length = MathF.Min(length, Room(axis));
            item.PlaceInLayout(axis, StartOf(axis, length), length);
        }
    }
}

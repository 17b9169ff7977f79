/*
 * Checks the sizes and places that layouts give their children, with numbers that can be worked
 * out by hand. Three tests call Layout.Rebuild directly on a tree that is on no canvas; the last
 * steps the host, so that layouts run as part of a frame and an exception in one can be seen not
 * to reach another canvas.
 */
namespace Velorix.Tests;

public class LayoutTests
{
    [Fact]
    public void A_stack_skips_hidden_children_and_shares_out_the_room_that_is_left() => Sandbox.Run(() =>
    {
        var row = Kit.Row(
            Kit.Box(100, 40).As(out var first),
            Kit.Box(500, 500).Hidden(),
            Kit.Box(0, 60).Grow().As(out var narrow),
            Kit.Box(0, 20).Grow(3).Stretch().As(out var wide)).Gap(10).Padded(20, 5).Wide(560).At(Align.BottomLeft);

        // Of 560, the padding takes 40, two gaps 20 and the first box 100, which leaves 400 to
        // share 1 to 3: 100 and 300. The hidden box takes neither room nor a gap.
        Layout.Rebuild(row);

        // The tallest visible child, 60, plus 5 above and below. The first box, 40 high, is
        // centred at 5 + 10 = 15, while the stretched one takes the full 60.
        Assert.Equal(70, row.Height);
        Assert.Equal(new Rect(20, 15, 100, 40), first.ScreenRect);
        Assert.Equal(new Rect(130, 5, 100, 60), narrow.ScreenRect);
        Assert.Equal(new Rect(240, 5, 300, 60), wide.ScreenRect);
    });

    [Fact]
    public void Nested_layouts_settle_in_one_pass_around_text_that_has_to_wrap() => Sandbox.Run(() =>
    {
        var text = Kit.Body("A sentence that is far too long for one line of this narrow card");
        var column = Kit.Column(Kit.Card(Kit.Row(Kit.Box(80, 20), text)).As(out var card)).Wide(500);

        Layout.Rebuild(column);
        var settled = text.RectNode.ScreenRect;
        Layout.Rebuild(column);

        // A second pass that moved the text would mean that the first used a height from before it
        // wrapped.
        Assert.Equal(settled, text.RectNode.ScreenRect);
        Assert.Equal(500, card.Width);
        Assert.True(text.LineCount > 2 && !text.Overflows && text.ShownFontSize == text.FontSize);
        Assert.True(card.Height > text.RectNode.Height);
    });

    [Fact]
    public void A_dynamic_grid_shares_out_its_width_and_grows_by_rows() => Sandbox.Run(() =>
    {
        var grid = new DynamicGridLayout { Columns = 4, Spacing = new Vector2(20), Padding = new Insets(10) };
        grid.Alignment = Align.TopLeft;
        var node = new RectNode().Having(grid).Having(new SizeFitter { FitsHeight = true }).Wide(1000);
        node.With(Enumerable.Range(0, 6).Select(_ => new RectNode()));

        Layout.Rebuild(node);

        // The width allows a gap for each column: (1000 - 20 - 4 * 20) / 4 = 225. The height of
        // 100 is not set here.
        Assert.Equal(new Vector2(225, 100), grid.CellSize);
        // Six children in four columns make two rows: 10 + 100 + 20 + 100 + 10.
        Assert.Equal(240, node.Height);
        // The sixth child is in the second column and row. Its centre is one step of 225 + 20
        // across, and 10 + 100 + 20 + 50 = 180 down, which is negative as y points up.
        Near.Equal(new Vector2(10 + 245 + 112.5f, -180), ((RectNode)node.Children[5]).AnchoredPosition);
    });

    [Fact]
    public void A_layout_that_throws_is_logged_and_spoils_no_other_canvas() => Sandbox.Run(host =>
    {
        Stage.Add(Canvas.Create("Broken").Having(new BrokenLayout()));
        var row = Kit.Row(Kit.Box(100, 40));
        Stage.Add(Canvas.Create("Whole", order: 1).With(row));

        host.Step();

        ErrorWatch.Expect(nameof(BrokenLayout));
        // The row has its height only if the second canvas was still laid out.
        Assert.Equal(40, row.Height);
    });

    private sealed class BrokenLayout : Layout
    {
        protected override void Arrange(Axis axis) => throw new InvalidOperationException(nameof(BrokenLayout));
    }
}

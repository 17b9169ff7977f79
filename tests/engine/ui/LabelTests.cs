/*
 * Checks how a label reads its tags, fits its text into a box, and redraws a changing number
 * without allocating. The tests go through Kit to build labels and read back what is shown, so
 * they cover the parsed text, the line count and the shown size rather than the drawing itself.
 */
namespace Velorix.Tests;

public class LabelTests
{
    /// <summary>
    /// A tag that is understood vanishes, even when unclosed or closed without an opening, while
    /// &lt;color=red&gt; and &lt;sprite=none&gt; stay as written. A carriage return and the two
    /// symbols in the last case are dropped.
    /// </summary>
    [Theory]
    [InlineData("<color=#FFCC00>Gold<color=#FFFFFFFF> left open", "Gold left open")]
    [InlineData("<size=+10><uppercase>High</uppercase>score</size>\r\n</color>", "HIGHscore\n")]
    [InlineData("<font=\"Unknown Face\" material=\"Thin\">in <font=default>5", "in 5")]
    [InlineData("<sprite=coin>3 < 4 <color=red> <sprite=none>", "3 < 4 <color=red> <sprite=none>")]
    [InlineData("a\u2605\U0001F600b", "ab")]
    public void Tags_are_read_and_anything_else_is_text(string text, string shown) =>
        Sandbox.Run(() => Assert.Equal(shown, Kit.Body(text).ShownText));

    [Fact]
    public void Text_wraps_at_spaces_then_shrinks_and_only_then_overflows() => Sandbox.Run(() =>
    {
        var label = Kit.Body("Wheel wheel");
        var (width, line) = (label.PreferredLength(Axis.Horizontal), label.FontSize * label.LineSpacing);
        (int, bool, bool) Within(float boxWidth, float boxHeight) =>
            (label.Sized(boxWidth, boxHeight).LineCount, label.ShownFontSize < label.FontSize, label.Overflows);

        Assert.Equal((1, false, false), Within(width, line));
        Assert.Equal((2, false, false), Within(width * 0.9f, 2 * line));
        // The same narrow width as above, but with height for one line only: the text shrinks
        // until it fits on one line instead of wrapping.
        Assert.Equal((1, true, false), Within(width * 0.9f, line));
        Assert.Equal((2, true, true), Within(width * 0.5f, line));
        // Reads the size left by the last call of Within, as the calls resize one shared label.
        Assert.Equal(Theme.SmallestText, label.ShownFontSize, 3);
    });

    [Fact]
    public void A_canvas_allocates_nothing_while_a_number_on_it_changes_every_frame() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        ui.Show(Kit.Screen("Shop", Kit.Strong().As(out var score), Kit.Hero(Art.Gem), Kit.List(Kit.RowCard(Kit.Button("Buy")))));
        var list = new CanvasDrawList { PixelsPerUnit = 0.5f };
        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                score.SetNumber(1_000_000 + frame, "N0");
                host.Step();
                list.Collect();
            }
        }

        // Lets caches and buffers grow before measuring. The measured run starts its count again,
        // so its 100 numbers have all been shown here once.
        Run(300);
        // Counts this thread's allocations only; work done on another thread would go unseen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("1,000,099", score.Text);
        Assert.InRange(list.Batches.Length, 1, 12);
    });
}

/*
 * Checks that kerning counts the same in measuring, layout, wrapping and caret placement, for
 * labels and for the immediate interface. KernedTypeface supplies a font in which AV and To move
 * together by 300/2048 em, about 0.146. Each test compares a pair with its letters measured apart,
 * then uses the measured width as a box that the text must exactly fit.
 */
namespace Velorix.Tests;

public class KerningTests
{
    /// <summary>
    /// The last two cases show that a colour tag between the letters does not part the pair, and
    /// that pairs are looked up after the change to capitals.
    /// </summary>
    [Theory]
    [InlineData("AV", "A", "V")]
    [InlineData("To", "T", "o")]
    [InlineData("<color=#FFCC00>A<color=#FFFFFF>V", "A", "V")]
    [InlineData("<uppercase>av", "A", "V")]
    public void A_label_kerns_its_letters_and_lays_them_out_in_the_width_that_it_measured(string text, string left, string right) =>
        Sandbox.Run(() =>
        {
            var font = KernedTypeface.Load();
            Label Kerned(string shown)
            {
                var label = Kit.Body(shown);
                label.Font = font;
                return label;
            }

            var label = Kerned(text);
            var width = label.PreferredLength(Axis.Horizontal);
            var apart = Kerned(left).PreferredLength(Axis.Horizontal) + Kerned(right).PreferredLength(Axis.Horizontal);
            Assert.Equal(apart + KernedTypeface.TighteningInEms * label.FontSize, width, 3);

            // In a box as wide as it measured, it stays on one line at its own size, and fills the box.
            label.Sized(width, label.FontSize * label.LineSpacing);
            Assert.Equal((1, label.FontSize, false), (label.LineCount, label.ShownFontSize, label.Overflows));
            Assert.Equal(width, label.TextBounds.Width, 3);
        });

    [Fact]
    public void The_interface_measures_wraps_and_places_the_caret_with_the_kerning_that_it_draws() => Sandbox.Run(host =>
    {
        var text = "AVAV";
        var style = new GuiStyle { FontSize = 200 };
        var gui = new GuiBench(host, () =>
        {
            Gui.BeginArea(new Rect(0, 0, 800, 600));
            text = Gui.TextField(text, style);
            Gui.EndArea();
        });
        Gui.Skin = Gui.Skin with { Font = KernedTypeface.Load() };
        gui.Player.Step();

        var pair = Gui.MeasureText("AV", style);
        var letters = (A: Gui.MeasureText("A", style), V: Gui.MeasureText("V", style));
        // At size 200 the pair should be about 29.3 narrower than its letters, with 2 either way
        // allowed.
        Assert.InRange(pair - (letters.A + letters.V), KernedTypeface.TighteningInEms * 200 - 2, KernedTypeface.TighteningInEms * 200 + 2);
        Assert.Equal(Gui.MeasureText("AV AV", style) + 2 * style.Padding.X, Gui.SizeOf("AV AV", style).X);
        // A box of exactly the measured size must not break the line at the space, which it would
        // if wrapping added up the letters without kerning.
        Assert.Equal("AV AV", Gui.Wrap("AV AV", style, Gui.SizeOf("AV AV", style).X));

        // A little right of the middle of the first V as drawn, the caret goes after it.
        var field = gui.Player.GuiControl("AVAV", GuiControlKind.TextField);
        // The first V is drawn from pair - V to pair, so its middle lies at pair - 0.5 V and the
        // click falls 0.1 V to the right of it. Without kerning that middle would be some 29 units
        // further right, and the caret would land before the V.
        gui.Player.ClickAt(new Vector2(field.Rect.X + style.Padding.X + pair - 0.4f * letters.V, field.Rect.Centre.Y));
        gui.Player.Type("x");
        Assert.Equal("AVxAV", text);
    });
}

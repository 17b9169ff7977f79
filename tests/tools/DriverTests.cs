/*
 * Tests the test tools themselves: the driver that taps as a player would, and the lint that looks
 * for layout faults. Each test builds a small canvas in a Sandbox, with one fault or several, and
 * expects the tool to name them; the lint must also stay silent on a sound layout.
 */
namespace Velorix.Tests;

public class DriverTests
{
    [Fact]
    public void A_tap_fails_and_says_why_when_a_player_could_not_make_it() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var button = ui.Show(Kit.Button("Go"));
        // Taps anew at each call, so the same button can be covered, moved away and hidden in
        // turn, and each refusal has to name the newest reason.
        string Refusal() => Assert.Throws<DriverException>(() => ui.Player.Tap(button)).Message;

        ui.Show(Kit.Popup("Wait"));
        Assert.Contains("covered by Canvas/Wait", Refusal());
        Assert.Equal(["Wait"], ui.Player.VisibleTexts);

        button.At(Align.Left, -1000);
        Assert.Contains("off screen", Refusal());

        button.Hidden();
        Assert.Contains("hidden", Refusal());
    });

    [Fact]
    public void The_lint_finds_each_kind_of_bad_text_and_passes_a_sound_popup() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        ui.Show(Kit.Layer(
            Kit.Body("Much too long for its box").Sized(120, 40).At(Align.Top, 0, 200),
            Kit.Body("<b>raw").At(Align.Top, 0, 500),
            Kit.Text("tiny", TypeStyle.Body with { Size = 20 }).At(Align.Top, 0, 600),
            Kit.Body("cut off").At(Align.Left, -30),
            Kit.Body("one").At(Align.Bottom),
            Kit.Body("other").At(Align.Bottom)));

        string[] expected = ["overflows", "raw tag", "20 units", "off the screen", "overlaps"];
        // Each fault is replaced by the one expected phrase that it contains, and Single throws if
        // it contains none or several. The comparison then fixes number and order too: six texts
        // give five faults, as the last two share one overlap.
        Assert.Equal(expected, LayoutLint.Check().Select(fault => expected.Single(fault.Contains)));

        var offers = Kit.Row(Kit.PriceButton(Art.Coin, "99,999,999"), Kit.VideoButton("Free"));
        ui.Show(Kit.Popup("A rather long popup title", Kit.Body("Text"), offers));
        Assert.Empty(LayoutLint.Check());
    });

    [Fact]
    public void The_lint_finds_a_bubble_over_a_button_that_it_does_not_introduce() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        ui.Show(Kit.IconButton(Art.Play, Tone.Green).At(Align.Bottom, 0, 300));
        var bubble = ui.Show(Kit.Bubble("Over the button").At(Align.Bottom, 0, 300));
        Assert.Contains("lies over a button that it does not introduce", Assert.Single(LayoutLint.Check()));

        // Moves the bubble from 300 to 600, clear of the button, so the fault has to vanish
        // through position alone.
        bubble.At(Align.Bottom, 0, 600);
        ui.Player.Step();
        Assert.Empty(LayoutLint.Check());
    });
}

/*
 * Builds the frame rate panel: a column of empty labels and a reset button, handed to an FPS
 * component that gets the labels to write in and three colours to grade by.
 */
namespace Velorix.Content;

internal static class FrameRateView
{
    private const int Splits = 5;

    public static FPS Build()
    {
        // Put in an array at once, so that the panel and the component hold the same five labels.
        Label[] splits = [.. Enumerable.Range(0, Splits).Select(_ => Line())];
        var panel = Kit.Well(
        [
            Line().As(out var current),
            Line().As(out var lowest),
            Line().As(out var highest),
            Line().As(out var second),
            Line().As(out var minute),
            .. splits,
            Line().As(out var overall),
            Kit.Button("Reset", Tone.Blue, ButtonSize.Small).As(out var reset),
        ]).Gap(0).Aligned(Align.Left).Wide(500).At(Align.TopLeft, Theme.TightGap, Theme.TopBarHeight);
        // The background takes no hits, so it does not block what lies behind it.
        panel.Require<Image>().HitTarget = false;

        // The component sits on the outer layer, not on the hidden panel, and starts disabled as
        // well.
        return Kit.Layer(panel.Hidden()).Named("Frame rate").Add(new FPS
        {
            Enabled = false,
            panel = panel,
            currentText = current,
            lowestText = lowest,
            highestText = highest,
            averageSecondsText = second,
            averageMinutesText = minute,
            minuteSplitTexts = splits,
            averageMinutesSplitsText = overall,
            resetButton = reset,
            goodFPSColour = Theme.Green,
            averageFPSColour = Theme.Gold,
            poorFPSColour = Theme.Red,
        });
    }

    private static Label Line() => Kit.Text("", TypeStyle.Small).OneLine();
}

/*
 * Builds the widgets once and hands them to a MenuHillJumpHud component on the root layer, which
 * HillJumpScene then gives to the menus.
 */
namespace Velorix.Content;

/// <summary>During a ride: a bar from the top of the slope to the line, then the distance past it; and the pause button.</summary>
internal static class HillJumpHudView
{
    public static MenuHillJumpHud Build()
    {
        var progress = Kit.ProgressBar(Tone.Green, 640);
        progress.Label.Node.Active = false;
        var playing = Kit.Row(Kit.Picture(Art.Rider, 84), progress, Kit.Picture(Art.Flag, 84))
            .Gap(Theme.TightGap).Named("Riding").At(Align.Top, 0, Theme.Margin + 40);
        // The out variable is filled while the column is built, so the component below can take
        // the text.
        var finishing = Kit.Well(
            Kit.Column(Kit.Caption("Past the line").Tinted(Color.White), Kit.Display("0m").Tinted(Color.White).As(out var distance)).Gap(0))
            .Named("Finishing").At(Align.Top, 0, Theme.Margin + 20);
        var pause = Kit.IconButton(Art.Pause, Tone.Blue).Named("Pause").At(Align.TopRight, Theme.Margin, Theme.Margin);
        // Both readouts hang from the top edge, so the finishing one starts hidden; pause is their
        // sibling, so swapping them leaves it alone.
        var panel = Kit.Layer(playing, finishing.Hidden(), pause).Named("Panel");
        return Kit.Layer(panel).Named("Hill jump display").Add(new MenuHillJumpHud
        {
            panel = panel,
            playingHolder = playing,
            progressSlider = progress,
            finishingHolder = finishing,
            finishDistanceText = distance,
            pauseButton = pause,
        });
    }
}

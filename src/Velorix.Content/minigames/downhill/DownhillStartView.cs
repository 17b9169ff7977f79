/*
 * Lays out the screen shown before a ride and hands the parts that change to a component. That
 * component sits on the outer layer, not on the panel, so the panel can be hidden without
 * switching the component off.
 */
namespace Velorix.Content;

/// <summary>Before a ride: the course, the player's best time on it, and the call to tap.</summary>
internal static class DownhillStartView
{
    public static MenuDownhillStart Build()
    {
        var title = Kit.Ribbon("Hill Hysteria", Tone.Green).At(Align.Top, 0, Theme.TopBarHeight);
        var level = Kit.Heading("Level 1").Tinted(Color.White).OneLine().At(Align.Top, 0, Theme.TopBarHeight + 150);
        var best = Kit.Card(
            Kit.Caption("Personal best"),
            Kit.Amount(Art.Clock, "0:00.000", TypeStyle.Heading).As(out var bestTime)).Wide(520).Named("Personal best");
        // Measured from the top, the ribbon is at 150, the level at 300 and this column at 400.
        // The best-time card starts hidden and is also handed over as personalBestHolder, so that
        // the component can reveal it.
        var call = Kit.Column(
            best.Hidden(),
            Kit.Display("Tap to start!").Tinted(Color.White).Pulsing(),
            Kit.Well(Kit.Body("Hold on the way down to tuck. Tap on the flat and uphill to push.").Tinted(Color.White).Wide(720)))
            .Gap(Theme.Gap).At(Align.Top, 0, Theme.TopBarHeight + 250);
        var quit = Kit.IconButton(Art.Home, Tone.Red).Named("Home").At(Align.TopLeft, Theme.Margin, Theme.Margin);
        var panel = Kit.Layer(title, level, call, quit).Named("Panel");
        return Kit.Layer(panel).Named("Downhill start").Add(new MenuDownhillStart
        {
            panel = panel,
            personalBestHolder = best,
            quitButton = quit,
            personalBestTime = bestTime.Label,
            levelText = level,
        });
    }
}

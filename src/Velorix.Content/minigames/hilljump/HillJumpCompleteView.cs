/*
 * Builds the results screen of a hill jump ride: a popup over a row of balances, both inside one
 * panel. Texts such as 0m are placeholders, and the labels, the buttons and the badge go to the
 * component on the outer layer, which stays active when the panel is hidden.
 */
namespace Velorix.Content;

/// <summary>After a ride: the slope and its best, the distance, a badge for a new best, the coins taken, the balances and the ways on.</summary>
internal static class HillJumpCompleteView
{
    private const float BalancesHeight = 110;

    public static MenuHillJumpComplete Build()
    {
        var balances = Kit.Balances(out var helmets, out var coins, out var gems).At(Align.Bottom, 0, BalancesHeight);
        var popup = Kit.Popup(
            "Finished!",
            Kit.Strong("Straight slope").As(out var slope),
            Kit.Tag("New best!", Tone.Orange).Named("New best").As(out var newBest),
            Kit.Column(Kit.Caption("Distance"), Kit.Display("0m").As(out var distance)).Gap(0),
            Kit.Row(Kit.Caption("Coins"), Kit.Amount(Art.Coin, "0", TypeStyle.Heading).As(out var collected)).Gap(Theme.Gap),
            Kit.Row(
                Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var home),
                Kit.Button("Play Again", Tone.Green, icon: Art.Retry).As(out var again)).Gap(Theme.Gap));
        // Leaves Main Menu and Play Again as the only ways out of the popup.
        popup.Close.Node.Active = false;
        var panel = Kit.Layer(popup.Root, balances).Named("Panel");
        // The badge is passed as a whole node, so it can be shown or hidden as one piece.
        return Kit.Layer(panel).Named("Hill jump complete").Add(new MenuHillJumpComplete
        {
            panel = panel,
            hitHighscoreHolder = newBest.RectNode,
            quitButton = home,
            playButton = again,
            distanceText = distance,
            slopeText = slope,
            coinsCollectedText = collected.Label,
            helmetText = helmets.Label,
            gemsText = gems.Label,
            coinsText = coins.Label,
        });
    }
}

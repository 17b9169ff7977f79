/*
 * Builds the end screen in one pass: the widgets that change later are caught in out variables
 * while the popup is laid out, then handed to the MenuMemoryMatchSummary on the root layer. The
 * figures stand at "0" until they are set through that component. The balances lie beside the
 * popup in the same panel, so both show and hide together.
 */
namespace Velorix.Content;

/// <summary>After a stunt game: the score and the best, the event's board around the player, the coins and the ways on.</summary>
internal static class MemoryMatchSummaryView
{
    private const int Rows = 5;
    private const float RowWidth = 820;
    private const float BalancesHeight = 110;

    public static MenuMemoryMatchSummary Build()
    {
        var balances = Kit.Balances(out var helmets, out var coins, out var gems).At(Align.Bottom, 0, BalancesHeight);
        // ToArray builds the rows once, so that the column below and the component hold the same
        // five; a lazy sequence would build new ones at each pass.
        var rows = Enumerable.Range(0, Rows).Select(_ => EventBoardRow.Build(scoreIcon: Art.Star)).ToArray();
        var popup = Kit.Popup(
            "Stunts Done!",
            Kit.Row(
                Kit.Figure("Score", out var score, "0"),
                Kit.Figure("Best", out var best, "0")).Gap(Theme.WideGap),
            Kit.Column([.. rows.Select(row => (RectNode)row.Node)]).Wide(RowWidth).Gap(Theme.TightGap),
            Kit.Row(Kit.Caption("Coins"), Kit.Heading("0").OneLine().As(out var earned)).Gap(Theme.Gap),
            Kit.VideoButton("Double Coins", ButtonSize.Large).As(out var doubleCoins),
            Kit.Row(
                Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var home),
                Kit.Button("Play Again", Tone.Green).As(out var again)).Gap(Theme.Gap));
        // Without the close button, the popup is left by its own buttons.
        popup.Close.Node.Active = false;
        earned.RichText = true;
        var panel = Kit.Layer(popup.Root, balances).Named("Panel");
        return Kit.Layer(panel).Named("Memory match summary").Add(new MenuMemoryMatchSummary
        {
            panel = panel,
            playButton = again.Button,
            quitButton = home.Button,
            doubleCoinsButton = doubleCoins.Button,
            leaderboardPanels = rows,
            scoreText = score,
            highscoreText = best,
            coinsCollectedText = earned,
            helmetsText = helmets.Label,
            coinsText = coins.Label,
            gemsText = gems.Label,
        });
    }
}

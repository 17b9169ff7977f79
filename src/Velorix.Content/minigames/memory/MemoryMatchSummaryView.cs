namespace Velorix.Content;

/// <summary>After a stunt game: the score and the best, the event's board around the player, the coins and the ways on.</summary>
internal static class MemoryMatchSummaryView
{
    private const int Rows = 5;
    private const float RowWidth = 820;

    public static MenuMemoryMatchSummary Build()
    {
        var balances = Kit.Row(
            Kit.Amount(Art.Helmet, "0").As(out var helmets),
            Kit.Amount(Art.Coins, "0").As(out var coins),
            Kit.Amount(Art.Gems, "0").As(out var gems)).Gap(Theme.WideGap).At(Align.Bottom, 0, 110);
        var rows = Enumerable.Range(0, Rows).Select(_ => EventBoardRow.Build(scoreIcon: Art.Star)).ToArray();
        var popup = Kit.Popup(
            "Stunts Done!",
            Kit.Row(
                Figure("Score", out var score),
                Figure("Best", out var best)).Gap(Theme.WideGap),
            Kit.Column([.. rows.Select(row => (RectNode)row.Node)]).Wide(RowWidth).Gap(Theme.TightGap),
            Kit.Row(Kit.Caption("Coins"), Kit.Heading("0").OneLine().As(out var earned)).Gap(Theme.Gap),
            Kit.VideoButton("Double Coins", ButtonSize.Large).As(out var doubleCoins),
            Kit.Row(
                Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var home),
                Kit.Button("Play Again", Tone.Green).As(out var again)).Gap(Theme.Gap));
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

    private static RectNode Figure(string caption, out Label value) =>
        Kit.Column(Kit.Caption(caption), Kit.Heading("0").OneLine().As(out value)).Gap(0);
}

/*
 * Builds the results screen of a downhill ride with placeholder texts, and hands the texts,
 * buttons, trophy pictures and table rows to the component on the outer layer. The out variables
 * are filled while the popup's arguments are evaluated, so the coin flight and the component can
 * only be set up after it.
 */
namespace Velorix.Content;

/// <summary>After a ride: the trophy, the times, the table of the level, the prize and the ways on.</summary>
internal static class DownhillSummaryView
{
    private const int Rows = 4;
    private const float RowWidth = 820;
    private const float TrophySize = 230;
    private const float BalancesHeight = 110;

    public static MenuDownhillSummary Build()
    {
        var balances = Kit.Balances(out var helmets, out var coins, out var gems).At(Align.Bottom, 0, BalancesHeight);
        // Made once and used twice: the column shows these rows, and the component gets the same
        // array in the same order, top row first.
        var rows = Enumerable.Range(0, Rows).Select(_ => EventBoardRow.Build()).ToArray();
        var popup = Kit.Popup(
            "Finished!",
            Kit.Picture(Art.Trophy, TrophySize).As(out var trophy),
            Kit.Row(
                Kit.Figure("Your time", out var current, "0:00.000"),
                Kit.Figure("Best time", out var best, "0:00.000")).Gap(Theme.WideGap),
            Kit.Column([.. rows.Select(row => (RectNode)row.Node)]).Wide(RowWidth).Gap(Theme.TightGap),
            Kit.Row(Kit.Caption("Prize"), Kit.Heading("0").OneLine().As(out var prize)).Gap(Theme.Gap),
            Kit.VideoButton("Double Coins", ButtonSize.Large).As(out var doubleCoins),
            Kit.Row(
                Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var home),
                Kit.Button("Next Level", Tone.Green).As(out var next)).Gap(Theme.Gap));
        // With the close button off, the popup is left only through Main Menu or Next Level.
        popup.Close.Node.Active = false;
        prize.RichText = true;
        // The coins fly from the prize to the coin icon in the balances, so both must exist by
        // now.
        var burst = Kit.Flight(Art.Coin, prize.RectNode);
        burst.endPoint = coins.Icon.Node;
        // The flight comes last so that its coins draw over both the popup and the balances.
        var panel = Kit.Layer(popup.Root, balances, (RectNode)burst.Node).Named("Panel");
        return Kit.Layer(panel).Named("Downhill summary").Add(new MenuDownhillSummary
        {
            panel = panel,
            quitButton = home,
            continueButton = next,
            doubleCoinsButton = doubleCoins,
            helmetText = helmets.Label,
            gemsText = gems.Label,
            coinsText = coins.Label,
            currentTimeText = current,
            bestTimeText = best,
            coinsCollectedText = prize,
            trophyIcon = trophy,
            trophyGoldSprite = Art.Trophy,
            trophySilverSprite = Art.SilverTrophy,
            trophyBronzeSprite = Art.BronzeTrophy,
            coinBurstParticles = burst,
            leaderboardPanels = rows,
        });
    }
}

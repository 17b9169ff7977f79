/*
 * Lays out the event shop as a popup and hands its parts to the menu's reference component. The
 * two large prizes come from Feature and the seven small goods from Goods; both end in Sell, which
 * turns a card and its button into a PrizePanel. The video offer shares the goods' Tile but is no
 * PrizePanel, so its label and button are handed over on their own.
 */
namespace Velorix.Content;

/// <summary>The event shop: its rider and bike above, and below them the small goods and the video offer.</summary>
internal static class EventShopView
{
    private const float Width = 1020;
    /// <summary>
    /// The width that both grids divide among their columns, less the gaps between them. With a gap
    /// of 20, two columns would get 456 each and four would get 218.
    /// </summary>
    private const float InnerWidth = 932;
    private const float GoodsHeight = 320;

    /// <summary>
    /// Narrow enough for a column of the goods' grid, which is under 233 wide, a quarter of the
    /// inner width.
    /// </summary>
    private static readonly ButtonSize GoodsButton = ButtonSize.Small with { Width = 186 };

    public static VazudurozuShopMenuReference Build()
    {
        var popup = Kit.Popup("Event Shop",
            Kit.Row(Kit.Readout(Art.EventToken, 340).As(out var tokens), Kit.Timer(460).As(out var timer)).Gap(Theme.WideGap),
            Kit.Grid(2, (InnerWidth - Theme.Gap) / 2, 540,
                Feature("Vazudurozu", EventArt.Rider(DravCharacterBikeIds.Wrestler)).As(out var rider),
                Feature("Lucha", EventArt.Bike(DravCharacterBikeIds.DravWrestlerBike)).As(out var bike)),
            Kit.Grid(4, (InnerWidth - 3 * Theme.Gap) / 4, GoodsHeight,
                Goods("Helmet", Art.Helmet, 1).As(out var helmet),
                Goods("Helmets", Art.Helmet, 5).As(out var helmets),
                Goods("Blast", Art.BonusBlast, 1).As(out var blast),
                Goods("Boost", Art.SuperBoost, 1).As(out var boost),
                Goods("Coins", Art.Coins, 50).As(out var fewCoins),
                Goods("Coins", Art.CoinSack, 500).As(out var manyCoins),
                Goods("Gem", Art.Gem, 1).As(out var gem),
                Tile(Tone.Gold, "Tokens", Art.EventToken,
                    Kit.Strong().As(out var offer),
                    Kit.VideoButton("Free", GoodsButton).As(out var video))))
            .In(Tone.Magenta);
        // Sets the width of the whole body, which has to stay above InnerWidth to leave the grids
        // a margin.
        popup.Body.Wide(Width).Gap(Theme.Gap).Pin(Align.Centre, 0, -70);
        popup.Close.Pin(Align.TopRight, -44, -26);

        return popup.Root.Add(new VazudurozuShopMenuReference
        {
            panel = popup.Root,
            innerPanel = popup.Body,
            closeButton = popup.Close,
            characterPanel = rider,
            bikePanel = bike,
            helmetSinglePanel = helmet,
            helmetFivePanel = helmets,
            bonusBlastPanel = blast,
            superBoostPanel = boost,
            coinsFiftyPanel = fewCoins,
            coinsFiveHundredPanel = manyCoins,
            gemPanel = gem,
            tokenAmountText = tokens.Label,
            tokenRewardAmountForAd = offer,
            timeLeftText = timer.Label,
            watchAdForTokensButton = video,
        });
    }

    private static PrizePanel Feature(string name, Sprite picture)
    {
        // The button is made apart from the card, because Sell needs it again for the price label
        // and the token picture. No price is set here.
        var buy = Kit.PriceButton(Art.EventToken, size: ButtonSize.Medium with { Height = 112, IconSize = 64 });
        var card = Kit.Card(Tone.Purple,
            Kit.Heading(name).OneLine(),
            Kit.Box(300, 300, Kit.Sunburst(420, Theme.Pink), Kit.Picture(picture, 330)),
            buy);
        return Sell(card, buy);
    }

    /// <summary>
    /// The amount goes only into the label, as in "x500"; the PrizePanel does not receive it.
    /// </summary>
    private static PrizePanel Goods(string name, Sprite picture, int amount)
    {
        var buy = Kit.PriceButton(Art.EventToken, size: GoodsButton);
        return Sell(Tile(Tone.Cream, name, picture, Kit.Strong($"x{amount}"), buy), buy);
    }

    /// <summary>
    /// The amount is laid over the corner of the picture. For the video offer it is a label still
    /// empty, filled through tokenRewardAmountForAd.
    /// </summary>
    private static RectNode Tile(Tone tone, string name, Sprite picture, Label amount, ButtonPiece button) => Kit.Card(tone,
        Kit.Caption(name).OneLine(),
        Kit.Picture(picture, 124).With(amount.OneLine().At(Align.BottomRight, -32, -8)),
        button).Gap(4).Padded(Theme.TightGap, Theme.TightGap);

    /// <summary>
    /// The tick is added last, over the card, and starts hidden. The result is the component, not
    /// the card, yet it can still be placed in a grid.
    /// </summary>
    private static PrizePanel Sell(RectNode card, ButtonPiece buy) => card
        .With(Kit.Picture(Art.Tick, 120).At(Align.Right, Theme.Gap, -70).Hidden().As(out var tick))
        .Add(
            new PrizePanel { buyButton = buy, tokenCostText = buy.Label, tokenImage = buy.Icon.Node, completedTick = tick.Node });
}

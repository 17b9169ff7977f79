/*
 * Builds the shop from cards made by Product and tracks made by UpgradesView, all in one scrolling
 * list. Both helpers give two results: the card to lay out, and the set of controls the menu
 * drives. Build puts the cards in the list and the controls in ShopMenuReference, together with
 * the list and the fade at its top. Prices and owned counts are blank until filled, except on the
 * mystery card.
 */
namespace Velorix.Content;

/// <summary>A scrolling list: four cards of consumables, then the upgrade tracks.</summary>
internal static class ShopView
{
    private const float CardWidth = 476;
    private const float CardHeight = 372;
    private const float FadeHeight = 56;

    public static ShopMenuReference Build()
    {
        var helmet = Product("Helmet", "Survive a crash", Art.Helmet, Tone.Blue, out var helmetCard);
        var blast = Product("Bonus Blast", "One last flight", Art.BonusBlast, Tone.Purple, out var blastCard);
        var boost = Product("Super Boost", "A flying start", Art.SuperBoost, Tone.Green, out var boostCard);
        var mystery = Product("Mystery Card", "Win a prize", Art.MysteryCard, Tone.Magenta, out var mysteryCard);
        // The menu is given only this product's buttons, not its labels, so the price and the line
        // of text have to be set here.
        mystery.priceText.SetNumber(MysteryCards.Price, "N0");
        mystery.upgradeCountLoc.Text = "Try your luck!";
        mysteryCard.With(Kit.Tappable(Kit.Picture(Art.Info, 72)).Pin(Align.TopRight, -26, -22).As(out var odds));

        var upgrades = UpgradesView.Build(out var tracks);
        var list = Kit.List(
        [
            Section("Boosts"),
            Kit.Grid(2, CardWidth, CardHeight, helmetCard, blastCard, boostCard, mysteryCard),
            Section("Upgrades"),
            .. tracks,
        ]).Gap(18);
        // Both ends of the strip have an alpha of 0, so it can't be seen as built; the menu gets
        // it as topFade beside the list.
        var fade = Kit.Shape(null, Tone.Navy.Light with { A = 0 }).Tall(FadeHeight).DockTop();
        fade.BottomTint = Color.White with { A = 0 };
        // Added to the list's own node and not among its items, so that it stays at the top while
        // they scroll.
        list.RectNode.AddChild(fade.RectNode);

        var screen = Kit.Screen("Shop", list).HidingStreet();
        var bar = NavigationBarView.Build();
        screen.WithBar(bar);

        // Mind the names: Bonus Blast goes into deathRocket and Super Boost into superBlast.
        return screen.Root.Add(new ShopMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            navigationBar = bar,
            scrollRect = list,
            topFade = fade,
            upgrades = upgrades,
            consumables = new MenuShop.ConsumableProducts
            {
                helmet = helmet,
                deathRocket = blast,
                superBlast = boost,
                mysteryCardButton = mystery.buyButton,
                mysteryCardInfoButton = odds,
            },
        });
    }

    /// <summary>
    /// The two rules grow equally, which keeps a title of any length in the middle.
    /// </summary>
    private static RectNode Section(string title) => Kit.Row(Rule(), Kit.Heading(title), Rule());

    private static Image Rule() => Kit.Stripe(Theme.Sky with { A = 0.4f }).Tall(14).Grow();

    private static MenuShop.ConsumablePowerup Product(string name, string use, Sprite icon, Tone tone, out RectNode card)
    {
        card = Kit.Card(
            Kit.Subheading(name),
            Kit.Row(
                Kit.Portrait(icon, 150, tone),
                Kit.Lines(Kit.Caption(use), Kit.Subheading().Scaled(0.8f).OneLine().As(out var owned))).Gap(18).Stretch(),
            Kit.PriceButton(Art.Coin, size: ButtonSize.Small).Stretch().As(out var buy)).Named(name);
        return new MenuShop.ConsumablePowerup { buyButton = buy, priceText = buy.Label, upgradeCountLoc = owned };
    }
}

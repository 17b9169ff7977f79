/*
 * Builds the upgrade cards and the controls that go with them. Track does both jobs at once: it
 * appends a card to the shared list and returns the matching Upgrade. Build returns the controls
 * and passes the cards out as rows, so the caller decides where they are laid out.
 */
namespace Velorix.Content;

/// <summary>The five upgrade tracks, a card each, for the shop and the result screen.</summary>
internal static class UpgradesView
{
    private const float IconSize = 150;

    public static MenuShop.UpgradeProducts Build(out IHasRect[] rows)
    {
        var cards = new List<IHasRect>();
        // Initializers run from top to bottom and each Track call appends a card, so the order of
        // these lines is the order on screen.
        var products = new MenuShop.UpgradeProducts
        {
            magnet = Track(cards, "Magnet", Art.Magnet, Tone.Blue, "Pulls in the coins around you."),
            doubleJump = Track(cards, "Double Jump", Art.DoubleJump, Tone.Green, "Lets you jump again in mid-air."),
            superRocket = Track(cards, "Super Rocket", Art.Rocket, Tone.Purple, "Flies you over the traffic."),
            scoreDoubler = Track(cards, "Score Doubler", Art.ScoreDoubler, Tone.Magenta, "Doubles the points you score."),
            hangGlider = Track(cards, "Hang Glider", Art.Glider, Tone.Orange, "Carries you on after a mega ramp."),
        };
        // Copied only after the initializer has run, since the list is empty before it.
        rows = [.. cards];
        return products;
    }

    private static MenuShop.Upgrade Track(List<IHasRect> cards, string name, Sprite icon, Tone tone, string effect)
    {
        // One mark for each entry of MagnetPrices, whichever track is built: ten prices would give
        // ten marks.
        Toggle[] levels = [.. GameConstants.MagnetPrices.Select(_ => LevelMark())];
        // The inset of 194 (150 + 44) keeps the tooltip off the portrait, which is the button that
        // goes with it.
        var tooltip = Kit.Shape(Skins.Card(Tone.Navy)).Fill(IconSize + 44, 16, 12, 10).Hidden()
            .With(Kit.Body($"{effect}\nEach level makes it last longer.").Scaled(0.9f).Fill(Theme.Gap).As(out var tooltipText));

        // It lies over the price, which must not be tapped unseen.
        tooltip.HitTarget = true;
        var portrait = Kit.Portrait(icon, IconSize, tone).With(Kit.Picture(Art.Info, 48).Pin(Align.TopLeft, 12, -12));
        cards.Add(Kit.RowCard(
            Kit.Tappable(portrait).As(out var info),
            Kit.Lines(Kit.Subheading(name), Kit.Space(4), Kit.Row(levels).Gap(6)),
            Kit.PriceButton(Art.Coin, size: ButtonSize.Small).As(out var buy),
            tooltip).Named(name));

        return new MenuShop.Upgrade
        {
            tooltip = tooltip,
            tooltipText = tooltipText,
            tooltipButton = info,
            priceText = buy.Label,
            priceIcon = buy.Icon.Node,
            buyButton = buy,
            levelToggles = levels,
        };
    }

    /// <summary>
    /// The player can't flip this toggle. It only displays a level: switching it in code shows or
    /// hides the gold pill inside the socket.
    /// </summary>
    private static Toggle LevelMark()
    {
        var lit = Kit.Shape(Skins.Pill(Tone.Gold)).Fill().Hidden();
        var socket = Kit.Shape(Skins.Rounded, Tone.Cream.Lip).Sized(52, 48).With(lit);
        return socket.Node.Add(new Toggle { Interactable = false, Marks = [lit.Node] });
    }
}

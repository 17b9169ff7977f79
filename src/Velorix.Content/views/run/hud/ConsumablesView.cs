/*
 * Builds the boost and blast buttons shown in a run, plus a purchase window for each. The
 * constructor makes the buttons and wraps them in the MenuPlay types that its user works with,
 * while the windows come from property initialisers, which C# runs before the constructor's body.
 * Nothing is placed on a screen here: Buttons and both windows are roots for the caller to attach.
 */
namespace Velorix.Content;

/// <summary>The two buttons at the start of a run, and the windows that sell what they use.</summary>
internal sealed class ConsumablesView
{
    private const float ButtonSide = 184;
    /// <summary>
    /// Distance of each button's middle from the screen's centre line. With sides of 184, the gap
    /// between the two is 2 * 112 - 184 = 40.
    /// </summary>
    private const float ButtonOffset = 112;
    private const float ButtonsHeight = 170;

    public ConsumablesView()
    {
        var boost = BoostButton();
        var blast = Button(Art.BonusBlast, Tone.Purple).Named("Bonus blast");
        // A point without size at the boost button's middle, which marks the place the icon
        // returns to.
        var home = Kit.Box(0, 0).Pin(Align.Centre);
        // A second icon as wide as the button's own and pinned at the same spot. It is a sibling
        // of the button, not a child, so it can be moved and shown without it.
        var flyingIcon = Kit.Picture(Art.SuperBoost, boost.Icon.RectNode.Width)
            .Pin(Align.Bottom, -ButtonOffset, ButtonsHeight).Hidden();

        // Both buttons and the flying icon start hidden, and each is shown on its own.
        Buttons = Kit.Layer(
            boost.With(home).Pin(Align.Bottom, -ButtonOffset, ButtonsHeight).Hidden(),
            blast.Pin(Align.Bottom, ButtonOffset, ButtonsHeight).Hidden(),
            flyingIcon);
        Boost = new MenuPlay.Powerup(boost.RectNode, boost, boost.Label);
        Blast = new MenuPlay.Powerup(blast.RectNode, blast, blast.Label);
        BoostPickup = new MenuPlay.SuperBoostPowerupUI { icon = boost.Icon, iconCopy = flyingIcon.Node, iconOriginalPos = home };
    }

    public RectNode Buttons { get; }

    public MenuPlay.Powerup Boost { get; }

    public MenuPlay.Powerup Blast { get; }

    public MenuPlay.SuperBoostPowerupUI BoostPickup { get; }

    public MenuPlay.BuyWindow BoostWindow { get; } =
        Window("Super Boost", Art.SuperBoost, Tone.Gold, "A helicopter tows you far ahead and pulls in the coins on the way.");

    public MenuPlay.BuyWindow BlastWindow { get; } =
        Window("Bonus Blast", Art.BonusBlast, Tone.Purple, "When you crash, a rocket carries you on for a last burst of points.");

    /// <summary>
    /// Shared with the constructor, so a copy made elsewhere has the same look and name.
    /// </summary>
    public static ButtonPiece BoostButton() => Button(Art.SuperBoost, Tone.Blue).Named("Super boost");

    private static ButtonPiece Button(Sprite icon, Tone tone)
    {
        var button = Kit.IconButton(icon, tone, ButtonSide, caption: "Free");
        button.Label.Scaled(1.5f);
        return button;
    }

    /// <summary>
    /// The one layout for both windows. The same picture serves as the hero and as the icon beside
    /// the amount owned. The price comes from BuyWindow.Price and is written with group separators,
    /// so 2000 would read "2,000" in an English culture.
    /// </summary>
    private static MenuPlay.BuyWindow Window(string title, Sprite picture, Tone tone, string description)
    {
        var popup = Kit.Popup(title,
            Kit.Hero(picture),
            Kit.Body(description),
            Kit.Row(
                Kit.Well(Kit.Amount(picture).As(out var owned)),
                Kit.Well(Kit.Amount(Art.Coin).As(out var coins))),
            Kit.Row(
                Kit.PriceButton(Art.Coin, $"{MenuPlay.BuyWindow.Price:N0}").As(out var buy),
                Kit.VideoButton("Free").Shining().As(out var video)));
        return new MenuPlay.BuyWindow
        {
            window = popup.In(tone).Root.Hidden(),
            coinsText = coins.Label,
            amountString = owned.Label,
            buyButton = buy,
            videoButton = video,
            closeButton = popup.Close,
        };
    }
}

/*
 * Builds the popup that sells a mystery card and hands its controls to a MysteryCardPopupReference
 * on the popup's root. The prize pictures come from MysteryCardView.PrizeStrip, so a change there
 * shows here too.
 */
namespace Velorix.Content;

/// <summary>The offer of a card: a fanned hand, the jackpot, what else can be won, and the price.</summary>
internal static class MysteryCardPopupView
{
    public static MysteryCardPopupReference Build()
    {
        // The outer cards mirror each other, 190 to either side and turned by 16 and -16. The
        // larger middle card comes after them and so lies in front.
        var hand = Kit.Box(760, 440,
            Kit.Sunburst(860, Theme.Pink),
            Kit.Picture(Art.CardBack, 350).Pin(Align.Centre, -190, -24).Turned(16),
            Kit.Picture(Art.CardBack, 350).Pin(Align.Centre, 190, -24).Turned(-16),
            Kit.Picture(Art.CardBack, 410).Floating(),
            Kit.Sparkles(700, 420));
        var popup = Kit.Popup("Mystery Card",
            hand,
            Kit.RowCard(Tone.Gold, Kit.Picture(Art.CoinChest, 130), Kit.Heading().OneLine().Grow().As(out var jackpot)),
            Kit.Well(Kit.Body("Every card is a winner!"), MysteryCardView.PrizeStrip()).Stretch(),
            Kit.PriceButton(Art.Coin, $"{MysteryCards.Price}", ButtonSize.Large).Shining().As(out var buy)).In(Tone.Magenta);

        return popup.Root.Add(new MysteryCardPopupReference
        {
            panel = popup.Root,
            holder = popup.Body,
            close = popup.Close,
            buyNow = buy,
            jackpotTitleLoc = jackpot,
        });
    }
}

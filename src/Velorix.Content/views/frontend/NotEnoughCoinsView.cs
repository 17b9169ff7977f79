/*
 * Builds the popup shown when coins run short. The shortfall heading is left blank for the menu to
 * fill, and the whole video offer is one panel, so it can be hidden without losing the heading.
 */
namespace Velorix.Content;

/// <summary>The missing amount under a heap of coins, with the offer of a video.</summary>
internal static class NotEnoughCoinsView
{
    public static MenuNotEnoughCoins Build()
    {
        // The amount is read from MenuNotEnoughCoins.VideoCoins, so the figure follows that
        // constant; N0 groups the digits, as in 1,500.
        var popup = Kit.Popup("Not Enough Coins",
            Kit.Hero(Art.Coins),
            Kit.Heading().OneLine().As(out var shortfall),
            Kit.Well(
                Kit.Body("Watch a video to get"),
                Kit.Amount(Art.Coin, $"{MenuNotEnoughCoins.VideoCoins:N0}", TypeStyle.Title),
                Kit.VideoButton("Free Coins", ButtonSize.Large).Shining().PoppingIn(0.3f).As(out var watch))
                .Gap(18).Padded(Theme.Gap, 32).Stretch().As(out var offer));

        return new MenuNotEnoughCoins
        {
            panel = popup.Root,
            videoPanel = offer,
            scaleParent = popup.Body,
            watchVideoButton = watch,
            buttonClose = popup.Close.Silent(),
            needMoreCoinsLoc = shortfall,
        };
    }
}

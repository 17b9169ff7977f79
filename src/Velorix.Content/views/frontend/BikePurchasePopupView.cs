/*
 * Builds the popup that offers one bike for coins. The bike's picture, the title, the line below
 * and the price are handed to BikePurchasePopupReference, which fills them for the bike on offer.
 * That component sits on the popup's root, the same node that it holds as its panel.
 */
namespace Velorix.Content;

/// <summary>A bike in the spotlight, with its name and price.</summary>
internal static class BikePurchasePopupView
{
    public static BikePurchasePopupReference Build()
    {
        var popup = Kit.Popup("Bike",
            Kit.Box(816, 540, Kit.Sunburst(860), Kit.Picture(null, 700).As(out var bike).Floating(), Kit.Sparkles(700, 460)),
            Kit.Heading().OneLine().As(out var offer),
            Kit.PriceButton(Art.Coin, size: ButtonSize.Large).Shining().PoppingIn(0.3f).As(out var buy));
        popup.Body.PoppingIn();

        return popup.Root.Add(new BikePurchasePopupReference
        {
            panel = popup.Root,
            buyCost = buy.Label,
            nameTextLoc = popup.Title,
            subTitleText = offer,
            bikeIcon = bike,
            closeButton = popup.Close,
            buyButton = buy,
        });
    }
}

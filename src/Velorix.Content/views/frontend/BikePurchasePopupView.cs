namespace Velorix.Content;

/// <summary>A bike in the spotlight, with its name and price.</summary>
internal static class BikePurchasePopupView
{
    public static BikePurchasePopupReference Build()
    {
        var popup = Kit.Popup("Bike",
            Kit.Hero(null, 500).As(out var bike),
            Kit.Heading().OneLine().As(out var offer),
            Kit.PriceButton(Art.Coin, size: ButtonSize.Large).Shining().PoppingIn(0.3f).As(out var buy));
        popup.Body.PoppingIn();

        return popup.Root.Add(new BikePurchasePopupReference
        {
            panel = popup.Root,
            buyCost = buy.Label,
            nameTextLoc = popup.Title,
            subTitleText = offer,
            bikeIcon = bike.Picture,
            closeButton = popup.Close,
            buyButton = buy,
        });
    }
}

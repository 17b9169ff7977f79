/*
 * Builds the pop-up that explains and sells helmets. The price is the buy button's own label and
 * the number owned is the label in the well; neither has a value here, so the reference's user
 * must set both.
 */
namespace Velorix.Content;

internal static class HelmetPopupView
{
    public static HelmetPopupReference Build()
    {
        var popup = Kit.Popup("Helmets",
            Kit.Hero(Art.Helmet),
            Kit.Heading("Survive a crash in a run!"),
            Kit.Row(Kit.Body("Double tap or press"), Kit.Key("Space")),
            Kit.Well(Kit.Amount(Art.Helmet).As(out var owned)),
            Kit.PriceButton(Art.Coin, size: ButtonSize.Large).Shining().As(out var buy));

        return popup.Root.Add(new HelmetPopupReference
        {
            panel = popup.Root,
            holder = popup.Body,
            closeButton = popup.Close,
            purchaseButton = buy,
            helmetCost = buy.Label,
            helmetsString = owned.Label,
        });
    }
}

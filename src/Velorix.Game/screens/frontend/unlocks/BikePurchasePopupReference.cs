/*
 * Holds the labels, icon and buttons that MenuBikePurchasePopup fills with the bike's details and
 * wires to its handlers.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuBikePurchasePopup"/>.</summary>
public sealed class BikePurchasePopupReference : IMenuReference
{
    public required Label buyCost;
    public required Label nameTextLoc;
    public required Label subTitleText;
    public required Image bikeIcon;
    public required Button closeButton;
    public required Button buyButton;
}

/*
 * Holds the widgets that MenuHelmetPopup scales, fills and wires to its closing and purchase
 * handlers.
 */
namespace Velorix.Game;

/// <summary>The widgets of the helmet offer.</summary>
public sealed class HelmetPopupReference : IMenuReference
{
    public required Node holder;
    public required Button closeButton;
    public required Button purchaseButton;
    public required Label helmetCost;
    public required Label helmetsString;
}

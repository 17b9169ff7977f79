/*
 * Carries the popup's widgets, which are required and so must be set at creation.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuMysteryCardPopup"/>.</summary>
public sealed class MysteryCardPopupReference : IMenuReference
{
    public required Node holder;
    public required Button buyNow;
    public required Button close;
    public required Label jackpotTitleLoc;
}

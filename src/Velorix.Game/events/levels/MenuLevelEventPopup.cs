// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuLevelEventPopup : IMenu
{
    /// <summary>
    /// The value is stored under this key, and reads as false until the property sets it.
    /// </summary>
    private static readonly KRSaveBool hasSeenPromoPopup = new("HasSeenLevelEventPromo", false);

    public static bool HasSeenPromoPopup { get => hasSeenPromoPopup.Value; set => hasSeenPromoPopup.Value = value; }
}

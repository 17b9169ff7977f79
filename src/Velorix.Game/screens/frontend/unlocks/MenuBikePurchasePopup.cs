// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuBikePurchasePopup : OnDemandMenu<BikePurchasePopupReference>
{
    public int charID;
}

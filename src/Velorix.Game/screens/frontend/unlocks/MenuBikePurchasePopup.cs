/*
 * Looks up the bike through the rider in charID, so that id must be set before the popup is shown.
 * Show fills in the offer, and both buying and closing end in OnBackButtonPressed, which may
 * remove two menus at once.
 */
namespace Velorix.Game;

/// <summary>Offers a rider's own bike straight after the rider was bought.</summary>
public sealed class MenuBikePurchasePopup : OnDemandMenu<BikePurchasePopupReference>
{
    /// <summary>The rider whose bike is offered.</summary>
    public int charID;

    private CharacterData.Data character => CharacterData.Require(charID);

    private BikeData.Data bike => BikeData.Require(character.bikeID);

    public override void InitialiseMenu()
    {
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.buyButton.Clicked += BuyOnClick;
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate: true);
        KRFirebaseManager.Analytics.LogPageView("MenuBikePurchasePopup");
        menuReference.bikeIcon.Sprite = SpriteManager.Instance.GetBikeSprite(bike.bikeId);
        menuReference.nameTextLoc.Text = bike.name;
        menuReference.buyCost.SetNumber(bike.price, "N0");
        menuReference.subTitleText.Text = $"Get {character.name}'s Bike";
    }

    /// <summary>Leaves the selection menu beneath as well, for the menu from which that was opened.</summary>
    public override void OnBackButtonPressed()
    {
        // Ignores presses while another menu is on top, since the pops below would remove that one
        // instead.
        if (Menus.TopMenu != this)
            return;
        // The count is checked first so that there is a menu beneath to ask for. This first pop
        // removes the popup without showing the selection menu, which the second pop then removes.
        if (Menus.MenuStack.Count > 1 && Menus.MenuUnderCurrent() is MenuCharacterSelect)
            Menus.PopMenu(_showNextMenu: false);
        Menus.PopMenu();
    }

    public void BuyOnClick()
    {
        if (SaveData.Coins < bike.price)
        {
            KRMsgBox.Show("Not Enough Coins", "You don't have enough coins to purchase this bike!");
            return;
        }

        // An owned bike is never charged for again.
        if (bike.IsUnlocked)
            return;
        SaveData.spentCoinsLocation = bike.name + "BikePurchased";
        SaveData.SubtractCoins(bike.price);
        bike.UnlockAndSelect();
        OnBackButtonPressed();
    }
}

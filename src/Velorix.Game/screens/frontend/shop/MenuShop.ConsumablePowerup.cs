/*
 * Drives one row of the shop: Init fills in the price and count and wires the button, and a tap
 * then pays through the shop's TrySpend before the row's callback grants the item.
 */
namespace Velorix.Game;

public sealed partial class MenuShop
{
    /// <summary>One consumable on sale, with the number that the player has.</summary>
    public sealed class ConsumablePowerup : IOwned
    {
        public required Button buyButton;
        public required Label priceText;
        public required Label upgradeCountLoc;

        private Action? purchaseConsumable;
        private int price;
        private string buyLocation = "";

        public void Init(int _price, int _amount, string _buyLoc, Action _onBuy)
        {
            price = _price;
            buyLocation = _buyLoc;
            purchaseConsumable = _onBuy;
            priceText.SetNumber(price, "N0");
            // Call Init once per row, as another call would add a second handler and a tap could
            // then pay twice.
            buyButton.Clicked += DoubleClickGuard.Around(BuyOnClick);
            UpdateAmount(_amount);
        }

        public void UpdateAmount(int _amount) => upgradeCountLoc.Format($"You have: {_amount}");

        public void BuyOnClick()
        {
            // Without enough coins, TrySpend has already opened the prompt, so nothing is granted.
            if (!TrySpend(price, buyLocation))
                return;
            KRAchievementManager.UnlockOneTimeAchievement(AchievementType.BuyConsumable);
            purchaseConsumable?.Invoke();
        }
    }
}

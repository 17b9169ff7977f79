/*
 * Sets up the three consumable rows and the mystery card buttons. Each row gets its price, its
 * count and a callback that runs only after payment, raises the saved count and passes the result
 * to Bought. The rows also listen to SaveData, so they can follow counts that change outside the
 * shop.
 */
namespace Velorix.Game;

public sealed partial class MenuShop
{
    /// <summary>The shop's section of things that are used up.</summary>
    public sealed class ConsumableProducts : IOwned
    {
        public required ConsumablePowerup helmet;
        public required ConsumablePowerup deathRocket;
        public required ConsumablePowerup superBlast;
        public required Button mysteryCardButton;
        public required Button mysteryCardInfoButton;

        public void InitProducts()
        {
            helmet.Init(
                GameConstants.helmetPrice,
                SaveData.Helmet,
                "ShopMenuHelmetPurchased",
                () => Bought(helmet, ++SaveData.Helmet, "Helmet"));
            deathRocket.Init(
                GameConstants.deathRockePrice,
                SaveData.DeathRocket,
                "ShopMenuDeathRocketPurchased",
                () => Bought(deathRocket, ++SaveData.DeathRocket, "BonusBlast"));
            superBlast.Init(
                GameConstants.superBoostPrice,
                SaveData.SuperBoost,
                "ShopMenuSuperBoostPurchased",
                () => Bought(superBlast, ++SaveData.SuperBoost, "Helicopter"));

            SaveData.helmetUpdated += helmet.UpdateAmount;
            SaveData.deathRocketUpdated += deathRocket.UpdateAmount;
            SaveData.superBoostUpdated += superBlast.UpdateAmount;
            mysteryCardButton.Clicked += DoubleClickGuard.Around(BuyMysteryCard);
            mysteryCardInfoButton.Clicked += () => NMenuManager.Instance.DisplayMenuMysteryCardPopup(_hidePreviousMenu: false);
        }

        private static void Bought(ConsumablePowerup row, int owned, string name)
        {
            row.UpdateAmount(owned);
            KRFirebaseManager.Analytics.LogEvent("Boost", "Bought", name);
        }

        private static void BuyMysteryCard()
        {
            // The card menu opens only once the coins are taken.
            if (TrySpend(MysteryCards.Price, "ShopMenuMysteryCardPurchased"))
                NMenuManager.Instance.DisplayMenuMysteryCard();
        }
    }
}

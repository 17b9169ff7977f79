/*
 * Lists the shop's goods and carries out each purchase. BindItems wires the buttons once, and
 * ShowItems redraws prices and ownership on each showing and after each purchase. The rider and
 * the bike are bought directly by Buy, whereas consumables pass through AskToBuy for a
 * confirmation. A confirmed consumable leaves its reward box in onBoughtAction, which OnLateFrame
 * opens when no dialog is showing.
 */
namespace Velorix.Game;

// What the shop sells, and the buying of it.
public sealed partial class MenuVazudurozuEventShop
{
    /// <summary>The reward box of the latest purchase, which waits until its confirmation has closed.</summary>
    private Action? onBoughtAction;

    private static CharacterData.Data Rider => CharacterData.Require(DravCharacterBikeIds.Wrestler);

    private static BikeData.Data Bike => BikeData.Require(DravCharacterBikeIds.DravWrestlerBike);

    /// <summary>
    /// Built anew at each read, so ShowItems gets the event's current prices. A new consumable
    /// needs an entry here and a panel in the menu reference.
    /// </summary>
    private Consumable[] Consumables
    {
        get
        {
            var (view, shop) = (menuReference, shopEvent);
            return
            [
                new(view.helmetSinglePanel, shop.helmetOneCost, Payout.Helmets(1), "1 Helmet", "HelmetOne"),
                new(view.helmetFivePanel, shop.helmetFiveCost, Payout.Helmets(5), "5 Helmets", "HelmetFive"),
                new(view.bonusBlastPanel, shop.BonusBlastCost, Payout.BonusBlasts(1), "1 Bonus Blast", "BonusBlast"),
                new(view.superBoostPanel, shop.SuperBoostCost, Payout.SuperBoosts(1), "1 Super Boost", "SuperBoost"),
                new(view.coinsFiveHundredPanel, shop.CoinsFiveHundredCost, Payout.Coins(500), "500 Coins", "CoinsFiveHundred"),
                new(view.coinsFiftyPanel, shop.CoinsFiftyCost, Payout.Coins(50), "50 Coins", "CoinsFifty"),
                new(view.gemPanel, shop.GemCost, Payout.Gems(1), "1 Gem", "Gem"),
            ];
        }
    }

    protected override void OnLateFrame()
    {
        if (onBoughtAction is not { } showReward || KRMsgBox.IsShowingDialog())
            return;
        // Cleared before the call, so that the reward box opens once and not on every later frame.
        onBoughtAction = null;
        showReward();
    }

    private static Sprite IconOf(PayoutKind goods) => goods switch
    {
        PayoutKind.Helmets => KRMsgBox.Instance.helmetSprite,
        PayoutKind.BonusBlasts => KRMsgBox.Instance.bonusBlastSprite,
        PayoutKind.SuperBoosts => KRMsgBox.Instance.superBoostSprite,
        PayoutKind.Gems => KRMsgBox.Instance.gemsSprite,
        _ => KRMsgBox.Instance.coinsSprite,
    };

    /// <summary>
    /// Tells the player of a refusal itself, so callers only have to stop.
    /// </summary>
    private static bool CheckAffordable(int price)
    {
        if (shopEvent.CanAfford(price))
            return true;
        KRMsgBox.Show("Can't Afford!", "You do not have enough tokens for this purchase, keep playing to get more!");
        return false;
    }

    private static void LogBoughtEvent(string itemBought, int price)
    {
        KRFirebaseManager.Analytics.LogEvent("EventClaim", $"Bought{itemBought}", shopEvent.type.ToString());
        KRFirebaseManager.Analytics.LogSpendCurrency("EventTokens", price, itemBought);
    }

    private void BindItems()
    {
        menuReference.characterPanel.buyButton.Clicked +=
            () => Buy(shopEvent.CharacterTokenCost, () => Rider.UnlockAndSelect(), "Character");
        menuReference.bikePanel.buyButton.Clicked += () => Buy(shopEvent.BikeTokenCost, Bike.UnlockAndSelect, "Bike");
        foreach (var item in Consumables)
            item.Panel.buyButton.Clicked += () => AskToBuy(item);
    }

    // The rider and the bike are also sold for coins elsewhere, so what is owned is read on every showing.
    private void ShowItems()
    {
        menuReference.characterPanel.Show(shopEvent.CharacterTokenCost, Rider.IsUnlocked());
        menuReference.bikePanel.Show(shopEvent.BikeTokenCost, Bike.IsUnlocked);
        foreach (var item in Consumables)
            item.Panel.Show(item.Price);
    }

    private void AskToBuy(Consumable item)
    {
        // Checked before the question, so the player is not asked about something out of reach;
        // Buy checks again after the answer.
        if (!CheckAffordable(item.Price))
            return;

        var question = $"Would you like to buy {item.Wording} for {item.Price} tokens?";
        KRMsgBox.Show("Are You Sure?", question, KRMsgBoxType.YesNo, answer =>
        {
            // Buy runs only on a yes, and the reward is queued only if Buy succeeds.
            if (answer == KRMsgBoxResponse.Yes && Buy(item.Price, item.Goods.Pay, item.LoggedName))
                onBoughtAction = () => KRMsgBox.ShowReward(IconOf(item.Goods.Kind), item.Goods.Amount);
        });
    }

    /// <summary>
    /// Returns false with nothing given or taken if the tokens do not suffice. Otherwise 120 tokens
    /// and a price of 100 leave 20. The goods are given before ShowItems, so that a rider or bike
    /// just bought is already drawn as owned.
    /// </summary>
    private bool Buy(int price, Action give, string loggedName)
    {
        if (!CheckAffordable(price))
            return false;

        give();
        AddTokens(-price);
        ShowItems();
        LogBoughtEvent(loggedName, price);
        return true;
    }

    private sealed record Consumable(PrizePanel Panel, int Price, Payout Goods, string Wording, string LoggedName);
}

/*
 * Offers one costume of a rider for preview, purchase or equipping, with costumeID deciding which.
 * Price, ownership and equipped state are worked out from it on each read, so a change of
 * costumeID changes the offer at once. The menu's outfit toggles write it, and a click that would
 * select the cell sets it back to 0. PurchaseWithCurrency makes its checks first, then charges,
 * unlocks and perhaps offers the bike.
 */
namespace Velorix.Game;

/// <summary>The cell of a rider, which offers one of the rider's costumes at a time.</summary>
public sealed class ScrollviewCharacter : ScrollviewSelectObject
{
    /// <summary>The costume that a new player is given.</summary>
    public const int OnboardingCostume = 2;

    public int costumeID;

    public CharacterData.Data data => CharacterData.Require(ID);

    public override int CharID => ID;

    public override int BikeID => data.bikeID;

    public override string Name => data.name;

    public override string Description => data.description;

    public override PurchaseMethod PurchaseMethod => data.purchaseMethod;

    public override bool IsOwned => data.IsUnlocked(0);

    public override bool IsOfferOwned => data.IsUnlocked(costumeID);

    public override bool IsOfferEquipped => SaveData.CharacterSelected == ID && SaveData.CharacterCostumeSelected == costumeID;

    public override Tokens? TokenCounter => CardRewardsManager.Instance.GetCharTokenFromId(ID);

    /// <summary>Whether the costume on offer is the new player's gift.</summary>
    public bool CanPurchaseTutChar =>
        GameModeManager.CurrentModeType == GameMode.OnboardingBase && costumeID == OnboardingCostume && IsOwned && !IsOfferOwned;

    protected override int SignedPrice => data.price.IndexOrClamped(costumeID);

    protected override bool IsLimited => data.isLimited;

    public override void Init(int _id, Action<ScrollviewSelectObject> _onClickAction)
    {
        base.Init(_id, _onClickAction);
        View.objectIcon.Sprite = data.CharacterSprite(costumeID);
    }

    public override bool PurchaseWithCurrency()
    {
        // Costume 0 stands for the rider, so it must be owned before another costume can be
        // bought.
        if (costumeID != 0 && !IsOwned)
        {
            KRMsgBox.Show("Costume Locked", "Costume Locked");
            return false;
        }

        // Read before the unlock, after which the offer is owned and this would be false; the bike
        // offer at the end still needs the answer.
        var isGift = CanPurchaseTutChar;
        // CanAfford can open the menu for more coins, so a gift must not reach it.
        if (!isGift && !CanAfford(SignedPrice))
            return false;

        if (costumeID > 0)
            KRAchievementManager.UnlockOneTimeAchievement(AchievementType.PurchaseASkin);
        KRFirebaseManager.Analytics.LogEvent("Purchase", "Character", $"{Name}_Costume:{costumeID}");
        if (isGift)
            KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "CostumeBought");
        else
            Charge(Name + "CharPurchased");
        data.UnlockAndSelect(costumeID);
        SetSpeechBubble(null);

        // The pattern also fails on null, so a bike without data brings no offer, like one already
        // unlocked.
        if (!isGift && BikeData.GetDataForID(BikeID) is { IsUnlocked: false })
            NMenuManager.Instance.DisplayBikePurchasePopup(ID);
        return true;
    }

    public override void Equip() => data.SetAsSelected(costumeID);

    public override void MakeModel(ModelStand _parent, Action _createdObject) =>
        _parent.Show([Exhibit.Rider(ID, costumeID, RiderIdling.EntranceClip)], () =>
        {
            RiderIdling.Start(_parent);
            _createdObject();
        });

    protected override void OnClickAction(Action<ScrollviewSelectObject> _onClickAction)
    {
        // The reset comes before the base call, so the menu's callback already sees costume 0.
        if (MenuCharacterSelect.Instance.WouldSelect(this))
            costumeID = 0;
        base.OnClickAction(_onClickAction);
    }
}

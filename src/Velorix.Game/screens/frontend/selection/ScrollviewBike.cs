namespace Velorix.Game;

/// <summary>The cell of a bike, which comes with its glider.</summary>
public sealed class ScrollviewBike : ScrollviewSelectObject
{
    public BikeData.Data data => BikeData.Require(ID);

    public override int CharID => data.characterID;

    public override int BikeID => ID;

    public override string Name => data.name;

    public override string Description => data.description;

    public override PurchaseMethod PurchaseMethod => data.purchaseMethod;

    public override bool IsOwned => data.IsUnlocked;

    public override bool IsOfferEquipped => SaveData.BikeSelected == ID;

    public override Tokens? TokenCounter => CardRewardsManager.Instance.GetBikeTokenFromId(ID);

    protected override int SignedPrice => data.price;

    protected override bool IsLimited => data.isLimited;

    public override void Init(int _id, Action<ScrollviewSelectObject> _onClickAction)
    {
        base.Init(_id, _onClickAction);
        View.objectIcon.Sprite = SpriteManager.Instance.GetBikeSprite(_id);
    }

    public override bool PurchaseWithCurrency()
    {
        if (!CanAfford(SignedPrice))
            return false;

        KRFirebaseManager.Analytics.LogEvent("Purchase", "Bike", Name.FormatStringForFirebaseLogEvent());
        KRAchievementManager.IncrementBikeAchievement();
        Charge(Name + "BikePurchased");
        data.UnlockAndSelect();
        SetSpeechBubble(null);
        Equip();
        return true;
    }

    public override void Equip()
    {
        SaveData.BikeSelected = ID;
        SaveData.GliderSelected = data.gliderID;
        GameData.CurrentBikeCostume = 0;
        GameData.CurrentGliderCostume = 0;
        SaveData.SaveAll();
    }

    // The glider's stays rise from the bike's rear axle, so it stands where the bike stands, as it does in a run. So
    // that its wing, high over the saddle, shows whole, the pair is smaller than a bike alone.
    public override void MakeModel(ModelStand _parent, Action _createdObject)
    {
        var bike = Exhibit.Bike(ID, "SelectScreenIdle") with { Scale = 0.8f };
        _parent.Show([bike, bike with { Model = data.GlideReference, Clip = "Fly" }], _createdObject);
    }
}

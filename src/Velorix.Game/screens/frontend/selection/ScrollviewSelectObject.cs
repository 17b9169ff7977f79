namespace Velorix.Game;

/// <summary>A cell of the selection grid. It knows how its rider or bike is obtained, equipped and shown.</summary>
public abstract class ScrollviewSelectObject : Component
{
    public int ID { get; private set; }

    /// <summary>The rider, or the rider whose bike this is.</summary>
    public abstract int CharID { get; }

    /// <summary>The bike, or the rider's own bike.</summary>
    public abstract int BikeID { get; }

    public abstract string Name { get; }

    public abstract string Description { get; }

    public abstract PurchaseMethod PurchaseMethod { get; }

    public int Price => Math.Abs(SignedPrice);

    public bool IsCoins => SignedPrice > 0;

    /// <summary>Whether the player has the bike, or the rider in any costume.</summary>
    public abstract bool IsOwned { get; }

    /// <summary>Whether the player has exactly what is on offer, costume and all.</summary>
    public virtual bool IsOfferOwned => IsOwned;

    /// <summary>Whether exactly what is on offer is the saved selection.</summary>
    public abstract bool IsOfferEquipped { get; }

    /// <summary>The counter that unlocks it, if tokens do.</summary>
    public abstract Tokens? TokenCounter { get; }

    /// <summary>A limited item has a cell only in its season, unless it is owned.</summary>
    public bool IsListed => !IsLimited || IsOwned || CharID switch
    {
        DravCharacterBikeIds.Santa => GameData.ChristmasTime,
        DravCharacterBikeIds.Skeleton => GameData.HalloweenTime,
        DravCharacterBikeIds.Cowboy => GameData.CowboyTime,
        _ => false,
    };

    public bool IsEquipped { set => View.unlockedIndicator.Active = value; }

    public bool IsSelected { set => View.selectedFrame.Active = value; }

    protected SelectionCellReference View => Node.Require<SelectionCellReference>();

    /// <summary>Coins when positive, gems when negative.</summary>
    protected abstract int SignedPrice { get; }

    protected abstract bool IsLimited { get; }

    public virtual void Init(int _id, Action<ScrollviewSelectObject> _onClickAction)
    {
        ID = _id;
        Node.Name = Name;
        View.selectButton.Clicked += () => OnClickAction(_onClickAction);
    }

    /// <summary>The bubble says how a locked item is won. One that is simply for sale wears a padlock.</summary>
    public void SetSpeechBubble(Sprite? _sprite)
    {
        View.speechBubble.Active = _sprite is not null;
        View.speechBubbleIcon.Sprite = _sprite;
        View.lockpad.Active = _sprite is null && !IsOwned;
    }

    /// <summary>Whether it was bought. A refused purchase changes nothing.</summary>
    public abstract bool PurchaseWithCurrency();

    public abstract void Equip();

    public abstract void MakeModel(ModelStand _parent, Action _createdObject);

    /// <summary>A player who is short of coins is prompted for more; one who is short of gems is only refused.</summary>
    protected static bool CanAfford(int _price)
    {
        if (_price <= 0)
            return -_price <= SaveData.Gems;
        if (_price <= SaveData.Coins)
            return true;
        NMenuManager.Instance.DisplayNotEnoughCoinsMenu(_price, _hide: true);
        return false;
    }

    protected void Charge(string location)
    {
        if (SignedPrice > 0)
        {
            SaveData.spentCoinsLocation = location;
            SaveData.SubtractCoins(Price);
        }
        else if (SignedPrice < 0)
        {
            SaveData.spentGemsLocation = location;
            SaveData.SubtractGems(Price);
        }
    }

    protected virtual void OnClickAction(Action<ScrollviewSelectObject> _onClickAction) => _onClickAction(this);
}

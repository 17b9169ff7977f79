namespace Velorix.Game;

/// <summary>A saved count of tokens that unlocks a rider, a bike or both when it is full.</summary>
/// <remarks>Each kind has one counter only: saved values cache what they read, so a second would overwrite the first.</remarks>
public abstract partial class Tokens
{
    public abstract TokenType Token { get; }

    public abstract int MaxTokens { get; }

    /// <summary>The id of the rider it unlocks, or of the bike for a bike token.</summary>
    public abstract int TokenCharID { get; }

    public abstract Sprite TokenSprite { get; }

    /// <summary>The name of the rider that it unlocks, or of the bike for a bike token.</summary>
    public string OwnerName => Token is TokenType.ERICA_BIKE or TokenType.BUBBLES_BIKE or TokenType.COREY_BIKE
        ? BikeData.Require(TokenCharID).name
        : CharacterData.Require(TokenCharID).name;

    /// <summary>The count, which a last large prize can take past <see cref="MaxTokens"/>.</summary>
    public int CurrentTokens
    {
        get => count.Value;
        set
        {
            LogChange(value - count.Value);
            count.Value = value;
            if (IsFull)
                MaxedOut();
        }
    }

    public bool IsFull => CurrentTokens >= MaxTokens;

    /// <summary>Once a counter has been seen full it takes no more tokens, even if its count is lowered.</summary>
    public bool CanReceive
    {
        get
        {
            if (IsFull && canReceive.Value)
                canReceive.Value = false;
            return canReceive.Value;
        }
    }

    private KRSaveInt count => field ??= KRSaveInt.Balance(KRUtility.ScrambleStringFlip(TokenName()), 0);

    private KRSaveBool canReceive => field ??= new(KRUtility.ScrambleStringFlip(TokenCanReceive()), true);

    /// <summary>The name of the saved count, and of the currency in analytics.</summary>
    public abstract string TokenName();

    protected static void UnlockRider(int id) => CharacterData.Require(id).Unlock(0);

    protected static void UnlockBike(int id) => BikeData.Require(id).Unlock();

    /// <summary>The name of the saved flag behind <see cref="CanReceive"/>.</summary>
    protected abstract string TokenCanReceive();

    /// <summary>Runs on every write that leaves the counter full.</summary>
    protected abstract void MaxedOut();

    private void LogChange(int change)
    {
        if (change > 0)
            KRFirebaseManager.Analytics.LogEarnCurrency(TokenName(), change);
        else if (change < 0)
            KRFirebaseManager.Analytics.LogSpendCurrency(TokenName(), -change, "CashedIn" + TokenName());
    }
}

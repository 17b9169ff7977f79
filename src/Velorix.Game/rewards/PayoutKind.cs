namespace Velorix.Game;

/// <summary>The saved balances that a reward can raise.</summary>
public enum PayoutKind
{
    Coins,
    Gems,
    SuperBoosts,
    BonusBlasts,
    Helmets,
    MysteryCards,
}

/*
 * Selects the payout that LevelInfo.ClaimReward makes and how it reads the reward's number.
 */
namespace Velorix.Game;

public static partial class Mission
{
    /// <summary>What a career rank pays.</summary>
    public enum RewardType
    {
        Coins,
        Gems,
        SuperBoost,
        BonusBlast,
        MysteryCard,
        Helmet,
        Skatepark,
        Character,
        Bike,
    }
}

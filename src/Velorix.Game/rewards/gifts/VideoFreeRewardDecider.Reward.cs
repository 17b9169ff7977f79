namespace Velorix.Game;

public sealed partial class VideoFreeRewardDecider
{
    public enum RewardType
    {
        Gems,
        Coins,
        CharToken,
        SuperBoost,
        Helmet,
        BonusBlast,
    }

    /// <summary>How a reward is presented.</summary>
    public enum SpriteType
    {
        GemsSingle,
        GemsMultiple,
        Coins,
        CharToken,
        SuperBoost,
        Helmet,
        BonusBlast,
        GiftBox,
    }

    /// <summary>One free reward, and what a further video can make of it.</summary>
    public sealed record Reward(
        RewardType type, int rewardAmount, SpriteType buttonSpriteType, bool canDoubleUp = false, bool canTripleUp = false)
    {
        /// <summary>What it pays; null for tokens, which go to a counter drawn separately.</summary>
        public Payout? Payout => type switch
        {
            RewardType.Gems => new(PayoutKind.Gems, rewardAmount),
            RewardType.Coins => new(PayoutKind.Coins, rewardAmount),
            RewardType.SuperBoost => new(PayoutKind.SuperBoosts, rewardAmount),
            RewardType.Helmet => new(PayoutKind.Helmets, rewardAmount),
            RewardType.BonusBlast => new(PayoutKind.BonusBlasts, rewardAmount),
            _ => null,
        };

        /// <summary>
        /// A card's prize in a gift box. The jackpot has no weekday bonus here, and boosts come as bonus blasts.
        /// </summary>
        public static Reward From(CardRewards card) => card.Payout switch
        {
            _ when card.Reward == CardRewards.RewardType.coins250k => Box(RewardType.Coins, CardRewards.Jackpot),
            (PayoutKind.Coins, var amount) => Box(RewardType.Coins, amount),
            (PayoutKind.Gems, var amount) => Box(RewardType.Gems, amount),
            (PayoutKind.Helmets, var amount) => Box(RewardType.Helmet, amount),
            (_, var amount) => Box(RewardType.BonusBlast, amount),
            null => Box(RewardType.CharToken),
        };
    }
}

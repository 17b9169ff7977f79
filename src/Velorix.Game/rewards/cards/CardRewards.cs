namespace Velorix.Game;

/// <summary>A row of a mystery-card table: a prize and its chance in percent.</summary>
public sealed partial record CardRewards(CardRewards.RewardType Reward, float Chance) : WeightedInterface
{
    public const int Jackpot = 250_000;

    /// <summary>What the prize pays today; null for tokens, which go to a counter drawn separately.</summary>
    public Payout? Payout => PayoutOf(Reward);

    /// <summary>How many coins, gems, items or tokens the prize pays today.</summary>
    public int Amount => Payout?.Amount ?? MenuMysteryCard.TokenMod + 1;

    public static Payout? PayoutOf(RewardType reward) => reward switch
    {
        RewardType.coins250k => new(PayoutKind.Coins, Jackpot + GameData.ExtraJackpot),
        RewardType.coins10k => new(PayoutKind.Coins, 10_000),
        RewardType.coins5k => new(PayoutKind.Coins, 5_000),
        RewardType.coins2k => new(PayoutKind.Coins, 2_000),
        RewardType.coins1k => new(PayoutKind.Coins, 1_000),
        RewardType.coins500 => new(PayoutKind.Coins, 500),
        RewardType.coins400 => new(PayoutKind.Coins, 400),
        RewardType.coins300 => new(PayoutKind.Coins, 300),
        RewardType.coins200 => new(PayoutKind.Coins, 200),
        RewardType.gems5 => new(PayoutKind.Gems, 5),
        RewardType.gems2 => new(PayoutKind.Gems, 2),
        RewardType.gems1 => new(PayoutKind.Gems, 1),
        RewardType.headStart5 => new(PayoutKind.SuperBoosts, 5),
        RewardType.headStart3 => new(PayoutKind.SuperBoosts, 3),
        RewardType.headStart1 => new(PayoutKind.SuperBoosts, 1),
        RewardType.bonusBlast5 => new(PayoutKind.BonusBlasts, 5),
        RewardType.bonusBlast3 => new(PayoutKind.BonusBlasts, 3),
        RewardType.bonusBlast1 => new(PayoutKind.BonusBlasts, 1),
        RewardType.helmets10 => new(PayoutKind.Helmets, 10),
        RewardType.helmets5 => new(PayoutKind.Helmets, 5),
        RewardType.helmets3 => new(PayoutKind.Helmets, 3),
        RewardType.helmets2 => new(PayoutKind.Helmets, 2),
        RewardType.helmets1 => new(PayoutKind.Helmets, 1),
        _ => null,
    };
}

/*
 * Lists the slices of the prize wheel and turns the jackpot's payouts into the items that announce
 * it. The weights in All add up to 100, so a change to one has to be balanced by another if they
 * are to stay percentages. The jackpot's own slice keeps a range of 0 to 0, and JackpotItems reads
 * what to show from JackpotBundle instead.
 */
using static Velorix.Game.PrizeWheel;

namespace Velorix.Content;

/// <summary>What the prize wheel offers.</summary>
internal static class WheelSlices
{
    /// <summary>Anticlockwise from the pointer. The weights are in percent.</summary>
    public static PrizeData[] All() =>
    [
        Slice(PrizeType.Jackpot, Art.CoinChest, weight: 1),
        Slice(PrizeType.Coins, Art.Coin, weight: 24, min: 200, max: 500, step: 50),
        Slice(PrizeType.Helmets, Art.Helmet, weight: 16, min: 1, max: 2),
        Slice(PrizeType.CoinsPlus, Art.Coins, weight: 16, min: 600, max: 1_000, step: 100),
        Slice(PrizeType.Gems, Art.Gem, weight: 10, min: 1, max: 2),
        Slice(PrizeType.SuperBoost, Art.SuperBoost, weight: 10, min: 1, max: 2),
        Slice(PrizeType.CoinsEpic, Art.CoinSack, weight: 4, min: 2_000, max: 5_000, step: 500),
        Slice(PrizeType.HelmetsPlus, Art.Helmet, weight: 6, min: 3, max: 5),
        Slice(PrizeType.GemsPlus, Art.Gems, weight: 3, min: 3, max: 5),
        Slice(PrizeType.DeathRocket, Art.BonusBlast, weight: 10, min: 1, max: 2),
    ];

    /// <summary>The jackpot as it is shown, taken from what it pays.</summary>
    public static MoneyGainPopUp.JackpotQueue[] JackpotItems() => Array.ConvertAll(JackpotBundle, payout =>
    {
        // A payout kind without an arm of its own comes out as Helmets, so a new kind needs an arm
        // here as well as an entry in Art.Payouts, which is looked up by kind.
        var type = payout.Kind switch
        {
            PayoutKind.Coins => PrizeType.Coins,
            PayoutKind.Gems => PrizeType.Gems,
            PayoutKind.SuperBoosts => PrizeType.SuperBoost,
            PayoutKind.BonusBlasts => PrizeType.DeathRocket,
            _ => PrizeType.Helmets,
        };
        return new MoneyGainPopUp.JackpotQueue(type, Art.Payouts[payout.Kind], $"{payout.Amount}");
    });

    private static PrizeData Slice(PrizeType type, Sprite sprite, float weight, int min = 0, int max = 0, int step = 1) =>
        new() { type = type, sprite = sprite, weighting = weight, minValue = min, maxValue = max, valueSteps = step };
}

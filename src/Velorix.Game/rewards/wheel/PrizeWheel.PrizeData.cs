/*
 * Describes one slice: how likely it is, how it looks and the range its amount is drawn from. The
 * wheel calls DrawValue to fix Value, and both the shown amount and the payouts follow from that
 * number until the next draw.
 */
namespace Velorix.Game;

public sealed partial class PrizeWheel
{
    public enum PrizeType
    {
        Gems,
        GemsPlus,
        Coins,
        CoinsPlus,
        CoinsEpic,
        SuperBoost,
        DeathRocket,
        Helmets,
        HelmetsPlus,
        Jackpot,
    }

    /// <summary>One slice of the wheel.</summary>
    public sealed class PrizeData : IOwned, WeightedInterface
    {
        public required PrizeType type;
        public required Sprite sprite;
        public required float weighting;
        public int minValue;
        public int maxValue = -1;
        public int valueSteps = 1;
        public PrizeObject? prizeObject;

        public float Chance => weighting;

        /// <summary>What the slice shows and pays until the next draw.</summary>
        public int Value { get; private set; }

        public IReadOnlyList<Payout> Payouts => PayoutsOf(type, Value);

        public void DrawValue()
        {
            // Without a usable range the amount is minValue. With 10, 35 and a step of 10, 25 / 10
            // gives 2 steps, so 30 is the highest amount and 35 is never reached.
            var steps = minValue < maxValue && valueSteps != 0 ? (maxValue - minValue) / valueSteps : 0;
            Value = minValue + valueSteps * Rng.Range(0, steps + 1);
        }
    }
}

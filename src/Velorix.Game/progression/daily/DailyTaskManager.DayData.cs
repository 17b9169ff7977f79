namespace Velorix.Game;

public sealed partial class DailyTaskManager
{
    /// <summary>One step of the word ladder or one day of the login calendar.</summary>
    public sealed record DayData(Prizes prizes, int coinAmount = 0)
    {
        private static readonly (Prizes Prize, Payout Payout)[] FixedPayouts =
        [
            (Prizes.GemOne, Payout.Gems(1)),
            (Prizes.GemTwo, Payout.Gems(2)),
            (Prizes.GemThree, Payout.Gems(3)),
            (Prizes.GemFive, Payout.Gems(5)),
            (Prizes.DeathRocked, Payout.BonusBlasts(1)),
            (Prizes.HelicopterTwo, Payout.SuperBoosts(2)),
            (Prizes.HelicopterThree, Payout.SuperBoosts(3)),
            (Prizes.HelmetThree, Payout.Helmets(3)),
            (Prizes.HelmetFive, Payout.Helmets(5)),
            (Prizes.MysteryCard, Payout.MysteryCards(1)),
        ];

        /// <summary>What this pays as a step of the word ladder.</summary>
        public IEnumerable<Payout> Payouts => FixedPayouts
            .Prepend((Prize: Prizes.Coin, Payout: Payout.Coins(coinAmount)))
            .Where(row => Has(row.Prize))
            .Select(row => row.Payout);

        public bool Has(Prizes prize) => (prizes & prize) != 0;
    }
}

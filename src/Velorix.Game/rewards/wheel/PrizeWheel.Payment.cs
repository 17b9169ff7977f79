namespace Velorix.Game;

// A spin is paid for before it starts, so its prize waits in the save while the wheel turns: not even a crash can lose it.
public sealed partial class PrizeWheel
{
    public static readonly Payout[] JackpotBundle =
        [Payout.Coins(15_000), Payout.Gems(5), Payout.SuperBoosts(3), Payout.BonusBlasts(3), Payout.Helmets(20)];

    private static readonly KRSaveBool owesPrize = new("PrizeWheelOwesPrize", false);
    private static readonly KRSaveEnum<PrizeType> owedType = new("PrizeWheelOwedType");
    private static readonly KRSaveInt owedValue = new("PrizeWheelOwedValue", 0);

    /// <summary>Pays the last spin, unless it has been paid.</summary>
    public static void PayOwedPrize()
    {
        if (!owesPrize.Value)
            return;

        owesPrize.Value = false;
        foreach (var payout in PayoutsOf(owedType.Value, Math.Max(owedValue.Value, 0)))
            payout.Pay();
        SaveData.SaveAll();
    }

    private static void Owe(PrizeData prize)
    {
        owedType.Value = prize.type;
        owedValue.Value = prize.Value;
        owesPrize.Value = true;
        SaveData.SaveAll();
    }

    private static Payout[] PayoutsOf(PrizeType type, int value) => type switch
    {
        PrizeType.Jackpot => JackpotBundle,
        PrizeType.Gems or PrizeType.GemsPlus => [Payout.Gems(value)],
        PrizeType.SuperBoost => [Payout.SuperBoosts(value)],
        PrizeType.DeathRocket => [Payout.BonusBlasts(value)],
        PrizeType.Helmets or PrizeType.HelmetsPlus => [Payout.Helmets(value)],
        _ => [Payout.Coins(value)],
    };
}

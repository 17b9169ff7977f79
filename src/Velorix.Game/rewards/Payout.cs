namespace Velorix.Game;

/// <summary>An amount of one saved balance, as reward tables list it.</summary>
public readonly record struct Payout(PayoutKind Kind, int Amount)
{
    public static Payout Coins(int amount) => new(PayoutKind.Coins, amount);

    public static Payout Gems(int amount) => new(PayoutKind.Gems, amount);

    public static Payout SuperBoosts(int amount) => new(PayoutKind.SuperBoosts, amount);

    public static Payout BonusBlasts(int amount) => new(PayoutKind.BonusBlasts, amount);

    public static Payout Helmets(int amount) => new(PayoutKind.Helmets, amount);

    public static Payout MysteryCards(int amount) => new(PayoutKind.MysteryCards, amount);

    /// <summary>Raises the balance at once, with no flight. Cards are kept unopened until the end of the next run.</summary>
    public void Pay()
    {
        switch (Kind)
        {
            case PayoutKind.Coins:
                SaveData.AddCoins(Amount, true);
                break;
            case PayoutKind.Gems:
                SaveData.AddGems(Amount, true);
                break;
            case PayoutKind.SuperBoosts:
                SaveData.SuperBoost += Amount;
                break;
            case PayoutKind.BonusBlasts:
                SaveData.DeathRocket += Amount;
                break;
            case PayoutKind.Helmets:
                SaveData.Helmet += Amount;
                break;
            case PayoutKind.MysteryCards:
                SaveData.UnopenedMysteryCards += Amount;
                break;
        }
    }
}

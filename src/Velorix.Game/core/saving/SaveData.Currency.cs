namespace Velorix.Game;

// Coins and gems. Nothing clamps a balance: a buyer checks the price first.
public static partial class SaveData
{
    private const int CoinsWorthReporting = 9000;

    private static readonly KRSaveInt coins = KRSaveInt.Balance("Coins", 0);
    private static readonly KRSaveInt gems = KRSaveInt.Balance(Scrambled("GemValue"), 10);

    /// <summary>Where the next coins are spent, for analytics. That decrease clears it.</summary>
    public static string spentCoinsLocation = "";

    /// <summary>Where the next gems are spent, for analytics. That decrease clears it.</summary>
    public static string spentGemsLocation = "";

    public static int Coins
    {
        get => coins.Value;
        set
        {
            var change = value - coins.Value;
            if (change < 0)
                KRGameServicesManager.IncrementAchievement((int)AchievementType.SpendCoins, -change);
            LogChange("Coins", change, ref spentCoinsLocation);
            coins.Value = value;
            if (value > CoinsWorthReporting)
                KRGameServicesManager.UnlockAchievement((int)AchievementType.HaveCoins, value);
        }
    }

    public static int Gems
    {
        get => gems.Value;
        set
        {
            LogChange("Gems", value - gems.Value, ref spentGemsLocation);
            gems.Value = value;
        }
    }

    /// <param name="_instant">False when a reward flight will bring the top bar up to date.</param>
    public static void AddCoins(int _value, bool _instant = true)
    {
        Coins += _value;
        if (_instant)
            coinsUpdated?.Invoke(Announced(Coins, _value, RewardBurst.activeCoinBursts));
    }

    /// <inheritdoc cref="AddCoins"/>
    public static void AddGems(int _value, bool _instant = true)
    {
        Gems += _value;
        if (_instant)
            gemsUpdated?.Invoke(Announced(Gems, _value, RewardBurst.activeGemBursts));
    }

    public static void SubtractCoins(int _value) => AddCoins(-_value);

    public static void SubtractGems(int _value) => AddGems(-_value);

    public static void SetCoins(int _value)
    {
        Coins = _value;
        coinsUpdated?.Invoke(_value);
    }

    public static void SetGems(int _value)
    {
        Gems = _value;
        gemsUpdated?.Invoke(_value);
    }

    // While rewards are in flight the top bar lags behind the balance, so it is told the change and not the total.
    private static int Announced(int total, int change, int flights) => flights > 0 ? change : total;

    private static void LogChange(string currency, int change, ref string location)
    {
        if (change > 0)
        {
            KRFirebaseManager.Analytics.LogEarnCurrency(currency, change);
        }
        else if (change < 0 && location.Length > 0)
        {
            KRFirebaseManager.Analytics.LogSpendCurrency(currency, -change, location);
            location = "";
        }
    }
}

namespace Velorix.Game;

public sealed partial class DailyTaskManager
{
    /// <summary>What a step of the word ladder or a day of the login calendar pays.</summary>
    [Flags]
    public enum Prizes
    {
        None = 0,
        Coin = 1 << 0,
        GemOne = 1 << 1,
        GemTwo = 1 << 2,
        GemThree = 1 << 3,
        GemFive = 1 << 4,
        MysteryCard = 1 << 5,
        HelmetThree = 1 << 6,
        HelmetFive = 1 << 7,
        DeathRocked = 1 << 8,
        HelicopterTwo = 1 << 9,
        HelicopterThree = 1 << 10,
        SuperBoost = 1 << 11,
        Tokens = 1 << 12,
        DailyLoginFinal = 1 << 13,
    }
}

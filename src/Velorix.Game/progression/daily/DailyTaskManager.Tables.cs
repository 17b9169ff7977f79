/*
 * Holds the pool that DrawWord picks from, the thirty-step word ladder and the seven login days.
 * DailyTaskManager finds its ladder step by a saved number, so moving or inserting steps changes
 * what a returning player is paid next. Claiming the thirtieth step stores 30, which NextStep
 * turns back into 0, so the next claim pays the first step and stores 1.
 */
namespace Velorix.Game;

public sealed partial class DailyTaskManager
{
    /// <summary>
    /// A drawn word is saved as text, not by position, so the pool can be reordered without
    /// changing a word in play. No entry may be empty, since an empty word reads as already
    /// claimed.
    /// </summary>
    public static readonly IReadOnlyList<string> words =
    [
        "wild", "bike", "ramp", "rail", "pegs", "bail", "jump", "flip", "spin", "whip", "bars", "grip", "cool", "sick",
        "coin", "seat", "park", "city", "foot", "hand", "grab", "body", "back", "pick", "rock", "roll", "rear", "kick",
        "look", "down", "heel", "ride", "knee", "hops", "wall", "turn", "fast", "dude", "race", "dash", "curb",
        "trick", "grind", "stunt", "glide", "boost", "wheel", "crank", "score", "chain", "brake", "pedal", "blast",
        "cycle", "combo", "front", "tooth", "rodeo", "magic", "stand", "point", "swing", "candy", "hitch", "elbow",
        "funky", "flail", "stall", "slide", "plant", "split", "biker", "gears", "crazy", "sweet", "wacky", "quick",
        "turbo", "bonus", "shred", "style", "ledge",
    ];

    /// <summary>The word ladder: each claimed word pays the next step, and after the last it starts again.</summary>
    public static readonly IReadOnlyList<DayData> dailyWordRewards =
    [
        new(Prizes.Coin, 750),
        new(Prizes.GemFive),
        new(Prizes.HelmetFive),
        new(Prizes.Coin | Prizes.GemOne, 1000),
        new(Prizes.Coin, 1100),
        new(Prizes.MysteryCard),
        new(Prizes.Coin, 1200),
        new(Prizes.HelmetThree),
        new(Prizes.Coin, 1250),
        new(Prizes.GemOne),
        new(Prizes.Coin, 1300),
        new(Prizes.Coin | Prizes.GemTwo, 1350),
        new(Prizes.DeathRocked),
        new(Prizes.Coin, 1400),
        new(Prizes.HelmetFive),
        new(Prizes.Coin | Prizes.GemTwo, 1500),
        new(Prizes.Coin | Prizes.MysteryCard, 1500),
        new(Prizes.HelmetFive),
        new(Prizes.Coin, 1600),
        new(Prizes.Coin | Prizes.GemTwo, 1650),
        new(Prizes.Coin, 1700),
        new(Prizes.HelicopterThree),
        new(Prizes.Coin, 1750),
        new(Prizes.Coin | Prizes.HelmetFive, 1800),
        new(Prizes.DeathRocked),
        new(Prizes.GemThree),
        new(Prizes.Coin, 1900),
        new(Prizes.Coin | Prizes.HelicopterThree, 2000),
        new(Prizes.Coin, 2250),
        new(Prizes.Coin | Prizes.GemFive, 2500),
    ];

    /// <summary>
    /// In day order. MenuDailyWord has six ordinary panels and a final one, so the seven entries
    /// match its layout and DailyLoginFinal belongs last.
    /// </summary>
    public static readonly IReadOnlyList<DayData> dailyLoginRewards =
    [
        new(Prizes.SuperBoost),
        new(Prizes.MysteryCard),
        new(Prizes.GemFive),
        new(Prizes.Tokens),
        new(Prizes.DeathRocked),
        new(Prizes.Coin, 1000),
        new(Prizes.DailyLoginFinal, 1500),
    ];
}

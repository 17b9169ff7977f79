/*
 * Lists the kinds of pickup, numbered 0 to 16 by position, so inserting one renumbers those after
 * it.
 */
namespace Velorix.Game;

/// <summary>The kinds of pickup.</summary>
public enum PowerUpType
{
    Magnet,
    ScoreMultiplier,
    DailyTaskLetter,
    Random,
    MonthlyCollectable,
    MysteryBox,
    DoubleJump,
    Helmet,
    ChristmasPresent,
    Pumpkin,
    Vazudurozu,
    WeeklyToken,
    SheriffBadge,
    Rocket,
    EventToken,
    StartPickup,
    LevelEventToken,
}

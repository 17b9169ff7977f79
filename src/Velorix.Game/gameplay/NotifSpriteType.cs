namespace Velorix.Game;

/// <summary>The icon of a notification that drops in during a run.</summary>
public enum NotifSpriteType
{
    Mission,
    DailyWord,
    Award,
    TreasureHunt,
    Pumpkin,
    Present,
    SheriffBadge,
}

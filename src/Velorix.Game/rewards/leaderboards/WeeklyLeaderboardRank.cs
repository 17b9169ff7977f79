namespace Velorix.Game;

/// <summary>The tiers of the weekly league, best first.</summary>
public enum WeeklyLeaderboardRank
{
    Legend,
    Pro,
    SemiPro,
    Rookie,
    UnRanked,
}

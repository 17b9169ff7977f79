namespace Velorix.Game;

/// <summary>Whether a leaderboard row is the player or a made-up rival.</summary>
public enum LeaderboardUserType
{
    Me,
    Randomer,
}

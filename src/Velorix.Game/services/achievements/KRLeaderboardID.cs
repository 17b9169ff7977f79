namespace Velorix.Game;

/// <summary>One leaderboard, with the id under which game services know it.</summary>
public sealed record KRLeaderboardID(string name, string androidID);

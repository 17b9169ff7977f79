namespace Velorix.Game;

public sealed partial class FakeLeaderboardManager
{
    /// <summary>A row of the weekly league.</summary>
    public sealed class FakeLeaderboardWeeklyUser(
        string name, LeaderboardUserType userType, int riderId, long score, WeeklyLeaderboardRank ranking)
    {
        public readonly string name = name;
        public readonly LeaderboardUserType userType = userType;
        public readonly Sprite? previewImage = PortraitOf(riderId);

        /// <summary>The place in the league, from 1.</summary>
        public int position;

        public long score = score;
        public WeeklyLeaderboardRank leaderboardRanking = ranking;

        /// <summary>The player's tier before their last new weekly best.</summary>
        public WeeklyLeaderboardRank oldLeaderboardRanking = WeeklyLeaderboardRank.UnRanked;
    }
}

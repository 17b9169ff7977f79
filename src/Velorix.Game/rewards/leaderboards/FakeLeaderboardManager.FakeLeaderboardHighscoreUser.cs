namespace Velorix.Game;

public sealed partial class FakeLeaderboardManager
{
    /// <summary>A row of the all-time list.</summary>
    public sealed class FakeLeaderboardHighscoreUser(
        string name, LeaderboardUserType userType, int riderId, int position, long score)
    {
        public readonly string name = name;
        public readonly LeaderboardUserType userType = userType;
        public readonly long score = score;

        /// <summary>The portrait of the row's rider.</summary>
        public readonly Sprite? countryFlag = PortraitOf(riderId);

        /// <summary>The place in the whole leaderboard, from 0.</summary>
        public int position = position;
    }
}

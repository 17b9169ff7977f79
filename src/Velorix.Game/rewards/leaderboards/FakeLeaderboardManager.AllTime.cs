namespace Velorix.Game;

public sealed partial class FakeLeaderboardManager
{
    private const int RowsEachSide = 15;

    // A larger gain leaves none of the old rivals in view, so the list is made anew.
    private const int LargestGainInPlace = 2 * RowsEachSide;

    private static readonly (float Position, float Score)[] Standings =
    [
        (0, 300_000_000),
        (1, 300_000_000),
        (101, 100_000_000),
        (501, 80_000_000),
        (1_001, 60_000_000),
        (5_001, 30_000_000),
        (10_001, 1_000_000),
        (20_001, 599_999),
        (51_347, 53),
        (51_348, 0),
    ];

    private static readonly Curve positionCurve = Curve.Linear(Standings);
    private static readonly Curve scoreCurve =
        Curve.Linear([.. Standings.OrderBy(key => key.Score).Select(key => (key.Score, key.Position))]);

    /// <summary>Raised before a list that already has rows changes.</summary>
    public Action? highscoreListUpdated;

    /// <summary>The rows around the player's, best first.</summary>
    public readonly List<FakeLeaderboardHighscoreUser> highscoreUsers = [];

    private readonly List<int> highscoreUserNameIDs = [];

    public int MyCurrentPosition { get; set; }

    public int MyLastPosition { get; set; }

    public long MyLastScore { get; set; }

    /// <summary>There is a new best that the all-time panel has not yet celebrated.</summary>
    public bool HighscoresUpdated { get; set; }

    private int MyRowIndex => highscoreUsers.FindIndex(row => row.userType == LeaderboardUserType.Me);

    public static int GetPositionFromCurve(long score) => (int)MathF.Round(scoreCurve.At(score));

    public static long GetScoreFromCurve(float position) => (long)MathF.Round(positionCurve.At(position));

    /// <summary>Builds the all-time list around the saved best score, or moves the player up in it.</summary>
    public void SetHighscoreList()
    {
        var best = SaveData.BestScore;
        MyCurrentPosition = best > 0 ? GetPositionFromCurve(best) : (int)Standings[^1].Position;
        var hasRows = highscoreUsers.Count > 0;
        if (hasRows)
        {
            HighscoresUpdated = true;
            MyLastPosition = highscoreUsers[MyRowIndex].position;
            highscoreListUpdated?.Invoke();
        }

        var gain = MyLastPosition - MyCurrentPosition;
        if (hasRows && gain <= LargestGainInPlace)
            ClimbHighscores(best, gain);
        else
            RebuildHighscores(best);
    }

    private void RebuildHighscores(int best)
    {
        highscoreUserNameIDs.Clear();
        highscoreUsers.Clear();
        var above = MyCurrentPosition > RowsEachSide + 1 ? RowsEachSide : MyCurrentPosition;
        AddRivals(MyCurrentPosition - above, above);
        AddMyRow(best);
        if (best > 0)
            AddRivals(MyCurrentPosition + 1, RowsEachSide);
    }

    // Keeps the rivals, so that the player sees the same names fall behind.
    private void ClimbHighscores(int best, int gain)
    {
        highscoreUsers.RemoveAt(MyRowIndex);
        if (highscoreUsers.Count > RowsEachSide && gain > 1 && gain < highscoreUsers.Count)
            highscoreUsers.RemoveRange(highscoreUsers.Count - gain - 1, gain - 1);
        AddMyRow(best);
        AddRivals(MyCurrentPosition, gain - RowsEachSide);
        RenumberAroundMyRow();

        if (MyCurrentPosition > RowsEachSide)
        {
            var newRowsAbove = Math.Min(gain - 1, RowsEachSide);
            AddRivals(highscoreUsers[0].position - newRowsAbove, newRowsAbove);
        }

        // Near the very top there can be more rivals above the player than places.
        highscoreUsers.RemoveAll(row => row.position < 0);
        highscoreUsers.Sort((a, b) => a.position.CompareTo(b.position));
        if (highscoreUsers.Count > 2 * RowsEachSide + 1 && MyRowIndex == RowsEachSide)
            highscoreUsers.RemoveAt(highscoreUsers.Count - 1);
    }

    private void RenumberAroundMyRow()
    {
        highscoreUsers.Sort((a, b) => b.score.CompareTo(a.score));
        var firstPosition = MyCurrentPosition - MyRowIndex;
        for (var i = 0; i < highscoreUsers.Count; i++)
            highscoreUsers[i].position = firstPosition + i;
    }

    private void AddMyRow(int best) =>
        highscoreUsers.Add(new(PlayerName, LeaderboardUserType.Me, SaveData.CharacterSelected, MyCurrentPosition, best));

    private void AddRivals(int firstPosition, int count)
    {
        for (var position = firstPosition; position < firstPosition + count; position++)
        {
            var name = GetRandName(highscoreUserNameIDs);
            var riderId = DravCharacterBikeIds.GetRandomCharID();
            highscoreUsers.Add(new(name, LeaderboardUserType.Randomer, riderId, position, GetScoreFromCurve(position)));
        }
    }
}

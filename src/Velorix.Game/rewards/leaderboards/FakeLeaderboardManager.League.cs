/*
 * Keeps the weekly league: one row for the player and, when newly drawn, five made-up rivals for
 * each of five tiers. SetWeeklyList either draws rivals or restores the saved ones, then starts a
 * loop that now and then raises some of their scores. UpdateUserWeeklyScore brings in the player's
 * new best. Tiers are judged by thresholds kept in the save, so these must exist before a row is
 * ranked. After scores change, SortWeeklyUsers restores the order and renumbers the places.
 */
using System.Globalization;

namespace Velorix.Game;

public sealed partial class FakeLeaderboardManager
{
    /// <summary>
    /// The four ranges do not overlap, so whatever is drawn, the thresholds rise from tier to tier:
    /// a Rookie draw does not pass 40,000, and the lowest SemiPro one is 80,000.
    /// </summary>
    public const int LegendaryReqUpper = 1_300_000;
    public const int LegendaryReqLower = 560_000;
    public const int ProReqUpper = 200_000;
    public const int ProReqLower = 170_000;
    public const int SemiProUpper = 100_000;
    public const int SemiProLower = 80_000;
    public const int RookieUpper = 40_000;
    public const int RookieLower = 35_000;

    private const int RivalsPerTier = 5;
    private const int HighestRivalScore = 50_000_000;
    private const int LowestRivalScore = 1_000;
    private const int RivalGainPercent = 11;
    private const int SmallestRivalGain = 100;
    private const int LargestRivalGain = 2_999;
    private const float SecondsBetweenRefreshes = 300;

    private static readonly Wait RefreshTick = Wait.RealSeconds(5);

    /// <summary>
    /// Raised after the player's row has been rescored and sorted; UpdateNPCWeeklyScores does not
    /// raise it.
    /// </summary>
    public Action? weeklyListUpdated;

    /// <summary>The player and the week's rivals, best first.</summary>
    public readonly List<FakeLeaderboardWeeklyUser> weeklyUsers = [];

    private readonly List<int> weeklyUserNameIDs = [];

    /// <summary>The seconds since the rivals' scores were last refreshed.</summary>
    public float TimeUntilWeeklyScoreboardRefresh { get; set; }

    /// <summary>The player has changed tier since the game started.</summary>
    public bool TopRunScoresUpdated { get; set; }

    /// <summary>The tier of a score. One equal to a threshold is in the tier below.</summary>
    public static WeeklyLeaderboardRank GetPlayerRank(long score) =>
        score > SaveData.LeaderboardLegendaryReqScore ? WeeklyLeaderboardRank.Legend
        : score > SaveData.LeaderboardProReqScore ? WeeklyLeaderboardRank.Pro
        : score > SaveData.LeaderboardSemiProReqScore ? WeeklyLeaderboardRank.SemiPro
        : score > SaveData.LeaderboardRookieReqScore ? WeeklyLeaderboardRank.Rookie
        : WeeklyLeaderboardRank.UnRanked;

    /// <summary>Starts a new week's league or restores this week's. The week is decided only at the start of the game.</summary>
    public void SetWeeklyList()
    {
        var isNewWeek = GetIsNewWeek();
        if (isNewWeek)
            CloseLastWeek();
        OfferUnseenResult();
        // Drawn before any row is made, since GetPlayerRank reads the thresholds. A save without a
        // positive legendary threshold gets a set in mid-week too, and saved rivals are then
        // ranked by it.
        if (isNewWeek || SaveData.LeaderboardLegendaryReqScore <= 0)
            DrawThresholds();

        var best = SaveData.WeeklyBestScore;
        weeklyUsers.Clear();
        weeklyUsers.Add(new(PlayerName, LeaderboardUserType.Me, SaveData.CharacterSelected, best, GetPlayerRank(best)));
        // TryLoadRivals adds no row when it fails, so DrawRivals starts with the player's row
        // alone. Both branches sort, which gives the rows their places.
        if (!isNewWeek && TryLoadRivals())
            UpdateNPCWeeklyScores();
        else
            DrawRivals();
        StartRoutine(WaitToUpdateScores());
    }

    /// <summary>Gives a few rivals more points, as if they had been playing.</summary>
    public void UpdateNPCWeeklyScores()
    {
        var changed = false;
        foreach (var row in weeklyUsers)
        {
            // The player's row is left to the saved best. Of the draws 0 to 99, those from 0 to 10
            // let a rival gain.
            if (row.userType == LeaderboardUserType.Me || Rng.Range(0, 100) >= RivalGainPercent)
                continue;
            row.score += Rng.Range(SmallestRivalGain, LargestRivalGain + 1);
            row.leaderboardRanking = GetPlayerRank(row.score);
            changed = true;
        }
        if (changed)
            Save();
        // Sorted even without a gain, because rows just restored have no places yet.
        SortWeeklyUsers();
    }

    /// <summary>Moves the player's row to the saved weekly best.</summary>
    public void UpdateUserWeeklyScore()
    {
        if (weeklyUsers.Find(row => row.userType == LeaderboardUserType.Me) is not { } me)
            return;

        me.score = SaveData.WeeklyBestScore;
        // The old tier must be kept before the new one overwrites it, or no change would be
        // noticed.
        me.oldLeaderboardRanking = me.leaderboardRanking;
        me.leaderboardRanking = GetPlayerRank(me.score);
        if (me.leaderboardRanking != me.oldLeaderboardRanking)
            TopRunScoresUpdated = true;
        SortWeeklyUsers();
        weeklyListUpdated?.Invoke();
    }

    public void SortWeeklyUsers()
    {
        // The sort is not stable, so rows with equal scores may swap.
        weeklyUsers.Sort((a, b) => b.score.CompareTo(a.score));
        for (var i = 0; i < weeklyUsers.Count; i++)
            weeklyUsers[i].position = i + 1;
    }

    /// <summary>Saves the rivals. The player's row is rebuilt from the weekly best.</summary>
    public void Save()
    {
        // The three arrays run in parallel: one index is one rival, and TryLoadRivals refuses
        // arrays of unequal length. Tiers are not saved, as they follow from the scores.
        var rivals = weeklyUsers.FindAll(row => row.userType != LeaderboardUserType.Me);
        SaveData.LeaderboardWeeklyNames = [.. rivals.Select(row => row.name)];
        SaveData.LeaderboardWeeklyScores = [.. rivals.Select(row => row.score.ToString(CultureInfo.InvariantCulture))];
        SaveData.LeaderboardWeeklyFlags = [.. rivals.Select(row => PortraitIndexOf(row).ToString(CultureInfo.InvariantCulture))];
    }

    /// <summary>
    /// A portrait is saved as its index in characterSpriteList, so reordering that list changes the
    /// faces of saved rivals. One that is not found gives -1, which RiderAtPortraitIndex turns into
    /// an id without a rider.
    /// </summary>
    private static int PortraitIndexOf(FakeLeaderboardWeeklyUser row) =>
        SpriteManager.Instance.characterSpriteList.FindIndex(
            entry => entry.charSprite.portraitCharacterSprite == row.previewImage);

    // An id that no rider has gets a random portrait.
    private static int RiderAtPortraitIndex(int index) =>
        (int?)SpriteManager.Instance.characterSpriteList.ElementAtOrDefault(index)?.charID ?? -1;

    private static void DrawThresholds()
    {
        SaveData.LeaderboardLegendaryReqScore = Rng.Range(LegendaryReqLower, LegendaryReqUpper);
        SaveData.LeaderboardProReqScore = Rng.Range(ProReqLower, ProReqUpper);
        SaveData.LeaderboardSemiProReqScore = Rng.Range(SemiProLower, SemiProUpper);
        SaveData.LeaderboardRookieReqScore = Rng.Range(RookieLower, RookieUpper);
    }

    private void DrawRivals()
    {
        DrawTier(WeeklyLeaderboardRank.Legend, SaveData.LeaderboardLegendaryReqScore, HighestRivalScore);
        // From here down, the upper bound is one less than the next tier's threshold. With
        // thresholds of 37,000 and 90,000, Rookie rivals are drawn between 37,000 and 89,999, so
        // none reaches the SemiPro threshold.
        DrawTier(WeeklyLeaderboardRank.Pro, SaveData.LeaderboardProReqScore, SaveData.LeaderboardLegendaryReqScore - 1);
        DrawTier(WeeklyLeaderboardRank.SemiPro, SaveData.LeaderboardSemiProReqScore, SaveData.LeaderboardProReqScore - 1);
        DrawTier(WeeklyLeaderboardRank.Rookie, SaveData.LeaderboardRookieReqScore, SaveData.LeaderboardSemiProReqScore - 1);
        DrawTier(WeeklyLeaderboardRank.UnRanked, LowestRivalScore, SaveData.LeaderboardRookieReqScore - 1);
        SortWeeklyUsers();
        Save();
    }

    private void DrawTier(WeeklyLeaderboardRank tier, int fromScore, int toScore)
    {
        for (var i = 0; i < RivalsPerTier; i++)
        {
            var name = GetRandName(weeklyUserNameIDs);
            var riderId = DravCharacterBikeIds.GetRandomCharID();
            weeklyUsers.Add(new(name, LeaderboardUserType.Randomer, riderId, Rng.Range(fromScore, toScore), tier));
        }
    }

    private bool TryLoadRivals()
    {
        var names = SaveData.LeaderboardWeeklyNames;
        var scores = ReadNumbers(SaveData.LeaderboardWeeklyScores);
        var portraits = ReadNumbers(SaveData.LeaderboardWeeklyFlags);
        // One unreadable score among 25 leaves 24 numbers, and the whole league is refused, for
        // the arrays could no longer be matched by index.
        if (names.Length == 0 || scores.Count != names.Length || portraits.Count != names.Length)
        {
            Log.Warning("FakeLeaderboardManager: the saved league is damaged, so this week gets new rivals");
            return false;
        }

        foreach (var (name, score, portrait) in names.Zip(scores, portraits))
            weeklyUsers.Add(new(name, LeaderboardUserType.Randomer, RiderAtPortraitIndex(portrait), score, GetPlayerRank(score)));
        return true;
    }

    // Leaves out what is no number, which the caller notices as a short list.
    private static List<int> ReadNumbers(string[] texts)
    {
        var numbers = new List<int>();
        foreach (var text in texts)
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }
        return numbers;
    }

    private IEnumerator WaitToUpdateScores()
    {
        while (true)
        {
            // 60 ticks of 5 seconds make the 300 needed. Offline the count goes on, so an overdue
            // refresh comes at the first tick back online.
            if (TimeUntilWeeklyScoreboardRefresh >= SecondsBetweenRefreshes && GameData.IsOnline)
            {
                UpdateNPCWeeklyScores();
                TimeUntilWeeklyScoreboardRefresh = 0;
            }
            yield return RefreshTick;
            TimeUntilWeeklyScoreboardRefresh += RefreshTick.Duration;
        }
    }
}

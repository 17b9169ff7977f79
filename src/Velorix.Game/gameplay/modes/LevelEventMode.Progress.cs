using static Velorix.Game.LevelEventData;

namespace Velorix.Game;

// How the run measures up to the level's three thresholds.
public sealed partial class LevelEventMode
{
    private const float UnknownDistance = -1;
    private const float ShortestRaceTime = 0.1f;

    /// <summary>The stars stand a quarter of the progress bar apart.</summary>
    private const float StarSpacing = 0.25f;

    /// <summary>The share of the easiest threshold by which the bar runs past the hardest; for a race the reverse.</summary>
    private const float Overrun = 0.5f;

    private float segmentDistance = UnknownDistance;

    private float[] Thresholds => CurrentLevelInfo.starRequirements;

    /// <summary>A race that ends in a crash has no time, however little the clock shows.</summary>
    private bool IsRaceLost => IsRace && hasCrashed;

    /// <summary>Where a star stands on the progress bar.</summary>
    public static float GetMinProgressForIndex(int index) => index is >= 0 and < StarsPerLevel ? (index + 1) * StarSpacing : 1;

    public float GetCurrentMeasurement() => Objective switch
    {
        ObjectiveType.AirTime => GameData.airTimeThisRun,
        ObjectiveType.FinishTheRace => GameData.levelEventLevelTimer,
        ObjectiveType.Grind => GameData.grindTime,
        ObjectiveType.JumpOverObstacles => GameData.overObstacles,
        ObjectiveType.SlideUnderObstacles => GameData.underObstacles,
        ObjectiveType.ChangeLanes => GameData.laneChanges,
        ObjectiveType.TheFloorIsLava => GameData.DistanceThisRun,
        ObjectiveType.CollectCoins => GameData.CoinsCollectedOnRun,
        ObjectiveType.CollectTokens => GameData.levelEventTokensThisRun,
        ObjectiveType.ScorePoints => GameData.ScoreThisRun,
        _ => 0,
    };

    /// <summary>The stars earned so far; while a race is being ridden, those that are still within reach.</summary>
    public int GetLevelStars()
    {
        if (IsLava)
            return GetLavaProgress() >= 1 ? StarsPerLevel : 0;
        if (IsRaceLost)
            return 0;

        var (measure, stars) = (GetCurrentMeasurement(), 0);
        foreach (var threshold in Thresholds)
        {
            if (IsRace ? measure <= threshold : measure >= threshold)
                stars++;
        }

        return stars;
    }

    /// <summary>The share of the three-star goal that has been reached: 1 or more once it is met.</summary>
    public float GetLevelProgress(out int _stars)
    {
        _stars = GetLevelStars();
        if (IsLava)
            return GetLavaProgress();
        if (IsRace)
            return IsRaceLost ? 0 : Thresholds[^1] / MathF.Max(GetCurrentMeasurement(), ShortestRaceTime);
        return GetCurrentMeasurement() / Thresholds[^1];
    }

    /// <summary>The value of the progress bar, stretched so that each threshold falls on its star.</summary>
    public float GetWeightedLevelProgress()
    {
        if (IsLava)
            return GetLavaProgress() * GetMinProgressForIndex(StarsPerLevel - 1);
        if (IsRace)
            return GetRaceWeightedProgress();

        var goals = Thresholds;
        return QuartersPassed([0, goals[0], goals[1], goals[2], goals[2] + goals[0] * Overrun], GetCurrentMeasurement());
    }

    /// <summary>A race's bar starts full and drains as the time runs.</summary>
    public float GetRaceWeightedProgress()
    {
        var times = Thresholds;
        return IsRaceLost
            ? 0
            : 1 - QuartersPassed([0, times[2], times[1], times[0], times[0] + times[2] * Overrun], GameData.levelEventLevelTimer);
    }

    /// <summary>Measures the level up to its finish, once; false if its segment does not exist.</summary>
    public bool GenerateSegmentDistance()
    {
        if (segmentDistance >= 0)
            return true;
        if ((FindLevelIn(ZNSegmentManager.subwaySegments) ?? FindLevelIn(ZNSegmentManager.racingSegments)) is not { } segment)
            return false;

        var tiles = segment.definitions.TakeWhile(tile => !IsEndTile(tile.Type)).Count();
        segmentDistance = (tiles + FinishProgress) * GamePlayer.DistancePerCell;
        return true;
    }

    /// <summary>How far along the bar a value is, when the five marks are the bar's ends and its three stars.</summary>
    private static float QuartersPassed(ReadOnlySpan<float> marks, float value)
    {
        var share = 0f;
        for (var i = 1; i < marks.Length; i++)
            share += StarSpacing * Maths.Progress(marks[i - 1], marks[i], value);
        return share;
    }

    private float GetLavaProgress() => GenerateSegmentDistance() ? GameData.DistanceThisRun / segmentDistance : 0;

    private ZNSegment? FindLevelIn(SegmentList list) =>
        Array.FindLast(list.All, segment => segment.name == CurrentLevelInfo.segmentName);
}

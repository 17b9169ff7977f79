using static Velorix.Game.SegmentSpawnLoc;

namespace Velorix.Game;

/// <summary>Decides what the track ahead is made of, and queues the tiles for the <see cref="CellManager"/>.</summary>
public static partial class ZNSegmentManager
{
    public const float TimeBetweenTransitions = 30;

    private const int MostPickAttempts = 100;
    private const float FirstGameEventInterval = 5;
    private const float LevelPadLift = 0.05f;

    /// <summary>The top run speed of each bucket.</summary>
    public static readonly float[] spawnSpeeds = [0.45f, 0.50f, 0.55f, 0.60f, 0.65f, 0.70f, 0.75f, 0.80f];

    public static readonly SegmentList citySegments = new(Anywhere, City);
    public static readonly SegmentList parkSegments = new(Anywhere, Park);
    public static readonly SegmentList stuntSegments = new(Stunt);
    public static readonly SegmentList racingSegments = new(Racing);
    public static readonly SegmentList boostSegments = new(Boost, GliderOrBoost);
    public static readonly SegmentList gliderSegments = new(Glider, GliderOrBoost);
    public static readonly SegmentList gliderSegments2 = new(Glider2);
    public static readonly SegmentList fromParkTransitionSegments = new(TransitionFromPark, TransitionGeneric);
    public static readonly SegmentList fromCityTransitionSegments = new(TransitionFromCity, TransitionGeneric);
    public static readonly SegmentList megaRampSegments = new(GliderStart);
    public static readonly SegmentList skateParkSegments = new(SkatePark);
    public static readonly SegmentList skateParkStartSegments = new(SkateParkStartTransition);
    public static readonly SegmentList skateParkEndSegments = new(SkateParkEndTransition);
    public static readonly SegmentList tutorialSegments = new(Tutorial);
    public static readonly SegmentList subwaySegments = new(Rirove);

    /// <summary>The lists in which a level is looked for by name, in that order.</summary>
    private static readonly SegmentList[] NamedLists =
    [
        subwaySegments, citySegments, parkSegments, racingSegments, boostSegments, gliderSegments, gliderSegments2,
        fromParkTransitionSegments, fromCityTransitionSegments, megaRampSegments, skateParkSegments, skateParkStartSegments,
        skateParkEndSegments, tutorialSegments,
    ];

    private static readonly KRSaveInt racingSegmentsPlayedAmount = new("racingSegmentsPlayedAmount", 0);

    public static bool hasSortedLists;

    /// <summary>
    /// Whether the lists hold only the segments marked for a play-test. The designer rides them over and over, so none
    /// waits before it is dealt again.
    /// </summary>
    public static bool dealsOnlyTestedSegments;
    public static float timeSinceTransition;
    public static ZNSegment? currentRacingSegment;

    public static IReadOnlyList<SegmentList> AllLists { get; } = [.. NamedLists, stuntSegments];

    /// <summary>The first bucket that reaches the run speed. Above them all the slowest is used again.</summary>
    public static int CurrentBucket
    {
        get
        {
            for (var i = 0; i < spawnSpeeds.Length; i++)
            {
                if (GameData.PlayerSpawnSpeed <= spawnSpeeds[i])
                    return i;
            }

            return 0;
        }
    }

    public static void SortSegments()
    {
        if (!HasPlayedSkatePark)
            timeBetweenGameEvents = FirstGameEventInterval;
        foreach (var list in AllLists)
            list.Sort(spawnSpeeds);
        hasSortedLists = true;
    }

    public static void AddSegments(int _numSegments)
    {
        if (!hasSortedLists)
            SortSegments();

        var bucket = CurrentBucket;
        for (var i = 0; i < _numSegments; i++)
        {
            if (PickUsable(bucket) is { } segment)
            {
                Queue(segment);
                continue;
            }

            Log.Error($"ZNSegmentManager: no segment can be drawn for {GameData.CurrentSubTheme} in bucket {bucket}.");
            GameData.TileSpawnList.Add(KRTile.StraightEmpty);
        }
    }

    /// <summary>Queues copies of a level's tiles, fitted out for the level event.</summary>
    public static void AddSpecificSegment(string _segmentName)
    {
        var segment = FindByName(_segmentName);
        if (segment is not { canUseSegment: true })
        {
            Log.Error(segment is null
                ? "ZNSegmentManager.AddSpecificSegment() could not find requested segment with name: " + _segmentName
                : "ZNSegmentManager.AddSpecificSegment() cannot use requested segment: " + _segmentName);
            return;
        }

        GameData.isLavaActive = segment.isLavaSegment;
        foreach (var tile in segment.definitions)
        {
            Stamp(tile, segment);
            GameData.TileSpawnList.Add(CopyForLevel(tile));
        }

        Lock(segment);
    }

    public static void TryAddSpecificSegmentOfTheme(enCellSubTheme _theme)
    {
        var bucket = CurrentBucket;
        if ((_theme == enCellSubTheme.SkatePark ? ForceSkatePark(bucket) : DrawForDistrict(_theme, bucket)) is { } segment)
            Queue(segment);
        else
            Log.Error($"Could not find segment for type [{_theme}] at speed [{spawnSpeeds[bucket]}]!!!");
    }

    /// <summary>Queues a segment's tiles as a pick does.</summary>
    public static void Queue(ZNSegment segment)
    {
        // What is drawn in the level event only fills the road beyond the finish, and must not drain the level's lava.
        if (GameModeManager.currentGameMode != GameMode.LevelEvent)
            GameData.isLavaActive = segment.isLavaSegment;

        foreach (var tile in segment.definitions)
        {
            Stamp(tile, segment);
            GameData.TileSpawnList.Add(tile);
        }

        Lock(segment);
    }

    // An attempt may yield nothing and only move the state on, as when it chooses the next game event.
    private static ZNSegment? PickUsable(int bucket)
    {
        for (var attempt = 0; attempt < MostPickAttempts; attempt++)
        {
            if (Pick(bucket) is { canUseSegment: true } segment)
                return segment;
        }

        return null;
    }

    private static ZNSegment? Pick(int bucket)
    {
        if (PickForFlight(bucket) is { } flown)
            return flown;

        if (GameModeManager.currentGameMode == GameMode.Base)
        {
            if (timeSinceGameEvent >= timeBetweenGameEvents)
                return PickForGameEvent(bucket);

            var canChangeDistrict = fromParkTransitionSegments.Has(bucket) && fromCityTransitionSegments.Has(bucket);
            if (canChangeDistrict && timeSinceTransition >= TimeBetweenTransitions)
                return LeaveDistrict(bucket);
        }

        if (GameData.CurrentSubTheme == enCellSubTheme.SkatePark)
            GameData.CurrentSubTheme = enCellSubTheme.City;
        return DrawForDistrict(GameData.CurrentSubTheme, bucket);
    }

    private static ZNSegment? PickForFlight(int bucket)
    {
        if (GameData.SpawnFlightTiles && gliderSegments.Has(bucket))
        {
            EndGameEvent();
            return gliderSegments.Draw(bucket);
        }

        if (GameData.SpawnFlightTiles2 && gliderSegments2.Has(bucket))
        {
            transitionedToSkatePark = false;
            timeRunningSkatePark = 0;
            return gliderSegments2.Draw(bucket);
        }

        return GameData.SpawnBoostTiles && boostSegments.Has(bucket) ? boostSegments.Draw(bucket) : null;
    }

    /// <summary>The way out of the park or the city. The district changes when the last of its cells is built.</summary>
    private static ZNSegment? LeaveDistrict(int bucket)
    {
        timeSinceTransition = 0;
        var waysOut = GameData.CurrentSubTheme == enCellSubTheme.Park ? fromParkTransitionSegments : fromCityTransitionSegments;
        return waysOut.Draw(bucket);
    }

    private static ZNSegment? DrawForDistrict(enCellSubTheme district, int bucket) => district switch
    {
        enCellSubTheme.Park => parkSegments.Draw(bucket),
        enCellSubTheme.Tutorial => DrawTutorial(bucket),
        enCellSubTheme.Racing => currentRacingSegment = NextRace(),
        enCellSubTheme.Rirove => subwaySegments.DrawAny(),
        _ => citySegments.Draw(bucket),
    };

    private static ZNSegment? DrawTutorial(int bucket)
    {
        var tutorial = tutorialSegments.Draw(bucket);
        if (tutorial is null)
            GameData.CurrentSubTheme = enCellSubTheme.City;
        return tutorial;
    }

    // A player meets the races in order once, and at random after that.
    private static ZNSegment? NextRace() => (uint)racingSegmentsPlayedAmount.Value < racingSegments.ById.Length
        ? racingSegments.ById[racingSegmentsPlayedAmount.Value++]
        : racingSegments.DrawAny();

    private static ZNSegment? FindByName(string name)
    {
        foreach (var list in NamedLists)
        {
            Log.Info("Attempting to get specific segment from array with name " + name);
            if (Array.Find(list.All, segment => segment.name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found)
                return found;
        }

        return null;
    }

    private static void Stamp(KRTile tile, ZNSegment segment)
    {
        tile.MinSpawn = segment.minSpawnDistance;
        tile.MaxSpawn = segment.maxSpawnDistance;
        tile.Segment = segment.name;
        tile.segmentID = segment.segmentID;
        tile.spawnAllPowerups = segment.alwaysSpawnPowerups;
    }

    private static KRTile CopyForLevel(KRTile tile)
    {
        var copy = tile.Copy();
        if (copy.Type == enCellType.RacingFinishLine)
            copy.Type = enCellType.LevelEventEnd;
        copy.Obstacles = Array.ConvertAll(tile.Obstacles, obstacle =>
            obstacle.Type is >= ZNObstacleType.RacingPadGreen and <= ZNObstacleType.RacingPadRedDouble
                ? obstacle.Moved(Vector3.Up * LevelPadLift)
                : obstacle);
        return copy;
    }

    // The lock runs on the loader, which lives exactly as long as the segments that it read. A designer rides the segments
    // of a play-test or of a level folder over and over, so none of them waits: a folder of one city segment would leave
    // the street bare while it did.
    private static void Lock(ZNSegment segment)
    {
        if (dealsOnlyTestedSegments || LevelFiles.Folder is not null)
            return;
        if (segment.timeUntilNextAllowed > 0 && GameData.CurrentSubTheme is not (enCellSubTheme.Racing or enCellSubTheme.Rirove))
            KRSegmentLoader.Instance?.StartRoutine(segment.LockSegmentForTime(segment.timeUntilNextAllowed));
    }
}

namespace Velorix.Tools;

/// <summary>
/// The first seconds of every way a run can begin, ridden by nobody: a new player must have time to find the keys.
/// </summary>
public static class StartRides
{
    /// <summary>From the moment the rider sets off, or the level's count-down ends.</summary>
    public const float SurvivableSeconds = 6;

    /// <summary>The riding time within which no stretch of road may come round again.</summary>
    public const float FreshSeconds = 60;

    private const float LongestWait = 30;

    /// <summary>Rides each segment that can open an endless run, dealt first and then again and again.</summary>
    public static RideResult[] Endless(int share, int shares)
    {
        using var session = new RideSession();
        var city = ZNSegmentManager.citySegments;
        var dealt = city.All;
        ZNSegmentManager.SortSegments();

        // A run sets off at the lowest speed, which the first bucket holds.
        var openers = city[0];
        return [.. openers.Where((_, place) => place % shares == share).Select(opener => Open(session, opener, dealt))];
    }

    /// <summary>Rides each way into the skate park that a run started from the missions map can open with.</summary>
    public static RideResult[] SkatePark()
    {
        using var session = new RideSession();
        var gates = ZNSegmentManager.skateParkStartSegments;
        var dealt = gates.All;
        var unlocked = SaveData.SkateParkUnlocked;
        SaveData.SkateParkUnlocked = true;
        ZNSegmentManager.SortSegments();
        var results = gates[0].Select(gate =>
        {
            gates.Fill([Resting(gate)]);
            ZNSegmentManager.SortSegments();
            session.StartRun(MenuMissionsMap.RideIntoSkatePark);
            var fault = CellManager.Instance.cells.Any(cell => cell.tileDefinition?.Segment == gate.name)
                ? Crash(session)
                : "the run did not begin at the gate";
            return session.Result($"Start of a run in the skate park on \"{gate.name}\"", fault);
        }).ToArray();
        gates.Fill(dealt);
        ZNSegmentManager.SortSegments();
        SaveData.SkateParkUnlocked = unlocked;
        return results;
    }

    /// <summary>
    /// Has the bot ride the first minutes of a run, and counts the segments of the districts that came round again within a
    /// minute. Which comes next is left to chance, so that is a figure to watch; but a segment that a run opens with waits
    /// before it is dealt again, so one of those coming round within the minute is a fault.
    /// </summary>
    public static RideResult Variety(int seed, float frameTime)
    {
        using var session = new RideSession(seed);
        session.Bot = new RiderBot(RideGoals.Collect);
        session.Game.Host.FrameTime = frameTime;
        session.StartRun();

        var openers = ZNSegmentManager.citySegments[0].Select(segment => segment.name).ToHashSet();
        var districts = new[] { ZNSegmentManager.citySegments, ZNSegmentManager.parkSegments }
            .SelectMany(list => list.All).Select(segment => segment.name).ToHashSet();
        var lastMet = new Dictionary<string, float>();
        var returns = new List<(string Name, float After)>();
        StCell? last = null;
        session.RideUntil(Note, FreshSeconds * 2);

        var figures = $"{lastMet.Count} segments, {returns.Count} again within {FreshSeconds:0} s";
        if (returns.Count > 0)
            figures += $", soonest \"{returns.MinBy(back => back.After).Name}\" after {returns.Min(back => back.After):0} s";
        var fault = RideSession.HasCrashed ? $"crashed on {RideSession.Place}" : null;
        if (returns.FirstOrDefault(back => openers.Contains(back.Name)) is { Name: not null } opener)
            fault ??= $"\"{opener.Name}\", which a run opens with, came round again after {opener.After:0} s";
        return session.Result($"Variety of a run, seed {seed}", fault) with { Figures = figures };

        bool Note()
        {
            var cell = GameData.PlayerCurrentCell;
            var segment = cell?.tileDefinition?.Segment ?? "";
            var entered = cell != last && districts.Contains(segment) && cell!.neighbourSouth?.tileDefinition?.Segment != segment;
            last = cell;
            if (!entered)
                return RideSession.HasCrashed;

            var now = GameData.timeRunningThisRun;
            if (lastMet.TryGetValue(segment, out var before) && now - before < FreshSeconds)
                returns.Add((segment, now - before));
            lastMet[segment] = now;
            return RideSession.HasCrashed;
        }
    }

    /// <summary>Leaves the rider alone, and says how he crashed if he did within the limit.</summary>
    /// <remarks>The seconds are counted from the first frame in which he moves, as the camera may hold him before that.</remarks>
    public static string? Crash(RideSession session)
    {
        session.Bot = null;
        var start = GameData.PlayerPosition.Z;
        var setOff = float.NaN;
        session.RideUntil(IsOver, LongestWait);
        var seconds = GameData.timeRunningThisRun - setOff;
        return RideSession.HasCrashed ? $"an idle rider crashed {seconds:0.0} s after setting off, on {RideSession.Place}" : null;

        bool IsOver()
        {
            if (float.IsNaN(setOff) && GameData.PlayerPosition.Z != start)
                setOff = GameData.timeRunningThisRun;
            return RideSession.HasCrashed || GameData.timeRunningThisRun - setOff >= SurvivableSeconds;
        }
    }

    private static RideResult Open(RideSession session, ZNSegment opener, ZNSegment[] dealt)
    {
        ZNSegmentManager.citySegments.Fill([Resting(opener)]);
        ZNSegmentManager.SortSegments();
        session.StartRun();
        var fault = Crash(session);
        ZNSegmentManager.citySegments.Fill(dealt);
        ZNSegmentManager.SortSegments();
        return session.Result($"Start of a run on \"{opener.name}\"", fault);
    }

    // Dealt on its own, the segment must be free to follow itself.
    private static ZNSegment Resting(ZNSegment segment) => new()
    {
        name = segment.name,
        definitions = segment.definitions,
        segmentID = segment.segmentID,
        location = segment.location,
        minSpawnDistance = segment.minSpawnDistance,
        maxSpawnDistance = segment.maxSpawnDistance,
    };
}

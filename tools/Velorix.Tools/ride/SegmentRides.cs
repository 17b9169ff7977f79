namespace Velorix.Tools;

/// <summary>
/// Rides each segment of the endless track by itself, at the lowest and the highest speed at which it is dealt.
/// </summary>
public static class SegmentRides
{
    private const float LowestSpeed = 0.3f;
    private const float HighestSpeed = 0.9f;
    private const float LongestRide = 180;

    /// <summary>A race runs from its slowest, just after a crash, to its fastest, on nitro.</summary>
    private static readonly float[] RaceSpeeds = [0.3f, 0.55f];

    /// <summary>Rides every <paramref name="shares"/>-th of the segments whose names contain the filter.</summary>
    public static RideResult[] Run(string filter, int share, int shares, float frameTime)
    {
        using var session = new RideSession();
        session.Game.Host.FrameTime = frameTime;
        var rides = Listed().Where(ride => ride.Segment.name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        RideSession.ClearTheRoad();
        SaveData.Helmet = 0;
        return [.. rides.Where((_, index) => index % shares == share).Select(ride => Ride(session, ride.Segment, ride.Speed))];
    }

    /// <summary>The names by which a filter picks out what <see cref="Run"/> and <see cref="Tutorial"/> ride.</summary>
    public static IEnumerable<string> Names() =>
        [nameof(Tutorial), .. Listed().Select(ride => ride.Segment.name).Distinct()];

    /// <summary>The tutorial, up to its finish line. Its one crash is part of the helmet's lesson.</summary>
    public static RideResult Tutorial(float frameTime)
    {
        using var session = new RideSession(save: Saves.New);
        session.Game.Host.FrameTime = frameTime;
        session.Bot = new RiderBot();
        session.Game.StartRun();

        session.RideUntil(() => RideSession.HasCrashed || TutorialTiles.IsFinishLine(GamePlayer.CurrentTileName), LongestRide);
        var fault = TutorialTiles.IsFinishLine(GamePlayer.CurrentTileName) ? null : $"ended on {RideSession.Place}";
        return session.Result("Tutorial", fault);
    }

    // The tutorial and the event levels have modes of their own, and are ridden in those.
    private static IEnumerable<(ZNSegment Segment, float Speed)> Listed() => ZNSegmentManager.AllLists
        .Except([ZNSegmentManager.tutorialSegments, ZNSegmentManager.subwaySegments, ZNSegmentManager.racingSegments])
        .SelectMany(list => list.All.SelectMany(segment => SpeedsOf(segment, list), (segment, speed) => (segment, speed)))
        .GroupBy(ride => ride.segment, ride => ride.speed)
        .SelectMany(speeds => new[] { speeds.Min(), speeds.Max() }, (speeds, speed) => (speeds.Key, speed))
        .Concat(ZNSegmentManager.racingSegments.ById.SelectMany(_ => RaceSpeeds, (track, speed) => (track, speed)));

    /// <summary>The ends of every bucket from which the segment can be drawn. The first also serves above the last.</summary>
    private static IEnumerable<float> SpeedsOf(ZNSegment segment, SegmentList list)
    {
        var tops = ZNSegmentManager.spawnSpeeds;
        return Enumerable.Range(0, tops.Length)
            .Where(bucket => list[list.Has(bucket) ? bucket : 0].Contains(segment))
            .SelectMany(bucket => bucket == 0 ? [LowestSpeed, HighestSpeed] : tops[(bucket - 1)..(bucket + 1)]);
    }

    private static enCellSubTheme DistrictOf(ZNSegment segment) => segment.location switch
    {
        SegmentSpawnLoc.Park or SegmentSpawnLoc.TransitionFromPark or SegmentSpawnLoc.Stunt => enCellSubTheme.Park,
        _ => enCellSubTheme.City,
    };

    private static RideResult Ride(RideSession session, ZNSegment segment, float speed)
    {
        session.Bot = new RiderBot();
        session.HeldSpeed = speed;
        session.StartRun();
        GameData.CurrentSubTheme = DistrictOf(segment);

        var end = RideSession.Deal(segment)[^1].cellPosition.Z + KRTile.Length;
        var stumbledAt = "";
        var over = session.RideUntil(IsOver, LongestRide);
        var fault = RideSession.HasCrashed ? $"crashed on {RideSession.Place}"
            : stumbledAt.Length > 0 ? $"stumbled on {stumbledAt}"
            : over ? null : $"stuck on {RideSession.Place}";
        return session.Result($"{segment.location} \"{segment.name}\" at {speed:0.00}", fault);

        bool IsOver()
        {
            if (GamePlayer.Instance.stumble > 0 && !GameData.stuntJumpArea && stumbledAt.Length == 0)
                stumbledAt = RideSession.Place;
            return RideSession.HasCrashed || GameData.PlayerPosition.Z > end;
        }
    }
}

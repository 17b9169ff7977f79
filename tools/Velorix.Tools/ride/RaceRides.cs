namespace Velorix.Tools;

/// <summary>Races on the real tracks in racing mode, started as from the developer options, the bot riding to a skill.</summary>
public static class RaceRides
{
    /// <summary>Far longer than any track takes, with its start and its roll-out.</summary>
    private const float LongestRace = 240;

    private const float LongestStart = 30;

    /// <summary>
    /// From the beginner who looks away from the road and rides into whatever comes, through the careful rider who keeps
    /// clear of trouble, to the one who takes every pad, and buys the nitro before the race and fires it whenever the meter
    /// is full.
    /// </summary>
    public static readonly RaceSkill Keen = new("Keen", new RideGoals { SecondOnPads = 4 }, FiresNitro: false);

    public static readonly RaceSkill[] Skills =
    [
        new("Novice", new RideGoals { SecondOnPads = -8 }, FiresNitro: false, Lapses: (0.5f, 3)),
        new("Beginner", new RideGoals { SecondOnPads = -6 }, FiresNitro: false, Lapses: (1, 2)),
        new("Learner", new RideGoals { SecondOnPads = -4 }, FiresNitro: false, Lapses: (2, 2)),
        new("Casual", new RideGoals { SecondOnPads = -1 }, FiresNitro: false, Lapses: (3, 1)),
        new("Steady", RideGoals.Survive, FiresNitro: false),
        Keen,
        new("Bold", new RideGoals { SecondOnPads = 8 }, FiresNitro: false),
        new("Ace", new RideGoals { SecondOnPads = 8 }, FiresNitro: true),
    ];

    /// <summary>The skill at which a new player rides: the slowest above the beginners who look away.</summary>
    public static RaceSkill Newcomer => Skills[3];

    /// <summary>Seconds minded between two lapses of a rider who otherwise minds the road all the time.</summary>
    private static readonly float[] RareLapses = [8, 4];

    /// <summary>How much more a rider who minds the road all the time goes for the pads in its keener ride.</summary>
    private const float KeenerOnPads = 2;

    private static readonly float[] MoreOrLessMinded = [0.7f, 1.4f];

    /// <summary>
    /// Every skill ridden several ways, so that each track has rides all along the spread of times, close to any player's:
    /// as it is, and by a beginner minding the road a little less and a little more, or by a careful rider looking away now
    /// and then, or going a little more for the pads.
    /// </summary>
    public static readonly RaceSkill[] Ladder = [.. Skills.SelectMany(Variants)];

    private static IEnumerable<RaceSkill> Variants(RaceSkill skill)
    {
        yield return skill;
        if (skill.Lapses is var (minded, missed))
        {
            foreach (var (index, share) in MoreOrLessMinded.Index())
                yield return skill with { Name = $"{skill.Name} {index + 2}", Lapses = (minded * share, missed) };
            yield break;
        }

        foreach (var (index, seconds) in RareLapses.Index())
            yield return skill with { Name = $"{skill.Name} {index + 2}", Lapses = (seconds, 1) };
        yield return skill with
        {
            Name = $"{skill.Name} {RareLapses.Length + 2}",
            Goals = skill.Goals with { SecondOnPads = skill.Goals.SecondOnPads + KeenerOnPads },
        };
    }

    /// <summary>The race tracks of the shipped level files, for use inside a sandbox.</summary>
    public static ZNSegment[] LoadTracks()
    {
        GameContent.Register();
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        if (!KRTileLoader.Load("ServerData_tiles") || !KRSegmentLoader.Load("ServerData_segments"))
            throw new StartupException("The level files do not load.");
        ZNSegmentManager.SortSegments();
        return ZNSegmentManager.racingSegments.ById;
    }

    /// <summary>A race on its own phone, and the payload of the ghost that the race recorded, or null if it failed.</summary>
    public static (RideResult Result, string? Payload) Race(int trackId, RaceSkill skill, float frameTime)
    {
        using var session = new RideSession();
        session.Game.Host.FrameTime = frameTime;
        var name = $"Race {trackId} ridden {skill.Name.ToLowerInvariant()}";
        if (ZNSegmentManager.racingSegments.ById.FirstOrDefault(track => track.segmentID == trackId) is not { } track)
            return (new RideResult(name, "there is no such track"), null);

        // The first race is dealt its track by id, so with only this one in the list, this one is raced.
        ZNSegmentManager.racingSegments.Fill([track]);
        ZNSegmentManager.racingSegments.Sort(ZNSegmentManager.spawnSpeeds);
        AddPacers(trackId);

        // A racing name chosen before, so that the race does not stop to ask for one.
        var game = session.Game;
        SaveData.RacingModePlayerName = "Rider";
        GameData.startRaceWithNitro = skill.FiresNitro;
        NMenuManager.Instance.ClearToMainMenu(false);
        GameModeManager.Instance.SwitchModes(GameMode.Racing);
        if (!game.Player.StepUntil(IsRacing, LongestStart))
            return (session.Result(name, "the race never started"), null);

        session.Bot = skill.NewBot();
        var fault = RideToTheEnd(session, skill);
        if (fault is null && !game.Player.StepUntil(() => RacingMode.Instance.racingFadeRoutine is null, LongestStart))
            fault = "the finish never ended";
        var payload = fault is null ? RacingGhostManager.Instance.CreateGhostDataJSON(trackId) : null;
        var time = RacingModeManager.Instance.CurrentRaceTime.TotalSeconds;
        var race = RacingModeManager.Instance;
        var figures = $"{time:0.000} s, {race.timesCrashedThisRun} crashes, {race.greenPadsHitThisRun} green and {race.redPadsHitThisRun} red pads";
        return (session.Result(name, fault) with { Figures = figures }, payload);
    }

    private static bool IsRacing() => GameModeManager.CurrentModeType == GameMode.Racing && GameData.raceRunning &&
        GameData.GameState == GameState.Playing && GamePlayer.Instance.createdPlayerModels;

    private static string? RideToTheEnd(RideSession session, RaceSkill skill)
    {
        var player = session.Game.Player;
        var nitro = NMenuManager.Instance.menuRacingPlay.nitroButton;
        var limit = Time.RealNow + LongestRace;
        while (Time.RealNow < limit)
        {
            var wantsNitro = () => skill.FiresNitro && RacingModeManager.Instance.CanActivateBoost && player.CanTap(nitro);
            session.RideUntil(() => !GameData.raceRunning || RideSession.HasCrashed || wantsNitro(), limit - Time.RealNow);
            if (RideSession.HasCrashed)
                return $"crashed on {RideSession.Place}";
            if (RacingMode.Instance.racingFadeRoutine is not null)
                return null;
            if (!GameData.raceRunning)
                return $"left the race on {RideSession.Place}";
            if (wantsNitro())
                player.Tap(nitro);
        }

        return $"still racing on {RideSession.Place}";
    }

    /// <summary>Without backups of its own or of the first track, a race would find no opponents; two that stand still do.</summary>
    private static void AddPacers(int trackId)
    {
        if (RacingGhostManager.GetBackupGhostGhostForSegment(trackId).Count > 0)
            return;
        foreach (var pacer in (string[])["pacer 1", "pacer 2"])
        {
            var text = $$"""{"Username": "","SegmentID": {{trackId}},"LevelTime": "999","Snapshot": []}""";
            var payload = RacingGhostManager.ConvertToGZip(text);
            Assets.Register($"{RacingGhostManager.BackupFolder}{trackId}/{pacer}", () => new TextSource(payload));
        }
    }
}

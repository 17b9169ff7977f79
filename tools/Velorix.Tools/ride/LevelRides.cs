using static Velorix.Game.LevelEventData;

namespace Velorix.Tools;

/// <summary>Rides the event levels: the bot must earn three stars on each, and a rider who does nothing must not.</summary>
public static class LevelRides
{
    private const float LongestRide = 150;

    /// <summary>
    /// The bot is to take the line that a level was drawn for. A jump or a change of lane is worth less than its swipe, so
    /// hopping or weaving along an empty road cannot hide a level that offers too little.
    /// </summary>
    public static RideGoals GoalsFor(ObjectiveType objective) => objective switch
    {
        ObjectiveType.AirTime => new() { SecondInAir = 1.15f },
        ObjectiveType.FinishTheRace => new() { SecondOnPads = 60 },
        ObjectiveType.Grind => new() { SecondOnRails = 6 },
        ObjectiveType.JumpOverObstacles => new() { JumpOver = 6 },
        ObjectiveType.SlideUnderObstacles => new() { SlideUnder = 6 },
        ObjectiveType.ChangeLanes => new() { LaneChange = 0.5f, Coin = 0.6f },
        ObjectiveType.TheFloorIsLava => RideGoals.Survive,
        ObjectiveType.CollectTokens => new() { Pickup = 12 },
        _ => RideGoals.Collect,
    };

    /// <summary>Rides every <paramref name="shares"/>-th of the levels whose titles contain the filter.</summary>
    public static RideResult[] Run(string filter, int share, int shares, float frameTime)
    {
        using var session = new RideSession();
        session.Game.Host.FrameTime = frameTime;
        var levels = Enumerable.Range(0, GetLevelCount)
            .Where(index => TitleOf(index).Contains(filter, StringComparison.OrdinalIgnoreCase));
        return [.. levels.Where((_, place) => place % shares == share).SelectMany(index => RidesOf(session, index))];
    }

    /// <summary>The titles by which a filter picks out what <see cref="Run"/> rides.</summary>
    public static IEnumerable<string> Titles() => Enumerable.Range(0, GetLevelCount).Select(TitleOf);

    private static string TitleOf(int index) => $"Event level {index + 1:00} \"{GetLevelInfoForIndex(index).segmentName}\"";

    // The difficulty sets the pace of a lane change: slowest on the hardest, and counted differently on each.
    private static IEnumerable<RideResult> RidesOf(RideSession session, int index)
    {
        var difficulties = GetLevelInfoForIndex(index).objectiveType == ObjectiveType.ChangeLanes
            ? Enum.GetValues<AdaptiveGameplayMode>()
            : [AdaptiveGameplayMode.Hard];
        return [.. difficulties.Select(difficulty => Win(session, index, difficulty)), Idle(session, index), Start(session, index)];
    }

    private static RideResult Win(RideSession session, int index, AdaptiveGameplayMode difficulty)
    {
        AdaptiveGameplayManager.Instance!.GameplayMode = difficulty;
        GetLevelDataForIndex(index).StarsEarned = 0;
        var bot = new RiderBot(GoalsFor(GetLevelInfoForIndex(index).objectiveType));
        var (measure, seconds, mishap) = Ride(session, index, bot);

        var stars = GetLevelDataForIndex(index).StarsEarned;
        var fault = mishap ?? (stars < StarsPerLevel ? $"earned {stars} stars" : null);
        var level = LevelEventMode.Instance;
        var goal = level.IsLava ? "the finish" : $"{level.CurrentLevelInfo.starRequirements[^1]}";
        return new RideResult($"{TitleOf(index)}, {difficulty}", fault)
        {
            Seconds = seconds,
            Inputs = bot.Inputs,
            ShortestGap = bot.ShortestGap,
            Figures = $"{level.Objective} {measure:0.#} against {goal}",
        };
    }

    private static RideResult Idle(RideSession session, int index)
    {
        GetLevelDataForIndex(index).StarsEarned = 0;
        var (_, seconds, mishap) = Ride(session, index, null);
        var won = GetLevelDataForIndex(index).StarsEarned == StarsPerLevel;
        var fault = won ? "earned three stars" : null;
        return new RideResult($"{TitleOf(index)}, idle", fault) { Seconds = seconds };
    }

    /// <summary>The first seconds of the level, in which a new player is still finding the keys.</summary>
    private static RideResult Start(RideSession session, int index)
    {
        session.Game.StartLevel(index);
        var fault = StartRides.Crash(session);
        Leave(LevelEventMode.Instance);
        return new RideResult($"{TitleOf(index)}, start", fault) { Seconds = GameData.levelEventLevelTimer };
    }

    private static (float Measure, float Seconds, string? Mishap) Ride(RideSession session, int index, RiderBot? bot)
    {
        var level = LevelEventMode.Instance;
        session.Bot = bot;
        session.Game.StartLevel(index);

        string? mishap = null;
        if (!session.RideUntil(IsOver, LongestRide))
            mishap = $"stuck on {RideSession.Place}";

        var outcome = (level.GetCurrentMeasurement(), GameData.levelEventLevelTimer, mishap);
        Leave(level);
        return outcome;

        bool IsOver()
        {
            if (!level.hasFinished && (RideSession.HasCrashed || GamePlayer.Instance.stumble > 0))
                mishap ??= $"{(RideSession.HasCrashed ? "crashed" : "stumbled")} on {RideSession.Place}";
            return level.hasFinished || RideSession.HasCrashed;
        }
    }

    // A level that is not finished ends as crashed, without the offer of a revive and the screens that follow it.
    private static void Leave(LevelEventMode level)
    {
        if (level.hasFinished)
            return;
        GamePlayer.Instance.StopRoutines();
        GamePlayer.Instance.ResetSaveData();
        level.LevelFailed();
    }
}

/*
 * Chooses the endless run's special events and draws their segments, keeping the timers that say
 * when one is due. In the base mode, Pick turns to PickForGameEvent once timeSinceGameEvent
 * reaches timeBetweenGameEvents; the first such pick only settles the event type, and later ones
 * draw its segments. A null result is normal here: PickUsable tries again with the state already
 * moved on. The state is static and shared with the other half of the class, which also ends
 * events when flight tiles are drawn.
 */
namespace Velorix.Game;

// The endless run's cycle of mega ramps, skate-park visits and stunt areas, and the timers that drive it.
public static partial class ZNSegmentManager
{
    private const int MostEventDraws = 10;

    /// <summary>The seconds that must be left before the next game event for it not to be postponed.</summary>
    private const float PostponeMargin = 20;

    private static readonly KRSaveBool _hasPlayedSkatepark = new("HasSeenSkatePark", false);

    public static GameEventType previousGameEventType;
    public static GameEventType currentGameEventType;
    public static float timeSinceGameEvent;
    public static float timeBetweenGameEvents = KRRemoteConfigData.SkateParkInterval;
    public static float skateParkDuration = KRRemoteConfigData.SkateParkDuration;
    public static float timeRunningSkatePark;

    /// <summary>
    /// Tells entering the park from staying in it: set with the start segment and cleared by
    /// EndGameEvent or by a pick of second glider tiles.
    /// </summary>
    private static bool transitionedToSkatePark;

    public static bool HasPlayedSkatePark
    {
        get => _hasPlayedSkatepark.Value;
        set => _hasPlayedSkatepark.Value = value;
    }

    /// <summary>
    /// SortSegments shortens the interval for a player who has not yet visited the park, so calling
    /// this after it undoes that.
    /// </summary>
    public static void InitValues()
    {
        timeBetweenGameEvents = KRRemoteConfigData.SkateParkInterval;
        skateParkDuration = KRRemoteConfigData.SkateParkDuration;
    }

    public static void Update()
    {
        if (GameData.GameState != GameState.Playing && GameData.IsPaused)
            return;

        var rider = GamePlayer.GamePlayerPlayerState;
        var hasLearnt = SaveData.CompletedOnboarding && SaveData.CompletedTutorial;
        if (hasLearnt && GameData.CanUpdateGameEventSpawnTime && rider != PlayerState.Flying)
            timeSinceGameEvent += Time.Delta;
        // Counts from the moment the event is chosen, but EnterSkatePark zeroes it, so only time
        // since the entrance was drawn decides the exit.
        if (currentGameEventType == GameEventType.SkatePark && rider != PlayerState.Dead)
            timeRunningSkatePark += Time.Delta;
        if (GameData.CanUpdateEventTokenSpawnTime && EventManager.Instance.Exists())
            EventManager.Instance.timeSinceLastToken += Time.Delta;
        timeSinceTransition += Time.Delta;
    }

    /// <summary>Ends whatever game event is under way.</summary>
    public static void ResetData()
    {
        // Must come before EndGameEvent, which clears the flag read here.
        if (GameData.CanUpdateSkateParkRunTime)
            GameData.CurrentSubTheme = enCellSubTheme.City;
        EndGameEvent();
        GameData.CanUpdateEventTokenSpawnTime = true;
        timeSinceTransition = 0;
        timeRunningSkatePark = 0;
    }

    /// <summary>Also postpones the next game event by <paramref name="_time"/> seconds if it is nearly due.</summary>
    public static void ResetData(float _time)
    {
        ResetData();
        // With an interval of 60 and a _time of 10, a timer at 35 gives 65 and drops to 25, while
        // one at 25 gives 55 and is left alone.
        if (timeSinceGameEvent + _time + PostponeMargin >= timeBetweenGameEvents)
            timeSinceGameEvent -= _time;
    }

    public static GameEventType SetRandomEventType()
    {
        if (SaveData.CompletedTutorial && SaveData.SkateParkUnlocked && !HasPlayedSkatePark)
            return GameEventType.SkatePark;

        var type = DrawEventType();
        Log.Info($"Spawn new game event. New = {type}, Old = {previousGameEventType}");
        return previousGameEventType = type;
    }

    private static GameEventType DrawEventType()
    {
        // Redraws a repeat of the last event or a locked park. After a mega ramp with the park
        // locked, only Stunts passes, so the tries are bounded and the ramp may then repeat.
        for (var i = 0; i < MostEventDraws; i++)
        {
            var type = (GameEventType)Rng.Range((int)GameEventType.MegaRamp, (int)GameEventType.Stunts + 1);
            if (type != previousGameEventType && (type != GameEventType.SkatePark || SaveData.SkateParkUnlocked))
                return type;
        }

        return GameEventType.MegaRamp;
    }

    private static ZNSegment? PickForGameEvent(int bucket)
    {
        if (currentGameEventType != GameEventType.None)
            return SpawnGameEvent(bucket);
        currentGameEventType = SetRandomEventType();
        return null;
    }

    private static ZNSegment? SpawnGameEvent(int bucket) => currentGameEventType switch
    {
        GameEventType.Stunts => SpawnStunts(bucket),
        GameEventType.SkatePark => SpawnSkatePark(bucket),
        _ => SpawnMegaRamp(bucket),
    };

    private static ZNSegment? SpawnMegaRamp(int bucket)
    {
        // Checked even outside the park district, where the ramp can begin at once. Inside it the
        // way out is drawn first, and the timer stays due so that later picks return here.
        if (!fromParkTransitionSegments.Has(bucket))
            return SkipGameEvent();
        return GameData.CurrentSubTheme == enCellSubTheme.Park ? LeaveDistrict(bucket) : BeginSetPiece(megaRampSegments, bucket);
    }

    private static ZNSegment? SpawnStunts(int bucket)
    {
        // The mirror of the mega ramp: stunts begin only in the park district, so from elsewhere
        // the way there is drawn first.
        if (!fromCityTransitionSegments.Has(bucket))
            return SkipGameEvent();
        return GameData.CurrentSubTheme == enCellSubTheme.Park ? BeginSetPiece(stuntSegments, bucket) : LeaveDistrict(bucket);
    }

    private static ZNSegment? SpawnSkatePark(int bucket)
    {
        if (!skateParkStartSegments.Has(bucket) || !SaveData.SkateParkUnlocked)
            return FallBackToMegaRamp(bucket);

        if (!HasPlayedSkatePark)
            HasPlayedSkatePark = true;

        // The way out of the park drops all that is queued behind it, so the visit starts only once that is built.
        if (!transitionedToSkatePark)
            return GameData.CurrentSubTheme == enCellSubTheme.Park ? LeaveDistrict(bucket) : EnterSkatePark(bucket);

        // With a duration of 30, a pick at 29.9 seconds draws another park segment and one at 30
        // draws the exit.
        if (timeRunningSkatePark < skateParkDuration && skateParkSegments.Has(bucket))
            return skateParkSegments.Draw(bucket);
        if (timeRunningSkatePark >= skateParkDuration && skateParkEndSegments.Has(bucket))
            return LeaveSkatePark(bucket);

        Log.Error("ZNSEGMENTEXCEPTION: Couldn't get a Skate Park segment. Attempt a mega ramp");
        return FallBackToMegaRamp(bucket);
    }

    private static ZNSegment? ForceSkatePark(int bucket)
    {
        previousGameEventType = currentGameEventType = GameEventType.SkatePark;
        // Puts the timer past due, so that Pick keeps returning to the park after this first
        // segment.
        timeSinceGameEvent = timeBetweenGameEvents + 1;
        return SpawnSkatePark(bucket);
    }

    // The event timer stays due throughout the visit, which is what brings every pick back to the skate park.
    private static ZNSegment? EnterSkatePark(int bucket)
    {
        transitionedToSkatePark = true;
        timeRunningSkatePark = 0;
        GameData.CanUpdateGameEventSpawnTime = false;
        GameData.CanUpdateSkateParkRunTime = true;
        return skateParkStartSegments.Draw(bucket);
    }

    private static ZNSegment? LeaveSkatePark(int bucket)
    {
        EndGameEvent();
        timeRunningSkatePark = 0;
        timeSinceGameEvent = 0;
        // Replaces the short first interval that SortSegments may have set.
        timeBetweenGameEvents = KRRemoteConfigData.SkateParkInterval;
        return skateParkEndSegments.Draw(bucket);
    }

    private static ZNSegment? FallBackToMegaRamp(int bucket)
    {
        currentGameEventType = GameEventType.MegaRamp;
        return SpawnMegaRamp(bucket);
    }

    // The rider restarts the event timer on reaching the set piece.
    private static ZNSegment? BeginSetPiece(SegmentList list, int bucket)
    {
        // Sends the following picks back to ordinary district segments, though
        // currentGameEventType stays set until EndGameEvent runs.
        timeSinceGameEvent = 0;
        timeSinceTransition = 0;
        GameData.CanUpdateGameEventSpawnTime = false;
        return list.Draw(bucket);
    }

    /// <summary>
    /// Gives up the event for a full interval. As the timer is no longer due, the retry after this
    /// null draws an ordinary segment.
    /// </summary>
    private static ZNSegment? SkipGameEvent()
    {
        timeSinceGameEvent = 0;
        currentGameEventType = GameEventType.None;
        return null;
    }

    /// <summary>
    /// Leaves the timers alone, so a caller that wants a full wait before the next event must zero
    /// timeSinceGameEvent itself, as LeaveSkatePark does.
    /// </summary>
    private static void EndGameEvent()
    {
        currentGameEventType = GameEventType.None;
        transitionedToSkatePark = false;
        GameData.CanUpdateSkateParkRunTime = false;
        GameData.CanUpdateGameEventSpawnTime = true;
    }
}

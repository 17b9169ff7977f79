namespace Velorix.Game;

/// <summary>The level event: its 30 levels, the stars earned on them, its five prizes and the window in which it runs.</summary>
/// <remarks>The component outlives scenes and only keeps the countdown going.</remarks>
public sealed partial class LevelEventData : Component
{
    private const string EndedText = "Event Ended";

    private static readonly Wait Tick = Wait.Seconds(1);

    private static LevelEventData? instance;
    private static EventRemoteConfigData? configData;
    private static Action<string, bool>? eventTimerUpdatedAction;

    private (int Count, string? Unit) timeLeftShown;

    static LevelEventData() => KRSaveUtility.ResetIsLoaded += ForgetStarsCount;

    public static string GetLatestTimerText { get; private set; } = "";

    public static bool IsEventActive =>
        configData is not null
        && GameData.DateTimeNow >= configData.eventStartDate
        && GameData.DateTimeNow <= configData.eventEndDate;

    public static void Create(bool _mainScene)
    {
        if (instance is null)
        {
            instance = Stage.Keep(new Node(nameof(LevelEventData))).Add(new LevelEventData());
            instance.CreatedInstance();
        }
        if (_mainScene)
            UpdatePrizeData();
    }

    /// <summary>Reads the window and the thresholds, once: a later fetch does not move an event under the player.</summary>
    public static void UpdateEventConfigData()
    {
        if (instance is null || configData is not null)
            return;
        configData = new EventRemoteConfigData(KRRemoteConfigData.EventData);
        foreach (var prize in prizeDataArray)
            prize.starsToUnlock = configData.starsRequired[prize.prizeIndex];
    }

    public static bool IsEventIncoming(out DateTime _eventStartDate)
    {
        _eventStartDate = configData?.eventStartDate ?? DateTime.MinValue;
        return _eventStartDate > Clock.Now;
    }

    /// <summary>The listener hears the countdown text, and whether the event is still running.</summary>
    public static void AddLevelTimerListener(Action<string, bool> listener) => eventTimerUpdatedAction += listener;

    public static void RemoveLevelTimerListener(Action<string, bool> listener) => eventTimerUpdatedAction -= listener;

    public static void ClearAllLevelTimerListeners() => eventTimerUpdatedAction = null;

    private static (int Count, string Unit) InLargestUnit(TimeSpan span) => span switch
    {
        { Days: > 0 } => (span.Days, "Day"),
        { Hours: > 0 } => (span.Hours, "Hour"),
        { Minutes: > 0 } => (span.Minutes, "Min"),
        _ => (span.Seconds, "Sec"),
    };

    private static void ClaimPrizesLeftOver()
    {
        ClaimAllUnclaimedPrizes();

        // A rider or bike that is won becomes the selected one.
        NMenuManager.Instance.menuMain2.CreateMenuCharacter();
    }

    private void CreatedInstance()
    {
        UpdateEventConfigData();
        StartRoutine(ISlowUpdate());
    }

    private IEnumerator ISlowUpdate()
    {
        var wasActive = true;
        var owesPrizes = false;
        while (true)
        {
            var isActive = IsEventActive;
            if (isActive || wasActive)
            {
                UpdateTimerText(isActive);
                Log.Guard(static active => eventTimerUpdatedAction?.Invoke(GetLatestTimerText, active), isActive);
                owesPrizes = !isActive;
            }
            wasActive = isActive;

            // A prize can open card menus, which would be lost at start-up and would break into a run.
            if (owesPrizes && NMenuManager.Instance.Exists() && NMenuManager.Instance.IsIdleOnMainMenu)
            {
                owesPrizes = false;
                Log.Guard(ClaimPrizesLeftOver);
            }
            yield return Tick;
        }
    }

    // This ticks on during runs, so the text is only built when it changes.
    private void UpdateTimerText(bool isActive)
    {
        if (!isActive || configData is null)
        {
            timeLeftShown = default;
            GetLatestTimerText = EndedText;
            return;
        }

        var left = InLargestUnit(configData.eventEndDate - GameData.DateTimeNow);
        if (left == timeLeftShown)
            return;
        timeLeftShown = left;
        GetLatestTimerText = $"{left.Count} {left.Unit}{(left.Count > 1 ? "s" : "")}";
    }
}

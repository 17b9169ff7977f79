namespace Velorix.Game;

/// <summary>A timed event: its tokens lie on the track during a collecting window, and a spending window follows.</summary>
public abstract class CollectionEvent(string tokenKey, string eventKey) : Component
{
    /// <summary>The start of the collecting window; in the year 9999 until one is set.</summary>
    public readonly KRSaveDateTime collectionStartDate = new($"New{eventKey}StartDate", DateTime.MaxValue);

    public required Node tokenModel;
    public required Sprite tokenMenuSprite;
    public DateTime collectionEndDate;
    public DateTime spendingEndDate;
    public Action? tokenChangedAction;

    private readonly KRSaveBool hasFiredStartedEvent = new($"HasFired{eventKey}StartedEvent", false);
    private readonly KRSaveBool hasFiredEndEvent = new($"HasFired{eventKey}EndEvent", false);
    private readonly KRSaveInt TokenAmountSave = KRSaveInt.Balance($"{tokenKey}TokenAmount", 0);

    public abstract CollectionEventType type { get; }

    /// <summary>Whether this event's token may be placed now, given that it is collecting.</summary>
    public abstract bool CanSpawn { get; }

    public int tokenAmount
    {
        get => TokenAmountSave.Value;
        set
        {
            if (value > tokenAmount)
                KRFirebaseManager.Analytics.LogEarnCurrency($"{type}Tokens", value - tokenAmount);
            TokenAmountSave.Value = value;
            tokenChangedAction?.Invoke();
        }
    }

    /// <summary>Works out the windows, once, as the main scene starts.</summary>
    public abstract void ParseEventData();

    /// <summary>
    /// Whether the collecting window is open. Its first start and first end are reported when they are seen here.
    /// </summary>
    public bool IsEventActive()
    {
        var now = GameData.DateTimeNow;
        var isActive = now >= collectionStartDate.Value && now < collectionEndDate;
        if (isActive)
            ReportOnce("EventStart", hasFiredStartedEvent);
        else if (hasFiredStartedEvent.Value && now > collectionEndDate)
            ReportOnce("EventEnd", hasFiredEndEvent);
        return isActive;
    }

    public bool CanStillSpend() =>
        !IsEventActive() && GameData.DateTimeNow > collectionEndDate && GameData.DateTimeNow < spendingEndDate;

    public bool IsEventOpen() => IsEventActive() || CanStillSpend();

    public bool CanAfford(int costOfItemToBuy) => tokenAmount >= costOfItemToBuy;

    public void ResetTokenListener() => tokenChangedAction = null;

    private void ReportOnce(string name, KRSaveBool reported)
    {
        if (reported.Value)
            return;
        KRFirebaseManager.Analytics.LogEvent(name, name, type.ToString());
        reported.Value = true;
    }
}

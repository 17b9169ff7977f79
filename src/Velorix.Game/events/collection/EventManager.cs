namespace Velorix.Game;

/// <summary>Holds the collection events and knows which of them are open.</summary>
public sealed class EventManager : Component
{
    public required CollectionEvent[] collectionEvents;

    /// <summary>The events that were collecting or spending at the last check.</summary>
    public readonly List<CollectionEvent> openEvents = [];

    /// <summary>The run time since the track last kept a slot for an event token.</summary>
    public float timeSinceLastToken;

    private readonly List<CollectionEvent> collectingEvents = [];
    private bool hasWindows;

    public static EventManager Instance { get; private set; } = null!;

    public bool IsEventAvailable
    {
        get
        {
            CheckEvents();
            return openEvents.Count > 0;
        }
    }

    public void CheckEvents()
    {
        // An event without its windows looks long over, and would report its end.
        if (!hasWindows)
            return;

        openEvents.Clear();
        foreach (var collectionEvent in collectionEvents)
        {
            if (collectionEvent.IsEventOpen())
                openEvents.Add(collectionEvent);
        }
    }

    public bool IsEventActive(CollectionEventType eventType) => FindOpen(eventType)?.IsEventActive() ?? false;

    public bool IsEventOpen(CollectionEventType eventType) => FindOpen(eventType) is not null;

    /// <summary>One of the events that are collecting, at random.</summary>
    public CollectionEvent? GetActiveTokenData()
    {
        collectingEvents.Clear();
        foreach (var collectionEvent in openEvents)
        {
            if (collectionEvent.IsEventActive())
                collectingEvents.Add(collectionEvent);
        }
        return collectingEvents.Count == 0 ? null : collectingEvents[Rng.Range(0, collectingEvents.Count)];
    }

    /// <summary>The event of a class, open or not.</summary>
    public T? GetEvent<T>() where T : CollectionEvent
    {
        foreach (var collectionEvent in collectionEvents)
        {
            if (collectionEvent is T found)
                return found;
        }
        return null;
    }

    protected override void OnCreated()
    {
        Instance = this;
        Log.Info("AWAKE");
    }

    protected override void OnStart()
    {
        foreach (var collectionEvent in collectionEvents)
            collectionEvent.ParseEventData();
        hasWindows = true;
        CheckEvents();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            CheckEvents();
    }

    private CollectionEvent? FindOpen(CollectionEventType eventType)
    {
        foreach (var collectionEvent in openEvents)
        {
            if (collectionEvent.type == eventType)
                return collectionEvent;
        }
        return null;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Velorix.Game;

/// <summary>A weekly mini-game event: its made-up opponents and rewards, and the window in which it can be played.</summary>
public abstract partial class EventLeaderboardData(EventMinigameType eventType, string jsonIndex)
{
    public const string ResourceFolder = "EventData/";

    private EventRemoteConfigData? eventConfigData;

    /// <summary>One entry for each level.</summary>
    public required LeaderboardData[] leaderboardData { get; init; }

    /// <summary>The rider whose portrait each opponent has; further opponents share the last.</summary>
    public required int[] aiCharacterIds { get; init; }

    public required int meCharacterId { get; init; }

    public abstract string EventName { get; }

    /// <summary>Which of the weekly events this is, by which its scene and its window are found.</summary>
    public EventMinigameType EventType => eventType;

    public IReadOnlyList<Sprite?> aiCharacterPortraits => field ??= [.. aiCharacterIds.Select(PortraitOf)];

    public Sprite? meCharacterPortrait => PortraitOf(meCharacterId);

    public DateTime StartDate => eventConfigData?.startDate ?? default;

    public DateTime EndDate => eventConfigData?.endDate ?? default;

    public bool HasGotLatestEventData => eventConfigData?.hasGotLatestData ?? false;

    /// <summary>Whether the saved results belong to an earlier window.</summary>
    public bool RequiresDataReset => eventConfigData is { hasGotLatestData: true, requiresReset.Value: true };

    private bool IsRunning => HasGotLatestEventData && StartDate <= Clock.Now && Clock.Now < EndDate;

    /// <summary>The event that can be played now. There is none offline.</summary>
    public static bool GetCurrentEventData([NotNullWhen(true)] out EventLeaderboardData? _data)
    {
        EventLeaderboardData downhill = DownhillLeaderboardData.Instance;
        EventLeaderboardData stunts = MemoryMatchLeaderboardData.Instance;
        _data = !GameData.IsOnline ? null : downhill.IsRunning ? downhill : stunts.IsRunning ? stunts : null;
        return _data is not null;
    }

    [MemberNotNull(nameof(eventConfigData))]
    public void SetUpEventData() => eventConfigData ??= new EventRemoteConfigData(eventType, jsonIndex);

    public void LoadLatestEventData()
    {
        SetUpEventData();
        eventConfigData.ParseJson();
    }

    /// <summary>Clears the player's results for a new window.</summary>
    public void ResetEvent()
    {
        SetUpEventData();
        eventConfigData.requiresReset.Value = false;
        ClearResults();
    }

    protected static T GetInstance<T>() where T : EventLeaderboardData => Assets.Require<T>(ResourceFolder + typeof(T).Name);

    protected abstract void ClearResults();

    private static Sprite? PortraitOf(int riderId) => CharacterData.Require(riderId).CharacterSprite(0);
}

/*
 * Maps each weekday to its event and picks one by the game's clock, GameData.DateTimeNow.
 */
namespace Velorix.Game;

/// <summary>Owns the seven weekday events and knows which is today's.</summary>
public sealed class DailyEventManager : Component
{
    /// <summary>
    /// Keyed by each event's own Day; two events with the same day would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<DayOfWeek, IDailyEvent> DailyEventsDict = new IDailyEvent[]
    {
        new ManicMonday(),
        new TerrificTuesday(),
        new WackyWednesday(),
        new TryoutThursdays(),
        new FunkyFriday(),
        new SupremeSaturday(),
        new SuperSunday(),
    }.ToDictionary(dailyEvent => dailyEvent.Day);

    public static DailyEventManager Instance { get; private set; } = null!;

    /// <summary>
    /// At 22:30 this gives 1 hour 30 minutes.
    /// </summary>
    public TimeSpan TimeTillMidnight => GameData.DateTimeNow.Date.AddDays(1) - GameData.DateTimeNow;

    public IDailyEvent GetEventForCurrentDay() => DailyEventsDict[GameData.DateTimeNow.DayOfWeek];

    protected override void OnCreated() => Instance = this;
}

namespace Velorix.Game;

public abstract partial class EventLeaderboardData
{
    /// <summary>An event's weekly window, and whether the saved results belong to an earlier one.</summary>
    public sealed class EventRemoteConfigData
    {
        private const int StartHour = 15;

        /// <summary>The day on which each event starts at <see cref="StartHour"/>, and the day and hour at which it ends.</summary>
        private static readonly Dictionary<EventMinigameType, (DayOfWeek StartDay, DayOfWeek EndDay, int EndHour)> Schedules = new()
        {
            [EventMinigameType.DownhillRacing] = (DayOfWeek.Tuesday, DayOfWeek.Friday, 9),
            [EventMinigameType.MemoryMatch] = (DayOfWeek.Friday, DayOfWeek.Monday, 15),
        };

        public readonly EventMinigameType eventType;
        public readonly string jsonIndex;
        public readonly KRSaveBool requiresReset;

        private readonly KRSaveDateTime lastStartDate;

        public EventRemoteConfigData(EventMinigameType _eventType, string _jsonIndex)
        {
            eventType = _eventType;
            jsonIndex = _jsonIndex;
            lastStartDate = new KRSaveDateTime("EventDataLastStartDate" + jsonIndex);
            requiresReset = new KRSaveBool("EventDataRequiresReset" + jsonIndex, false);
            Log.Info($"Event [{jsonIndex}] requires reset loaded as [{requiresReset.Value}]");
        }

        public DateTime startDate { get; private set; }

        public DateTime endDate { get; private set; }

        public bool hasGotLatestData { get; private set; }

        /// <summary>
        /// Finds the running or else the next window, and asks for a reset if the results are from another. An event that
        /// has not been given a schedule has no window, and so never runs.
        /// </summary>
        public void ParseJson()
        {
            Log.Info("PARSE JSON");
            if (!Schedules.TryGetValue(eventType, out var schedule))
            {
                Log.Error($"Event [{eventType}] has no weekly schedule, so it never runs.");
                return;
            }

            hasGotLatestData = true;
            FindWindow(GameData.DateTimeNow, schedule);
            Log.Info($"Event [{eventType}] info:  StartDate = ({startDate})   EndDate = ({endDate})");

            if (startDate != lastStartDate.Value)
            {
                Log.Info($"Resetting event [{eventType}] as the start date has changed!");
                lastStartDate.Value = startDate;
                requiresReset.Value = true;
            }
            if (endDate < Clock.Now)
            {
                Log.Info($"Resetting event [{jsonIndex}] as we are past the end date!");
                requiresReset.Value = true;
            }
        }

        private void FindWindow(DateTime now, (DayOfWeek StartDay, DayOfWeek EndDay, int EndHour) schedule)
        {
            var (startDay, endDay, endHour) = schedule;
            endDate = now.Date.AddDays(Weekdays.DaysFrom(now.DayOfWeek, endDay)).AddHours(endHour);
            if (endDate <= now)
                endDate = endDate.AddDays(Weekdays.PerWeek);
            startDate = endDate.Date.AddDays(-Weekdays.DaysFrom(startDay, endDay)).AddHours(StartHour);
        }
    }
}

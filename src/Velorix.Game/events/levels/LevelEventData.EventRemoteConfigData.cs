namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>The event's window and prize thresholds, as the remote "Events" value gives them.</summary>
    public sealed class EventRemoteConfigData
    {
        private const string DocumentIndex = "2";
        private const int FallbackHours = 720;

        private static readonly DateTime FallbackStart = new(2023, 3, 1);

        public readonly DateTime eventStartDate;
        public readonly DateTime eventEndDate;

        /// <summary>The stars that each prize takes, in the order of the prizes.</summary>
        public readonly int[] starsRequired;

        public EventRemoteConfigData(string eventsText)
        {
            var document = new EventsDocument(eventsText, DocumentIndex);
            starsRequired =
                [.. prizeDataArray.Select(prize => document.WholeNumber(prize.starsToUnlock, "prices", prize.configKey))];
            eventStartDate = document.Date(FallbackStart, "start");
            eventEndDate = EventsDocument.AddHours(eventStartDate, document.WholeNumber(FallbackHours, "duration"));
        }
    }
}

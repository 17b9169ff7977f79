using System.Globalization;

namespace Velorix.Game;

// The cached clock and the seasonal windows, whose dates are fixed when the process starts.
public static partial class GameData
{
    public const int christmasEndDay = 5;
    public const int christmasEndMonth = 1;

    public static readonly Season Halloween;
    public static readonly Season Cowboy;

    private static readonly DateTime ChristmasEnd;

    /// <summary>Set at the start of every frame, so that all readers within a frame see one instant.</summary>
    public static bool dateTimeIsDirty;

    public static DateTime DateTimeNow
    {
        get
        {
            if (dateTimeIsDirty)
            {
                field = Clock.Now;
                dateTimeIsDirty = false;
            }

            return field;
        }
    }

    public static bool ChristmasTime => Christmas.IsOpen;

    public static bool ChristmasTokenTime => Christmas.DropsTokens;

    public static bool HalloweenTime => Halloween.IsOpen;

    public static bool HalloweenTokenTime => Halloween.DropsTokens;

    public static bool CowboyTime => Cowboy.IsOpen;

    public static bool CowboyTokenTime => Cowboy.DropsTokens;

    // The first days of January still belong to the Christmas of the year before.
    private static int ChristmasYear =>
        DateTimeNow is { Day: < christmasEndDay, Month: <= christmasEndMonth } ? DateTimeNow.Year - 1 : DateTimeNow.Year;

    public static Season Christmas =>
        new(new DateTime(ChristmasYear, 12, 1), new DateTime(ChristmasEnd.Year, 1, 1), ChristmasEnd);

    /// <summary>
    /// Week 1 begins on the year's first Monday; the days before it belong to the last week of the year before.
    /// </summary>
    public static int WeekInYear(DateTime _inputDate) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(_inputDate, CalendarWeekRule.FirstFullWeek, DayOfWeek.Monday);
}

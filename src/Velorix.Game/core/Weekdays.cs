namespace Velorix.Game;

/// <summary>Counting in days of the week.</summary>
public static class Weekdays
{
    public const int PerWeek = 7;

    /// <summary>The days forward from one weekday to another, 0 to 6.</summary>
    public static int DaysFrom(DayOfWeek from, DayOfWeek to) => (to - from + PerWeek) % PerWeek;
}

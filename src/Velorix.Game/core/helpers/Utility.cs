namespace Velorix.Game;

/// <summary>Date helpers for the live events.</summary>
public static class Utility
{
    public static DateTime GetDateZeroTime(DateTime _date) => new(_date.Year, _date.Month, _date.Day);
}

namespace Velorix.Game;

/// <summary>The count-down text that the timed menus share.</summary>
public static class TimeLeftText
{
    /// <summary>Writes the two largest units of a span, such as "2days 5hrs", stopping at zero. It does not allocate.</summary>
    public static void ShowTimeLeft(this Label label, TimeSpan span)
    {
        var left = span > TimeSpan.Zero ? span : TimeSpan.Zero;
        if (left.Days > 0)
            label.Format($"{left.Days}days {left.Hours}hrs");
        else if (left.Hours > 0)
            label.Format($"{left.Hours}hrs {left.Minutes}mins");
        else
            label.Format($"{left.Minutes}mins {left.Seconds}secs");
    }
}

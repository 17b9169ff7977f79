using System.Globalization;

namespace Velorix.Game;

/// <summary>One event's entry in the remote "Events" value. Whatever is missing or malformed is logged and falls back.</summary>
internal sealed class EventsDocument
{
    private readonly string index;
    private readonly Json entry;

    public EventsDocument(string text, string index)
    {
        this.index = index;
        if (!Json.TryParse(text, out var document))
        {
            Log.Warning("EventsDocument: the \"Events\" value is not valid JSON");
            return;
        }
        entry = document[index];
        if (!Exists)
            Log.Warning($"EventsDocument: there is no event \"{index}\"");
    }

    public bool Exists => entry.Exists;

    /// <summary>The end of a window, kept within the calendar however many hours the document asks for.</summary>
    public static DateTime AddHours(DateTime date, int hours)
    {
        var ticks = date.Ticks + (Int128)hours * TimeSpan.TicksPerHour;
        return new DateTime((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
    }

    /// <summary>Any number, cut toward zero; otherwise 0.</summary>
    public int Number(params string[] path) =>
        double.TryParse(TextAt(path), CultureInfo.InvariantCulture, out var number) ? (int)number : FallBack(path, 0);

    /// <summary>A whole number only: a fraction falls back too.</summary>
    public int WholeNumber(int fallback, params string[] path) =>
        int.TryParse(TextAt(path), CultureInfo.InvariantCulture, out var number) ? number : FallBack(path, fallback);

    /// <summary>The midnight that begins a day written as year/month/day.</summary>
    public DateTime Date(DateTime fallback, params string[] path) =>
        TextAt(path).Split('/') is [var year, var month, var day, ..] && TryMakeDate(year, month, day, out var date)
            ? date
            : FallBack(path, fallback);

    private static bool TryMakeDate(string yearText, string monthText, string dayText, out DateTime date)
    {
        date = default;
        if (!int.TryParse(yearText, out var year) || !int.TryParse(monthText, out var month)
            || !int.TryParse(dayText, out var day))
            return false;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month))
            return false;
        date = new DateTime(year, month, day);
        return true;
    }

    private string TextAt(string[] path) => path.Aggregate(entry, (node, name) => node[name]).Text;

    private T FallBack<T>(string[] path, T fallback)
    {
        if (Exists)
            Log.Warning($"EventsDocument: {index}.{string.Join('.', path)} is missing or malformed; using {fallback}");
        return fallback;
    }
}

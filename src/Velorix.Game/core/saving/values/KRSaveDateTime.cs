/*
 * Saves a moment as one string, working in UTC inside and converting to and from local time only
 * in Value. Read looks for the older six integers first; if they are there, Migrate rewrites them
 * in the new form and deletes them, so the next read goes to the string. Both ways end in DateOf,
 * which turns an impossible date into the default.
 */
using System.Globalization;

namespace Velorix.Game;

/// <summary>A saved moment, given and returned in local time, and stored in UTC as "year:month:day:hour:minute:second".</summary>
public sealed class KRSaveDateTime(string _key, DateTime _default = default) : KRSaveValue<DateTime>
{
    /// <summary>Older saves hold a date as six integers, under the key followed by these names.</summary>
    private static readonly string[] OldFields = ["Year", "Month", "Day", "Hour", "Minute", "Second"];

    private readonly string dateKey = _key + "Date";
    private readonly DateTime defaultVal = AsUtc(_default);

    public override DateTime Value
    {
        get => Clock.ToLocal(base.Value);
        set => base.Value = AsUtc(value);
    }

    protected override DateTime Read()
    {
        if (Prefs.Has(_key + OldFields[0]))
            return Migrate();

        // Starting from the default's fields means that a missing or unreadable piece keeps the
        // default's number, and pieces after the sixth are ignored.
        var fields = FieldsOf(defaultVal);
        var text = Prefs.GetString(dateKey, string.Join(':', fields));
        if (text.Length == 0)
            return defaultVal;

        var pieces = text.Split(':');
        for (var i = 0; i < Math.Min(pieces.Length, fields.Length); i++)
        {
            if (int.TryParse(pieces[i], CultureInfo.InvariantCulture, out var number))
                fields[i] = number;
        }

        return DateOf(fields);
    }

    protected override void Write(DateTime value) => Prefs.SetString(dateKey, string.Join(':', FieldsOf(value)));

    /// <summary>
    /// The Kind check keeps a UTC date from being shifted twice.
    /// </summary>
    private static DateTime AsUtc(DateTime date) => date.Kind == DateTimeKind.Utc ? date : Clock.ToUtc(date);

    /// <summary>
    /// The order must match OldFields and the constructor call in DateOf.
    /// </summary>
    private static int[] FieldsOf(DateTime date) => [date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second];

    private DateTime Migrate()
    {
        var fields = FieldsOf(defaultVal);
        for (var i = 0; i < fields.Length; i++)
        {
            // The old integers are taken as UTC, with no conversion.
            fields[i] = Prefs.GetInt(_key + OldFields[i], fields[i]);
            Prefs.Delete(_key + OldFields[i]);
        }

        var date = DateOf(fields);
        Write(date);
        return date;
    }

    private DateTime DateOf(int[] fields)
    {
        try
        {
            return new DateTime(fields[0], fields[1], fields[2], fields[3], fields[4], fields[5], DateTimeKind.Utc);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Numbers can parse and still name no real day, such as 31 February.
            return defaultVal;
        }
    }
}

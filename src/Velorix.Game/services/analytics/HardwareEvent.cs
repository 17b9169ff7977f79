/*
 * Sends the device's processor, graphics, memory and screen size as one analytics event, and
 * stores the day in the preferences to space such events out. KRFirebaseAnalytics.Create calls it
 * once the service is set up.
 */
namespace Velorix.Game;

/// <summary>Tells analytics what the game runs on, at most once in thirty days.</summary>
internal static class HardwareEvent
{
    private const string LastSentKey = "KRFirebaseLastHardwareEvent";
    private const int DaysBetween = 30;

    public static void LogIfDue(KRFirebaseAnalytics analytics)
    {
        var today = Clock.Today;
        // An event sent 29 days ago stops here; one sent 30 days ago lets the next go out.
        if ((today - ReadLastSent()).Days < DaysBetween)
            return;

        var facts = Platform.Facts;
        analytics.LogEvent(
            "DeviceInfo",
            new KRAnalyticsParameter("item_category", facts.Processor),
            new KRAnalyticsParameter("item_category2", facts.GraphicsDevice),
            new KRAnalyticsParameter("item_category3", facts.MemoryMegabytes),
            new KRAnalyticsParameter("item_category4", $"{Screen.Width}x{Screen.Height}"));
        Prefs.SetString(LastSentKey, $"{today.Day}:{today.Month}:{today.Year}");
    }

    private static DateTime ReadLastSent()
    {
        // A piece that is no number becomes 1. Fewer than three pieces, or a day that the month
        // lacks, such as 31 in month 2, give DateTime.MinValue, which makes the event due.
        var pieces = Array.ConvertAll(Prefs.GetString(LastSentKey, "").Split(':'), text => int.TryParse(text, out var n) ? n : 1);
        return pieces is [>= 1 and var day, >= 1 and <= 12 and var month, >= 1 and <= 9999 and var year, ..]
            && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : DateTime.MinValue;
    }
}

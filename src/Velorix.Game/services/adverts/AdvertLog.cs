/*
 * Writes the advert code's log lines, ordinary ones only when verbose logging is on and failures
 * regardless of it. PostError builds its text on the calling thread and queues the logging through
 * RuntimeUtility, which must exist by then or the call throws.
 */
namespace Velorix.Game;

/// <summary>The adverts' log lines.</summary>
internal static class AdvertLog
{
    /// <summary>
    /// Indexed by error code, so the order must not change: code 3 gives NO_FILL.
    /// </summary>
    private static readonly string[] ErrorCodeReasons =
    [
        "INTERNAL_ERROR", "INVALID_REQUEST", "NETWORK_ERROR", "NO_FILL", "UNKNOWN_ERROR", "UNKNOWN_ERROR", "UNKNOWN_ERROR",
        "UNKNOWN_ERROR", "APP_ID_MISSING", "MEDIATION_NO_FILL", "REQUEST_ID_MISMATCH",
    ];

    public static void Verbose(string message)
    {
        if (KRAdMobData.Instance.verboseLogging)
            Log.Info($"KRAdMob:: {message}");
    }

    /// <summary>Logs a failure that the service reported, from any thread.</summary>
    public static void PostError(string what, int code, string message)
    {
        // A code below 0 or above 10 falls outside the table and gives UNKNOWN_REASON.
        var reason = ErrorCodeReasons.ElementAtOrDefault(code) ?? "UNKNOWN_REASON";
        var line = $"KRAdMob:: {what}. Error Code {code} - {reason}\nMessage: {message}";
        RuntimeUtility.AddThreadSafeAction(() => Log.Error(line));
    }
}

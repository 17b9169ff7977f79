namespace Velorix.Game;

/// <summary>
/// What the device offers the game. A service that it lacks is null, and its facade then gives neutral answers.
/// </summary>
public static class Platform
{
    public static DeviceFacts Facts { get; } = new();

    public static IProtectedStorage ProtectedStorage { get; set; } = new SessionStorage();

    public static IAnalyticsSdk? Analytics { get; set; }

    public static ICrashReportSdk? CrashReports { get; set; }

    public static IRemoteConfigSdk? RemoteConfig { get; set; }

    public static IAdvertSdk? Adverts { get; set; }

    public static IConsentSdk? Consent { get; set; }

    public static IGameServicesSdk? GameServices { get; set; }

    public static INotificationSdk? Notifications { get; set; }

    public static INativeUtilsSdk? NativeUtils { get; set; }

    public static ISystemShell? Shell { get; set; }

    public static IReviewSdk? Review { get; set; }

    /// <summary>The account and ghost server.</summary>
    public static ServerEndpoint? Backend { get; set; }

    /// <summary>Where logged errors are posted.</summary>
    public static ServerEndpoint? ErrorReports { get; set; }

    /// <summary>The level editor's record server; none unless its address is set.</summary>
    public static ServerEndpoint? LevelServer { get; set; }

    public static WebAddresses Addresses { get; set; } = new();

    /// <summary>The link with which the game was opened, if any.</summary>
    public static string? LaunchLink { get; set; }

    /// <summary>Raised when a link brings up the game that is already running.</summary>
    public static event Action<string>? LinkActivated;

    public static void ActivateLink(string url) => LinkActivated?.Invoke(url);

    /// <summary>Hands a web, mail or store link to the system.</summary>
    public static void OpenLink(string url) => Shell?.OpenLink(url);

    /// <summary>Offers the picture at <paramref name="path"/> to other apps.</summary>
    public static void Share(string path, string subject, string text, string title) => Shell?.Share(path, subject, text, title);
}

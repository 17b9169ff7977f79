/*
 * Opens store pages and checks for installed apps by way of Platform, and answers the notification
 * calls by throwing. Verbose writes a log line only while
 * KRNativeManagerData.Instance.verboseLogging is set.
 */
using System.Runtime.CompilerServices;

namespace Velorix.Game;

/// <summary>The way to the store and to other apps.</summary>
public static class KRNativeManager
{
    public const string StoreLinkPrefix = "market://details?id=";

    public static void Create()
    {
        // RuntimeUtility is created before an action is queued on it. The queued action reads the
        // logging setting when it runs, not when it is queued.
        RuntimeUtility.Create();
        RuntimeUtility.AddThreadSafeAction(() => Verbose("Create"));
    }

    public static void OpenStoreToRate()
    {
        Verbose("Opening Store to rate");
        Platform.OpenLink(StoreLinkPrefix + Platform.Facts.PackageId);
    }

    public static void OpenStoreToApp(string _app)
    {
        Verbose($"Open store to app '{_app}'");
        Platform.OpenLink(StoreLinkPrefix + _app);
    }

    /// <summary>
    /// Without a shell the answer is false, so false can also mean that the question could not be
    /// asked.
    /// </summary>
    public static bool CheckAppInstallation(string _bundleID) => Platform.Shell?.IsInstalled(_bundleID) ?? false;

    public static void CancelNotifications() => throw NoNotifications();

    public static void SetNotification(int _id, DateTime _when, string _title, string _contents) => throw NoNotifications();

    public static void SetNotificationRepeating(int _id, DateTime _when, TimeSpan _repeat, string _title, string _contents) =>
        throw NoNotifications();

    public static int FromNotification() => throw NoNotifications();

    /// <summary>
    /// The compiler fills in the calling member's name: a call from SetNotification yields a
    /// message that names SetNotification.
    /// </summary>
    private static NotSupportedException NoNotifications([CallerMemberName] string operation = "") => new(
        $"KRNativeManager:: The function {operation} was not found; see useNotifications in the native settings. " +
        $"On this platform notifications go through {nameof(KRNotificationsManager)}.");

    private static void Verbose(string message)
    {
        if (KRNativeManagerData.Instance.verboseLogging)
            Log.Info($"KRNativeManager:: {message}");
    }
}

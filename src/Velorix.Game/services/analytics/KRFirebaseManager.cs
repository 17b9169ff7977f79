/*
 * Gives static access to the one KRFirebaseInterface, whose services and state its properties pass
 * on. Create stores the remote configuration's data and then begins start-up, which ends later,
 * when the dependency check answers. It also keeps the install's reference id and the verbose log
 * that the services share.
 */
namespace Velorix.Game;

/// <summary>The facade of analytics, crash reporting and remote configuration.</summary>
public static class KRFirebaseManager
{
    private const string ReferenceIdKey = "KRFirebaseUniqueRefId";
    private const string ReferenceIdAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int ReferenceIdLength = 32;

    /// <summary>
    /// Reading this, like the service properties, creates the interface on first use but doesn't
    /// begin start-up.
    /// </summary>
    public static bool SetUp => KRFirebaseInterface.Instance.SetUp;

    public static KRFirebaseAnalytics Analytics => KRFirebaseInterface.Instance.Analytics;

    public static KRFirebaseCrashlytics Crashlytics => KRFirebaseInterface.Instance.Crashlytics;

    public static KRFirebaseRemoteConfig RemoteConfig => KRFirebaseInterface.Instance.RemoteConfig;

    /// <summary>
    /// The argument is optional only in form: leaving it out or passing null throws before anything
    /// is stored or started.
    /// </summary>
    public static void Create(KRRemoteConfigDataBase? _remoteConfigDataInstance = null)
    {
        SetRemoteConfigDataInstance(_remoteConfigDataInstance ?? throw new InvalidOperationException(
            "KRFirebaseManager:: Manager: You are calling Create without passing in KRRemoteConfigDataBase instance. " +
            "Creation cancelled."));
        // Comes after the data instance is stored, because start-up goes on to
        // RemoteConfig.Create.
        KRFirebaseInterface.Instance.Create();
    }

    /// <summary>Runs the action once start-up has ended, well or badly; at once if it already has.</summary>
    public static void AddDelayedAction(Action _delayedAction) => KRFirebaseInterface.Instance.AddDelayedAction(_delayedAction);

    public static void SetRemoteConfigDataInstance(KRRemoteConfigDataBase _remoteConfigDataInstance) =>
        RemoteConfig.DataInstance = _remoteConfigDataInstance;

    /// <summary>The id that ties this install's events and crash reports together.</summary>
    public static string GetUniqueReferenceId()
    {
        var id = Prefs.GetString(ReferenceIdKey, "");
        if (id.Length > 0)
            return id;

        id = string.Concat(Enumerable.Range(0, ReferenceIdLength).Select(_ => RandomIdCharacter()));
        // Stored at once, so that later calls and later runs find this id instead of drawing
        // another 32 characters.
        Prefs.SetString(ReferenceIdKey, id);
        return id;
    }

    internal static void Verbose(string message)
    {
        if (KRFirebaseData.Instance.verboseLogging)
            Log.Info($"KRFirebaseManager:: {message}");
    }

    private static char RandomIdCharacter() => ReferenceIdAlphabet[Rng.Range(0, ReferenceIdAlphabet.Length)];
}

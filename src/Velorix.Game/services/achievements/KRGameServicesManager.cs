/*
 * Stands between gameplay and a game services SDK that may be absent or unsupported. Create stores
 * the lists, initialises the SDK and, if the settings ask for it, starts a delayed sign-in.
 * Reports by kind then walk the stored achievements and send a call for each entry that qualifies,
 * as an unlock or an increment. Unlocks need a signed-in player and are otherwise dropped, not
 * queued.
 */
namespace Velorix.Game;

/// <summary>The facade of sign-in and achievements: turns progress of a kind into reports on the entries of that kind.</summary>
public static class KRGameServicesManager
{
    private const string LogPrefix = "KRGameServices:: ";

    /// <summary>
    /// Empty until Create is given a list, so reports by kind do nothing before then.
    /// </summary>
    private static IReadOnlyList<KRAchievementID> achievementsArray = [];
    private static Action? unsupportedPlatformAction;
    /// <summary>
    /// True between a sign-in request and its answer. It stays false without a supported SDK,
    /// because SignIn returns before setting it.
    /// </summary>
    private static bool signingIn;

    public static IReadOnlyList<KRLeaderboardID> leaderboardsArray { get; private set; } = [];

    public static bool GameServicesSupported => Sdk is not null;

    /// <summary>
    /// The SDK is asked first, so an authenticated player counts as signed in even while another
    /// request is pending.
    /// </summary>
    public static GameServicesSignedIn IsSignedIn => Sdk is { IsAuthenticated: true }
        ? GameServicesSignedIn.SignedIn
        : signingIn ? GameServicesSignedIn.StillSigningIn : GameServicesSignedIn.NotSignedIn;

    /// <summary>
    /// Read afresh at each use, so a service that is set later takes effect at once. Null covers
    /// both an absent and an unsupported one.
    /// </summary>
    private static IGameServicesSdk? Sdk => Platform.GameServices is { IsSupported: true } sdk ? sdk : null;

    private static IGameServicesSdk? SignedInSdk => Sdk is { IsAuthenticated: true } sdk ? sdk : null;

    /// <summary>A list that is left out keeps what an earlier call gave.</summary>
    public static void Create(
        IReadOnlyList<KRAchievementID>? _achievements = null, IReadOnlyList<KRLeaderboardID>? _leaderboards = null)
    {
        // Stored before the support check, so the lists can be read even on a device without game
        // services.
        leaderboardsArray = _leaderboards ?? leaderboardsArray;
        achievementsArray = _achievements ?? achievementsArray;
        Verbose("Create");
        if (Sdk is not { } sdk)
        {
            Log.Info($"{LogPrefix}NOT SUPPORTED");
            return;
        }

        sdk.Initialise(KRGameServicesData.Instance);
        if (KRGameServicesData.Instance.autoSignIn)
            RuntimeUtility.Instance.StartRoutine(IAutoSignIn());
    }

    /// <summary>
    /// Without a supported SDK the callback is not invoked, so check GameServicesSupported before
    /// waiting for it.
    /// </summary>
    public static void SignIn(bool _fromUserInput, Action<GameServicesSignedIn>? _onFinished = null)
    {
        Verbose("Signing In");
        if (Sdk is not { } sdk)
        {
            Log.Info($"{LogPrefix}NOT SUPPORTED");
            return;
        }

        signingIn = true;
        sdk.Authenticate(_fromUserInput, failure =>
        {
            // Cleared before the callback runs, so that a listener reading IsSignedIn no longer
            // gets StillSigningIn.
            signingIn = false;
            if (failure is null)
                Verbose("Successfully Signed In");
            else
                Log.Error($"{LogPrefix}Failed to sign in. Reason: {failure}");
            _onFinished?.Invoke(failure is null ? GameServicesSignedIn.SignedIn : GameServicesSignedIn.NotSignedIn);
        });
    }

    public static void SignOut() => Sdk?.SignOut();

    /// <summary>
    /// The two failures differ: an unsupported device calls the listeners, while a player who is
    /// merely not signed in gets no response.
    /// </summary>
    public static void ShowAchievements()
    {
        Verbose("Show Achievements");
        if (GameServicesSupported)
            SignedInSdk?.ShowAchievements();
        else
            unsupportedPlatformAction?.Invoke();
    }

    public static void AddListenerUnsupportedPlatform(Action _action) => unsupportedPlatformAction += _action;

    /// <summary>
    /// Despite its name, the id is the number of an AchievementType and may match several entries.
    /// </summary>
    public static void IncrementAchievement(int _achievementId, int _value) => Increment(_achievementId, _value, exact: false);

    public static void IncrementAchievementExact(int _achievementId, int _value) =>
        Increment(_achievementId, _value, exact: true);

    /// <summary>Completes every entry of the kind whose goal the value reaches.</summary>
    /// <returns>The last answer that has already arrived; false when none has.</returns>
    public static bool UnlockAchievement(int _achievementId, int _value) => Unlock(_achievementId, _value, exact: false);

    /// <summary>Completes every entry of the kind whose goal is the value.</summary>
    public static bool UnlockAchievementExact(int _achievementId, int _value) => Unlock(_achievementId, _value, exact: true);

    /// <summary>
    /// Takes the entry itself, so neither its goal nor the stored list is consulted.
    /// </summary>
    public static bool UnlockAchievement(KRAchievementID _id) => SignedInSdk is { } sdk && UnlockOne(sdk, _id);

    /// <summary>
    /// Lets two frames end before the request, and passes false because the player did not ask for
    /// it.
    /// </summary>
    private static IEnumerator IAutoSignIn()
    {
        yield return PluginInterfaceConstants.waitEndOfFrame;
        yield return PluginInterfaceConstants.waitEndOfFrame;
        SignIn(false);
    }

    private static void Increment(int type, int value, bool exact)
    {
        foreach (var entry in achievementsArray)
        {
            if (entry.type != type)
                continue;
            // Unlock walks the whole list for this kind by itself, so going on after it would
            // repeat its reports.
            if (!entry.incremental)
            {
                Unlock(type, value, exact);
                return;
            }

            // An exact report must equal the goal. Otherwise an incremental entry takes the value
            // whatever its goal, unless it is also marked oneRun: a report of 1 crash is sent
            // although the goal is 100.
            if (exact ? entry.goal == value : !entry.oneRun || entry.goal <= value)
                Sdk?.Increment(entry.androidID, value, LogIncrement);
        }
    }

    private static bool Unlock(int type, int value, bool exact) => SignedInSdk is { } sdk && UnlockAll(sdk, type, value, exact);

    private static bool UnlockAll(IGameServicesSdk sdk, int type, int value, bool exact)
    {
        var outcome = false;
        // With ScorePoints entries in the list, a value of 600,000 picks the goals 100,000 and
        // 500,000, but none of them when exact.
        var reached = achievementsArray.Where(entry => entry.type == type && (exact ? entry.goal == value : entry.goal <= value));
        foreach (var entry in reached)
        {
            sdk.Unlock(entry.androidID, success =>
            {
                // Writes to the captured local, so an answer that comes after the return is still
                // logged but no longer alters the result.
                outcome = success;
                var subject = (exact ? "UnlockAchievement " : "Unlock Achievement ") + entry.name;
                LogOutcome(success, $"{subject} reported successfully", $"{subject} was unsuccessful");
            });
        }

        return outcome;
    }

    private static bool UnlockOne(IGameServicesSdk sdk, KRAchievementID entry)
    {
        var outcome = false;
        sdk.Unlock(entry.androidID, success => outcome = success);
        LogOutcome(outcome, "Achievement unlocked successfully", "Achievement unlock was unsuccessful");
        return outcome;
    }

    private static void LogIncrement(bool success) =>
        LogOutcome(success, "Achievement increment successful", "Achievement increment was unsuccessful");

    /// <summary>
    /// Failures are written as errors, but only with verbose logging on; a failed sign-in is logged
    /// regardless of that setting.
    /// </summary>
    private static void LogOutcome(bool success, string successText, string failureText)
    {
        if (success)
            Verbose(successText);
        else if (KRGameServicesData.Instance.verboseLogging)
            Log.Error(LogPrefix + failureText);
    }

    private static void Verbose(string message)
    {
        if (KRGameServicesData.Instance.verboseLogging)
            Log.Info(LogPrefix + message);
    }
}

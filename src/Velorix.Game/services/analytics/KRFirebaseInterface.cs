/*
 * Runs the start-up: Create asks the platform's service to check its dependencies, and the answer
 * either starts the three services or gives up. Both ends run the actions that were queued
 * meanwhile. SetUp and startUpFailed record which end was reached, and while both are false
 * AddDelayedAction queues.
 */
namespace Velorix.Game;

/// <summary>Holds the three services of <see cref="KRFirebaseManager"/> and starts them in order.</summary>
internal sealed class KRFirebaseInterface : Component
{
    private const string ReferenceName = "Reference";

    private static KRFirebaseInterface? _instance;

    private readonly Queue<Action> delayedActionQueue = [];
    private bool startUpFailed;

    /// <summary>
    /// The first use makes the node and hands it to Stage.Keep; later uses return the same
    /// component.
    /// </summary>
    public static KRFirebaseInterface Instance =>
        _instance ??= Stage.Keep(new Node("KRFirebaseManager")).Add(new KRFirebaseInterface());

    public bool SetUp { get; private set; }

    public KRFirebaseAnalytics Analytics { get; } = new();

    public KRFirebaseCrashlytics Crashlytics { get; } = new();

    public KRFirebaseRemoteConfig RemoteConfig { get; } = new();

    public void Create()
    {
        RuntimeUtility.Create();
        KRFirebaseManager.Verbose("Manager: Create");
        if (Platform.Analytics is not { } sdk)
        {
            GiveUp();
            return;
        }

        // Set before the dependency check, so that the setting is in place when the check begins.
        sdk.SetDebugLogging(KRFirebaseData.Instance.verboseLogging);
        sdk.CheckDependencies(OnDependenciesChecked);
    }

    public void AddDelayedAction(Action _delayedAction)
    {
        if (SetUp || startUpFailed)
            _delayedAction();
        else
            delayedActionQueue.Enqueue(_delayedAction);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        KRFirebaseManager.Verbose("Manager: FirebaseInitialised");
        if (status != DependencyStatus.Available)
        {
            Log.Error($"KRFirebaseManager:: Manager: Could not resolve all Firebase dependencies: {status}");
            GiveUp();
            return;
        }

        // Must precede StartServices, since Analytics.Create can send its queued events only when
        // this is true. From here on, a newly added delayed action runs at once, even ahead of
        // those still queued.
        SetUp = true;
        Log.Guard(StartServices);
        RunDelayedActions();
    }

    private void StartServices()
    {
        RemoteConfig.Create();
        Analytics.Create();
        Crashlytics.Create();
        KRFirebaseManager.Verbose("Manager: Finished Setting Up");

        var reference = KRFirebaseManager.GetUniqueReferenceId();
        Analytics.SetUserProperty(ReferenceName, reference);
        Crashlytics.SetCustomKey(ReferenceName, reference);
    }

    // The preloader waits on a delayed action, and the game must start without these services too.
    private void GiveUp()
    {
        // Set before the queue runs, so that an action added by one of the queued actions runs at
        // once.
        startUpFailed = true;
        RunDelayedActions();
    }

    private void RunDelayedActions()
    {
        if (delayedActionQueue.Count > 0)
            KRFirebaseManager.Verbose("Manager: Invoking delayed actions");
        // Each action leaves the queue before it runs, so none runs twice.
        while (delayedActionQueue.TryDequeue(out var action))
            Log.Guard(action);
    }
}

namespace Velorix.Game;

/// <summary>Registers the device with the backend once, and applies the saved token on later launches.</summary>
/// <remarks>Stopping its routines abandons a set-up, which <see cref="Create"/> then starts over.</remarks>
public sealed class TessalManager : Component
{
    /// <summary>The region of the game's fixed culture.</summary>
    private const string RegionCode = "GB";

    private const int SecondsBetweenNetworkChecks = 3;

    public readonly UserData userData = new();

    /// <summary>Work that waits for the set-up, and is then run one action a frame.</summary>
    public readonly Queue<Action> actionQueue = [];

    /// <summary>Set-up has finished, well or badly.</summary>
    public bool hasCreated;

    private static TessalManager? _instance;

    private Routine? networkWait;
    private Routine? registration;

    public static TessalManager Instance => _instance ??= Stage.Keep(new Node("TessalManager")).Add(new TessalManager());

    public void Create()
    {
        if (hasCreated || registration is { IsDone: false })
            return;

        networkWait?.Stop();
        if (!Platform.Facts.IsOnline)
        {
            networkWait = StartRoutine(IWaitForInternet());
            return;
        }

        Tessal.Instance.SetDebugMode(false);
        Tessal.Instance.SetApiURL(Platform.Backend?.Address ?? "");
        if (SaveData.TessalUserId.Length == 0)
        {
            var facts = Platform.Facts;
            registration = StartRoutine(
                Tessal.Account.Register(RegionCode, facts.AppVersion, facts.PackageId, TessalRegistrationComplete));
            return;
        }

        Tessal.Instance.SetAccessToken(SaveData.TessalAccessToken);
        userData.username = SaveData.RacingModePlayerName;
        hasCreated = true;
    }

    /// <summary>Sends the player's racing name; the outcome is ignored.</summary>
    public void UpdateUserData()
    {
        userData.username = SaveData.RacingModePlayerName;
        StartRoutine(Tessal.Account.UpateUserData(userData.ToJson(), static _ => { }));
    }

    protected override void OnCreated() => KRSaveUtility.ResetIsLoaded += ForgetAccount;

    protected override void OnFrame()
    {
        if (hasCreated && actionQueue.TryDequeue(out var action))
            action();
    }

    private IEnumerator IWaitForInternet()
    {
        while (!Platform.Facts.IsOnline)
        {
            for (var second = 0; second < SecondsBetweenNetworkChecks; second++)
                yield return PluginInterfaceConstants.waitOneSecond;
        }

        Create();
    }

    private void TessalRegistrationComplete(UserResource? _user, RequestError? _error)
    {
        Log.Info("Tessal register request complete");
        if (_user is not null)
        {
            Log.Info($"Tessal request succeeded! User ID = {_user.id}");
            SaveData.TessalUserId = _user.id;
            SaveData.TessalAccessToken = _user.accessToken;
            Tessal.Instance.SetAccessToken(_user.accessToken);
        }
        else
        {
            Log.Error(
                "Tessal request failed! " +
                $"ErrorType = {_error?.Type}, ErrorCode = {_error?.code}, ErrorMessage = {_error?.Message}");
        }

        hasCreated = true;
    }

    // Once the player has deleted their data, no request may go out under the old account.
    private void ForgetAccount()
    {
        StopRoutines();
        Tessal.Instance.SetAccessToken(null);
        hasCreated = false;
    }
}

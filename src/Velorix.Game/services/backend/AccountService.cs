/*
 * Posts account requests through the shared TessalClient, each as a routine that waits for the
 * reply and then calls back. Nothing is sent until the returned enumerator is run.
 */
namespace Velorix.Game;

/// <summary>The backend's account requests.</summary>
public sealed class AccountService
{
    private readonly TessalClient client;

    internal AccountService(TessalClient client) => this.client = client;

    public IEnumerator Register(
        string _language, string _version, string _bundleID, Action<UserResource?, RequestError?> _onComplete) =>
        Register(_language, _version, _bundleID, "", _onComplete);

    public IEnumerator Register(
        string _language, string _version, string _bundleID, string _pushToken, Action<UserResource?, RequestError?> _onComplete)
    {
        // The base offset leaves out daylight saving. Hours and minutes both carry the sign, so
        // 5:30 ahead is sent as "5h30m" and 3:30 behind as "-3h-30m".
        var offset = Clock.Zone.BaseUtcOffset;
        List<KeyValuePair<string, string>> form =
        [
            new("language_code", _language),
            new("version", _version),
            new("package", _bundleID),
            new("utc_offset", $"{offset.Hours}h{offset.Minutes}m"),
        ];
        if (_pushToken.Length > 0)
            form.Add(new("fcm_token", _pushToken));

        var request = client.Post("users/register", form);
        yield return request;

        // An unreadable reply and a body that yields no user end alike: the callback gets a null
        // user and the client's previous error.
        var user = client.TryReadBody(request, out var body) ? TessalClient.ParseDataObject<UserResource>(body) : null;
        _onComplete(user, user is null ? client.GetPreviousError() : null);
    }

    public IEnumerator UpateUserData(string _data, Action<RequestError?> _onComplete)
    {
        var request = client.Post("users/data", [new("data", _data)]);
        yield return request;
        // True from CheckForErrors means success here, and is reported as a null error.
        _onComplete(client.CheckForErrors(request) ? null : client.GetPreviousError());
    }
}

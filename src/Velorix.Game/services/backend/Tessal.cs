namespace Velorix.Game;

/// <summary>The entry to the account and ghost backend.</summary>
/// <remarks>Each request is a routine for the caller to start. It calls back exactly once, unless it is stopped.</remarks>
public sealed class Tessal
{
    private readonly TessalClient client = new();
    private readonly AccountService account;
    private readonly MatchmakingService matchmaking;

    private Tessal()
    {
        account = new AccountService(client);
        matchmaking = new MatchmakingService(client);
    }

    public static Tessal Instance { get; } = new();

    public static AccountService Account => Instance.account;

    public static MatchmakingService Matchmaking => Instance.matchmaking;

    public void SetAccessToken(string? _jwt) => client.AccessToken = _jwt;

    public void SetApiURL(string _url) => client.ApiEndpoint = _url;

    public void SetDebugMode(bool _enabled) => client.DebugMode = _enabled;
}

namespace Velorix.Device;

/// <summary>Addresses and tokens, from the environment or else from <c>settings.json</c> in the data folder.</summary>
/// <remarks>
/// The member <c>backend_url</c> is the variable <c>VELORIX_BACKEND_URL</c>, and so on.
/// With none set, nothing leaves the machine.
/// </remarks>
internal sealed class DeviceSettings
{
    private const string FileName = "settings.json";

    private static readonly string[] Names =
        [
            "backend_url", "error_report_url", "error_report_token", "level_server_url", "level_server_token", "store_url",
            "support_mail", "privacy_url", "terms_url",
        ];

    private readonly Json file;

    public DeviceSettings(string dataDirectory)
    {
        file = JsonFile.ReadObject(Path.Combine(dataDirectory, FileName));

        // The value is not shown: it may be a token.
        foreach (var name in Names.Where(name => file[name].Exists && !file[name].IsScalar))
            Log.Warning($"{FileName}: the value of \"{name}\" is not a text, so it is ignored.");
    }

    public ServerEndpoint? Backend => Endpoint(Read("backend_url"), "");

    public ServerEndpoint? ErrorReports => Endpoint(Read("error_report_url"), Read("error_report_token"));

    /// <summary>The level editor's record server.</summary>
    public ServerEndpoint? LevelServer => Endpoint(Read("level_server_url"), Read("level_server_token"));

    public string StorePage => Read("store_url");

    public WebAddresses Addresses => new()
    {
        SupportMail = Read("support_mail"),
        PrivacyPolicy = Read("privacy_url"),
        TermsOfService = Read("terms_url"),
    };

    private static ServerEndpoint? Endpoint(string address, string token) =>
        address.Length > 0 ? new ServerEndpoint(address, NetworkTransport.Shared, token) : null;

    private string Read(string name) =>
        Environment.GetEnvironmentVariable($"VELORIX_{name.ToUpperInvariant()}") is { Length: > 0 } value
            ? value
            : file[name].Text;
}

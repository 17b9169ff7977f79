namespace Velorix.Game;

/// <summary>One call of a key-value web API, whose JSON answer carries a status.</summary>
public sealed class KRPHPRequest(string baseURL)
{
    private const string FunctionKey = "_f";

    private readonly OrderedDictionary<string, string> m_KeyValues = [];

    public KRPHPRequest(string baseURL, string functionName) : this(baseURL) => AddKeyValue(FunctionKey, functionName);

    /// <summary>Spelt as the server spells them.</summary>
    public enum PHPResponseType
    {
        BadParse,
        dns,
        bad_input,
        name_in_use,
        not_found,
        failed,
        success,
    }

    public PHPResponseType ResponseType { get; private set; }

    public IHttpTransport Transport { get; init; } = NetworkTransport.Shared;

    /// <summary>Sent in a header, so that it stays out of the address and of every log of it.</summary>
    public string BearerToken { get; init; } = "";

    public Json JSONData { get; private set; }

    public HttpTransfer? DownloadData { get; private set; }

    public string? Error { get; private set; }

    public bool DidErrorOccur
    {
        get
        {
            if (DownloadData is null)
                Error = "Download data was null";
            return !string.IsNullOrEmpty(Error);
        }
    }

    /// <exception cref="ArgumentException">The key was already added.</exception>
    public void AddKeyValue(string key, string value) => m_KeyValues.Add(key, value);

    /// <summary>Sends the pairs as a form or as a query. Ends at once while an earlier transfer is in flight.</summary>
    public IEnumerator PerformRequest(bool post)
    {
        if (DownloadData is { IsDone: false })
            yield break;

        var request = post
            ? new HttpRequest(baseURL, [.. m_KeyValues]) { BearerToken = BearerToken }
            : new HttpRequest($"{baseURL}?{BuildQuery()}") { BearerToken = BearerToken };
        var transfer = DownloadData = new HttpTransfer(Transport, request);
        yield return transfer;

        Error = transfer.Reply.Error;
        if (!DidErrorOccur)
            ReadStatus(transfer.Reply.Body);
    }

    // Each key and value is escaped by itself, so that none can pass for further pairs.
    private string BuildQuery() =>
        string.Join('&', m_KeyValues.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));

    private void ReadStatus(string body)
    {
        var isJson = Json.TryParse(body, out var json);
        if (isJson)
            JSONData = json;

        var status = json["fR"]["m"].Text;
        var isKnown = Enum.GetNames<PHPResponseType>().Contains(status);
        ResponseType = isKnown ? Enum.Parse<PHPResponseType>(status) : PHPResponseType.BadParse;
        if (!isKnown)
            Log.Error(isJson ? $"KRPHPRequest: \"{status}\" is not a response type." : "KRPHPRequest: The reply is not JSON.");
    }
}

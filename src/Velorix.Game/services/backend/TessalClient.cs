using System.Text.RegularExpressions;

namespace Velorix.Game;

/// <summary>Sends the backend's requests and judges their replies.</summary>
internal sealed partial class TessalClient
{
    private RequestError? previousError;

    /// <summary>Used as it stands, so one that ends in a slash gives addresses with two.</summary>
    public string ApiEndpoint { get; set; } = "";

    public string? AccessToken { get; set; }

    public bool DebugMode { private get; set; }

    public HttpTransfer Get(string _uri) => Send(_uri, null);

    public HttpTransfer Delete(string _uri) => Send(_uri, null, deletes: true);

    public HttpTransfer Post(string _uri, IReadOnlyList<KeyValuePair<string, string>> _formData) => Send(_uri, _formData);

    /// <summary>Whether an ended request passed. If not, <see cref="GetPreviousError"/> says why.</summary>
    public bool CheckForErrors(HttpTransfer _request)
    {
        var reply = _request.Reply;
        if (DebugMode)
            Log.Info(AccessTokenValue().Replace(reply.Body, "$1\"***\""));

        previousError = reply.TransportError is { } reason ? RequestError.NetworkError(reason)
            : reply.Error is null ? null
            : ReadRefusal(reply);
        return reply.Error is null;
    }

    /// <summary>The recorded error; when there is none, the reply must have been unreadable.</summary>
    public RequestError GetPreviousError() => previousError ??= RequestError.ServerError("Invalid JSON");

    /// <summary>Fills a record from a JSON object; null for anything else.</summary>
    public static T? ParseDataObject<T>(Json json) where T : BaseObject, new()
    {
        if (!json.IsObject)
            return null;
        var record = new T();
        record.Parse(json);
        return record;
    }

    /// <summary>Whether the request passed and its body is JSON.</summary>
    public bool TryReadBody(HttpTransfer request, out Json body)
    {
        body = default;
        return CheckForErrors(request) && Json.TryParse(request.Reply.Body, out body);
    }

    private static RequestError? ReadRefusal(HttpReply reply)
    {
        if (!Json.TryParse(reply.Body, out var body) && !string.IsNullOrWhiteSpace(reply.Body))
            return null;

        var message = body["message"].Exists ? body["message"].Text : "Unknown";
        var error = reply.Status switch
        {
            400 => RequestError.InputError(message),
            401 => RequestError.Unauthorized(message),
            404 => RequestError.NotFound(message),
            _ => RequestError.ServerError(message),
        };
        return error with { code = body["code"].Int };
    }

    // The closing quote is optional, so that a reply which breaks off is masked too.
    [GeneratedRegex("""("access_token"\s*:\s*)("(\\.|[^"\\])*"?|[^,}\s]+)""")]
    private static partial Regex AccessTokenValue();

    private HttpTransfer Send(string path, IReadOnlyList<KeyValuePair<string, string>>? form, bool deletes = false) => new(
        Platform.Backend?.Transport ?? NetworkTransport.Shared,
        new HttpRequest($"{ApiEndpoint}/{path}", form) { BearerToken = AccessToken, Deletes = deletes });
}

namespace Velorix.Engine;

/// <summary>A GET, or with a form a POST of its fields in their order.</summary>
/// <remarks>A class rather than a record, so that printing it can never show the token or the fields.</remarks>
public sealed class HttpRequest(string url, IReadOnlyList<KeyValuePair<string, string>>? form = null)
{
    public string Url { get; } = url;

    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; } = form;

    /// <summary>Makes a request without a form a DELETE.</summary>
    public bool Deletes { get; init; }

    public string? BearerToken { get; init; }
}

/*
 * Builds the ghost requests and turns their replies into callbacks. Each routine sends through the
 * TessalClient, yields until the transfer has ended, then checks it and calls back. The client
 * holds one error for all its requests, so the check and GetPreviousError must run with no yield
 * between them.
 */
namespace Velorix.Game;

/// <summary>The backend's ghost requests.</summary>
public sealed class MatchmakingService
{
    private readonly TessalClient client;

    internal MatchmakingService(TessalClient client) => this.client = client;

    /// <summary>Asks whether the server wants a ghost with this score.</summary>
    public IEnumerator QueryGhost(string _levelKey, float _score, Action<bool, RequestError?> _onComplete)
    {
        var request = client.Post($"ghosts/{_levelKey}/query", [new("score", _score.ToStoredText())]);
        yield return request;

        // This also fails when the request passed but its body is not JSON. No error is recorded
        // then, so GetPreviousError supplies "Invalid JSON".
        if (client.TryReadBody(request, out var body))
            _onComplete(body["ghost_wanted"].Bool, null);
        else
            _onComplete(false, client.GetPreviousError());
    }

    public IEnumerator SubmitGhost(string _levelKey, float _score, string? _ghostData, Action<RequestError?> _onComplete) =>
        SubmitGhost(_levelKey, _score, _ghostData, "", _onComplete);

    public IEnumerator SubmitGhost(
        string _levelKey, float _score, string? _ghostData, string _levelData, Action<RequestError?> _onComplete)
    {
        List<KeyValuePair<string, string>> form = [new("score", _score.ToStoredText()), new("ghost_data", _ghostData ?? "")];
        if (_levelData.Length > 0)
            form.Add(new("level_data", _levelData));

        var request = client.Post($"ghosts/{_levelKey}", form);
        yield return request;
        // Only the request's outcome counts here; the body of a passed reply is not parsed.
        _onComplete(client.CheckForErrors(request) ? null : client.GetPreviousError());
    }

    /// <summary>Fetches opponents whose scores are near this one.</summary>
    public IEnumerator MatcmakeGhosts(
        string _levelKey, float _score, int _ghostCount, Action<List<GhostResource>?, RequestError?> _onComplete)
    {
        var request = client.Get($"ghosts/{_levelKey}/match?score={_score.ToStoredText()}&ghost_count={_ghostCount}");
        yield return request;

        var ghosts = client.TryReadBody(request, out var body) ? ReadGhosts(body) : null;
        _onComplete(ghosts, ghosts is null ? client.GetPreviousError() : null);
    }

    private static List<GhostResource>? ReadGhosts(Json body)
    {
        var listed = body["ghosts"];
        // A missing list is accepted and means no opponents, but a value of another kind makes the
        // reply malformed.
        if (!body.IsObject || listed is { Exists: true, IsArray: false })
            return null;

        var ghosts = listed.Items.Select(TessalClient.ParseDataObject<GhostResource>).OfType<GhostResource>().ToList();
        // An entry that is not an object is dropped by OfType, so 2 records from 3 entries reject
        // the whole reply.
        return ghosts.Count == listed.Count ? ghosts : null;
    }
}

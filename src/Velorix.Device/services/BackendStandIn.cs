using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Velorix.Device;

/// <summary>Answers the account and ghost server's routes in this process, from a file in the data folder.</summary>
public sealed class BackendStandIn : IHttpTransport
{
    public const string Address = "local://backend/";

    private const int TokenDigits = 48;

    /// <summary>So many races in a row on a level meet no rival twice, where the level holds rides enough.</summary>
    private const int RacesRemembered = 9;

    private readonly DeviceFile file;
    private readonly FaultSwitches faults;

    /// <summary>The rides that every track holds besides those of other accounts: the bot's, by level, read once.</summary>
    private readonly Dictionary<string, List<Json>> rides = [];

    internal BackendStandIn(DeviceFile file, FaultSwitches faults) => (this.file, this.faults) = (file, faults);

    /// <summary>The user data that an account last sent.</summary>
    public string? DataOf(string userId) => file.Read($"data/{userId}");

    /// <summary>The payload of the ghost that an account keeps for a level.</summary>
    public string? GhostOf(string level, string userId) =>
        ReadJson($"ghost/{level}/{userId}") is { IsObject: true } ghost ? ghost["ghost_data"].Text : null;

    public Task<HttpReply> Send(HttpRequest request)
    {
        var reply = new TaskCompletionSource<HttpReply>();
        MainThread.Post(() => reply.SetResult(Answer(request)));
        return reply.Task;
    }

    private static HttpReply Success(JsonObject body) => new(200, body.ToJsonString());

    private static HttpReply Refusal(int status, string message) =>
        new(status, new JsonObject { ["message"] = message }.ToJsonString());

    // Only a digest is kept, so the file gives no token away.
    private static string AccountKey(string token) =>
        $"account/{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)))}";

    private static Dictionary<string, string> FieldsOf(HttpRequest request, Uri url)
    {
        var query = HttpUtility.ParseQueryString(url.Query);
        return request.Form?.ToDictionary() ?? query.AllKeys.OfType<string>().ToDictionary(key => key, key => query[key] ?? "");
    }

    private HttpReply Answer(HttpRequest request)
    {
        if (faults.Strikes(Fault.Backend) || !Platform.Facts.IsOnline)
            return HttpReply.Unanswered(FaultSwitches.Reason);

        var url = new Uri(request.Url);
        var route = url.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var isPost = request.Form is not null;
        if (isPost && route is ["users", "register"])
            return Register();
        if (file.Read(AccountKey(request.BearerToken ?? "")) is not { } user)
            return Refusal(401, "Unknown access token");

        var fields = FieldsOf(request, url);
        var hasScore = float.TryParse(fields.GetValueOrDefault("score"), CultureInfo.InvariantCulture, out var score)
            && float.IsFinite(score);
        return (isPost, route) switch
        {
            (true, ["users", "data"]) => StoreData(user, fields.GetValueOrDefault("data", "")),
            (_, ["ghosts", _, ..]) when !hasScore => Refusal(400, "The score is missing"),
            (true, ["ghosts", var level, "query"]) => Success(new JsonObject { ["ghost_wanted"] = IsBest(level, user, score) }),
            (true, ["ghosts", var level]) => StoreGhost(level, user, score, fields.GetValueOrDefault("ghost_data", "")),
            (false, ["ghosts", var level, "match"]) => Match(level, user, score, fields.GetValueOrDefault("ghost_count")),
            _ => Refusal(404, "No such route"),
        };
    }

    private HttpReply Register()
    {
        var user = Guid.NewGuid().ToString("N");
        var token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);
        file.Write(AccountKey(token), user);
        return Success(new JsonObject { ["user_id"] = user, ["access_token"] = token });
    }

    private HttpReply StoreData(string user, string data)
    {
        file.Write($"data/{user}", data);
        return Success([]);
    }

    private Json ReadJson(string key) => Json.TryParse(file.Read(key) ?? "", out var json) ? json : default;

    // A kept ghost needs its rider, a time and a recording; one without is matched to nobody.
    private static bool IsSound(Json ghost) =>
        ghost.IsObject && ghost["user_id"].Text.Length > 0 && ghost["ghost_data"].Text.Length > 0
        && float.TryParse(ghost["score"].Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var score)
        && float.IsFinite(score);

    // Scores are race times, and one ghost is kept for each account and level: the fastest.
    private bool IsBest(string level, string user, float score) =>
        ReadJson($"ghost/{level}/{user}") is var kept && (!IsSound(kept) || score < kept["score"].Float);

    private HttpReply StoreGhost(string level, string user, float score, string ghostData)
    {
        if (IsBest(level, user, score))
        {
            var key = $"ghost/{level}/{user}";
            if (file.Read(key) is { } unsound && !IsSound(ReadJson(key)))
            {
                var (aside, dropped) = SetAside.Next(key, file.Keys);
                file.Write(aside, unsound);
                dropped.ForEach(file.Delete);
                Log.Warning($"The kept ghost \"{key}\" does not read: the new one takes its place, and it is kept as \"{aside}\".");
            }

            var ghost = new JsonObject
            {
                ["user_id"] = user,
                ["level_key"] = level,
                ["score"] = score,
                ["ghost_data"] = ghostData,
            };
            file.Write(key, ghost.ToJsonString());
        }

        return Success([]);
    }

    /// <summary>
    /// Of the rides nearest the score that the account has not met in its last races on the level, one more than are asked
    /// for, all but one left out at random. When too few are left, those that it met longest ago come back first.
    /// </summary>
    private HttpReply Match(string level, string user, float score, string? count)
    {
        var wanted = int.TryParse(count, out var asked) ? Math.Max(asked, 0) : 0;
        var ghosts = file.Keys
            .Where(key => key.StartsWith($"ghost/{level}/"))
            .Select(ReadJson)
            .Where(ghost => IsSound(ghost) && ghost["user_id"].Text != user)
            .Concat(RidesOf(level))
            .ToList();

        var dealtKey = $"dealt/{level}/{user}";
        var met = (file.Read(dealtKey) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeLast(RacesRemembered * wanted).ToList();
        while (met.Count > 0 && ghosts.Count(ghost => !met.Contains(IdOf(ghost))) <= wanted)
            met.RemoveAt(0);

        var nearest = ghosts
            .Where(ghost => !met.Contains(IdOf(ghost)))
            .OrderBy(ghost => Math.Abs(ghost["score"].Float - score))
            .Take(wanted + 1)
            .ToList();
        var left = nearest.Count > wanted ? Rng.Range(0, nearest.Count) : -1;
        var rivals = nearest.Where((_, index) => index != left).ToList();

        file.Write(dealtKey, string.Join(' ', met.Concat(rivals.Select(IdOf)).TakeLast(RacesRemembered * wanted)));
        return Success(new JsonObject { ["ghosts"] = new JsonArray([.. rivals.Select(ghost => JsonNode.Parse(ghost.ToString()))]) });
    }

    private static string IdOf(Json ghost) => ghost["user_id"].Text;

    /// <summary>The game's own backups of the track, ridden by the bot at every skill, as kept ghosts of their own.</summary>
    private List<Json> RidesOf(string level)
    {
        if (rides.TryGetValue(level, out var known))
            return known;

        known = [];
        if (int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var track))
        {
            foreach (var (index, backup) in RacingGhostManager.GetBackupGhostGhostForSegment(track).Index())
            {
                var payload = backup.Read();
                if (RacingGhostManager.TimeOf(payload, track) is not { } time)
                    continue;
                var ghost = new JsonObject
                {
                    ["user_id"] = $"ride-{index}",
                    ["level_key"] = level,
                    ["score"] = time,
                    ["ghost_data"] = payload,
                };
                known.Add(Json.Parse(ghost.ToJsonString()));
            }
        }

        rides[level] = known;
        return known;
    }
}

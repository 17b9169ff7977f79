namespace Velorix.Game;

/// <summary>The names of made-up rivals.</summary>
public static class FakeGamerTags
{
    public const string ResourcePath = "JSON/Gamertags/Gamertags";

    private const string FallbackName = "Rider";

    /// <summary>The names of the rivals of the last four races.</summary>
    private const int RecentNames = 8;

    private static string[] loaded = [];

    private static readonly Queue<string> recent = new();

    /// <summary>Never empty: without a usable list, every rival has one plain name.</summary>
    public static IReadOnlyList<string> tags
    {
        get
        {
            InitTagJSON();
            return loaded;
        }
    }

    public static void InitTagJSON()
    {
        if (loaded.Length > 0)
            return;
        if (Json.TryParse(Assets.Load<TextSource>(ResourcePath)?.Read() ?? "", out var document))
            loaded = [.. document["1"].Items.Select(name => name.Text)];
        if (loaded.Length > 0)
            return;

        Log.Warning($"FakeGamerTags: \"{ResourcePath}\" holds no names");
        loaded = [FallbackName];
    }

    /// <summary>
    /// Any name but the last of the list, and none of those drawn last while the list holds others, so that no two rivals
    /// of a race, nor of the few races before it, share a name.
    /// </summary>
    public static string GetRandomName()
    {
        var drawable = tags.Take(Math.Max(tags.Count - 1, 1)).ToList();
        var fresh = drawable.Where(name => !recent.Contains(name)).ToList();
        var name = fresh.Count > 0 ? fresh[Rng.Range(0, fresh.Count)] : drawable[Rng.Range(0, drawable.Count)];
        recent.Enqueue(name);
        if (recent.Count > RecentNames)
            recent.Dequeue();
        return name;
    }
}

namespace Velorix.Game;

/// <summary>The names of made-up rivals.</summary>
public static class FakeGamerTags
{
    public const string ResourcePath = "JSON/Gamertags/Gamertags";

    private const string FallbackName = "Rider";

    private static string[] loaded = [];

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

    /// <summary>Any name but the last of the list; it may repeat.</summary>
    public static string GetRandomName() => tags[Rng.Range(0, tags.Count - 1)];
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velorix.Content;

/// <summary>
/// Registers the made-up rivals of the leaderboards and mini-game events under the paths that the game asks for.
/// </summary>
public static class RivalData
{
    private static readonly JsonSerializerOptions EnumsByName = new() { Converters = { new JsonStringEnumConverter() } };

    public static void Register()
    {
        Assets.Register(FakeGamerTags.ResourcePath, () => Assets.Require<TextSource>("Gamertags"));
        RegisterEvent<DownhillLeaderboardData>(DownhillLeaderboardData.Checked);
        RegisterEvent<MemoryMatchLeaderboardData>(MemoryMatchLeaderboardData.Checked);
    }

    private static void RegisterEvent<T>(Func<T?, string, T> check) where T : EventLeaderboardData
    {
        var name = typeof(T).Name;
        Assets.Register(EventLeaderboardData.ResourceFolder + name, () =>
            check(Parse<T>(Assets.Require<TextSource>(name).Read(), name), name));
    }

    /// <summary>The event data, or nothing, with a line in the log, when the text does not read as the data of an event.</summary>
    public static T? Parse<T>(string text, string name) where T : EventLeaderboardData
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, EnumsByName) ?? throw new JsonException("it holds nothing");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning($"{name} does not read ({e.Message}), so the event has no opponents and pays nothing.");
            return null;
        }
    }
}

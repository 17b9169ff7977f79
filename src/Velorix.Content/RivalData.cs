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
        RegisterEvent<DownhillLeaderboardData>();
        RegisterEvent<MemoryMatchLeaderboardData>();
    }

    private static void RegisterEvent<T>() where T : EventLeaderboardData
    {
        var name = typeof(T).Name;
        Assets.Register(EventLeaderboardData.ResourceFolder + name, () =>
            JsonSerializer.Deserialize<T>(Assets.Require<TextSource>(name).Read(), EnumsByName)
                ?? throw new JsonException($"{name} is empty."));
    }
}

using System.Text.Json.Nodes;

namespace Velorix.Game;

/// <summary>What the backend is told about the player.</summary>
public sealed class UserData
{
    public string username = "";

    public string ToJson() => new JsonObject { ["username"] = username }.ToJsonString();
}

/*
 * Collects each member as finished JSON text and joins them with commas only in ToString. Each
 * adding method returns the same object, so calls chain, and their order is the order in the file.
 * Keys are not checked for duplicates.
 */
using System.Globalization;
using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>Writes one object of a level file, without whitespace, with its members in the order given.</summary>
internal sealed class REJsonObject
{
    private readonly List<string> members = [];

    public REJsonObject Text(string key, string value) => Add(key, Quote(value));

    public REJsonObject Text(string key, bool value) => Text(key, value.ToString());

    public REJsonObject Text(string key, Enum value) => Text(key, value.ToString());

    /// <summary>
    /// Quoted, unlike Number: the value 1 under key A gives "A":"1" here and "A":1 there.
    /// </summary>
    public REJsonObject Text(string key, int value) => Text(key, value.ToString(CultureInfo.InvariantCulture));

    public REJsonObject Text(string key, float value) => Text(key, value.ToStoredText());

    /// <summary>
    /// Keeps two decimals an axis, so finer positions are lost on saving.
    /// </summary>
    public REJsonObject Text(string key, Vector3 value) => Add(key, Vec3ToJSON(value));

    public REJsonObject Number(string key, int value) => Add(key, value.ToString(CultureInfo.InvariantCulture));

    public REJsonObject Number(string key, float value) => Add(key, value.ToStoredText());

    /// <summary>The items are JSON texts already.</summary>
    public REJsonObject Array(string key, IEnumerable<string> items) => Add(key, $"[{string.Join(',', items)}]");

    public REJsonObject Array(string key, IEnumerable<Vector3> items) => Array(key, items.Select(Vec3ToJSON));

    public override string ToString() => $"{{{string.Join(',', members)}}}";

    /// <summary>
    /// The json goes in as it stands, so callers quote text beforehand; only the key is quoted
    /// here.
    /// </summary>
    private REJsonObject Add(string key, string json)
    {
        members.Add($"{Quote(key)}:{json}");
        return this;
    }
}

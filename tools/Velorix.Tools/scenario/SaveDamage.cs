/*
 * Spoils a game's stored preferences on disk, so that a later start has to read bad values. KeysIn
 * lists the keys found across the four sections, and Apply replaces the values under the chosen
 * keys and rewrites the file. Both expect the file and every section to exist, and fail otherwise.
 */
using System.Text.Json.Nodes;

namespace Velorix.Tools;

/// <summary>One way of spoiling stored preferences, with what it puts in place of an integer, a float and a text.</summary>
public sealed record SaveDamage(string Name, int Integer, string Float, string Text, bool ChangesKind = false)
{
    private const string FileName = "prefs.json";
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";
    private const string PluginIntegers = "pluginIntegers";

    private static readonly string[] Sections = [Integers, Floats, Texts, PluginIntegers];

    public static IReadOnlyList<SaveDamage> All { get; } =
    [
        new("wrong kind", 7, "7", "7", ChangesKind: true),
        new("negative", -7, "-1E+30", "-7"),
        new("huge", int.MaxValue, "3E+38", "9999:12:31:23:59:59"),
        new("out of range", 97, "Infinity", "97,2147483647,-5"),
        new("empty", int.MinValue, "NaN", ""),
        new("garbage", 18, "1E-40", "{\"a\":[<b>{0}\u0000é,,:x"),
    ];

    /// <summary>The keys stored in the data folder of a game that is not running.</summary>
    public static List<string> KeysIn(string folder)
    {
        var file = Read(folder);
        // The ordinal sort gives the same list whatever order the file holds its keys in.
        return
        [
            .. Sections.SelectMany(section => file[section]!.AsObject()).Select(entry => entry.Key).Order(StringComparer.Ordinal),
        ];
    }

    public void Apply(string folder, IEnumerable<string> keys)
    {
        var file = Read(folder);
        foreach (var key in keys)
        {
            // The search also removes the key from the section that holds it. A key in no section
            // throws here, before anything is written.
            var section = Sections.First(section => file[section]!.AsObject().Remove(key));
            // A text key moves to the integers as 7, and any other moves to the texts as "7".
            if (ChangesKind)
                section = section == Texts ? Integers : Texts;
            file[section]![key] = section switch { Floats => Float, Texts => Text, _ => Integer };
        }

        File.WriteAllText(Path.Combine(folder, FileName), file.ToJsonString());
    }

    private static JsonNode Read(string folder) => JsonNode.Parse(File.ReadAllText(Path.Combine(folder, FileName)))!;
}

using System.Globalization;
using System.Text.Json;

namespace Velorix.Game;

/// <summary>One object of a level file. A bad member raises a <see cref="LevelDataException"/> that names it.</summary>
internal readonly struct LevelRecord(Json json, string place)
{
    private const string ResourceFolder = "JSON/LevelData/";

    /// <summary>
    /// Hands every named object of a file's list to <paramref name="read"/>. An object that does not read is logged by its
    /// name and left out; the others are read. Null when the file was read; else why it was not, for the caller to say.
    /// The shipped file is read from the resources even during a play-test.
    /// </summary>
    public static string? ReadFile(string fileName, string list, string kind, Action<LevelRecord> read, bool shipped = false)
    {
        Json items;
        try
        {
            items = ListIn(shipped ? ShippedText(fileName) : TextOf(fileName), list);
        }
        catch (Exception failure) when (failure is LevelDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }

        foreach (var item in items.Items)
        {
            try
            {
                read(new LevelRecord(item, $"{kind} \"{item["Name"].Text}\""));
            }
            catch (LevelDataException failure)
            {
                Log.Error($"The level file \"{fileName}\" leaves out a {kind}: {failure.Message}");
            }
        }

        return null;
    }

    /// <summary>The list of a level file's text.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="LevelDataException">It holds no such list.</exception>
    public static Json ListIn(string text, string list)
    {
        var items = Json.Parse(text)[list];
        return items.IsArray ? items : throw new LevelDataException($"it holds no \"{list}\" list.");
    }

    public string Text(string key) => json[key].Text;

    public IEnumerable<string> Texts(string key) => json[key].Items.Select(item => item.Text);

    public T[] Records<T>(string key, Func<LevelRecord, T> read)
    {
        var list = $"{place}, {key}";
        return [.. json[key].Items.Select((item, index) => read(new LevelRecord(item, $"{list}[{index}]")))];
    }

    /// <summary>As <see cref="Records"/>, but an item that does not read is logged and left out, and the rest are kept.</summary>
    public T[] RecordsLeavingOut<T>(string key, Func<LevelRecord, T> read) where T : class
    {
        var list = $"{place}, {key}";
        return [.. json[key].Items.Select((item, index) => ReadOrLeaveOut(new LevelRecord(item, $"{list}[{index}]"))).OfType<T>()];

        T? ReadOrLeaveOut(LevelRecord item)
        {
            try
            {
                return read(item);
            }
            catch (LevelDataException failure)
            {
                Log.Error($"A level file leaves out an item: {failure.Message}");
                return null;
            }
        }
    }

    /// <summary>Without a fallback the member is required; so it is for the readers below.</summary>
    public float Float(string key, float? fallback = null) => Read(key, fallback, "a number", ParseFloat);

    public int Int(string key, int? fallback = null) =>
        Read(key, fallback, "a whole number", ParseInt);

    public bool Bool(string key, bool fallback) =>
        Read<bool>(key, fallback, "True or False", text => bool.TryParse(text, out var value) ? value : null);

    public T Enum<T>(string key, T? fallback = null) where T : struct, Enum =>
        Read(key, fallback, $"a {typeof(T).Name}", ParseEnum<T>);

    public Vector3 Vector(string key) => Read(key, Vector3.Zero, "three numbers", ParseVector);

    public Vector3[] Vectors(string key)
    {
        var self = this;
        return [.. Texts(key).Select(text => ParseVector(text) ?? throw self.Fault(key, $"holds \"{text}\", not three numbers"))];
    }

    /// <summary>Any text but "false" and the empty one is true.</summary>
    public bool LenientBool(string key) => bool.TryParse(Text(key), out var value) ? value : Text(key).Length > 0;

    /// <summary>What is not a number is 0.</summary>
    public float LenientFloat(string key, float whenAbsent = 0) => json[key].Exists ? json[key].Float : whenAbsent;

    public int LenientInt(string key) => json[key].Int;

    public LevelDataException Fault(string key, string problem) => new($"{place}: \"{key}\" {problem}.");

    public static T? ParseEnum<T>(string text) where T : struct, Enum =>
        !text.Contains(',') && System.Enum.TryParse(text, out T value) && System.Enum.IsDefined(value) ? value : null;

    /// <summary>Parts beyond the third are ignored.</summary>
    public static Vector3? ParseVector(string text) =>
        text.Split(',') is [var x, var y, var z, ..] && (ParseFloat(x), ParseFloat(y), ParseFloat(z)) is ({ } a, { } b, { } c)
            ? new Vector3(a, b, c)
            : null;

    private static int? ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static float? ParseFloat(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    private static string TextOf(string fileName) =>
        REMain.IsInTestingMode ? KRFile.ReadAllText(REMain.WorkingFile(fileName))
        : LevelFiles.Folder is { } folder ? KRFile.ReadAllText(LevelFiles.PathIn(folder, fileName))
        : ShippedText(fileName);

    /// <summary>The text of a level file that the game ships.</summary>
    public static string ShippedText(string fileName) =>
        Assets.Load<TextSource>(ResourceFolder + fileName)?.Read() ?? throw new LevelDataException("there is no such resource.");

    private T Read<T>(string key, T? fallback, string expected, Func<string, T?> parse) where T : struct
    {
        var text = Text(key);
        if (text.Length == 0)
            return fallback ?? throw Fault(key, "is missing");
        return parse(text) ?? throw Fault(key, $"is \"{text}\", not {expected}");
    }
}

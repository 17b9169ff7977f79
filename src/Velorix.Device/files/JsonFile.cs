namespace Velorix.Device;

/// <summary>Reads the JSON files that a player or a developer may have edited by hand.</summary>
internal static class JsonFile
{
    /// <summary>Far more than any of these files holds: a longer one is not read.</summary>
    private const int MostBytes = 64 << 20;

    /// <summary>The file's object; a missing value if the file is absent or bad. A bad one is named in the log.</summary>
    public static Json ReadObject(string path)
    {
        // A folder in the file's place is read too, which says that it is one.
        if (!Path.Exists(path))
            return default;

        var json = default(Json);
        var read = FileWork.Try(path, () => Json.TryParse(OutsideFile.ReadText(path, MostBytes), out json));
        if (read && !json.IsObject)
            Log.Warning($"{path} does not hold a JSON object and is ignored.");
        return json.IsObject ? json : default;
    }
}

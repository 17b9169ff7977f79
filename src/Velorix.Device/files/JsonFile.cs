namespace Velorix.Device;

/// <summary>Reads the JSON files that a player or a developer may have edited by hand.</summary>
internal static class JsonFile
{
    /// <summary>The file's object; a missing value if the file is absent or bad. A bad one is named in the log.</summary>
    public static Json ReadObject(string path)
    {
        if (!File.Exists(path))
            return default;

        var json = default(Json);
        var read = FileWork.Try(path, () => Json.TryParse(File.ReadAllText(path), out json));
        if (read && !json.IsObject)
            Log.Warning($"{path} does not hold a JSON object and is ignored.");
        return json.IsObject ? json : default;
    }
}

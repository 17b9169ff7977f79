namespace Velorix.Game;

/// <summary>Reads and writes the level files as UTF-8 text, each written whole or not at all. A failure is thrown to the caller.</summary>
public static class KRFile
{
    /// <summary>Far more than any level file holds: a longer one is refused.</summary>
    public const int MostBytes = 64 << 20;

    /// <exception cref="IOException">The file cannot be read, is not a regular file, or is longer than <see cref="MostBytes"/>.</exception>
    public static string ReadAllText(string path) => OutsideFile.ReadText(path, MostBytes);

    public static void WriteAllText(string path, string contents) => WholeFile.Write(path, contents);

    /// <summary>Writes files that belong together, all or none: a failure leaves each as it was.</summary>
    public static void WriteAllTogether(IReadOnlyList<(string Path, string Text)> files) => WholeFile.WriteTogether(files);

    public static void CreateDirectory(string _path) => Directory.CreateDirectory(_path);

    public static bool Exists(string path) => File.Exists(path);
}

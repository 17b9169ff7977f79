namespace Velorix.Game;

/// <summary>Reads and writes UTF-8 text files, each written whole or not at all. A failure is thrown to the caller.</summary>
public static class KRFile
{
    public static string ReadAllText(string path) => File.ReadAllText(path);

    public static void WriteAllText(string path, string contents) => WholeFile.Write(path, contents);

    public static void CreateDirectory(string _path) => Directory.CreateDirectory(_path);

    public static bool Exists(string path) => File.Exists(path);
}

namespace Velorix.Device;

/// <summary>A full or locked disk must not take the game down with one of the phone's files.</summary>
internal static class FileWork
{
    public static bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not use {path}: {failure.Message}");
            return false;
        }
    }

    public static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
}

namespace Velorix.Engine;

/// <summary>Saves what the player sees.</summary>
public static class ScreenCapture
{
    private static string? wantedPath;

    /// <summary>For the host: whether it should hand over the frame it has just drawn.</summary>
    public static bool IsWanted => wantedPath is not null;

    /// <summary>Writes the next frame drawn to a PNG file. A host without a window draws none.</summary>
    public static void Save(string path) => wantedPath = path;

    /// <summary>For the host. A file that cannot be written is logged.</summary>
    public static void Deliver(Texture frame)
    {
        if (wantedPath is { } path)
            Log.Guard(() => Png.Write(path, frame));
        wantedPath = null;
    }
}

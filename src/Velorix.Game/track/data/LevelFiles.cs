namespace Velorix.Game;

/// <summary>Where the game reads its two level files: the shipped ones, unless a folder of other ones is given.</summary>
public static class LevelFiles
{
    /// <summary>The base names of the tile file and the segment file.</summary>
    public static readonly string[] Names = ["ServerData_tiles", "ServerData_segments"];

    /// <summary>A folder whose level files the game rides in place of the shipped ones, such as the editor's export.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Rides the level files of a folder from now on. It must hold both, or the game would have no track.</summary>
    /// <exception cref="IOException">One of the two files is not there.</exception>
    public static void UseFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        foreach (var name in Names)
        {
            if (!KRFile.Exists(PathIn(full, name)))
                throw new FileNotFoundException($"\"{full}\" has no {name}.json; the editor's export writes both level files.");
        }

        Folder = full;
    }

    /// <summary>Where a level file of a base name lies in a folder.</summary>
    public static string PathIn(string folder, string name) => Path.Combine(folder, name + ".json");
}

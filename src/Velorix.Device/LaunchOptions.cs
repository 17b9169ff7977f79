namespace Velorix.Device;

/// <summary>How the game is started, on either host.</summary>
public sealed record LaunchOptions
{
    /// <summary>As <see cref="Scene"/>, leaves the stage empty. No name does that: a blank one is refused as unknown.</summary>
    public const string? NoScene = null;

    /// <summary>The folder that holds the save and the device's files.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The local time at which the clock starts; the machine's when absent.</summary>
    public DateTime? Now { get; init; }

    public int? Seed { get; init; }

    /// <summary>The link with which the game was opened.</summary>
    public string? Link { get; init; }

    /// <summary>Shows the developer options.</summary>
    public bool InHouse { get; init; }

    /// <summary>Starts the level editor, the game's test build on the desktop, in place of the game.</summary>
    public bool Editor { get; init; }

    /// <summary>In the editor, the segment that a play-test deals alone.</summary>
    public string? TestSegment { get; init; }

    /// <summary>A folder of level files, such as the editor's export, that the game rides in place of the shipped ones.</summary>
    public string? LevelFolder { get; init; }

    /// <summary>The scene to start in.</summary>
    public string? Scene { get; init; } = SceneNames.Preloader;
}

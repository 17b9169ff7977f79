namespace Velorix.Game;

// The hand-over to a play-test, which rides the working files in the scene "EditorGameplay", and the keys that set its
// speed.
public sealed partial class REMain
{
    private const float TestingSpeedPerSecond = 0.2f;

    /// <summary>A segment named on the command line, which every play-test marks for testing.</summary>
    public static string? SegmentToTest { get; set; }

    /// <summary>Saves what the editor holds and leaves the editor for the play-test, which rides the saved files.</summary>
    public void StartTest()
    {
        if (SegmentToTest is { } name)
            MarkForTesting(masterSegments, name);

        // The play-test steps the world by hand, as a run does.
        Dynamics.AutoSimulation = false;
        if (!Save(TempFileName, false, false, false))
        {
            Dynamics.AutoSimulation = true;
            return;
        }

        IsInTestingMode = true;
        Instance = null;
        Scenes.Load(SceneNames.EditorGameplay);
    }

    /// <summary>Page Up lowers the testing speed and Page Down raises it, within the run's own range.</summary>
    public static void AdjustTestingSpeed()
    {
        var step = TestingSpeedPerSecond * Time.Delta;
        if (Input.IsHeld(Key.PageUp))
            TestingSpeed = Math.Max(TestingSpeed - step, GameConstants.MinSpeed);
        else if (Input.IsHeld(Key.PageDown))
            TestingSpeed = Math.Min(TestingSpeed + step, GameConstants.MaxSpeed);
    }

    /// <summary>
    /// Writes the working files that the play-test reads, with the segment named for testing marked. False, with the
    /// reason logged, when they cannot be read or written; the play-test then does not start.
    /// </summary>
    public static bool SaveForPlayTest()
    {
        try
        {
            var tiles = RELevelFiles.ReadTiles(KRFile.ReadAllText(WorkingFile(LevelFiles[0])));
            var segments = RELevelFiles.ReadSegments(KRFile.ReadAllText(WorkingFile(LevelFiles[1])), tiles);
            if (SegmentToTest is { } name)
                MarkForTesting(segments, name);

            WriteWhole(WorkingFile(LevelFiles[0]), RELevelFiles.WriteTiles(tiles));
            WriteWhole(WorkingFile(LevelFiles[1]), RELevelFiles.WriteSegments(segments));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or FormatException
            or ArgumentException or KeyNotFoundException)
        {
            Log.Error($"The play-test cannot start, because the working level files could not be saved: {failure.Message}");
            return false;
        }
    }

    // Only the segment of that name is dealt in the play-test.
    private static void MarkForTesting(List<RESegmentInstance> segments, string name)
    {
        foreach (var segment in segments)
            segment.ShouldTest = segment.Name.Trim() == name.Trim();
        if (!segments.Exists(segment => segment.ShouldTest))
            Log.Warning($"There is no segment \"{name}\" to test, so the play-test deals every segment.");
    }
}

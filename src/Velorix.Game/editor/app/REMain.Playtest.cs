using Velorix.Game.RunEdit;

namespace Velorix.Game;

// The hand-over to a play-test, which rides the working files in the scene "EditorGameplay", and the keys that set its
// speed there.
public sealed partial class REMain
{
    private const float TestingSpeedPerSecond = 0.2f;

    /// <summary>A segment named on the command line, which every play-test marks for testing, and it alone.</summary>
    public static string? SegmentToTest { get; set; }

    /// <summary>Saves the working files and leaves the editor for the play-test. A save that fails keeps the editor.</summary>
    public void StartTest()
    {
        // The play-test steps the world by hand, as a run does.
        Dynamics.AutoSimulation = false;
        MarkSegmentToTest();
        if (!Save(TempFileName, false, false, false))
        {
            Dynamics.AutoSimulation = true;
            return;
        }

        // Only once the editor is left: the explorers' deletes come back through these.
        REDataStore.Instance.ClearNotifications();
        IsInTestingMode = true;
        BaseWindow.DestroyAllWindows();
        Instance = null;
        Scenes.Load(SceneNames.EditorGameplay);
    }

    /// <summary>
    /// In the editor and in a play-test, Page Up lowers the testing speed and Page Down raises it, within the run's own range.
    /// </summary>
    public static void AdjustTestingSpeed()
    {
        var step = TestingSpeedPerSecond * Time.Delta;
        if (Input.IsHeld(Key.PageUp))
            TestingSpeed = Math.Max(TestingSpeed - step, GameConstants.MinSpeed);
        else if (Input.IsHeld(Key.PageDown))
            TestingSpeed = Math.Min(TestingSpeed + step, GameConstants.MaxSpeed);
    }

    private void MarkSegmentToTest()
    {
        if (SegmentToTest?.Trim() is not { Length: > 0 } name)
            return;

        foreach (var segment in masterSegments)
            segment.ShouldTest = segment.Name.Trim() == name;
        if (!masterSegments.Exists(segment => segment.ShouldTest))
            Log.Warning($"There is no segment \"{name}\" to test, so a play-test deals every segment.");
        CountTestedSegments();
    }
}

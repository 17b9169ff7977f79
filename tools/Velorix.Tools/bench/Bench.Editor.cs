namespace Velorix.Tools;

internal sealed partial class Bench
{
    private const float EditorSeconds = 5;

    /// <summary>
    /// The level editor in its own landscape window, over a data folder of its own, with every shipped segment shown and
    /// the camera turning about the first. The game's session ends here.
    /// </summary>
    public void Edit()
    {
        host.Window?.Dispose();
        host.Window = new WindowHost(Windows.Editor());
        Input.KeyMeaning = null;
        GameConstants.StartEditorBuild();
        REMain.SeedWorkingFiles();
        Scenes.Load(SceneNames.Editor);
        game.Player.WaitUntil(() => Scenes.Current == SceneNames.Editor && REMain.Instance is not null);
        var editor = REMain.Instance!;
        var segments = editor.GetMasterSegmentList();
        foreach (var segment in segments)
            editor.AddToWorkspace(segment);
        editor.UnselectAllObjects();
        editor.SetSelectedHeirarchyObject(segments[0]);
        InputFeed.PointerMove(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Player.Wait(1);

        InputFeed.KeyDown(Key.Left);
        var frames = Measure("editor", () => game.Player.Wait(EditorSeconds));
        InputFeed.KeyUp(Key.Left);
        Figures.Add("editor_segments_shown", editor.workspaceSegments.Count, atMost: segments.Count);
        Figures.Add("editor_frame_ms_median", Percentile(frames, 50), atMost: SixtyASecond);
        Figures.Add("editor_frame_ms_p99", Percentile(frames, 99));
        AddUpkeep("editor_", frames);
        Figures.Add("editor_triangles_max", frames.Max(frame => frame.Drawn.Triangles));
    }
}

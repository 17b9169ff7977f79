using System.Runtime.CompilerServices;
using Velorix.Game.RunEdit;

namespace Velorix.Game;

// The shell's frame step: the queued operations, the camera, the workspace's places and counts, the selected views'
// keys, and the grid, speed and quit keys.
public sealed partial class REMain
{
    private const float GridStepPerSecond = 0.2f;
    private const int SegmentsCountedPerFrame = 8;

    private Vector2 screenSize;
    private int nextSegmentToCount;

    // What each segment's tiles held when its count was read or last taken by a save.
    private readonly ConditionalWeakTable<RESegmentInstance, string> countedTiles = [];

    protected override void OnFrame()
    {
        if (IsInTestingMode)
            return;
        var dt = Time.Delta;
        RunPendingGUIOperations();
        CameraFromKeyboard(dt);
        CameraFromMouse();
        RunScheduledSelection();
        if (RequiresRefresh)
            RefreshWorkspace();
        UpdatePolyLimits();
        for (var i = 0; i < selectedHierarchyObjects.Count; i++)
            selectedHierarchyObjects[i].UpdateInstance(dt);
        GridAndSpeedKeys(dt);
        FollowScreenSize();
        if (Input.WasPressed(Key.Escape))
            AskToQuit();
    }

    // After the world is drawn: the selected views' lines, the tile grid among them.
    protected override void OnLateFrame()
    {
        if (IsInTestingMode)
            return;
        foreach (var view in selectedHierarchyObjects)
            view.OnPostRender();
    }

    // A few segments are counted again each frame, in turn: a change shows within a fraction of a second, and a workspace of
    // every segment does not count all its tiles every frame. A save counts what it writes first.
    private void UpdatePolyLimits()
    {
        var count = Math.Min(SegmentsCountedPerFrame, workspaceSegments.Count);
        for (var i = 0; i < count; i++)
        {
            nextSegmentToCount = (nextSegmentToCount + 1) % workspaceSegments.Count;
            UpdatePolyLimit(workspaceSegments[nextSegmentToCount]);
        }
    }

    /// <summary>
    /// Gives every segment the count of the tiles that the save writes of it: a shown one as it shows them, less any tile
    /// that is no longer listed; one that is not shown from models made for the count, once what its tiles hold differs
    /// from when they were counted last, or read with its count.
    /// </summary>
    private void CountWhatIsWritten()
    {
        var tileTexts = new Dictionary<RETileData, string>();
        bool Written(RETileInstance view) => ListedRecord(view) is not null;
        foreach (var segment in masterSegments)
        {
            var held = HeldText(segment, Written, tileTexts);
            var shown = segment.RenderParent.Exists();
            if (!shown && countedTiles.TryGetValue(segment, out var counted) && counted == held)
                continue;
            if (!shown)
                segment.AddToScene(null, Vector3.Zero);
            UpdatePolyLimit(segment, Written);
            if (!shown)
                segment.RemoveFromScene();
            countedTiles.AddOrUpdate(segment, held);
        }
    }

    // The segments read from the files come with their counts, which stand until what their tiles hold changes.
    private void NoteCountsRead()
    {
        var tileTexts = new Dictionary<RETileData, string>();
        countedTiles.Clear();
        foreach (var segment in masterSegments)
            countedTiles.AddOrUpdate(segment, HeldText(segment, null, tileTexts));
    }

    // All that a segment's tiles hold, which its count depends on, as the tile file would write it.
    private static string HeldText(RESegmentInstance segment, Func<RETileInstance, bool>? counted, Dictionary<RETileData, string> tileTexts) =>
        string.Join('\n', segment.tiles.Where(counted ?? (_ => true)).Select(view =>
            tileTexts.TryGetValue(view.data, out var text) ? text : tileTexts[view.data] = view.data.ConstructJSONString()));

    private static void UpdatePolyLimit(RESegmentInstance segment, Func<RETileInstance, bool>? counted = null)
    {
        var most = segment.GetMaxPolys(RESettings.numTilesToCheckForLimits, counted);
        if (most == segment.MaxPolyCount)
            return;
        segment.MaxPolyCount = most;
        segment.IsDirty = true;
    }

    private static void GridAndSpeedKeys(float dt)
    {
        if (Input.IsHeld(Key.Minus))
            RESettings.gridstep -= GridStepPerSecond * dt;
        else if (Input.IsHeld(Key.Equals))
            RESettings.gridstep += GridStepPerSecond * dt;
        else if (Input.IsHeld(Key.Backspace))
            RESettings.gridstep = RESettings.GridStepDefault;
        AdjustTestingSpeed();
    }

    private void FollowScreenSize()
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        if (size == screenSize)
            return;
        screenSize = size;

        // The toolbox and the hierarchy stand the whole height of the screen, so the workspace is drawn between them.
        if (mainCamera is not null)
        {
            var between = Screen.Width - RESettings.ToolboxWidth - RESettings.HierarchyWidth;
            mainCamera.OpenArea = between > 0 ? new Rect(RESettings.ToolboxWidth, 0, between, Screen.Height) : null;
        }

        BaseWindow.ReportResolutionChange();
        foreach (var view in selectedHierarchyObjects.ToArray())
            view.OnScreenSizeChanged();
    }
}

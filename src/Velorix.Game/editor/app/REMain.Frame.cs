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
    // every segment does not count all its tiles every frame. A save counts them all first.
    private void UpdatePolyLimits()
    {
        var count = Math.Min(SegmentsCountedPerFrame, workspaceSegments.Count);
        for (var i = 0; i < count; i++)
        {
            nextSegmentToCount = (nextSegmentToCount + 1) % workspaceSegments.Count;
            UpdatePolyLimit(workspaceSegments[nextSegmentToCount]);
        }
    }

    private void UpdateAllPolyLimits()
    {
        foreach (var segment in workspaceSegments)
            UpdatePolyLimit(segment);
    }

    private static void UpdatePolyLimit(RESegmentInstance segment)
    {
        var most = segment.GetMaxPolys(RESettings.numTilesToCheckForLimits);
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

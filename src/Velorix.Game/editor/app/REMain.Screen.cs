/*
 * Draws the level editor in immediate mode: OnGui runs once a pass and rebuilds every control from
 * the current state, so only scroll positions, the half-typed token text, the theme panel's switch
 * and cached label texts live in fields here. Each column reports whether the pointer is over it,
 * and the results gather in hasInteractedWithGUILastFrame, which RunScheduledSelection reads to
 * drop a workspace pick made through the interface and then clears. Buttons open windows, act on
 * the spot, or hand work to Defer when it would pull the screen away mid-pass.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Velorix.Game.RunEdit;

namespace Velorix.Game;

// The editor's screen: the status lines, the toolbox on the left, the workspace's hierarchy on the right, the inspector of
// the one selected view, and the windows.
public sealed partial class REMain : IGuiClient
{
    private const float StatusLeft = 158;
    private const float StatusWidth = 600;
    private const float StatusGap = 8;
    /// <summary>
    /// Measured from the right edge of the screen: the hierarchy with the inspector beside it.
    /// </summary>
    private const float InspectorColumn = RESettings.HierarchyWidth + RESettings.InspectorWidth;
    private const float GroupSpace = 24;
    private const float TightSpace = 5;
    private const float LineSpace = 12;

    // Below this height the toolbox closes up its gaps, so that it still fits without scrolling.
    private const float RoomyToolboxHeight = 820;
    /// <summary>
    /// Multiplies the toolbox gaps on a low screen: a group gap of 24 shrinks to 9.6, a tight one
    /// of 5 to 2.
    /// </summary>
    private const float CloseGaps = 0.4f;
    private const float StatusSpace = 40;
    private const float ThemeListSize = 150;
    /// <summary>
    /// A fraction of the screen height, unlike the sizes around it: at a height of 1000 the panel
    /// runs from 400 to 580.
    /// </summary>
    private const float ThemeListTop = 0.4f;
    private const float ThemeScrollHeight = 128;
    private const float ThemeListHeight = 180;
    private const string EventTokenField = "Event Token Interval";
    private const string EventTokenForm = "F2";

    private static readonly Color PolyError = new(1, 0, 0);
    private static readonly Color PolyWarning = new(1, 0.92f, 0.016f);

    // The status lines and warnings are drawn every frame and seldom change, so each keeps its text until its values do.
    private static readonly ConditionalWeakTable<RESegmentInstance, CachedText<string, int>> polyWarningLines = [];
    private readonly CachedText<float, float> cameraLine =
        new("Cam Zoom: {0:N2}   /   Cam Height: {1:N2}", TextCulture.British);
    private readonly CachedText<float> gridLine = new("Grid Size: {0:N1}", TextCulture.British);
    private readonly CachedText<float, float, float> speedsLine =
        new("Testing Speeds: Min[{0:N3}] / Current[{1:N3}] / Max[{2:N3}]", TextCulture.British);
    private readonly CachedText<int> requestsLine = new("Requests In Progress: {0}", TextCulture.British);
    private readonly CachedText<DateTime> updateLine = new("Last Update: {0}", TextCulture.British);
    private readonly CachedText<int> testingLine = new("Testing {0} segments", TextCulture.British);
    /// <summary>
    /// The doubled braces come out as "{0:F2}", so an interval of 0.5 shows as "0.50".
    /// DrawEventTokenField passes the same form to the parser.
    /// </summary>
    private readonly CachedText<float> eventTokenShown = new($"{{0:{EventTokenForm}}}", CultureInfo.InvariantCulture);

    private Vector2 workspaceHierarchyScrollVector;
    private Vector2 toolboxScroll;
    private Vector2 themeScroll;
    /// <summary>
    /// Null while nothing has been typed; the field then shows the setting itself and follows
    /// changes made to it elsewhere.
    /// </summary>
    private string? eventTokenText;
    private bool drawThemeSelect;

    /// <summary>The interface layer that draws the editor's screen.</summary>
    public required GuiLayer Interface { get; init; }

    /// <summary>The editor's look.</summary>
    public GuiSkin? EditorSkin { get; init; }

    /// <summary>The line that names the editor at the top of the status lines.</summary>
    public string Title { get; init; } = "Level Editor";

    /// <summary>Whether a segment is above the triangle warning level.</summary>
    public bool polyWarning { get; private set; }

    /// <summary>
    /// Gates lastUpdateTime in the status lines: while this is false they say "No data downloaded",
    /// whatever the time holds.
    /// </summary>
    public bool hasEverDownloaded { get; set; }

    public DateTime lastUpdateTime { get; set; }

    public void OnGui()
    {
        if (IsInTestingMode)
            return;
        // Must come before any drawing, as the columns take their box and label styles from
        // Gui.Skin. Without an editor skin the current one stays.
        if (EditorSkin is not null)
            Gui.Skin = EditorSkin;
        REUtility.DrawCalls = 0;
        DrawStatus();
        // The |= operator runs its right side even when the flag is already true. Rewriting it as
        // a short-circuiting || would stop the column being drawn whenever the pointer had been on
        // the interface.
        hasInteractedWithGUILastFrame |= DrawToolbox();
        hasInteractedWithGUILastFrame |= DrawHierarchy();
        if (drawThemeSelect)
            DrawThemeSelect();
        // With none or several selected there is no inspector. The count is taken here, after the
        // hierarchy has been drawn.
        if (selectedHierarchyObjects.Count == 1)
            DrawInspectorWindow(selectedHierarchyObjects[0]);
        DrawPrompts();
        DrawWindows();
    }

    /// <summary>Draws the view's inspector; the pointer over it keeps the wheel and clicks from the workspace.</summary>
    public void DrawInspectorWindow(REBaseInstance _obj) => hasInteractedWithGUILastFrame |= _obj.DrawInspectorWindow();

    private void DrawStatus()
    {
        // On a narrow screen the lines stop short of the inspector.
        var width = MathF.Min(StatusWidth, Screen.Width - InspectorColumn - StatusLeft - StatusGap);
        // With 700 units left of the inspector column the lines get 700 - 158 - 8 = 534, and from
        // 766 upwards the full 600. The toolbox width is the floor, so a very narrow screen gives
        // a usable area, not a negative one.
        Gui.BeginArea(new Rect(StatusLeft, 0, MathF.Max(width, RESettings.ToolboxWidth), Screen.Height));
        REUtility.Label(Title, RESettings.LabelSelectedStyle);
        Gui.Space(StatusSpace);
        REUtility.Label(cameraLine.Of(cameraZoom, cameraHeight));
        REUtility.Label(gridLine.Of(RESettings.gridstep));
        REUtility.Label(speedsLine.Of(GameConstants.MinSpeed, TestingSpeed, GameConstants.MaxSpeed));
        Gui.Space(StatusSpace);
        if (REDataStore.RequestsInProgress > 0)
            REUtility.Label(requestsLine.Of(REDataStore.RequestsInProgress));
        // A download under way hides the time of the last one.
        REUtility.Label(REDataStore.IsDownloadingNewData ? "Downloading"
            : hasEverDownloaded ? updateLine.Of(lastUpdateTime)
            : "No data downloaded");
        Gui.Space(StatusSpace);
        DrawPolyWarnings();
        Gui.EndArea();
    }

    /// <summary>
    /// Lists the segments strictly above the warning level; one exactly at it is left out.
    /// </summary>
    private void DrawPolyWarnings()
    {
        // Worked out anew each pass. Within the loop it also tells whether the heading has been
        // drawn, so the heading appears once, before the first line and before any tint is set.
        polyWarning = false;
        foreach (var segment in masterSegments)
        {
            if (segment.MaxPolyCount <= RESettings.PolyCountWarning)
                continue;
            if (!polyWarning)
                REUtility.Label("####### Poly counts high on following segments ####### ");
            polyWarning = true;
            Gui.Color = segment.MaxPolyCount > RESettings.PolyCountError ? PolyError : PolyWarning;
            // Keyed by the segment object, not its name, so two segments of one name keep separate
            // texts. The table holds its keys weakly, so a cached line does not keep a discarded
            // segment alive.
            var line = polyWarningLines.GetValue(
                segment, static _ => new CachedText<string, int>("'{0}' Sequential Poly Count: {1}", TextCulture.British));
            REUtility.Label(line.Of(segment.Name, segment.MaxPolyCount));
        }

        // The tint applies to whatever is drawn next, so it has to be put back before the rest of
        // the screen.
        Gui.Color = Color.White;
    }

    // On a short screen the column scrolls.
    private bool DrawToolbox()
    {
        var gaps = Screen.Height >= RoomyToolboxHeight ? 1 : CloseGaps;
        Gui.BeginArea(new Rect(0, 0, RESettings.ToolboxWidth, Screen.Height), Gui.Skin.Box);
        toolboxScroll = Gui.BeginScrollView(toolboxScroll);
        if (Gui.Button("New Seg."))
            OpenWindow<CreateSegmentDialog>();
        if (Gui.Button("New Tile"))
        {
            // The dialog is one shared instance, which could still hold a segment from an earlier
            // opening. Cleared first, so a tile made from the toolbox is not tied to it.
            BaseWindow.GetWindow<CreateTileDialog>().SegmentToAddTo = null;
            OpenWindow<CreateTileDialog>();
        }

        Gui.Space(GroupSpace * gaps);
        if (Gui.Button("Import"))
            OpenImportChooser();
        if (Gui.Button("Export"))
            OpenWindow<ExportSegmentsWindow>();
        if (Gui.Button("Nuke"))
            OpenWindow<NukeJSONWindow>();
        Gui.Space(GroupSpace * gaps);
        if (Gui.Button("Save"))
            Save(TempFileName, false, false, true);
        if (Gui.Button("Load"))
            AskToLoad();
        Gui.Space(GroupSpace * gaps);
        if (Gui.Button("Coin Sett."))
            OpenWindow<GlobalCoinSettingsWindow>();
        if (Gui.Button("Mega Ramp Sett."))
            OpenWindow<GlobalMegaRampSettingsWindow>();
        if (Gui.Button("Racing Sett."))
            OpenWindow<GlobalRacingSettingsWindow>();
        Gui.Label("Event Token Interval:", REUtility.WrappedLabel());
        DrawEventTokenField();
        Gui.Space(GroupSpace * gaps);
        if (Gui.Button("Segments"))
            OpenWindow<SegmentExplorerWindow>();
        if (Gui.Button("Tiles"))
            OpenWindow<TileExplorerWindow>();
        Gui.Space(TightSpace * gaps);
        if (Gui.Button("Start Theme"))
            drawThemeSelect = !drawThemeSelect;
        testingRacingMode = Gui.Toggle(testingRacingMode, "Test Racing");
        Gui.Space(TightSpace * gaps);
        // StartTest destroys the windows, clears Instance and loads another scene, so it waits for
        // the next frame step instead of running among controls still being drawn.
        if (Gui.Button("Test"))
            Defer(StartTest);
        Gui.Label(testingLine.Of(numberSegmentsTesting), REUtility.WrappedLabel());
        Gui.Space(LineSpace * gaps);
        if (Gui.Button("Logs"))
            OpenWindow<DebugLogWindow>();
        Gui.Space(LineSpace * gaps);
        if (Gui.Button("Clear Game Save"))
        {
            SaveData.DeleteAll();
            ShowMessage("Game Save Data Deleted", ContinueButton);
        }

        Gui.EndScrollView();
        Gui.EndArea();
        // Covers the whole column, so the gaps between buttons count as interface too.
        return PointerIn(new Rect(0, 0, RESettings.ToolboxWidth, Screen.Height));
    }

    // The field keeps its text while it is edited, so that "0." can become "0.5"; the setting takes it when the edit ends,
    // with what was typed in the frame that ended it.
    private void DrawEventTokenField()
    {
        // Names the control drawn next, so it must stay directly before the text field; the focus
        // test below relies on it.
        Gui.SetNextControlName(EventTokenField);
        var shown = eventTokenText ?? eventTokenShown.Of(EventTokenInterval);
        var text = Gui.TextField(shown);
        if (text != shown)
            eventTokenText = text;
        // Leaves while the field has focus or when nothing was typed. Typing "0.75" over "0.50" is
        // kept through each pass, and reaches the setting in the first pass without focus.
        if (Gui.FocusedControl == EventTokenField || eventTokenText is not { } typed)
            return;
        if (REGUIText.TryParseFloat(typed, out var value, EventTokenForm) && value != EventTokenInterval)
            EventTokenInterval = value;
        // Dropped even when the text did not parse, so the field falls back to showing the
        // setting.
        eventTokenText = null;
    }

    private bool DrawHierarchy()
    {
        var left = Screen.Width - RESettings.HierarchyWidth;
        Gui.BeginArea(new Rect(left, 0, RESettings.HierarchyWidth, RESettings.WindowHeaderHeight), Gui.Skin.Box);
        Gui.Label("Workspace", RESettings.LabelSelectedStyle);
        Gui.EndArea();

        // The header has its own area, so it stays in place while the list beneath it scrolls.
        var below = Screen.Height - RESettings.WindowHeaderHeight;
        Gui.BeginArea(new Rect(left, RESettings.WindowHeaderHeight, RESettings.HierarchyWidth, below), Gui.Skin.Box);
        workspaceHierarchyScrollVector = Gui.BeginScrollView(workspaceHierarchyScrollVector);
        if (workspaceSegments.Count > 0 || workspaceTiles.Count > 0)
        {
            foreach (var segment in workspaceSegments)
                segment.DrawGUIInHierarchy(0);
            foreach (var tile in workspaceTiles)
            {
                // A tile listed here stands at the top level, so any parent left on it is removed
                // before its row is drawn.
                tile.currentParent = null;
                tile.DrawGUIInHierarchy(0);
            }
        }
        else
        {
            Gui.Label("Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.",
                Gui.Skin.Label with { Wraps = true, Outline = Color.Black });
        }

        Gui.EndScrollView();
        Gui.EndArea();
        return PointerIn(new Rect(left, 0, RESettings.HierarchyWidth, Screen.Height));
    }

    private void DrawThemeSelect()
    {
        var area = new Rect(RESettings.ToolboxWidth, ThemeListTop * Screen.Height, ThemeListSize, ThemeListHeight);
        Gui.BeginArea(area, Gui.Skin.Box);
        Gui.Label("Select theme");
        themeScroll = Gui.BeginScrollView(themeScroll, Gui.Skin.Box, ThemeScrollHeight);
        // Theme values double as indices into themeContent, which holds only while the enum runs
        // from 0 without gaps. The choice is set again each pass so that the list follows
        // SelectedTheme, and the clamp keeps a value outside the names from becoming a bad index.
        themeDropDown.SetSelectedItemIndex(Math.Clamp((int)SelectedTheme, 0, themeContent.Length - 1));
        var chosen = themeDropDown.List(new Rect(0, 0, 0, ThemeRowHeight), themeContent, Gui.Skin.Box, Gui.Skin.Button);
        if (chosen != (int)SelectedTheme)
            SelectedTheme = (enCellSubTheme)chosen;
        Gui.EndScrollView();
        Gui.EndArea();
        // Raised here, as the panel returns nothing to OnGui; while it is closed its area does not
        // block the workspace.
        hasInteractedWithGUILastFrame |= PointerIn(area);
    }

    private const float ThemeRowHeight = 16;

    /// <summary>The start themes' names, in the order of their values.</summary>
    private static readonly string[] themeContent = Enum.GetNames<enCellSubTheme>();

    private readonly GUIPopup themeDropDown = new();

    /// <summary>
    /// Callers ask after closing their area, with a rectangle measured on the whole screen.
    /// </summary>
    private static bool PointerIn(Rect area) => area.Contains(Gui.Event.MousePosition);
}

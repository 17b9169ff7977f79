namespace Velorix.Game;

// The editor's screen: the status lines, the toolbox on the left and the workspace's panel on the right.
public sealed partial class REMain : IGuiClient
{
    private const float ToolboxWidth = 150;
    private const float StatusLeft = 158;
    private const float StatusWidth = 600;
    private const float HierarchyWidth = 240;
    private const float HeaderHeight = 32;
    private const float GroupSpace = 24;
    private const float TightSpace = 5;
    private const float LineSpace = 12;
    private const float StatusSpace = 40;
    private const float GridStepDefault = 1.5f;

    private static readonly string[] ToolboxButtons = ["New Seg.", "New Tile"];

    private Vector2 workspaceHierarchyScrollVector;
    private Vector2 toolboxScroll;
    private float cameraZoom = 1;
    private float cameraHeight = 1;

    /// <summary>The interface layer that draws the editor's screen.</summary>
    public required GuiLayer Interface { get; init; }

    /// <summary>The editor's look.</summary>
    public required GuiSkin EditorSkin { get; init; }

    /// <summary>The style of highlighted names and headers.</summary>
    public required GuiStyle LabelSelectedStyle { get; init; }

    /// <summary>The line that names the editor at the top of the status lines.</summary>
    public string Title { get; init; } = "Level Editor";

    public static REMain? Instance { get; private set; }

    public void OnGui()
    {
        if (IsInTestingMode)
            return;
        Gui.Skin = EditorSkin;
        DrawStatus();
        DrawToolbox();
        DrawHierarchy();
    }

    protected override void OnCreated() => TestingSpeed = GameConstants.MinSpeed;

    protected override void OnStart()
    {
        Instance = this;
        Interface.Add(this);
    }

    protected override void OnDestroyed()
    {
        Interface.Remove(this);
        if (Instance == this)
            Instance = null;
    }

    private static string Format(string format, params object[] values) => string.Format(TextCulture.British, format, values);

    private void DrawStatus()
    {
        Gui.BeginArea(new Rect(StatusLeft, 0, StatusWidth, Screen.Height));
        Gui.Label(Title, LabelSelectedStyle);
        Gui.Space(StatusSpace);
        Gui.Label(Format("Cam Zoom: {0:N2}   /   Cam Height: {1:N2}", cameraZoom, cameraHeight));
        Gui.Label(Format("Grid Size: {0:N1}", GridStepDefault));
        Gui.Label(Format("Testing Speeds: Min[{0:N3}] / Current[{1:N3}] / Max[{2:N3}]",
            GameConstants.MinSpeed, TestingSpeed, GameConstants.MaxSpeed));
        Gui.Space(StatusSpace);
        Gui.Label("No data downloaded");
        Gui.EndArea();
    }

    // Until the editor's windows and files are in, its tools are shown but do not react. On a short screen the column
    // scrolls.
    private void DrawToolbox()
    {
        Gui.BeginArea(new Rect(0, 0, ToolboxWidth, Screen.Height), Gui.Skin.Box);
        toolboxScroll = Gui.BeginScrollView(toolboxScroll);
        Gui.Enabled = false;
        Tools(ToolboxButtons);
        Gui.Space(GroupSpace);
        Tools("Import", "Export", "Nuke");
        Gui.Space(GroupSpace);
        Tools("Save", "Load");
        Gui.Space(GroupSpace);
        Tools("Coin Sett.", "Mega Ramp Sett.", "Racing Sett.");
        Gui.Label("Event Token Interval:", Gui.Skin.Label with { Wraps = true });
        Gui.TextField(12f.ToString("f2", TextCulture.British));
        Gui.Space(GroupSpace);
        Tools("Segments", "Tiles");
        Gui.Space(TightSpace);
        Tools("Start Theme");
        Gui.Enabled = true;
        testingRacingMode = Gui.Toggle(testingRacingMode, "Test Racing");
        Gui.Space(TightSpace);
        if (Gui.Button("Test"))
            StartTest();
        Gui.Label(Format("Testing {0} segments", 0));
        Gui.Space(LineSpace);
        Gui.Enabled = false;
        Tools("Logs");
        Gui.Space(LineSpace);
        Tools("Clear Game Save");
        Gui.Enabled = true;
        Gui.EndScrollView();
        Gui.EndArea();
    }

    private static void Tools(params string[] labels)
    {
        foreach (var label in labels)
            Gui.Button(label);
    }

    private void DrawHierarchy()
    {
        var left = Screen.Width - HierarchyWidth;
        Gui.BeginArea(new Rect(left, 0, HierarchyWidth, HeaderHeight), Gui.Skin.Box);
        Gui.Label("Workspace", LabelSelectedStyle);
        Gui.EndArea();

        Gui.BeginArea(new Rect(left, HeaderHeight, HierarchyWidth, Screen.Height - HeaderHeight), Gui.Skin.Box);
        workspaceHierarchyScrollVector = Gui.BeginScrollView(workspaceHierarchyScrollVector);
        Gui.Label("Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.",
            Gui.Skin.Label with { Wraps = true });
        Gui.EndScrollView();
        Gui.EndArea();
    }
}

/*
 * Draws a segment's row in the hierarchy and its inspector, and writes the designer's changes back
 * to the segment. The Draw methods run again on each GUI pass: they show the current values and
 * compare what the widgets return with the segment to spot an edit. The popup, the speed fields
 * and the ID text keep state of their own between passes, so UpdateGUIWidgets copies the segment's
 * values into the popup and the speed fields before a click selects the segment.
 */
using System.Globalization;

namespace Velorix.Game;

// The segment's row and inspector.
public sealed partial class RESegmentInstance
{
    private const float IdFieldWidth = 40;
    private const float ListHeight = 128;
    private const float WideSpace = 16;
    private const float ButtonsSpace = 32;
    private const float SpawnSpace = 40;
    private const float SpawnColumnWidth = 130;
    private const string IdFieldName = "RESegmentInstanceID";
    private const string SpawnFormat = "0.00";

    /// <summary>
    /// The popup works in indexes and the segment in enum values, and the code casts one to the
    /// other. GetNames sorts by value, so the cast holds only while the values run 0, 1, 2 and on
    /// without gaps or duplicates.
    /// </summary>
    private static readonly string[] tileTypeDropdownContent = Enum.GetNames<SegmentSpawnLoc>();

    private readonly GUIPopup typeDropDown = new();

    // The speeds keep their text while they are edited, and take it when the edit ends; they show in hundredths.
    private readonly REGUIFloatWidget minSpawnField = new("Min Spawn", 0, _format: SpawnFormat);
    private readonly REGUIFloatWidget maxSpawnField = new("Max Spawn", 0, _format: SpawnFormat);
    private readonly CachedText<int> idText = new("{0}", CultureInfo.InvariantCulture);
    /// <summary>
    /// One line for each place in the tile list. It grows as the inspector draws and is not cut
    /// when tiles go, so it may be longer than the tile list.
    /// </summary>
    private readonly List<CachedText<int, int>> tileCountLines = [];
    private Action? drawInspectorFields;
    private Action? rename;
    private string segmentIdText = "";
    private Vector2 segmenmtScroll;
    private Vector2 typeScroll;

    public override void DrawGUIInHierarchy(int _level)
    {
        DrawExpandableRow(_level);
        DrawExpandedGUI(_level + 1);
    }

    public override void DrawExpandedGUI(int _level)
    {
        if (!expanded)
            return;
        // The list must not change while the rows draw, or the foreach throws.
        foreach (var tile in tiles)
        {
            // AddTileToSegment sets this link only while the segment is shown, so it is set here
            // for tiles added to a hidden one.
            tile.currentParent = this;
            tile.DrawGUIInHierarchy(_level);
        }
    }

    public override void UpdateGUIWidgets()
    {
        // DrawTypeDropdownWidget takes any difference from the popup as the designer's choice, so
        // a stale index here would overwrite SegmentLocation on the next draw.
        typeDropDown.SetSelectedItemIndex((int)SegmentLocation);
        minSpawnField.SetValue(MinSpawn);
        maxSpawnField.SetValue(MaxSpawn);
    }

    public override void OnClickedInHeirarchy()
    {
        UpdateGUIWidgets();
        base.OnClickedInHeirarchy();
    }

    public override bool DrawInspectorWindow()
    {
        DrawInspectorHeader("Segment Inspector");
        return DrawInspectorBody(ContainerInspectorRect(), drawInspectorFields ??= DrawInspectorFields);
    }

    public void DrawNameWidget()
    {
        // The polygon figure is the heaviest run of neighbouring tiles, not the total: for a
        // window of 3 and tiles of 5, 7, 9 and 2 it is 21.
        DrawNameRow(Name, GetMaxPolys(RESettings.numTilesToCheckForLimits), rename ??= Rename);

        Gui.Space(GroupSpace);
        Gui.BeginRow();
        REUtility.Label("Segment ID:");
        // With focus the text is left alone, or typing would be overwritten on each pass. Without
        // focus it follows SegmentID, which also replaces rejected text.
        if (Gui.FocusedControl != IdFieldName)
            segmentIdText = idText.Of(SegmentID);
        Gui.SetNextControlName(IdFieldName);
        segmentIdText = Gui.TextField(segmentIdText, width: REGUIText.FieldWidth(segmentIdText, IdFieldWidth));
        Gui.EndRow();
        // Taken on each pass, not when the edit ends: typing 12 sets the ID to 1 and then to 12.
        // Text that does not parse, or a negative number, leaves the old ID.
        if (REGUIText.TryParseInt(segmentIdText, out var id) && id >= 0 && id != SegmentID)
            SegmentID = id;
    }

    private void DrawInspectorFields()
    {
        DrawNameWidget();
        Gui.Space(WideSpace);
        segmenmtScroll = Gui.BeginScrollView(segmenmtScroll, Gui.Skin.Box, ListHeight);
        for (var i = 0; i < tiles.Count; i++)
        {
            // The index rises by one from 0, so at most one line is missing at a time.
            if (i == tileCountLines.Count)
                tileCountLines.Add(new CachedText<int, int>("Poly Count ({0}): {1}", TextCulture.British));
            REUtility.Label(tileCountLines[i].Of(i, GetPolysAtTileIndex(i)));
        }

        Gui.EndScrollView();
        Gui.Space(WideSpace);
        DrawTypeDropdownWidget();
        Gui.Space(WideSpace);
        DrawMinMaxWidget();
        Gui.Space(WideSpace);
        DrawButtonsWidget();
    }

    private void Rename() => REViewWindows.Rename(isTile: false, Name, name => Name = name);

    public void DrawTypeDropdownWidget()
    {
        Gui.BeginRow();
        REUtility.Label("Type:");
        typeScroll = Gui.BeginScrollView(typeScroll, Gui.Skin.Box, ListHeight);
        var chosen = typeDropDown.List(new Rect(0, 0, 0, 16), tileTypeDropdownContent, Gui.Skin.Box, Gui.Skin.Button);
        Gui.EndScrollView();
        Gui.EndRow();
        if (chosen != (int)SegmentLocation)
            SegmentLocation = (SegmentSpawnLoc)chosen;
    }

    /// <summary>A speed is taken when its edit ends and it reads as a number of at least 0; otherwise it shows the old one.</summary>
    public void DrawMinMaxWidget()
    {
        Gui.BeginRow();
        Gui.BeginColumn(SpawnColumnWidth);
        if (Committed(minSpawnField, MinSpawn) is { } min)
            MinSpawn = min;
        Gui.EndColumn();
        Gui.Space(SpawnSpace);
        Gui.BeginColumn(SpawnColumnWidth);
        if (Committed(maxSpawnField, MaxSpawn) is { } max)
            MaxSpawn = max;
        Gui.EndColumn();
        Gui.EndRow();

        // Null means there is nothing to store. With 20 stored, 25.5 is returned for the property,
        // while -3 puts the field back to 20. NaN fails both comparisons, so it is put back too.
        static float? Committed(REGUIFloatWidget field, float current)
        {
            var typed = field.OnDraw();
            if (typed == current)
                return null;
            if (typed >= 0)
                return typed;
            field.SetValue(current);
            return null;
        }
    }

    public void DrawButtonsWidget()
    {
        Gui.BeginRow();
        if (Gui.Button("Create New Tile"))
            REMain.Defer(() => REViewWindows.CreateTile(this));
        if (Gui.Button("Add Existing Tile"))
            REViewWindows.ExploreTiles();
        Gui.EndRow();
        Gui.Space(ButtonsSpace);
        // Put off so that the segment does not leave the workspace while its own inspector is
        // being drawn. The shell is looked up when the action runs.
        if (Gui.Button("Remove Segment From Workspace"))
            REMain.Defer(() => REMain.Instance?.RemoveFromWorkspace(this));

        // The var pattern matches whatever Toggle returns and merely names it; the second test
        // detects the click. The flag is a plain field, so the segment is marked dirty by hand.
        if (Toggle("Editor Use Only:", isEditorDevVersion) is var dev && dev != isEditorDevVersion)
        {
            isEditorDevVersion = dev;
            IsDirty = true;
        }

        // Under any other location the flag is cleared as the inspector draws, so moving the
        // segment back to Rirove afterwards does not restore it.
        if (SegmentLocation == SegmentSpawnLoc.Rirove)
        {
            if (Toggle("Is Lava Segment:", isLavaLevelSegment) is var lava && lava != isLavaLevelSegment)
            {
                isLavaLevelSegment = lava;
                IsDirty = true;
                ReshowTiles();
            }
        }
        else
        {
            isLavaLevelSegment = false;
        }

        alwaysSpawnPowerups = Toggle("Always spawn powerups:", alwaysSpawnPowerups);
    }

    private static bool Toggle(string label, bool value)
    {
        Gui.BeginRow();
        REUtility.Label(label);
        var toggled = Gui.Toggle(value, "");
        Gui.EndRow();
        return toggled;
    }
}

/*
 * Draws a tile's inspector and the grid over a shown tile, and chooses the environment model for
 * each kind of tile. DrawInspectorWindow runs DrawInspectorFields as its body, which lays out the
 * name row, the triangle counts, the type dropdown and the buttons from the record and from
 * polyCounts. The create, move and remove buttons hand their work to REMain.Defer instead of doing
 * it inside the draw. SetMeshFromType asks GetResourcePathFromType for a path when it builds the
 * model, so currentParent has to be set before then.
 */
using static Velorix.Game.enCellType;

namespace Velorix.Game;

// The inspector, the grid, and the environment model of each kind of tile.
public sealed partial class RETileInstance
{
    /// <summary>A new tile's type, which the game rides as its start square and the editor previews as the fallback.</summary>
    public const string StartTileNote =
        "In the game a StartTile is the start square, not the tile shown here; Run is a plain straight.";

    /// <summary>
    /// Also the city model of Tunnel_End and Subway_Underpass_End in the table below, so a new path
    /// here changes those two kinds as well as the unlisted ones.
    /// </summary>
    private const string Fallback = "Env/Park/Underpass/Drav_Tile_Underpass_Park_End";
    private const string CityStraight = "Env/NewYork/Drav_Tile_Straight";
    private const string ParkPavement = "Env/Park/Park_Pavement";
    private const float WideSpace = 16;
    private const float ButtonsSpace = 32;
    /// <summary>
    /// Has to stay half of GridSpan (19.995 * 2 = 39.99), or the grid is no longer centred on the
    /// tile.
    /// </summary>
    private const float GridHalf = 19.995f;
    private const float GridSpan = 39.99f;
    /// <summary>
    /// Raises the lines slightly above the tile's own height, so that they do not coincide with a
    /// surface lying at that height.
    /// </summary>
    private const float GridLift = 0.01f;

    /// <summary>Below this the grid would have more lines than anyone can see, or never end.</summary>
    private const float FinestGrid = 0.1f;

    /// <summary>
    /// One text per row of polyCounts, matched by position and not by key. The list grows when a
    /// tile has more rows than before and does not shrink; texts past the last row are just not
    /// drawn.
    /// </summary>
    private readonly List<CachedText<string, int>> polyCountLines = [];
    /// <summary>
    /// This delegate and the next are made on first use and then kept, so that drawing the
    /// inspector again does not allocate new ones.
    /// </summary>
    private Action? drawInspectorFields;
    private Action? rename;

    /// <summary>The model of each kind, in a city and in the subway; a kind that is not listed has the fallback.</summary>
    private static readonly Dictionary<enCellType, (string City, string Subway)> Models = new()
    {
        [Hill_Down] = Everywhere("Env/NewYork/Drav_Tile_Hill"),
        [Mega_Ramp] = Everywhere("Env/NewYork/Drav_Tile_Ramp"),
        [Mega_Ramp_Start] = Everywhere("Env/NewYork/Drav_Tile_Ramp_Start"),
        [Half_Pipe] = Everywhere("Env/NewYork/Drav_Tile_Halfpipe"),
        [Half_Pipe_End] = Everywhere("Env/NewYork/Drav_Tile_HalfpipeEnd"),
        [Small_Bridge] = Everywhere("Env/Park/Park_Grass_Bridge"),
        [Tunnel_Start] = ("Env/NewYork/Tunnel/Drav_Tile_Tunnel_Start_1", "Env/Rirove/Subway_Underground_Entrance"),
        [Tunnel] = ("Env/NewYork/Tunnel/Drav_Tile_Tunnel_1", "Env/Rirove/Subway_Underground_Straight"),
        [Tunnel_End] = (Fallback, "Env/Rirove/Subway_Underground_Exit"),
        [Bridge] = ("Env/NewYork/Bridges/Drav_Tile_Bridge", "Env/Rirove/Subway_Tunnel_All"),
        [Bridge_Left_Lane] = ("Env/NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Left", "Env/Rirove/Subway_Tunnel_Left"),
        [Bridge_Right_Lane] = ("Env/NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Right", "Env/Rirove/Subway_Tunnel_Right"),
        [Bridge_Middle_Lane] = ("Env/NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Middle", "Env/Rirove/Subway_Tunnel_Mid"),
        [Bridge_Two_Lane] = ("Env/NewYork/Bridges/Drav_Tile_Bridge_2_Lanes", "Env/Rirove/Subway_Tunnel_LeftRight"),
        [Broken_Bridge] = ("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge", "Env/Rirove/Subway_Bridge_None"),
        [Broken_Bridge_Center] = ("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge_Center", "Env/Rirove/Subway_Bridge_Mid"),
        [Broken_Bridge_Left] = ("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge_Left", "Env/Rirove/Subway_Bridge_Left"),
        [Broken_Bridge_Right] = ("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge_Right", "Env/Rirove/Subway_Bridge_Right"),
        [RoadBridge] = ("Env/NewYork/Bridges/Drav_Tile_Roadbridge", "Env/Rirove/Subway_Bridge_All"),
        [Park_Gate] = Everywhere("Env/NewYork/Drav_Tile_City2Park"),
        [Park_Underpass_End] = Everywhere("Env/NewYork/Underpass/Drav_Tile_Underpass_City_End"),
        [Underpass_Start] = ("Env/NewYork/Underpass/Drav_Tile_Underpass_City_Start", "Env/Rirove/Subway_Under_Over_Entrance"),
        [City_Underpass_End] = Everywhere("Env/NewYork/Underpass/Drav_Tile_Underpass_City_End"),
        [Underpass_Tile] = ("Env/NewYork/Underpass/Drav_Tile_Underpass", "Env/Rirove/Subway_Under_Over_Straight"),
        [City_Bridge_Start] = Everywhere("Env/NewYork/Bridges/Drav_Tile_Roadbridge_City2Bridge"),
        [City_Bridge_End] = Everywhere("Env/NewYork/Bridges/Drav_Tile_Roadbridge_Bridge2City"),
        [SkateParkStart] = Everywhere("Env/SkatePark/SkateStart"),
        [SkateParkEnd] = Everywhere("Env/SkatePark/SkateEnd"),
        [RacingFinishLine] = Everywhere("Env/NewYork/Racing/DravTileStraightRaceFinish"),
        [Subway_Underpass_End] = (Fallback, "Env/Rirove/Subway_Under_Over_Exit"),
    };

    public override bool DrawInspectorWindow()
    {
        DrawInspectorHeader("Tile Inspector");
        return DrawInspectorBody(ContainerInspectorRect(), drawInspectorFields ??= DrawInspectorFields);
    }

    /// <summary>
    /// The total is summed from the views' current counts, while the rows under it come from
    /// polyCounts, which is refilled only by UpdatePolyCounts.
    /// </summary>
    public void DrawNameWidget() => DrawNameRow(data.Name, GetPolyCountIncludingChildren(), rename ??= Rename);

    private void DrawInspectorFields()
    {
        DrawNameWidget();
        Gui.Space(WideSpace);
        var line = 0;
        foreach (var (key, count) in polyCounts)
        {
            // At most one text is missing here, because line goes up by one per row; a row for
            // 1200 scenery triangles reads "Scenery: 1200".
            if (line == polyCountLines.Count)
                polyCountLines.Add(new CachedText<string, int>("{0}: {1}", TextCulture.British));
            REUtility.Label(polyCountLines[line++].Of(key, count));
        }

        Gui.Space(WideSpace);
        DrawTypeDropdownWidget();
        Gui.Space(WideSpace);
        DrawButtonsWidget();
    }

    /// <summary>
    /// The dialog gets a callback that writes to the record, not to this view, since several views
    /// may show the same tile.
    /// </summary>
    private void Rename() => REViewWindows.Rename(isTile: true, data.Name, name => data.Name = name);

    /// <summary>
    /// The popup works in list positions and the record in enum values. The cast below, and the one
    /// in UpdateGUIWidgets, hold only while enCellType counts up from zero without gaps or
    /// duplicates, because Enum.GetNames orders the names by value.
    /// </summary>
    public void DrawTypeDropdownWidget()
    {
        Gui.BeginRow();
        REUtility.Label("Type:");
        var chosen = typeDropDown.List(new Rect(0, 0, 100, 16), tileTypeDropdownContent, Gui.Skin.Box, Gui.Skin.Button);
        Gui.EndRow();
        // Written on every draw, even when the choice is unchanged. The popup's selection must
        // therefore follow the record, which UpdateGUIWidgets sees to; a stale selection would
        // overwrite the record's type.
        data.Type = (enCellType)chosen;
        // Tested after the write above, so the note appears in the same draw in which StartTile is
        // chosen.
        if (data.Type == StartTile)
            Gui.Label(StartTileNote, REUtility.WrappedLabel());
    }

    public void DrawButtonsWidget()
    {
        Gui.BeginRow();
        CreateButton("+ Powerup", data.CreateNewPowerup);
        CreateButton("+ Obstacle", data.CreateNewObstacle);
        Gui.EndRow();
        Gui.BeginRow();
        CreateButton("+ Coin Set", data.CreateNewCoinSet);
        CreateButton("+ Coin Curve", data.CreateNewCoinCurve);
        CreateButton("+ Coin Spiral", data.CreateNewCoinSpiral);
        Gui.EndRow();
        Gui.Space(GroupSpace);
        Gui.BeginRow();
        CreateButton("+ Nitro Set", data.CreateNewNitroSet);
        CreateButton("+ Nitro Curve", data.CreateNewNitroCurve);
        CreateButton("+ Nitro Spiral", data.CreateNewNitroSpiral);
        Gui.EndRow();

        Gui.Space(WideSpace);
        Gui.BeginRow();
        // Both move buttons are drawn for a tile on its own too; the null check in the methods
        // they call then makes a click do nothing.
        if (Gui.Button("Move Up List"))
            MoveUpParentSegmentList(currentParent);
        if (Gui.Button("Move Down List"))
            MoveDownParentSegmentList(currentParent);
        Gui.EndRow();

        Gui.Space(ButtonsSpace);
        // A tile with a segment is taken out of that segment only; one without a parent is taken
        // off the workspace.
        if (currentParent is { } segment)
        {
            if (Gui.Button("Remove Tile From Segment"))
                RemoveFromParentSegment(segment);
        }
        else if (Gui.Button("Remove Tile From Workspace"))
        {
            RemoveFromWorkspace();
        }
    }

    public void MoveUpParentSegmentList(RESegmentInstance? _parent)
    {
        // The parent is captured at the click, so the deferred move goes to that segment even if
        // currentParent changes in between.
        if (_parent is not null)
            REMain.Defer(() => _parent.MoveTileUpList(this));
    }

    public void MoveDownParentSegmentList(RESegmentInstance? _parent)
    {
        if (_parent is not null)
            REMain.Defer(() => _parent.MoveTileDownList(this));
    }

    /// <summary>
    /// Unsubscribing comes first, so that this view no longer hears of the record while the segment
    /// drops it. The record itself stays, and other views of the same tile keep their
    /// subscriptions.
    /// </summary>
    public void RemoveFromParentSegment(RESegmentInstance parent) => REMain.Defer(() =>
    {
        Unsubscribe();
        parent.RemoveTileFromList(this);
    });

    public void RemoveFromWorkspace() => REMain.Defer(() =>
    {
        Unsubscribe();
        // Without a running REMain the view is only unsubscribed.
        REMain.Instance?.RemoveFromWorkspace(this);
    });

    /// <summary>A square grid over the whole tile, from its lower left corner, at the editor's grid step.</summary>
    public override void OnPostRender()
    {
        // Formation views pass their own OnPostRender on to their parent, so this also runs on
        // behalf of a tile's coins and nitro. A tile that is not shown has no model to centre on
        // and draws nothing.
        if (!tileMesh.Exists())
            return;
        var centre = tileMesh.Position;
        var (x0, z0, y) = (centre.X - GridHalf, centre.Z - GridHalf, position.Y + GridLift);
        var step = MathF.Max(RESettings.gridstep, FinestGrid);
        // Each pass adds one line along z and one along x. A step of 10 gives s = 0, 10, 20 and
        // 30, so four lines each way; 40 is past the span, and no closing line is added at the far
        // edges.
        for (var s = 0f; s < GridSpan; s += step)
        {
            Lines.Add(new Vector3(x0 + s, y, z0), new Vector3(x0 + s, y, z0 + GridSpan), RESettings.GridColor);
            Lines.Add(new Vector3(x0, y, z0 + s), new Vector3(x0 + GridSpan, y, z0 + s), RESettings.GridColor);
        }
    }

    /// <summary>The model of a kind, which the segment's district and lava may change.</summary>
    public string GetResourcePathFromType(enCellType _type)
    {
        var location = currentParent?.SegmentLocation;
        var lava = currentParent?.isLavaLevelSegment ?? false;
        var subway = location == SegmentSpawnLoc.Rirove;
        // The order of the arms matters: the guarded Run arms must precede the plain one, and the
        // table is asked only for kinds not named above it. Without a parent the location is null
        // and lava is false, so Run gives the city straight and listed kinds their city model.
        // Tunnel_End gives the fallback there but the subway exit in Rirove, and StartTile, being
        // in no arm or table row, gives the fallback in each district. Lava changes only Run in
        // the subway and LevelEventEnd.
        return _type switch
        {
            Run when location is SegmentSpawnLoc.Park or SegmentSpawnLoc.Stunt => ParkPavement,
            Run when location is SegmentSpawnLoc.SkatePark or SegmentSpawnLoc.SkateParkEndTransition => "Env/SkatePark/SkateStraight",
            Run when subway => lava ? "Env/Rirove/Subway_Straight_Lava" : "Env/Rirove/Subway_Straight",
            Run => CityStraight,
            TutorialEnd => location == SegmentSpawnLoc.Park ? ParkPavement : CityStraight,
            LevelEventEnd => lava ? "Env/Rirove/Subway_FinishLine_Lava" : "Env/Rirove/Subway_FinishLine",
            _ when Models.TryGetValue(_type, out var model) => subway ? model.Subway : model.City,
            _ => Fallback,
        };
    }

    private void CreateButton(string label, Action create)
    {
        if (!Gui.Button(label))
            return;
        // Shift is read when the deferred action runs, not at the click. The flag is set before
        // create, so that it already holds while the record makes the new object; without Shift it
        // is left as it was.
        REMain.Defer(() =>
        {
            if (REUtility.ShiftHeld())
                selectNextCreatedObject = true;
            create();
        });
    }

    /// <summary>
    /// For a kind that looks the same in the subway as elsewhere: "X" becomes ("X", "X").
    /// </summary>
    private static (string City, string Subway) Everywhere(string path) => (path, path);
}

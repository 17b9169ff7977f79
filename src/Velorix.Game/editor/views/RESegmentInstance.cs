using System.Globalization;
using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>
/// A segment, at once its record in the segment file and its view: a run of tiles that the track deals as one, with the
/// speeds at which it may be dealt and the list that it is filed under.
/// </summary>
public sealed partial class RESegmentInstance : REBaseInstance
{
    // A segment of more tiles than this counts them on the heap.
    private const int MaxTilesCountedOnStack = 256;

    public const float TileLength = 39.99f;

    /// <summary>How far each Hill_Down tile lowers the tiles after it.</summary>
    public const float HillDrop = 10;

    /// <summary>The game skips such a segment.</summary>
    public bool isEditorDevVersion;

    /// <summary>Kept only while the segment is filed under Rirove.</summary>
    public bool isLavaLevelSegment;

    /// <summary>The game fills every pickup slot of the segment.</summary>
    public bool alwaysSpawnPowerups;

    /// <summary>Marked in the window that exports segments.</summary>
    public bool shouldExport;

    /// <summary>Cleared as the segment is read from its file.</summary>
    public bool nameChanged;

    /// <summary>In track order; several views may show one tile.</summary>
    public readonly List<RETileInstance> tiles = [];

    /// <summary>
    /// The tiles that the segment's entry named but that were not there to read, each at its place in the entry's list:
    /// the segment keeps their names and writes them back, so that it is whole again once they read.
    /// </summary>
    public readonly List<(int Place, string Name)> unreadTiles = [];

    /// <summary>What the tiles' models hang under while the segment is shown.</summary>
    public Node? RenderParent;

    public RESegmentInstance()
    {
        typeDropDown.SetSelectedItemIndex((int)SegmentLocation);
    }

    /// <summary>A copy over the same tiles. The editor-only, lava and always-spawn flags start cleared.</summary>
    public RESegmentInstance(RESegmentInstance _copyFrom)
    {
        Name = _copyFrom.Name;
        SegmentID = _copyFrom.SegmentID;
        MinSpawn = _copyFrom.MinSpawn;
        MaxSpawn = _copyFrom.MaxSpawn;
        MaxPolyCount = _copyFrom.MaxPolyCount;
        ShouldTest = _copyFrom.ShouldTest;
        TimeUntilNextAllowed = _copyFrom.TimeUntilNextAllowed;
        segmentLocation = _copyFrom.SegmentLocation;
        foreach (var tile in _copyFrom.tiles)
            tiles.Add(new RETileInstance(tile.data, false));
        unreadTiles.AddRange(_copyFrom.unreadTiles);
        typeDropDown.SetSelectedItemIndex((int)SegmentLocation);
        IsDirty = true;
    }

    public RESegmentInstance(string _name, int _segmentID, float _minSpawn, float _maxSpawn, int _maxPolyCount, bool _shouldTest,
        SegmentSpawnLoc _spawnLoc)
    {
        Name = _name;
        SegmentID = _segmentID;
        MinSpawn = _minSpawn;
        MaxSpawn = _maxSpawn;
        MaxPolyCount = _maxPolyCount;
        ShouldTest = _shouldTest;
        SegmentLocation = _spawnLoc;
        typeDropDown.SetSelectedItemIndex((int)SegmentLocation);
        IsDirty = true;
    }

    public string Name { get; set; } = "";

    public int SegmentID { get; set; } = -1;

    /// <summary>The lowest run speed at which the segment is dealt.</summary>
    public float MinSpawn
    {
        get;
        set
        {
            Mark(ref field, value);
            minSpawnField.SetValue(field);
        }
    }

    /// <summary>The highest run speed at which the segment is dealt; 0 for no limit.</summary>
    public float MaxSpawn
    {
        get;
        set
        {
            Mark(ref field, value);
            maxSpawnField.SetValue(field);
        }
    }

    /// <summary>The most triangles in any run of as many tiles as the game keeps alive.</summary>
    public int MaxPolyCount { get; set => Mark(ref field, value); }

    /// <summary>Whether the segment takes part in a play-test; the shell counts those that do.</summary>
    public bool ShouldTest
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (REMain.Instance is { } shell)
                shell.numberSegmentsTesting += value ? 1 : -1;
            IsDirty = true;
        }
    }

    /// <summary>The seconds after the segment is dealt before it may be dealt again; 0 for no wait.</summary>
    public float TimeUntilNextAllowed { get; set; }

    /// <summary>Unsaved changes for the level server.</summary>
    public bool IsDirty { get; set; } = true;

    /// <summary>Each tile's model depends on it, so a shown segment rebuilds its tiles.</summary>
    public SegmentSpawnLoc SegmentLocation
    {
        get => segmentLocation;
        set
        {
            if (segmentLocation == value)
                return;
            segmentLocation = value;
            IsDirty = true;
            ReshowTiles();
        }
    }

    private SegmentSpawnLoc segmentLocation;

    /// <summary>
    /// A segment read from its entry, as every reader of an entry takes it. A key that is missing reads as empty text,
    /// which gives 0 or false; an id that is there but no whole number reads as -1. Tile names that
    /// <paramref name="tileByName"/> does not know are kept as <see cref="unreadTiles"/>.
    /// </summary>
    public static RESegmentInstance CreateFromJSONNode(Json node, Func<string, RETileData?> tileByName)
    {
        var segment = new RESegmentInstance(node["Name"].Text, ReadID(node["SegmentID"].Text), node["MinSpawnDistance"].Float,
            node["MaxSpawnDistance"].Float, node["MaxPolyCount"].Int, node["ShouldTest"].Bool, SegmentSpawnLoc.Anywhere)
        {
            TimeUntilNextAllowed = node["TimeUntilNextAllowed"].Float,
        };
        var names = node["Tiles"].Items.Select(name => name.Text).ToList();
        for (var place = 0; place < names.Count; place++)
        {
            if (tileByName(names[place]) is { } tile)
                segment.AddTileToSegment(new RETileInstance(tile, false), false);
            else
                segment.unreadTiles.Add((place, names[place]));
        }

        // The flags are not trusted in an entry whose location does not read.
        if (ParseEnum<SegmentSpawnLoc>(node, "location") is { } location)
        {
            segment.SegmentLocation = location;
            segment.isEditorDevVersion = node["EditorDev"].Bool;
            segment.isLavaLevelSegment = node["IsLavaSegment"].Bool;
            segment.alwaysSpawnPowerups = node["AlwaysSpawnPowerups"].Bool;
        }

        segment.UpdateGUIWidgets();
        segment.IsDirty = false;
        return segment;
    }

    private static int ReadID(string text) =>
        text.Length == 0 ? 0 : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : -1;

    public string ConstructJSONString() => new REJsonObject()
        .Text("Name", Name)
        .Number("SegmentID", SegmentID)
        .Text("ShouldTest", ShouldTest)
        .Text("EditorDev", isEditorDevVersion)
        .Text("IsLavaSegment", isLavaLevelSegment)
        .Text("AlwaysSpawnPowerups", alwaysSpawnPowerups)
        .Number("MaxPolyCount", MaxPolyCount)
        .Text("location", SegmentLocation)
        .Array("Tiles", TileNames().Select(Quote))
        .Text("MinSpawnDistance", MinSpawn)
        .Text("MaxSpawnDistance", MaxSpawn)
        .Text("TimeUntilNextAllowed", TimeUntilNextAllowed)
        .ToString();

    /// <summary>The names that the segment's entry holds: its tiles', with those that did not read back in their places.</summary>
    private List<string> TileNames()
    {
        var names = tiles.Select(tile => tile.data.Name).ToList();
        foreach (var (place, name) in unreadTiles)
            names.Insert(Math.Min(place, names.Count), name);
        return names;
    }

    public override string GetHeirarchyName() => isEditorDevVersion ? Name + " DEV" : Name;

    public override void AddToScene(Node? _parent, Vector3 _position)
    {
        if (!RenderParent.Exists())
        {
            RenderParent = new Node("Segment " + Name);
            REPreviewModel.Place(RenderParent, _parent);
        }

        RenderParent.Position = _position;
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].currentParent = this;
            tiles[i].AddToScene(RenderParent, new Vector3(0, 0, i * TileLength));
        }

        RefreshPositions();
    }

    public override void SetPosition(Vector3 _position)
    {
        if (RenderParent.Exists())
            RenderParent.Position = _position;
        RefreshPositions();
    }

    /// <summary>The tiles one after another along the track, each Hill_Down tile lowering those after it.</summary>
    public override void RefreshPositions()
    {
        var height = 0f;
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].SetPosition(new Vector3(0, height, i * TileLength));
            tiles[i].RefreshPositions();
            if (tiles[i].data.Type == enCellType.Hill_Down)
                height -= HillDrop;
        }
    }

    public override void RemoveFromScene()
    {
        foreach (var tile in tiles)
            tile.RemoveFromScene();
        RenderParent?.Destroy();
        RenderParent = null;
    }

    public override Vector3 GetWorldPosition() => RenderParent.Exists() ? RenderParent.Position : Vector3.Zero;

    public override int GetPolyCountIncludingChildren()
    {
        var total = 0;
        foreach (var tile in tiles)
            total += tile.GetPolyCountIncludingChildren();
        return total;
    }

    public override void Refresh()
    {
        foreach (var tile in tiles)
            tile.Refresh();
    }

    public int GetPolysAtTileIndex(int _index) =>
        _index < 0 || _index >= tiles.Count ? 0 : tiles[_index].GetPolyCountIncludingChildren();

    /// <summary>The most triangles in any window of that many consecutive tiles; tiles past the end count nothing.</summary>
    /// <param name="_numTilesToCheck">How many tiles a window holds.</param>
    /// <param name="counted">The tiles that count, in their order, the others left out as if they were not there; all of them when null.</param>
    /// <remarks>Asked of the shown segments in turn, frame after frame, so each tile is counted once and the window slides.</remarks>
    public int GetMaxPolys(int _numTilesToCheck, Func<RETileInstance, bool>? counted = null)
    {
        var kept = counted is null ? tiles : tiles.Where(counted).ToList();
        if (_numTilesToCheck <= 0 || kept.Count == 0)
            return 0;
        var counts = kept.Count <= MaxTilesCountedOnStack ? stackalloc int[kept.Count] : new int[kept.Count];
        for (var i = 0; i < counts.Length; i++)
            counts[i] = kept[i].GetPolyCountIncludingChildren();
        var window = Math.Min(_numTilesToCheck, counts.Length);
        var sum = 0;
        for (var j = 0; j < window; j++)
            sum += counts[j];
        var most = sum;
        for (var i = window; i < counts.Length; i++)
        {
            sum += counts[i] - counts[i - window];
            most = Math.Max(most, sum);
        }

        return most;
    }

    public void MoveTileUpList(RETileInstance _tileInstance)
    {
        var index = tiles.IndexOf(_tileInstance);
        if (index > 0)
            (tiles[index - 1], tiles[index]) = (tiles[index], tiles[index - 1]);
        RefreshPositions();
    }

    public void MoveTileDownList(RETileInstance _tileinstance)
    {
        var index = tiles.IndexOf(_tileinstance);
        if (index >= 0 && index < tiles.Count - 1)
            (tiles[index + 1], tiles[index]) = (tiles[index], tiles[index + 1]);
        RefreshPositions();
    }

    /// <summary>The view is thrown away: it stops hearing of its tile.</summary>
    public void RemoveTileFromList(RETileInstance _tileInstance)
    {
        if (!tiles.Remove(_tileInstance))
            return;
        REMain.Instance?.UnselectObjectIfSelected(_tileInstance);
        _tileInstance.RemoveFromScene();
        _tileInstance.Unsubscribe();
        RefreshPositions();
        IsDirty = true;
    }

    public void AddTileToSegment(RETileInstance _tileInstance) => AddTileToSegment(_tileInstance, true);

    /// <summary>A segment that is not shown has nothing to show the tile under, so the tile waits until it is.</summary>
    public void AddTileToSegment(RETileInstance _tileInstance, bool _addToScene)
    {
        tiles.Add(_tileInstance);
        if (_addToScene && RenderParent.Exists())
        {
            _tileInstance.currentParent = this;
            _tileInstance.AddToScene(RenderParent, new Vector3(0, 0, (tiles.Count - 1) * TileLength));
        }

        RefreshPositions();
        IsDirty = true;
    }

    private void Mark<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        IsDirty = true;
    }

    // While shown, every tile is built again for the segment's district.
    private void ReshowTiles()
    {
        if (!RenderParent.Exists())
            return;
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].currentParent = this;
            tiles[i].AddToScene(RenderParent, new Vector3(0, 0, i * TileLength));
        }

        RefreshPositions();
    }
}

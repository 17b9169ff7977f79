// PENDING: waits for the editor's shell, selection, settings and segment view; this is the least of them that the windows
// call, and it goes when they come.
using Velorix.Game.RunEdit;

namespace Velorix.Game;

public sealed partial class REMain
{
    private readonly List<RESegmentInstance> masterSegments = [];
    private readonly List<RETileData> masterTiles = [];
    private readonly List<RESegmentInstance> workspaceSegments = [];
    private readonly List<RETileInstance> workspaceTiles = [];
    private bool hasEverDownloaded;
    private DateTime lastUpdateTime;

    /// <summary>
    /// Raised and lowered by the ShouldTest setter of each RESegmentInstance, copies included,
    /// whether or not the segment is in a list. It is static, so the count is shared by all
    /// instances of REMain.
    /// </summary>
    public static int numberSegmentsTesting { get; set; }

    /// <summary>
    /// Hands out the list itself, not a copy: a window that caches it sees segments added later,
    /// and adding or removing one while looping over it throws.
    /// </summary>
    public List<RESegmentInstance> GetMasterSegmentList() => masterSegments;

    public List<RETileData> GetMasterTileList() => masterTiles;

    /// <summary>
    /// Compares names exactly, upper and lower case included, and gives the first match, or null
    /// when there is none.
    /// </summary>
    public RETileData? GetTileByName(string _name) => masterTiles.Find(tile => tile.Name == _name);

    public void ParseTile(Json _tileNode)
    {
        var record = RETileData.CreateFromJSONNode(_tileNode);
        // A record just read matches its file, so it starts with no changes to save.
        record.IsDirty = false;
        // The first record of a name wins and a later one is dropped, so a segment's lookup by
        // name has one answer among the parsed tiles.
        if (GetTileByName(record.Name) is null)
            masterTiles.Add(record);
    }

    public void ParseSegment(Json _segmentNode) => ParseSegment("", _segmentNode);

    /// <summary>
    /// An empty _name means the name written in the node is used; any other text replaces it. The
    /// tiles must be parsed first, since the node's tiles are looked up through GetTileByName.
    /// </summary>
    public void ParseSegment(string _name, Json _segmentNode)
    {
        var data = RESegmentData.CreateFromJSONNode(_segmentNode, GetTileByName);
        // The constructor sets ShouldTest through its property, so a segment stored as under test
        // is counted here.
        var segment = new RESegmentInstance(_name.Length > 0 ? _name : data.Name, data.SegmentID, data.MinSpawn, data.MaxSpawn,
            data.MaxPolyCount, data.ShouldTest, data.SegmentLocation)
        {
            isEditorDevVersion = data.IsEditorDevVersion,
            isLavaLevelSegment = data.IsLavaLevelSegment,
            alwaysSpawnPowerups = data.AlwaysSpawnPowerups,
        };
        data.Tiles.ForEach(tile => segment.AddTileToSegment(new RETileInstance(tile, false), false));
        // A new segment starts dirty, so the flag is cleared once it has been filled from the
        // file.
        segment.IsDirty = false;
        masterSegments.Add(segment);
    }

    /// <summary>
    /// Replaces everything in memory with the two files named after TempFileName. Save writes under
    /// the name it is given, so only a save under TempFileName is read back here.
    /// </summary>
    public void LoadFromResources()
    {
        ClearWorkspace();
        masterTiles.Clear();
        masterSegments.Clear();
        // Clearing the list does not run the ShouldTest setters, so the old marks would stay
        // counted: with three marked segments, reloading the same three would give 6 instead of 3.
        numberSegmentsTesting = 0;
        // Tiles come before segments, because ParseSegment finds its tiles in masterTiles.
        foreach (var tile in Json.Parse(KRFile.ReadAllText(WorkingFile(TempFileName + "_tiles")))["Tiles"].Items)
            ParseTile(tile);
        foreach (var segment in Json.Parse(KRFile.ReadAllText(WorkingFile(TempFileName + "_segments")))["Segments"].Items)
            ParseSegment(segment);
    }

    public void Save(string _filename, bool _saveOnline, bool _exportData, bool _showConfirmationDialog)
    {
        KRFile.CreateDirectory(StreamingAssetsFolder);
        KRFile.WriteAllText(WorkingFile(_filename + "_segments"), SegmentFileText(masterSegments));
        KRFile.WriteAllText(WorkingFile(_filename + "_tiles"), RELevelFiles.WriteTiles(masterTiles));
        // Reached only when both writes went through; an exception from either leaves the
        // confirmation unopened.
        if (_showConfirmationDialog)
            BaseWindow.GetWindow<ConfirmationDialog>().Open("Tile and Segment data saved successfully!", "Continue", null);
    }

    public void AddToWorkspace(RESegmentInstance _segInstance)
    {
        // Adding a segment that is already there changes nothing, so one Remove takes it out
        // fully.
        if (!workspaceSegments.Contains(_segInstance))
            workspaceSegments.Add(_segInstance);
    }

    public void AddToWorkspace(RETileData _tile)
    {
    }

    public void AddToWorkspace(RETileInstance _tile) => workspaceTiles.Add(_tile);

    public void RemoveFromWorkspace(RESegmentInstance _seg)
    {
        workspaceSegments.Remove(_seg);
        // Runs even when the segment was not in the workspace, so the selection does not keep hold
        // of a removed one.
        UnselectObjectIfSelected(_seg);
    }

    public void RemoveFromWorkspace(RETileInstance _tile)
    {
        workspaceTiles.Remove(_tile);
        UnselectObjectIfSelected(_tile);
    }

    public void ClearWorkspace()
    {
        workspaceSegments.Clear();
        workspaceTiles.Clear();
    }

}

/// <summary>A tile record as one segment or the workspace shows it.</summary>
public sealed class RETileInstance(RETileData _tileData, bool _clearSubscriptions) : REBaseInstance
{
    public RETileData data { get; } = _tileData;

    public bool ClearsSubscriptions { get; } = _clearSubscriptions;
}

/// <summary>A segment of the editor's lists.</summary>
public sealed class RESegmentInstance : REBaseInstance
{
    private bool shouldTest;

    public RESegmentInstance()
    {
    }

    /// <summary>
    /// Copies the tile list but not the tile records. The copy keeps the source's SegmentID, and a
    /// copy of a marked segment adds one to the count of segments under test.
    /// </summary>
    public RESegmentInstance(RESegmentInstance _copyFrom)
    {
        (Name, SegmentID, MinSpawn, MaxSpawn, MaxPolyCount) =
            (_copyFrom.Name, _copyFrom.SegmentID, _copyFrom.MinSpawn, _copyFrom.MaxSpawn, _copyFrom.MaxPolyCount);
        ShouldTest = _copyFrom.ShouldTest;
        SegmentLocation = _copyFrom.SegmentLocation;
        // Each tile gets its own instance around the same RETileData, so the two lists can change
        // apart while an edit to a record shows in both segments.
        tiles.AddRange(_copyFrom.tiles.Select(tile => new RETileInstance(tile.data, false)));
    }

    public RESegmentInstance(
        string _name, int _segmentID, float _minSpawn, float _maxSpawn, int _maxPolyCount, bool _shouldTest,
        SegmentSpawnLoc _spawnLoc)
    {
        (Name, SegmentID, MinSpawn, MaxSpawn, MaxPolyCount) = (_name, _segmentID, _minSpawn, _maxSpawn, _maxPolyCount);
        ShouldTest = _shouldTest;
        SegmentLocation = _spawnLoc;
    }

    public string Name { get; set; } = "";

    public int SegmentID { get; set; } = -1;

    public float MinSpawn { get; set; }

    public float MaxSpawn { get; set; }

    public int MaxPolyCount { get; set; }

    public bool ShouldTest
    {
        get => shouldTest;
        set
        {
            // Only a real change may reach the count: false to true adds 1, true to true adds
            // nothing, true to false takes 1 away. Without this check, marking all segments would
            // count those already marked twice.
            if (value == shouldTest)
                return;
            shouldTest = value;
            REMain.numberSegmentsTesting += value ? 1 : -1;
        }
    }

    /// <summary>
    /// Starts true, so a segment made in the editor counts as changed; ParseSegment clears it for
    /// one read from a file.
    /// </summary>
    public bool IsDirty { get; set; } = true;

    public SegmentSpawnLoc SegmentLocation { get; set; }

    public bool isEditorDevVersion { get; set; }

    public bool isLavaLevelSegment { get; set; }

    public bool alwaysSpawnPowerups { get; set; }

    public bool shouldExport { get; set; }

    public List<RETileInstance> tiles { get; } = [];

    /// <summary>
    /// For display only: a segment named "Loop" is listed as "Loop DEV" when the flag is set, while
    /// Name, which deletion responses are matched against, stays "Loop".
    /// </summary>
    public override string GetHeirarchyName() => isEditorDevVersion ? Name + " DEV" : Name;

    public void AddTileToSegment(RETileInstance _tileInstance, bool _addToScene) => tiles.Add(_tileInstance);

    /// <summary>
    /// Builds a fresh RESegmentData from the present values, the counterpart of ParseSegment. Tiles
    /// go out as their shared records, so what belongs to a RETileInstance alone, such as
    /// ClearsSubscriptions, is not passed on.
    /// </summary>
    public string ConstructJSONString() => new RESegmentData
    {
        Name = Name,
        SegmentID = SegmentID,
        MinSpawn = MinSpawn,
        MaxSpawn = MaxSpawn,
        MaxPolyCount = MaxPolyCount,
        ShouldTest = ShouldTest,
        SegmentLocation = SegmentLocation,
        IsEditorDevVersion = isEditorDevVersion,
        IsLavaLevelSegment = isLavaLevelSegment,
        AlwaysSpawnPowerups = alwaysSpawnPowerups,
        Tiles = [.. tiles.Select(tile => tile.data)],
    }.ConstructJSONString();
}

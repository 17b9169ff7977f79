using System.Globalization;
using System.Text.Json;

namespace Velorix.Game;

// Reading and writing the two working level files, which are the editor's only store.
public sealed partial class REMain
{
    private const string SavedMessage = "Tile and Segment data saved successfully!";
    private const string ContinueButton = "Continue";

    // The working files that did not read at the last load. Saving would put what the editor holds in their place, which
    // is not what they held, so it is refused until a load succeeds.
    private readonly HashSet<string> unreadFiles = [];

    /// <summary>How many listed segments are marked for a play-test.</summary>
    public int numberSegmentsTesting;

    /// <summary>Every segment the editor knows, in file order.</summary>
    public List<RESegmentInstance> masterSegments { get; private set; } = [];

    /// <summary>Every tile record the editor knows, in file order.</summary>
    public List<RETileData> masterTiles { get; private set; } = [];

    /// <summary>Whether a working file failed to read at the last load, which keeps saves from overwriting it.</summary>
    public bool HasUnreadFiles => unreadFiles.Count > 0;

    public List<RESegmentInstance> GetMasterSegmentList() => masterSegments;

    public List<RETileData> GetMasterTileList() => masterTiles;

    /// <summary>
    /// Rebuilds both lists from the working files. Both are read in full before anything changes: when either fails, the
    /// editor says which, keeps what it held and will not save over that file.
    /// </summary>
    public bool LoadFromResources()
    {
        var tilePath = WorkingPath(TempFileName + RELevelFiles.TileSuffix);
        var segmentPath = WorkingPath(TempFileName + RELevelFiles.SegmentSuffix);
        var tiles = new List<RETileData>();
        var segments = new List<RESegmentInstance>();
        unreadFiles.Clear();
        if (!TryRead(tilePath, "Tiles", node => ReadTile(node, tiles)))
            unreadFiles.Add(tilePath);
        if (!TryRead(segmentPath, "Segments", node => segments.Add(ReadSegment("", node, tiles))))
            unreadFiles.Add(segmentPath);
        if (unreadFiles.Count > 0)
        {
            CountTestedSegments();
            var names = string.Join(" and ", unreadFiles.Select(path => $"\"{Path.GetFileName(path)}\""));
            ShowMessage($"Could not read {names}. Nothing was loaded, and saving is off until they load.", "OK");
            return false;
        }

        ClearWorkspace();
        masterTiles = tiles;
        masterSegments = segments;
        CountTestedSegments();
        return true;
    }

    /// <summary>
    /// The first load of a start. A working file that cannot be read is set aside under a name of its own, which the editor
    /// says, and the shipped level data take its place; nothing of it is overwritten. A file that cannot even be moved
    /// stays, and saving stays off.
    /// </summary>
    public bool LoadAtStart()
    {
        if (LoadFromResources())
            return true;

        var setAside = new List<string>();
        foreach (var path in unreadFiles)
        {
            var aside = Path.ChangeExtension(path, $".damaged-{DateTime.Now:yyyyMMdd-HHmmss}.json");
            try
            {
                File.Move(path, aside);
                setAside.Add($"\"{Path.GetFileName(path)}\" did not read and was set aside as \"{Path.GetFileName(aside)}\"");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The unreadable level file \"{path}\" could not be set aside: {failure.Message}");
                return false;
            }
        }

        SeedWorkingFiles();
        if (!LoadFromResources())
            return false;
        var told = $"{string.Join("; ", setAside)}. The game's own level data took its place.";
        Log.Warning(told);
        ShowMessage(told, "OK");
        return true;
    }

    /// <summary>Adds the records of two other level files to the lists; tiles whose names are listed already are left out.</summary>
    public void Load(string _filename)
    {
        var tilePath = _filename + RELevelFiles.TileSuffix;
        var segmentPath = _filename + RELevelFiles.SegmentSuffix;
        if (!KRFile.Exists(tilePath) || !KRFile.Exists(segmentPath))
        {
            Log.Error("Tile/Segment file doesn't exist");
            return;
        }

        var tiles = new List<RETileData>(masterTiles);
        var segments = new List<RESegmentInstance>();
        if (!TryRead(tilePath, "Tiles", node => ReadTile(node, tiles))
            || !TryRead(segmentPath, "Segments", node => segments.Add(ReadSegment("", node, tiles))))
        {
            CountTestedSegments();
            return;
        }

        masterTiles = tiles;
        masterSegments.AddRange(segments);
        CountTestedSegments();
    }

    /// <summary>Appends a tile record read from its entry, unless a tile of its name is listed.</summary>
    public void ParseTile(Json _tileNode) => ReadTile(_tileNode, masterTiles);

    public void ParseSegment(Json _segmentNode) => ParseSegment("", _segmentNode);

    /// <summary>Appends a segment read from its entry; an empty name takes the entry's own.</summary>
    public void ParseSegment(string _name, Json _segmentNode) => masterSegments.Add(ReadSegment(_name, _segmentNode, masterTiles));

    public RETileData? GetTileByName(string _name) => FindTile(masterTiles, _name);

    public void Save(string _filename) => Save(_filename, false, false, true);

    public void Save(string _filename, bool _showConfirmationDialog) => Save(_filename, false, false, _showConfirmationDialog);

    /// <summary>
    /// Writes both working files, each whole or not at all. While a working file did not read, nothing is written, and the
    /// editor says why.
    /// </summary>
    public bool Save(string _filename, bool _saveOnline, bool _exportData, bool _showConfirmationDialog)
    {
        if (unreadFiles.Count > 0)
        {
            var names = string.Join(" and ", unreadFiles.Select(path => $"\"{Path.GetFileName(path)}\""));
            ShowMessage($"Not saved: {names} did not load, and saving would replace it.", "OK");
            return false;
        }

        UpdateAllPolyLimits();
        var segmentText = SegmentFileText(masterSegments);
        var tileText = RELevelFiles.WriteTiles(masterTiles);
        if (_saveOnline)
            UploadChanged();
        try
        {
            KRFile.CreateDirectory(StreamingAssetsFolder);
            KRFile.WriteAllText(WorkingPath(_filename + RELevelFiles.SegmentSuffix), segmentText);
            KRFile.WriteAllText(WorkingPath(_filename + RELevelFiles.TileSuffix), tileText);
            if (_exportData)
                WriteExportCopies(_filename, segmentText, tileText);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The level files could not be saved: {failure.Message}");
            ShowMessage($"Not saved: {failure.Message}", "OK");
            return false;
        }

        if (_exportData)
            ShowMessage(ExportedMessage, ContinueButton);
        else if (_showConfirmationDialog)
            ShowMessage(SavedMessage, ContinueButton);
        return true;
    }

    private static string WorkingPath(string fileName) => Path.Combine(StreamingAssetsFolder, fileName);

    private static void ReadTile(Json node, List<RETileData> tiles)
    {
        var record = RETileData.CreateFromJSONNode(node);
        record.IsDirty = false;
        if (FindTile(tiles, record.Name) is null)
            tiles.Add(record);
        else
            Log.Warning($"A second tile is named \"{record.Name}\": the first is kept, and the next save leaves this one out.");
    }

    private static RESegmentInstance ReadSegment(string name, Json node, List<RETileData> tiles)
    {
        var segment = new RESegmentInstance
        {
            Name = name.Length > 0 ? name : node["Name"].Text,
            SegmentID = int.TryParse(node["SegmentID"].Text, CultureInfo.InvariantCulture, out var id) ? id : -1,
            MaxPolyCount = node["MaxPolyCount"].Int,
            ShouldTest = node["ShouldTest"].Bool,
        };

        // The flags are not trusted in an entry whose location does not read.
        if (REUtility.JSONParsing.ParseEnum<SegmentSpawnLoc>(node, "location") is { } location)
        {
            segment.SegmentLocation = location;
            segment.isEditorDevVersion = node["EditorDev"].Bool;
            segment.isLavaLevelSegment = node["IsLavaSegment"].Bool;
            segment.alwaysSpawnPowerups = node["AlwaysSpawnPowerups"].Bool;
        }

        segment.MinSpawn = node["MinSpawnDistance"].Float;
        segment.MaxSpawn = node["MaxSpawnDistance"].Float;
        segment.TimeUntilNextAllowed = node["TimeUntilNextAllowed"].Float;
        foreach (var tileName in node["Tiles"].Items)
        {
            if (FindTile(tiles, tileName.Text) is { } record)
                segment.AddTileToSegment(new RETileInstance(record, false), false);
            else
                Log.Warning($"Segment \"{segment.Name}\" names a tile \"{tileName.Text}\" that is not listed: the next save leaves it out.");
        }

        segment.UpdateGUIWidgets();
        segment.IsDirty = false;
        return segment;
    }

    private static RETileData? FindTile(List<RETileData> tiles, string name) =>
        tiles.Find(tile => string.Equals(tile.Name, name, StringComparison.Ordinal));

    private static bool TryRead(string path, string list, Action<Json> read)
    {
        try
        {
            var entries = Json.Parse(KRFile.ReadAllText(path))[list];
            if (!entries.IsArray)
                throw new FormatException($"it holds no \"{list}\" list");
            foreach (var entry in entries.Items)
                read(entry);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException
            or FormatException or InvalidOperationException or ArgumentException or OverflowException)
        {
            Log.Error($"The level file \"{path}\" could not be read: {failure.Message}");
            return false;
        }
    }

    private void CountTestedSegments() => numberSegmentsTesting = masterSegments.Count(segment => segment.ShouldTest);
}

using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velorix.Game;

// Reading and writing the two working level files, which are the editor's only store.
public sealed partial class REMain
{
    private const string SavedMessage = "Tile and Segment data saved successfully!";
    private const string ContinueButton = "Continue";

    // So many left-out tiles a save's box names; the log names every one.
    private const int MostLeftOutNamed = 3;

    // What the working files hold, as a save would write it, to compare with what it would write now.
    private (string Segments, string Tiles) savedTexts;

    // The working files that did not read at the last load, with why. Saving would put what the editor holds in their
    // place, which is not what they held, so it is refused until a load succeeds.
    private readonly Dictionary<string, string> unreadFiles = [];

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
    /// Rebuilds both lists from the working files, and empties the workspace. Both are read in full before anything
    /// changes: when either fails, the editor says which, keeps what it held and will not save over that file.
    /// </summary>
    public bool LoadFromResources()
    {
        if (ReadWorkingFiles())
            return true;

        foreach (var (path, why) in unreadFiles)
            Log.Error($"The level file \"{path}\" could not be read: {why}");
        ShowMessage($"Could not read {UnreadNames()}. Nothing was loaded, and saving is off until they load.", "OK");
        return false;
    }

    private bool ReadWorkingFiles()
    {
        var tilePath = WorkingPath(TempFileName + RELevelFiles.TileSuffix);
        var segmentPath = WorkingPath(TempFileName + RELevelFiles.SegmentSuffix);
        var tiles = new List<RETileData>();
        var segments = new List<RESegmentInstance>();
        var lostTiles = new List<string>();
        unreadFiles.Clear();
        if (TryRead(tilePath, "Tiles", node => ReadTile(node, tiles)) is { } tilesUnread)
            unreadFiles[tilePath] = tilesUnread;
        if (TryRead(segmentPath, "Segments", node => segments.Add(ReadSegment("", node, tiles, lostTiles))) is { } segmentsUnread)
            unreadFiles[segmentPath] = segmentsUnread;
        if (unreadFiles.Count > 0)
        {
            CountTestedSegments();
            return false;
        }

        // Said only now: against tiles that did not read, every segment would seem to lack its own.
        lostTiles.ForEach(Log.Warning);
        ClearWorkspace();
        masterTiles = tiles;
        masterSegments = segments;
        CountTestedSegments();
        NoteCountsRead();
        savedTexts = Compared(FileTexts());
        return true;
    }

    /// <summary>
    /// The first load of a start. A working file that cannot be read is set aside under a name of its own, and the last
    /// good save of it takes its place, or, when there is none that reads, the shipped level data; the editor says which.
    /// Nothing is overwritten. A file that cannot even be moved stays, and saving stays off.
    /// </summary>
    public bool LoadAtStart()
    {
        var read = ReadWorkingFiles();
        TellUnreadableLastGoods();
        if (read)
            return true;

        var told = new List<string>();
        foreach (var (path, why) in unreadFiles.ToList())
        {
            if (MoveAside(path) is not { } aside)
                return LoadFromResources();
            var said = $"\"{Path.GetFileName(path)}\" did not read ({why.TrimEnd('.')}) and was set aside as \"{Path.GetFileName(aside)}\"";
            var lastGood = LastGoodPath(path);
            if (!Path.Exists(lastGood))
            {
                told.Add($"{said}; there is no last good save of it, so the game's own level data took its place");
            }
            else if (WhyUnread(lastGood, path) is not null)
            {
                var lastAside = MoveAside(lastGood);
                told.Add(lastAside is null
                    ? $"{said}; its last good save did not read either, so the game's own level data took its place"
                    : $"{said}; its last good save did not read either and was set aside as \"{Path.GetFileName(lastAside)}\", so the game's own level data took its place");
            }
            else if (Restore(lastGood, path))
            {
                told.Add($"{said}; its last good save, \"{Path.GetFileName(lastGood)}\", was loaded in its place");
            }
            else
            {
                told.Add($"{said}; its last good save could not be put in its place, so the game's own level data took it");
            }
        }

        SeedWorkingFiles();
        if (!LoadFromResources())
            return false;
        var message = string.Join(". ", told) + ".";
        Log.Warning(message);
        ShowMessage(message, "OK");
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
        var lostTiles = new List<string>();
        var (unread, why) = TryRead(tilePath, "Tiles", node => ReadTile(node, tiles)) is { } tilesUnread ? (tilePath, tilesUnread)
            : (segmentPath, TryRead(segmentPath, "Segments", node => segments.Add(ReadSegment("", node, tiles, lostTiles))));
        if (why is not null)
        {
            Log.Error($"The level file \"{unread}\" could not be read: {why}");
            CountTestedSegments();
            return;
        }

        lostTiles.ForEach(Log.Warning);
        masterTiles = tiles;
        masterSegments.AddRange(segments);
        CountTestedSegments();
    }

    /// <summary>Appends a tile record read from its entry, unless a tile of its name is listed.</summary>
    public void ParseTile(Json _tileNode) => ReadTile(_tileNode, masterTiles);

    public void ParseSegment(Json _segmentNode) => ParseSegment("", _segmentNode);

    /// <summary>Appends a segment read from its entry; an empty name takes the entry's own.</summary>
    public void ParseSegment(string _name, Json _segmentNode)
    {
        var lostTiles = new List<string>();
        masterSegments.Add(ReadSegment(_name, _segmentNode, masterTiles, lostTiles));
        lostTiles.ForEach(Log.Warning);
    }

    public RETileData? GetTileByName(string _name) => FindTile(masterTiles, _name);

    public void Save(string _filename) => Save(_filename, false, false, true);

    public void Save(string _filename, bool _showConfirmationDialog) => Save(_filename, false, false, _showConfirmationDialog);

    /// <summary>
    /// Writes both working files and a copy of each beside it, the last good save, which takes the place of a working file
    /// that is found damaged at the next start: all of them or, when one cannot be written, none, and the box says why.
    /// While a working file did not read, nothing is written, and the editor says why.
    /// </summary>
    public bool Save(string _filename, bool _saveOnline, bool _exportData, bool _showConfirmationDialog)
    {
        if (unreadFiles.Count > 0)
        {
            ShowMessage($"Not saved: {UnreadNames()} did not load, and saving would replace it.", "OK");
            return false;
        }

        CountWhatIsWritten();
        var leftOut = new List<(string Segment, string Tile)>();
        var texts = FileTexts(leftOut);
        TellLeftOut(leftOut);
        if (_saveOnline)
            UploadChanged();
        var segmentPath = WorkingPath(_filename + RELevelFiles.SegmentSuffix);
        var tilePath = WorkingPath(_filename + RELevelFiles.TileSuffix);
        var written = new List<(string Path, string Text)>
        {
            (segmentPath, texts.Segments),
            (tilePath, texts.Tiles),
            (LastGoodPath(segmentPath), texts.Segments),
            (LastGoodPath(tilePath), texts.Tiles),
        };
        try
        {
            KRFile.CreateDirectory(StreamingAssetsFolder);
            if (_exportData)
                written.AddRange(ExportCopies(_filename, texts.Segments, texts.Tiles));
            KRFile.WriteAllTogether(written);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TellNotWritten("The level files could not be saved, and are as they were", "Not saved, and the files are as they were",
                StreamingAssetsFolder, failure);
            return false;
        }

        if (leftOut.Count > 0)
            DropTilesLeftOut();
        if (_filename == TempFileName)
            savedTexts = Compared(texts);
        if (_exportData)
            ShowMessage(Outcome(ExportedMessage, "exported", leftOut, masterSegments), ContinueButton);
        else if (_showConfirmationDialog)
            ShowMessage(Outcome(SavedMessage, "saved", leftOut, masterSegments), ContinueButton);
        return true;
    }

    // A save or an export that could not write: the log says what and where, and the box why. The box is narrow: the folder
    // written to is the editor's own, and the log names it.
    private void TellNotWritten(string logged, string told, string folder, Exception failure)
    {
        Log.Error($"{logged}: {failure.Message}");
        var why = failure.Message.Replace(folder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal);
        ShowMessage($"{told}: {why}", "OK");
    }

    // What a save or an export says in its box: that it went well, or what the files lack, and the tiles that did not load,
    // which the written segments still name.
    private static string Outcome(
        string success, string done, List<(string Segment, string Tile)> leftOut, IEnumerable<RESegmentInstance> written)
    {
        var kept = written.SelectMany(segment => segment.unreadTiles.Select(tile => (segment.Name, tile.Name))).ToList();
        List<string> told = [];
        if (leftOut.Count > 0)
            told.Add($"leaving out tiles no longer listed: {LeftOutNames(leftOut)}");
        if (kept.Count > 0)
            told.Add($"keeping in their segments tiles that did not load (the game skips those segments until they do): {LeftOutNames(kept)}");
        return told.Count == 0 ? success : $"Tile and Segment data {done}, {string.Join("; and ", told)}.";
    }

    // Each tile with the segments that held it, the first few of them: the log holds them all.
    private static string LeftOutNames(List<(string Segment, string Tile)> leftOut)
    {
        var named = leftOut.GroupBy(lost => lost.Tile, lost => lost.Segment)
            .Select(tile => $"\"{tile.Key}\" in " + string.Join(", ", tile.Distinct().Select(segment => $"\"{segment}\"")))
            .ToList();
        return named.Count <= MostLeftOutNamed
            ? string.Join("; ", named)
            : string.Join("; ", named.Take(MostLeftOutNamed)) + $"; and {named.Count - MostLeftOutNamed} more (see Logs)";
    }

    private static void TellLeftOut(List<(string Segment, string Tile)> leftOut)
    {
        foreach (var (segment, tile) in leftOut)
            Log.Warning($"The segment \"{segment}\" holds the tile \"{tile}\", which is no longer listed: it is left out of the file.");
    }

    // A last good save that does not read could not stand in for its working file: said at start, before it is needed.
    // Those of working files that did not read are dealt with, and said, where they are needed.
    private void TellUnreadableLastGoods()
    {
        foreach (var path in WorkingPaths.Where(path => !unreadFiles.ContainsKey(path)))
        {
            var lastGood = LastGoodPath(path);
            if (Path.Exists(lastGood) && !HoldsTheSame(lastGood, path) && WhyUnread(lastGood, path) is { } why)
            {
                Log.Warning($"The last good save \"{Path.GetFileName(lastGood)}\" does not read ({why.TrimEnd('.')}), so it could not "
                    + $"take the place of \"{Path.GetFileName(path)}\" if that were damaged.");
            }
        }
    }

    /// <summary>Whether the lists hold what the working files do not: what a save would write differs from what they hold.</summary>
    public bool HasUnsavedChanges => Compared(FileTexts()) != savedTexts;

    // The triangle counts, which the shell keeps current in every shown segment, are left out: the game does not read
    // them, and showing a segment is no edit.
    private static (string Segments, string Tiles) Compared((string Segments, string Tiles) texts) =>
        (PolyCounts().Replace(texts.Segments, ""), texts.Tiles);

    [GeneratedRegex("\"MaxPolyCount\":-?[0-9]+")]
    private static partial Regex PolyCounts();

    private (string Segments, string Tiles) FileTexts(List<(string Segment, string Tile)>? leftOut = null) =>
        (SegmentFileText(masterSegments, leftOut), RELevelFiles.WriteTiles(masterTiles));

    /// <summary>
    /// Why a play-test could not deal the segment of this name alone, or null when it can: the editor that starts on this
    /// data folder lists the segments of its working file, or of that file's last good save when it does not read, or else
    /// the game's own. Nothing is written to find out.
    /// </summary>
    public static string? WhyNoSegmentToTest(string dataDirectory, string name)
    {
        var working = Path.Combine(dataDirectory, WorkingFolderName, TempFileName + RELevelFiles.SegmentSuffix);
        foreach (var path in (string[])[working, LastGoodPath(working)])
        {
            var names = new HashSet<string>();
            if (Path.Exists(path) && TryRead(path, "Segments", node => names.Add(node["Name"].Text.Trim())) is null)
                return names.Contains(name.Trim()) ? null : $"There is no segment \"{name}\" to test in \"{path}\".";
        }

        var shipped = Json.Parse(Assets.Load<TextSource>(ShippedFolder + LevelFiles[1])?.Read() ?? "{}")["Segments"].Items;
        return shipped.Any(node => node["Name"].Text.Trim() == name.Trim()) ? null
            : $"There is no segment \"{name}\" to test in the game's level data, which the editor starts on.";
    }

    /// <summary>Where the last good save of a working file is kept, beside it.</summary>
    public static string LastGoodPath(string workingPath) => Path.ChangeExtension(workingPath, ".last-good.json");

    private string UnreadNames() => string.Join(" and ", unreadFiles.Keys.Select(path => $"\"{Path.GetFileName(path)}\""));

    // Moved under a name of its own, a folder in a file's place too; null when it cannot be moved, which is logged.
    private static string? MoveAside(string path)
    {
        try
        {
            return SetAside.Move(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable level file \"{path}\" could not be set aside: {failure.Message}");
            return null;
        }
    }

    // Why a copy of a working file does not read as that file must, or null when it does.
    private static string? WhyUnread(string copy, string workingPath) =>
        workingPath.EndsWith(RELevelFiles.TileSuffix, StringComparison.Ordinal)
            ? TryRead(copy, "Tiles", node => ReadTile(node, []))
            : TryRead(copy, "Segments", node => ReadSegment("", node, [], []));

    // A copy that holds what its working file holds, as after every save, reads as that file did.
    private static bool HoldsTheSame(string copy, string workingPath)
    {
        try
        {
            return File.Exists(copy) && new FileInfo(copy).Length == new FileInfo(workingPath).Length
                && OutsideFile.Read(copy, KRFile.MostBytes).AsSpan().SequenceEqual(OutsideFile.Read(workingPath, KRFile.MostBytes));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Restore(string copy, string workingPath)
    {
        try
        {
            KRFile.WriteAllText(workingPath, KRFile.ReadAllText(copy));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The last good save \"{copy}\" could not be put in the place of \"{workingPath}\": {failure.Message}");
            return false;
        }
    }

    private static string WorkingPath(string fileName) => Path.Combine(StreamingAssetsFolder, fileName);

    private static IEnumerable<string> WorkingPaths =>
        [WorkingPath(TempFileName + RELevelFiles.TileSuffix), WorkingPath(TempFileName + RELevelFiles.SegmentSuffix)];

    private static void ReadTile(Json node, List<RETileData> tiles)
    {
        var record = RETileData.CreateFromJSONNode(node);
        record.IsDirty = false;
        if (FindTile(tiles, record.Name) is null)
            tiles.Add(record);
        else
            Log.Warning($"A second tile is named \"{record.Name}\": the first is kept, and the next save leaves this one out.");
    }

    // What a segment names but the tiles lack goes into lostTiles, to be said once the whole load holds.
    private static RESegmentInstance ReadSegment(string name, Json node, List<RETileData> tiles, List<string> lostTiles)
    {
        var segment = RESegmentInstance.CreateFromJSONNode(node, tileName => FindTile(tiles, tileName));
        if (name.Length > 0)
            segment.Name = name;
        if (segment.unreadTiles.Count > 0)
        {
            lostTiles.Add($"Segment \"{segment.Name}\" names tiles that are not listed: it shows without them, and keeps their names "
                + "in its file until they load: " + string.Join(", ", segment.unreadTiles.Select(tile => $"\"{tile.Name}\"")));
        }

        return segment;
    }

    private static RETileData? FindTile(List<RETileData> tiles, string name) =>
        tiles.Find(tile => string.Equals(tile.Name, name, StringComparison.Ordinal));

    // Why the file does not read, or null when it does.
    private static string? TryRead(string path, string list, Action<Json> read)
    {
        try
        {
            if (Directory.Exists(path))
                throw new IOException("it is a folder, not a file");
            var entries = Json.Parse(KRFile.ReadAllText(path))[list];
            if (!entries.IsArray)
                throw new FormatException($"it holds no \"{list}\" list");
            foreach (var entry in entries.Items)
                read(entry);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException
            or FormatException or InvalidOperationException or ArgumentException or OverflowException)
        {
            return failure.Message;
        }
    }

    private void CountTestedSegments() => numberSegmentsTesting = masterSegments.Count(segment => segment.ShouldTest);
}

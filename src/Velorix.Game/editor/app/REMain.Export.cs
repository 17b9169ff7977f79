using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velorix.Game;

// The texts of the level files as the editor writes them, and the readable copies that it exports.
public sealed partial class REMain
{
    private const string ExportFolderName = "EditorExportData";
    private const string ExportedSegmentsName = "ServerData_segments.json";
    private const string ExportedTilesName = "ServerData_tiles.json";
    private const string ExportedMessage = "Tile and Segment data exported successfully!";

    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Where the readable copies go, in the editor's data folder.</summary>
    public static string ExportFolder => Path.Combine(Platform.Facts.DataDirectory, ExportFolderName);

    /// <summary>
    /// The segment file of some segments. A tile that was deleted stays in its segments until they are read again, but
    /// its name would make the game refuse the file: such tiles are left out, each added to <paramref name="leftOut"/>
    /// with its segment. A tile that an import replaced is still listed by its name, and stays.
    /// </summary>
    public string SegmentFileText(IEnumerable<RESegmentInstance> segments, List<(string Segment, string Tile)>? leftOut = null)
    {
        var texts = new List<string>();
        foreach (var segment in segments)
        {
            var lost = segment.tiles.Where(view => ListedRecord(view) is null).ToList();
            if (lost.Count == 0)
            {
                texts.Add(segment.ConstructJSONString());
                continue;
            }

            leftOut?.AddRange(lost.Select(view => (segment.Name, view.data.Name)));
            var all = segment.tiles.ToList();
            segment.tiles.RemoveAll(lost.Contains);
            try
            {
                texts.Add(segment.ConstructJSONString());
            }
            finally
            {
                segment.tiles.Clear();
                segment.tiles.AddRange(all);
            }
        }

        return "{\"FileName\":\"SegmentDataFile\",\"Version\":1,\"Level\":\"default\",\"Segments\":[" + string.Join(',', texts) + "]}";
    }

    // The record that the file will name for a tile of a segment: its own, or the one that took its name's place in the list.
    private RETileData? ListedRecord(RETileInstance view) =>
        masterTiles.Contains(view.data) ? view.data : GetTileByName(view.data.Name);

    /// <summary>Readable copies of the two files being saved, in the export folder, which is made here.</summary>
    private static (string Path, string Text)[] ExportCopies(string filename, string segmentText, string tileText)
    {
        KRFile.CreateDirectory(ExportFolder);
        return
        [
            (Path.Combine(ExportFolder, filename + RELevelFiles.SegmentSuffix), Indented(segmentText)),
            (Path.Combine(ExportFolder, filename + RELevelFiles.TileSuffix), Indented(tileText)),
        ];
    }

    // A record stays changed until the server says it holds it, so that a failed upload goes again with the next save.
    private void UploadChanged()
    {
        foreach (var segment in masterSegments.Where(segment => segment.IsDirty))
            REDataStore.Instance.Add(segment.Name, segment.ConstructJSONString(), false, () => segment.IsDirty = false);
        foreach (var tile in masterTiles.Where(tile => tile.IsDirty))
            REDataStore.Instance.Add(tile.Name, tile.ConstructJSONString(), true, () => tile.IsDirty = false);
    }

    /// <summary>The same JSON with one member a line, as the exported copies hold it.</summary>
    public static string Indented(string json)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true });
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, Readable))
            document.WriteTo(writer);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Saves, with readable copies of both files in the export folder.</summary>
    public void Export(string _filename)
    {
        if (Save(_filename, false, true, false))
            RevealExported(Path.Combine(ExportFolder, _filename + RELevelFiles.TileSuffix));
    }

    /// <summary>Readable copies of some segments and of the tiles they use, each tile once; the working files stay.</summary>
    public void ExportSegments(IEnumerable<RESegmentInstance> _segmentsToExport)
    {
        var segments = _segmentsToExport.ToList();
        var tiles = new List<RETileData>();
        foreach (var view in segments.SelectMany(segment => segment.tiles))
        {
            if (ListedRecord(view) is { } record && !tiles.Contains(record))
                tiles.Add(record);
        }

        var leftOut = new List<(string Segment, string Tile)>();
        var segmentText = SegmentFileText(segments, leftOut);
        TellLeftOut(leftOut);
        try
        {
            KRFile.CreateDirectory(ExportFolder);
            KRFile.WriteAllTogether(
            [
                (Path.Combine(ExportFolder, ExportedSegmentsName), Indented(segmentText)),
                (Path.Combine(ExportFolder, ExportedTilesName), Indented(RELevelFiles.WriteTiles(tiles))),
            ]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TellNotWritten($"The segments could not be exported to \"{ExportFolder}\", and the files are as they were",
                "Nothing was exported, and the files are as they were", ExportFolder, failure);
            return;
        }

        RevealExported(Path.Combine(ExportFolder, ExportedTilesName));
        ShowMessage(Outcome(ExportedMessage, "exported", leftOut, segments), ContinueButton);
    }

    // There is no file manager to open here, so the log says where the copies went.
    private static void RevealExported(string path) => Log.Info($"Exported to \"{path}\"");
}

using Velorix.Game.RunEdit;

namespace Velorix.Game;

// Importing tiles or segments from another level file: a chooser drawn in the editor, the list of the file's entries, and
// the merge into the editor's lists, after which both working files are saved and read again.
public sealed partial class REMain
{
    private const float ChooserWidth = 600;
    private const float ChooserHeight = 500;
    private const string JsonPattern = "*.json";

    /// <summary>The open file chooser, if any.</summary>
    public REFileBrowser? fileBrowser { get; private set; }

    /// <summary>Opens the chooser of the file to import, in the editor's data folder.</summary>
    public void OpenImportChooser()
    {
        var area = new Rect((Screen.Width - ChooserWidth) * 0.5f, (Screen.Height - ChooserHeight) * 0.5f, ChooserWidth, ChooserHeight);
        fileBrowser = new REFileBrowser(area, "Choose JSON File", Platform.Facts.DataDirectory, JsonPattern, path =>
        {
            fileBrowser = null;
            if (path.Length > 0)
                ImportFile(path);
        });
    }

    /// <summary>Draws the chooser while it is open.</summary>
    public void DrawImportChooser() => fileBrowser?.OnGUI();

    /// <summary>Shows the window of a kind, made on its first request.</summary>
    public static void OpenWindow<T>() where T : BaseWindow, new() => BaseWindow.GetWindow<T>().Open();

    /// <summary>The chooser, then every open window, over the rest of the screen.</summary>
    public void DrawWindows()
    {
        DrawImportChooser();
        BaseWindow.DrawAllWindows();
    }

    /// <summary>Opens the list of a level file's entries; a file that cannot be read or is no level file is logged.</summary>
    public void ImportFile(string path)
    {
        if (path.Trim().Length == 0)
        {
            Log.Error("No Valid File Or Path Given");
            return;
        }

        string text;
        try
        {
            text = KRFile.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Cannot import \"{path}\": {failure.Message}");
            return;
        }

        var isSegmentFile = text.Contains(RELevelFiles.SegmentMarker, StringComparison.Ordinal);
        if (!isSegmentFile && !text.Contains(RELevelFiles.TileMarker, StringComparison.Ordinal))
        {
            var what = text.Trim().Length == 0 ? "is empty" : "holds neither tiles nor segments";
            Log.Error($"Cannot import data file! File must contain data type! \"{path}\" {what}.");
            return;
        }

        try
        {
            BaseWindow.GetWindow<ImportDialog>().Open(isSegmentFile ? "Import Segments" : "Import Tiles", text, isSegmentFile,
                isSegmentFile ? ImportedSegmentsComplete : ImportedTilesCompleted);
        }
        catch (FormatException)
        {
            Log.Error($"Cannot import \"{path}\": it is not JSON.");
        }
    }

    /// <summary>
    /// Adds the chosen segments, or with <paramref name="_overwrite"/> replaces those of the same name in place. One that
    /// names a tile the editor lacks, whose name is in use, or that does not read is skipped, logged and counted.
    /// </summary>
    public void ImportedSegmentsComplete(string _result, bool _overwrite)
    {
        var failures = 0;

        // Names repeat ("Stunt Test" among them): the n-th entry of a name stands for the n-th segment of that name.
        var seen = new Dictionary<string, int>();
        foreach (var entry in Json.Parse(_result)["Segments"].Items)
        {
            var name = entry["Name"].Text;
            var occurrence = seen.GetValueOrDefault(name);
            var target = masterSegments.Where(segment => segment.Name == name).ElementAtOrDefault(occurrence);
            var missing = entry["Tiles"].Items.Select(tile => tile.Text).Where(tile => GetTileByName(tile) is null).ToList();
            string? fault = missing.Count > 0 ? $"it names tiles that the editor lacks: {string.Join(", ", missing.Select(tile => $"\"{tile}\""))}"
                : REUtility.JSONParsing.ParseEnum<SegmentSpawnLoc>(entry, "location") is null ? $"its location \"{entry["location"].Text}\" is not one of the game's"
                : target is null ? null
                : !_overwrite ? "name in use"
                : null;
            if (fault is not null)
            {
                failures++;
                Log.Warning($"The segment \"{name}\" was not imported: {fault}.");
                continue;
            }

            seen[name] = occurrence + 1;
            if (target is null)
                ParseSegment(entry);
            else
                OverwriteSegment(RESegmentInstance.CreateFromJSONNode(entry, GetTileByName), target);
        }

        // A save that was refused says why, and what was imported stays in the lists until it can be saved.
        if (!Save(TempFileName, false, false, true))
            return;
        LoadFromResources();
        if (failures > 0)
        {
            BaseWindow.GetWindow<ConfirmationDialog>()
                .Open($"Could not import {failures} segments. Check \"LOGS\" for more details.", "OK", null);
        }
    }

    /// <summary>Adds the chosen tiles, or with <paramref name="_overwrite"/> replaces those of the same name in place.</summary>
    public void ImportedTilesCompleted(string _result, bool _overwrite)
    {
        var failures = 0;
        foreach (var entry in Json.Parse(_result)["Tiles"].Items)
        {
            var name = entry["Name"].Text;
            var slot = masterTiles.FindIndex(tile => tile.Name == name);
            if (slot >= 0 && !_overwrite)
            {
                failures++;
                Log.Warning($"The tile \"{name}\" was not imported: name in use.");
                continue;
            }

            try
            {
                if (slot < 0)
                    ParseTile(entry);
                else
                    masterTiles[slot] = RETileData.CreateFromJSONNode(entry);
            }
            catch (FormatException failure)
            {
                failures++;
                Log.Warning($"The tile \"{name}\" was not imported: {failure.Message}");
            }
        }

        if (!Save(TempFileName, false, false, true))
            return;
        LoadFromResources();
        if (failures > 0)
        {
            BaseWindow.GetWindow<ConfirmationDialog>()
                .Open($"Could not import {failures} tiles. Try enabling overwrite and try again.", "OK", null);
        }
    }
}

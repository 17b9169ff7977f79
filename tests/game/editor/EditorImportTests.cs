/*
 * Checks how tiles and segments get from a JSON file into the editor's master lists. The path runs
 * from the file chooser or ImportFile, through the import dialog, to ImportedSegmentsComplete and
 * ImportedTilesCompleted, and some tests enter it at the later steps directly. Each test starts
 * its own EditorSession inside Sandbox.Run, then looks at the lists, at the message shown and,
 * where it matters, at the segments working file. Errors that a test provokes on purpose are named
 * afterwards through ErrorWatch.Expect.
 */
using Velorix.Game.RunEdit;

namespace Velorix.Tests;

public class EditorImportTests
{
    /// <summary>
    /// The same name is written out inside SegmentFile, which is not interpolated, so the two must
    /// be changed together.
    /// </summary>
    private const string MissingTile = "No Such Tile";

    // One new segment, one that names a tile the editor lacks, and a shipped one with every flag set.
    private const string SegmentFile = """
        {"FileName":"SegmentDataFile","Version":1,"Segments":[
        {"Name":"Fresh Import","SegmentID":"900","location":"City","Tiles":["Bus Stop 1","Bus Stop 2"],"MinSpawnDistance":"0.4"},
        {"Name":"Broken Import","SegmentID":"901","location":"City","Tiles":["Bus Stop 1","No Such Tile"]},
        {"Name":"Bus Stop","SegmentID":"1001","location":"Rirove","EditorDev":"True","IsLavaSegment":"True",
         "AlwaysSpawnPowerups":"True","Tiles":["Bus Stop 1"],"TimeUntilNextAllowed":"30"}]}
        """;

    [Fact]
    public void An_import_through_the_chooser_names_what_it_skipped_and_an_overwrite_keeps_the_entrys_flags() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var (editor, player) = (session.Editor, session.Player);
            File.WriteAllText(Path.Combine(session.Folder, "segments to import.json"), SegmentFile);
            File.WriteAllText(Path.Combine(session.Folder, "notes.txt"), "not a level file");

            player.Press("Import");
            var listed = editor.fileBrowser!.Entries.ToList();
            // The entry has no trailing slash, while the button pressed for it below is labelled
            // "StreamingAssets/".
            Assert.Equal("StreamingAssets", listed[0]);
            Assert.Contains("segments to import.json", listed);
            Assert.DoesNotContain("notes.txt", listed);
            // The editor's own log lies in this folder too, so the chooser has to leave it out
            // just as it does the notes.
            Assert.DoesNotContain("DebugLogs.txt", listed);
            player.Press("StreamingAssets/");
            player.Step();
            Assert.Equal(["ServerData_segments.json", "ServerData_tiles.json"], editor.fileBrowser.Entries);
            player.Press("Up One Level");
            player.Step();
            Assert.Equal(Path.GetFullPath(session.Folder), editor.fileBrowser.CurrentFolder);
            player.Press("segments to import.json");
            player.Press("Open");
            Assert.Null(editor.fileBrowser);
            // The helper presses "Toggle All Off" before "Toggle All On" because the button shows
            // one label at a time and starts with the first.
            session.ImportEveryEntryOverwriting();

            // Of the three entries only "Broken Import" names a tile that the editor lacks, so the
            // count is 1 and the other two go in.
            Assert.Equal("Could not import 1 segments. Check \"LOGS\" for more details.", editor.Message);
            var overwritten = editor.masterSegments.Single(segment => segment.Name == "Bus Stop");
            Assert.Equal((true, true, true, 30f),
                (overwritten.isEditorDevVersion, overwritten.isLavaLevelSegment, overwritten.alwaysSpawnPowerups, overwritten.TimeUntilNextAllowed));
            // An overwrite that removed the old segment and added the new one at the end of the
            // list would fail here.
            Assert.Equal(1, editor.masterSegments.IndexOf(overwritten));
            Assert.Equal(2, editor.masterSegments.Single(segment => segment.Name == "Fresh Import").tiles.Count);
            Assert.DoesNotContain(editor.masterSegments, segment => segment.Name == "Broken Import");
            // Save was never pressed, so the import itself must have written the file. The text is
            // compared as one run, which also fixes the order of the keys, the bare number for the
            // ID and the quoted flags.
            var saved = File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_segments"));
            Assert.Contains("\"Name\":\"Bus Stop\",\"SegmentID\":1001,\"ShouldTest\":\"False\",\"EditorDev\":\"True\",\"IsLavaSegment\":\"True\",\"AlwaysSpawnPowerups\":\"True\"", saved);

            player.Press("OK");
            player.Press("Logs");
            // Single demands that one line alone tells of the entry, and the same line must name
            // the tile that was missing.
            var told = player.GuiTexts.Single(text => text.Contains("Broken Import"));
            Assert.Contains(MissingTile, told);
        });

    [Fact]
    public void A_file_that_cannot_be_imported_is_logged_and_changes_nothing() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        // Kept to compare at the end: after all the failed imports the file must hold the same
        // text.
        var before = File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_segments"));
        (string Name, string Text, string Said)[] files =
        [
            ("cut.json", "{\"FileName\":\"SegmentDataFile\",\"Segments\":[{\"Name\"", "cut.json\": it is not JSON"),
            ("other.json", "{\"Tiles\":[]}", "File must contain data type! \"{0}\" holds neither tiles nor segments."),
            ("empty.json", "", "File must contain data type! \"{0}\" is empty."),
        ];
        foreach (var (name, text, said) in files)
        {
            var path = Path.Combine(session.Folder, name);
            File.WriteAllText(path, text);
            editor.ImportFile(path);
            // Where the expected text quotes the whole path, {0} stands for it, as the folder is
            // known only at run time. Text without {0} passes through Replace unchanged.
            ErrorWatch.Expect(said.Replace("{0}", path));
        }

        // Nothing was ever written under this name, so this is the case of a file that does not
        // exist.
        editor.ImportFile(Path.Combine(session.Folder, "gone.json"));
        ErrorWatch.Expect("Cannot import");

        // An entry whose list is none of the game's fails alone.
        var unknown = """{"FileName":"SegmentDataFile","Segments":[{"Name":"Stunt Test","location":"Nowhere","Tiles":[]}]}""";
        // The tile list is empty and overwrite is on, so neither a missing tile nor the name
        // already in use can be the cause. Only the location is left.
        editor.ImportedSegmentsComplete(unknown, true);
        Assert.Equal("Could not import 1 segments. Check \"LOGS\" for more details.", editor.Message);
        Assert.Equal(before, File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_segments")));
        Assert.Null(BaseWindow.GetWindow<ImportDialog>().finishAction);
    });

    [Fact]
    public void Entries_of_a_repeated_name_replace_the_segments_of_that_name_in_turn() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        var stunts = editor.masterSegments.Where(segment => segment.Name == "Stunt Test").ToList();
        // The places are noted before the import because it may put other objects there, which
        // could no longer be found through the old ones.
        var places = stunts.Select(segment => editor.masterSegments.IndexOf(segment)).ToList();
        // Gives one entry for each segment of that name, with the IDs 70, 71 and 72 in list order.
        var entries = string.Join(',', stunts.Select((segment, i) =>
            $$"""{"Name":"Stunt Test","SegmentID":"{{70 + i}}","location":"Stunt","Tiles":[]}"""));

        editor.ImportedSegmentsComplete($$"""{"Segments": [{{entries}}]}""", true);
        // The second entry must land at the second place, and so on. If each entry replaced the
        // first match, the first place would hold 72 and the others their old IDs. The three
        // expected values also require the shipped data to hold three segments of this name.
        Assert.Equal([70, 71, 72], places.Select(place => editor.masterSegments[place].SegmentID));
    });

    [Fact]
    public void Toggle_All_names_what_its_next_click_sets_and_turns_over_at_every_click_whatever_is_ticked() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        var path = Path.Combine(session.Folder, "three.json");
        File.WriteAllText(path, """{"Tiles":[{"Name":"One"},{"Name":"Two"},{"Name":"Three"}],"FileName":"TileDataFile"}""");
        editor.ImportFile(path);
        player.Step(2);
        var dialog = BaseWindow.GetWindow<ImportDialog>();
        Assert.True(dialog.isOpen);

        var ticks = new List<string>();
        // Writes the state of the rows as one string, so "x--" means that only the first of three
        // is ticked.
        void Read() => ticks.Add(string.Concat(dialog.importDataList.Select(entry => entry.shouldImport ? "x" : "-")));
        // Ticks the first row alone, so that the first press of the button meets a mixed list.
        player.ClickAt(Gui.Controls.First(control => control.Kind == GuiControlKind.Toggle && control.Text == "Import").Rect.Centre);
        Read();
        // Pressing by label also checks the label, since each press needs the button to read so at
        // that moment. The rows go from "x--" to "---", then "xxx", then "---".
        foreach (var label in new[] { "Toggle All Off", "Toggle All On", "Toggle All Off" })
        {
            player.Press(label);
            player.Step();
            Read();
        }

        Assert.Equal(["x--", "---", "xxx", "---"], ticks);
        Assert.Contains("Toggle All On", player.GuiTexts);
    });

    [Fact]
    public void Tiles_that_are_listed_already_are_refused_without_overwrite() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        var count = editor.masterTiles.Count;
        // Two of the names are in the list already and one is new, so two are refused and the list
        // grows by one.
        editor.ImportedTilesCompleted("""{"Tiles": [{"Name":"Bus Stop 1"},{"Name":"Bus Stop 2"},{"Name":"Brand New"}]}""", false);
        Assert.Equal("Could not import 2 tiles. Try enabling overwrite and try again.", editor.Message);
        Assert.Equal(count + 1, editor.masterTiles.Count);
    });

    [Fact]
    public void A_tile_overwritten_by_an_import_stays_in_its_segments() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        editor.ImportedTilesCompleted("""{"Tiles": [{"Name":"Bus Stop 1","Type":"Run"}]}""", true);

        // Segments refer to tiles by name in the file and by object in memory, so both are
        // checked: an overwrite that dropped the old tile without putting the new one in its place
        // would empty the segments that use it.
        var saved = File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_segments"));
        Assert.Contains("\"Name\":\"Bus Stop\",", saved);
        Assert.Contains("\"Tiles\":[\"Bus Stop 1\",", saved);
        Assert.Equal("Bus Stop 1", editor.masterSegments.First(segment => segment.Name == "Bus Stop").tiles[0].data.Name);
    });

    [Fact]
    public void The_import_list_shows_long_names_whole_and_draws_only_the_rows_in_sight() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        // The editor's own tile file gives a dialog list about as long as the master list, far
        // more than fits in the window.
        editor.ImportFile(REMain.WorkingFile(REMain.TempFileName + "_tiles"));
        session.Player.Step(2);

        // Long names are broken over several lines, so the breaks are turned back into spaces
        // before the comparison.
        var names = Gui.Controls.Where(control => control.Kind == GuiControlKind.Label).Select(control => control.Text.Replace('\n', ' '));
        Assert.Contains("Tutorial Slow Swipe Left 2", names);
        var rows = Gui.Controls.Count(control => control.Kind == GuiControlKind.Toggle && control.Text == "Import");
        // Each drawn row has one such toggle. The lower bound shows that the list is drawn at all,
        // the upper that most of it is left out: with 200 tiles, at most 20 rows may be drawn.
        Assert.InRange(rows, 5, editor.masterTiles.Count / 10);
    });
}

/*
 * Opens the level editor's windows one by one and makes a stop at each. Walk hands Show an action
 * that opens the window, in most cases a button press, and for the rename, question and import
 * windows a direct call. Show destroys the windows of the stop before, steps, runs the action and
 * waits briefly before the stop, so an action may count on starting without them.
 */
using Velorix.Game.RunEdit;

namespace Velorix.Tools;

/// <summary>Every floating window and dialog of the level editor, opened from its toolbox over the shipped level data.</summary>
internal sealed class EditorWindowsTour : Tour
{
    protected override bool IsEditor => true;

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        var editor = REMain.Instance!;
        Show(player, "segment-explorer", () => player.Press("Segments"));
        Show(player, "tile-explorer", () => player.Press("Tiles"));
        Show(player, "export", () => player.Press("Export"));
        Show(player, "create-segment", () => player.Press("New Seg."));
        Show(player, "create-tile", () => player.Press("New Tile"));
        Show(player, "nuke", () => player.Press("Nuke"));
        Show(player, "coin-settings", () => player.Press("Coin Sett."));
        Show(player, "mega-ramp-settings", () => player.Press("Mega Ramp Sett."));
        Show(player, "racing-settings", () => player.Press("Racing Sett."));
        Show(player, "rename", () =>
        {
            var rename = BaseWindow.GetWindow<RenameDialog>();
            // The name is set before the dialog opens, and index 0 needs at least one segment in
            // the master list.
            rename.OriginalName = editor.GetMasterSegmentList()[0].Name;
            rename.Open();
        });
        Show(player, "question", () => BaseWindow.GetWindow<YesNoDialog>().Open("Would you like to clone all containing TILES as well?", null));
        Show(player, "file-chooser", () => player.Press("Import"));
        // The chooser is cancelled through the browser itself before the next stop imports a file
        // by path, with no choice made in it.
        editor.fileBrowser?.Cancel();
        Show(player, "import", () => editor.ImportFile(REMain.WorkingFile(REMain.TempFileName + "_segments")));
        Show(player, "import-failed", () =>
        {
            var file = Path.Combine(Platform.Facts.DataDirectory, "broken segment.json");
            File.WriteAllText(file, BrokenSegmentFile);
            editor.ImportFile(file);
            player.Step();
            // Switching everything off and on again exercises both buttons and leaves all entries
            // chosen for the import that follows.
            player.Press("Toggle All Off");
            player.Step();
            player.Press("Toggle All On");
            player.Press("Import");
        });
        Show(player, "logs", () => player.Press("Logs"));
    }

    /// <summary>
    /// The text is well-formed JSON, so a failure has to come from its content: one segment that
    /// names two tiles, the second of them called "No Such Tile".
    /// </summary>
    private const string BrokenSegmentFile = """
        {"FileName":"SegmentDataFile","Segments":[{"Name":"Broken Import","location":"City","Tiles":["Bus Stop 1","No Such Tile"]}]}
        """;

    // One window at a time, so that each picture shows it whole.
    private void Show(Driver player, string stop, Action open)
    {
        BaseWindow.DestroyAllWindows();
        player.Step();
        open();
        player.Wait(0.2f);
        Stop(stop);
    }
}

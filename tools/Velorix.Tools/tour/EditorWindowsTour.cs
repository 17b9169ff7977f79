using Velorix.Game.RunEdit;

namespace Velorix.Tools;

/// <summary>Every floating window and dialog of the level editor, over the shipped level data.</summary>
internal sealed class EditorWindowsTour : Tour
{
    protected override bool IsEditor => true;

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        var editor = REMain.Instance!;
        if (editor.GetMasterSegmentList().Count == 0)
            editor.LoadFromResources();
        Show(player, "segment-explorer", () => BaseWindow.GetWindow<SegmentExplorerWindow>().Open());
        Show(player, "tile-explorer", () => BaseWindow.GetWindow<TileExplorerWindow>().Open());
        Show(player, "export", () => BaseWindow.GetWindow<ExportSegmentsWindow>().Open());
        Show(player, "create-segment", () => BaseWindow.GetWindow<CreateSegmentDialog>().Open());
        Show(player, "create-tile", () => BaseWindow.GetWindow<CreateTileDialog>().Open());
        Show(player, "rename", () =>
        {
            var rename = BaseWindow.GetWindow<RenameDialog>();
            rename.OriginalName = editor.GetMasterSegmentList()[0].Name;
            rename.Open();
        });
        Show(player, "nuke", () => BaseWindow.GetWindow<NukeJSONWindow>().Open());
        Show(player, "question", () => BaseWindow.GetWindow<YesNoDialog>().Open("Would you like to clone all containing TILES as well?", null));
        Show(player, "file-chooser", editor.OpenImportChooser);
        editor.fileBrowser?.Cancel();
        Show(player, "import", () => editor.ImportFile(REMain.WorkingFile(REMain.TempFileName + "_segments")));
        Show(player, "logs", () =>
        {
            Log.Warning("A warning, in yellow.");
            Log.Info("A plain line, in white.");
            BaseWindow.GetWindow<DebugLogWindow>().Open();
        });
        Show(player, "confirmation", () => BaseWindow.GetWindow<ConfirmationDialog>()
            .Open("Could not import 1 segments. Check \"LOGS\" for more details.", "OK", null));
    }

    // One window at a time, so that each picture shows it whole.
    private void Show(Driver player, string stop, Action open)
    {
        BaseWindow.DestroyAllWindows();
        open();
        player.Wait(0.2f);
        Stop(stop);
    }
}

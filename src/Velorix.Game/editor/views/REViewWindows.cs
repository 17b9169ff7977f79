/*
 * Opens the editor's dialogs for the views, so that an inspector needs to know only what to pass
 * in and not which window class serves it.
 */
namespace Velorix.Game;

/// <summary>The editor's windows that the views' inspectors open.</summary>
internal static class REViewWindows
{
    public static void Rename(bool isTile, string originalName, Action<string> finish)
    {
        // The fields are filled before Open, so the dialog starts with this call's name and
        // callback.
        var dialog = RunEdit.BaseWindow.GetWindow<RunEdit.RenameDialog>();
        dialog.IsTile = isTile;
        dialog.OriginalName = originalName;
        dialog.finishAction = finish;
        dialog.Open();
    }

    public static void CreateTile(RESegmentInstance segment)
    {
        var dialog = RunEdit.BaseWindow.GetWindow<RunEdit.CreateTileDialog>();
        dialog.SegmentToAddTo = segment;
        dialog.Open();
    }

    public static void ExploreTiles() => RunEdit.BaseWindow.GetWindow<RunEdit.TileExplorerWindow>().Open();
}

namespace Velorix.Game;

// The player is told when progress stops reaching the disk, once for each spell of failed saves.
public sealed partial class KRMsgBox
{
    private const string SaveFailureTitle = "Progress Not Saved";

    // Not in the middle of a run, nor while one fades in, where the box would cost the player the run; it waits for the
    // end or a pause.
    private static bool CanTellOfSaveFailure =>
        (GameData.GameState != GameState.Playing || GameData.IsPaused)
        && !(NMenuManager.Instance.Exists() && NMenuManager.Instance.IsStartingRun);

    private static void TellOfSaveFailure()
    {
        if (CanTellOfSaveFailure && Prefs.TakeWriteFailure() is { } reason)
            Show(SaveFailureTitle, $"Your progress cannot be saved: {reason} The game keeps trying while you play.");
    }
}

namespace Velorix.Game;

// The player is told when progress stops reaching the disk, once for each spell of failed saves.
public sealed partial class KRMsgBox
{
    private const string SaveFailureTitle = "Progress Not Saved";

    // Not in the middle of a run, where the box would cost the player the run; it waits for the end or a pause.
    private static bool CanTellOfSaveFailure => GameData.GameState != GameState.Playing || GameData.IsPaused;

    private static void TellOfSaveFailure()
    {
        if (CanTellOfSaveFailure && Prefs.TakeWriteFailure() is { } reason)
            Show(SaveFailureTitle, $"Your progress cannot be saved: {reason} The game keeps trying while you play.");
    }
}

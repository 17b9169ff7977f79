namespace Velorix.Game;

// The player is told when progress stops reaching the disk, once for each spell of failed saves.
public sealed partial class KRMsgBox
{
    private const string SaveFailureTitle = "Progress Not Saved";

    // Once a run has ended, in a pause, or on the main menu with nothing over it: a box told in the middle of a run, as
    // it fades in, or over a menu that goes on into one (a new player's choice of rider) would cost the player the run.
    private static bool CanTellOfSaveFailure => GameData.GameState switch
    {
        GameState.Playing => GameData.IsPaused,
        GameState.MainMenu => NMenuManager.Instance.Exists() && NMenuManager.Instance.IsIdleOnMainMenu,
        _ => true,
    };

    private static void TellOfSaveFailure()
    {
        if (CanTellOfSaveFailure && Prefs.TakeWriteFailure() is { } reason)
            Show(SaveFailureTitle, $"Your progress cannot be saved: {reason} The game keeps trying while you play.");
    }
}

/*
 * Starts a racing test from the editor, uses the nitro cheat during the race, waits for the
 * statistics and returns to the editor.
 */
namespace Velorix.Tools;

/// <summary>The editor's racing play-test: the race with its nitro panel, and the statistics at its end.</summary>
internal sealed class PlayTestRaceTour : Tour
{
    protected override bool IsEditor => true;

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        player.Press("Test Racing");
        player.Press("Test");
        // Exists is asked first, so the preloader is only read once there is a manager.
        player.WaitUntil(() => RENMenuManager.Instance.Exists() && !RENMenuManager.Instance.reMenuMain2.PreloaderShowing);
        var menus = RENMenuManager.Instance;
        player.Step();
        player.Press(REMenuMain2.TapToPlayLabel);
        player.WaitUntil(() => menus.reMenuPlay.IsPanelShowing() && GameData.raceRunning);
        player.Wait(3);
        Stop("race");
        player.Press(REMenuPlay.CheatNitroLabel);
        player.Wait(0.5f);
        Stop("nitro");

        // The long limit leaves time for the race to run to its end by itself.
        player.WaitUntil(menus.reMenuRacingStats.IsPanelShowing, 240);
        player.Wait(0.5f);
        Stop("statistics");
        player.Press(REMenuRacingStats.BackToEditorLabel);
        player.WaitUntil(() => REMain.Instance is not null);
    }
}

namespace Velorix.Tools;

/// <summary>
/// The editor's play-test of a city segment: the loading cover, the main menu, the run with a buy window and the box that
/// refuses it, pause and the count-down, the offer to ride on, the end of the run, and the way back to the editor.
/// </summary>
internal sealed class PlayTestTour : Tour
{
    protected override bool IsEditor => true;

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        REMain.SegmentToTest = "Bus Stop";
        player.Press("Test");
        player.WaitUntil(() => RENMenuManager.Instance.Exists() && RENMenuManager.Instance.reMenuMain2.IsPanelShowing());
        var menus = RENMenuManager.Instance;
        player.Wait(1);
        Stop("loading");
        player.WaitUntil(() => !menus.reMenuMain2.PreloaderShowing);
        player.Wait(1);
        Stop("main-menu");

        player.Press(REMenuMain2.TapToPlayLabel);
        player.WaitUntil(() => menus.reMenuPlay.IsPanelShowing() && GamePlayer.Instance.createdPlayerModels);
        player.Wait(0.6f);
        Stop("hud");
        menus.SendNotification("Mission Completed!", "Collect 50 coins in one run", NotifSpriteType.Mission);
        player.Wait(0.5f);
        if (menus.reMenuPlay.ShownNotification is null)
            NoteFault("the notice did not drop down");
        Stop("notification");
        player.Press(REMenuPlay.SuperBoostLabel);
        player.Step();
        Stop("buy-window");
        player.Press(REMenuPlay.BuyLabel);
        player.Step(2);
        Stop("not-enough-coins");
        player.Press("OK");
        player.Press(REMenuPlay.CloseLabel);

        player.WaitUntil(() => menus.reMenuPlay.pauseButtonShown);
        player.Press(REMenuPlay.PauseLabel);
        player.Step();
        Stop("pause");
        player.Press("No");
        player.Wait(0.4f);
        Stop("countdown");

        // A save with runs behind it offers to ride on after a crash.
        player.WaitUntil(() => menus.reMenuDeath.IsPanelShowing() || menus.reMenuResurrection.IsPanelShowing(), 60);
        player.Step();
        if (menus.reMenuResurrection.IsPanelShowing())
        {
            Stop("resurrection");
            player.Press("No");
            player.WaitUntil(menus.reMenuDeath.IsPanelShowing);
        }

        player.Wait(0.5f);
        Stop("end");
        player.Press(REMenuDeath.HomeLabel);
        player.Step(2);

        player.Press(REMenuMain2.BackToEditorLabel);
        player.Step();
        Stop("return-to-editor");
        player.Press("Yes");
        player.WaitUntil(() => REMain.Instance is not null);
        player.Step(2);
        Stop("editor");
    }
}

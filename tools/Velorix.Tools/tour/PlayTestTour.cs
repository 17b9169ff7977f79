namespace Velorix.Tools;

/// <summary>
/// The editor's play-test of a city segment: the loading cover, the main menu, the run with a buy window and the box that
/// refuses it, pause and the count-down, the end of a run, the offer to ride on, and the way back to the editor.
/// </summary>
internal sealed class PlayTestTour : EditorTour
{
    protected override string? SegmentToTest => "Bus Stop";

    protected override void Walk(Driver player)
    {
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

        player.WaitUntil(menus.reMenuDeath.IsPanelShowing, 60);
        player.Wait(0.5f);
        Stop("end");
        player.Press(REMenuDeath.PlayLabel);
        player.WaitUntil(menus.reMenuResurrection.IsPanelShowing, 60);
        player.Step();
        Stop("resurrection");
        player.Press("No");
        player.WaitUntil(menus.reMenuDeath.IsPanelShowing);
        player.Step();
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

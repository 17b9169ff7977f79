/*
 * Brings up the shared message box twice through the free gift, first with an advert made to fail
 * and then with one that plays, and ends on the cover shown when focus is lost. The fault is
 * switched off in between so that the second video can play.
 */
namespace Velorix.Tools;

/// <summary>The boxes and covers that every screen shares, reached through the free gift.</summary>
internal sealed class ShellTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        // A video that will not play.
        game.Phone.Faults.Set(Fault.AdvertShow);
        OpenFreeGift(game);
        game.Player.WaitUntil(KRMsgBox.IsShowingDialog);
        // Tells the watch that the failure set above is intended.
        ErrorWatch.Expect(FaultSwitches.Reason);
        game.Player.Wait(1);
        Stop("message");
        game.Player.TapText("OK");
        game.Phone.Faults.Set(Fault.AdvertShow, failing: false);
        game.Player.Wait(1);

        OpenFreeGift(game);
        game.WatchVideo();
        game.Player.WaitUntil(KRMsgBox.IsShowingDialog);
        game.Player.Wait(1);
        Stop("reward");
        game.Player.TapText("Get");
        game.Player.Wait(1.5f);

        App.SetFocus(false);
        Stop("cover");
    }

    private static void OpenFreeGift(RunningGame game)
    {
        game.Player.TapNamed("Free gift");
        // The panel does not come every time; without it, the tap on the gift is enough.
        if (game.Menus.menuMain2.freeStuffRewardsPanel.Active)
        {
            game.Player.Wait(1);
            game.Player.TapText("Open");
        }
    }
}

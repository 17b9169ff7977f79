namespace Velorix.Tools;

/// <summary>The boxes and covers that every screen shares.</summary>
internal sealed class ShellTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        KRMsgBox.ShowAdFailedMessage();
        game.Player.Wait(1);
        Stop("message");
        game.Player.TapText("OK");

        KRMsgBox.ShowReward(KRMsgBox.Instance.coinsSprite, 2500);
        game.Player.Wait(1);
        Stop("reward");
        game.Player.TapText("Get");
        game.Player.Wait(1.5f);

        App.SetFocus(false);
        Stop("cover");
    }
}

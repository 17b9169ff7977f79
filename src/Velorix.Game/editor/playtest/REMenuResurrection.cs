/*
 * Draws a yes or no card after a crash and passes the answer on: Yes resurrects the rider, while
 * No and the back key both lead to the death menu.
 */
namespace Velorix.Game;

/// <summary>The play-test's offer after a crash: ride on at no cost, or end the run.</summary>
public sealed class REMenuResurrection : REIMenu
{
    private const float CardWidth = 440;
    private const float ButtonWidth = 180;
    private const float Gap = 16;

    public override void OnBackButtonPressed() => NoButtonOnClick();

    public void YesButtonOnClick()
    {
        SaveData.Revived = true;
        GamePlayer.Instance.OnMenuResurrect(false);
        Menus.PopMenu(true, true);
        GameAudioController.StopGameOverTimer();
    }

    public void NoButtonOnClick()
    {
        // The offer is popped first, so that the pop cannot take away a screen put up by
        // SendToDeathMenu.
        Menus.PopMenu(false, false);
        GamePlayer.Instance.SendToDeathMenu();
    }

    public override void OnGui(REPlayTestLook look, bool reacts)
    {
        // On a draw without an answer neither branch runs and the offer stays.
        var choice = REPlayTestCard.YesNo(look, "Crashed!", "Ride on from here?", CardWidth, ButtonWidth, Gap);
        if (choice == KRMsgBoxResponse.Yes)
            YesButtonOnClick();
        else if (choice == KRMsgBoxResponse.No)
            NoButtonOnClick();
    }
}

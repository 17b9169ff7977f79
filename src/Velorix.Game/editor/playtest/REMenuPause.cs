/*
 * Show halts the run through GameData.GameState and mutes the obstacles. Going on pops this menu,
 * gives the obstacles their sound back and asks for the count-down.
 */
namespace Velorix.Game;

/// <summary>The play-test's pause: back to the editor, or on with the run after a count-down.</summary>
public sealed class REMenuPause : REIMenu
{
    private const float CardWidth = 440;
    private const float ButtonWidth = 180;
    private const float Gap = 16;

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        GameData.GameState = GameState.Pause;
        CellManager.Instance.PauseObstacleAudio(true);
    }

    /// <summary>
    /// Back means going on. The base method would only pop the menu, leaving the obstacles mute and
    /// the count-down unasked for.
    /// </summary>
    public override void OnBackButtonPressed() => NoButtonOnClick();

    public void YesButtonOnClick() => RENMenuManager.ReturnToEditor();

    public void NoButtonOnClick()
    {
        // The game state is not set back here, since the run must wait for the count-down.
        Menus.PopMenu(true, true);
        CellManager.Instance.PauseObstacleAudio(false);
        Menus.SetPlayResumeCountdown();
    }

    public override void OnGui(REPlayTestLook look, bool reacts)
    {
        var choice = REPlayTestCard.YesNo(look, "Paused", "Leave the play-test and return to the editor?", CardWidth, ButtonWidth, Gap);
        if (choice == KRMsgBoxResponse.Yes)
            YesButtonOnClick();
        else if (choice == KRMsgBoxResponse.No)
            NoButtonOnClick();
    }
}

namespace Velorix.Game;

/// <summary>Before a ride: the call to tap, the slope to be ridden with its best, and the way home.</summary>
public sealed class MenuHillJumpStart : MiniGamePanel
{
    public required Label slopeText;
    public required Button playButton;
    public required Button quitButton;

    public void PlayOnClick()
    {
        HillJumpMenuManager.Instance.StartGame();
        HillJumpController.Instance.ResumeGame();
    }

    protected override void OnStart()
    {
        playButton.Clicked += PlayOnClick;
        quitButton.Clicked += HillJumpMenuManager.Instance.QuitToMainGame;
    }
}

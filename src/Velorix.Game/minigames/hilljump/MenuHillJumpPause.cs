/*
 * Both buttons work through singletons: resuming tells the menu manager first and then the
 * controller, while home goes straight to the manager's quit.
 */
namespace Velorix.Game;

public sealed class MenuHillJumpPause : MiniGamePanel
{
    public required Button resumeButton;
    public required Button homeButton;

    public void Resume()
    {
        HillJumpMenuManager.Instance.SetPaused(false);
        HillJumpController.Instance.ResumeGame();
    }

    protected override void OnStart()
    {
        resumeButton.Clicked += Resume;
        homeButton.Clicked += HillJumpMenuManager.Instance.QuitToMainGame;
    }
}

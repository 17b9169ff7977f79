/*
 * Hands both buttons to the menu manager; resuming uses SetPaused, so panel and ride state change
 * together.
 */
namespace Velorix.Game;

public sealed class MenuDownhillPause : MiniGamePanel
{
    public required Button resumeButton;
    public required Button quitButton;

    protected override void OnStart()
    {
        resumeButton.Clicked += () => DownhillMenuManager.Instance.SetPaused(false);
        quitButton.Clicked += DownhillMenuManager.Instance.QuitToMainGame;
    }
}

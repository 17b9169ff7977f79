namespace Velorix.Game;

public sealed class MenuHillJumpPause : Component
{
    public required Node panel;
    public required Button resumeButton;
    public required Button homeButton;

    public void Show() => panel.Active = true;

    public void Hide() => panel.Active = false;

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

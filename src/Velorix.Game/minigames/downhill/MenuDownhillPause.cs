namespace Velorix.Game;

public sealed class MenuDownhillPause : Component
{
    public required Node panel;
    public required Button resumeButton;
    public required Button quitButton;

    public void Show() => panel.Active = true;

    public void Hide() => panel.Active = false;

    protected override void OnStart()
    {
        resumeButton.Clicked += () => DownhillMenuManager.Instance.SetPaused(false);
        quitButton.Clicked += DownhillMenuManager.Instance.QuitToMainGame;
    }
}

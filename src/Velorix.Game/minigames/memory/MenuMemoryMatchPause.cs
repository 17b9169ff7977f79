namespace Velorix.Game;

public sealed class MenuMemoryMatchPause : Component
{
    public required Node panel;
    public required Button resumeButton;
    public required Button quitButton;

    public void Show() => panel.Active = true;

    public void Hide() => panel.Active = false;

    protected override void OnStart()
    {
        resumeButton.Clicked += () => MemoryMatchMenuManager.Instance.SetPaused(false);
        quitButton.Clicked += () => MemoryMatchMenuManager.Instance.QuitToMainGame();
    }
}

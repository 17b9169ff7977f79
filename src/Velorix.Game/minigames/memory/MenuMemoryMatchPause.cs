/*
 * Wires the pause panel's buttons to the menu manager: one lifts the pause, the other leaves for
 * the main game.
 */
namespace Velorix.Game;

public sealed class MenuMemoryMatchPause : MiniGamePanel
{
    public required Button resumeButton;
    public required Button quitButton;

    protected override void OnStart()
    {
        resumeButton.Clicked += () => MemoryMatchMenuManager.Instance.SetPaused(false);
        quitButton.Clicked += () => MemoryMatchMenuManager.Instance.QuitToMainGame();
    }
}

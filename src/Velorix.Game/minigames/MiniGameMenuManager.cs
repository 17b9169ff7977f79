namespace Velorix.Game;

/// <summary>
/// What every mini-game's menu manager does alike: a start panel, a head-up display, a pause panel and one at the end of a
/// game, the switches between them, and the back key, which first closes a message box.
/// </summary>
public abstract class MiniGameMenuManager : Component
{
    protected abstract MiniGamePanel StartPanel { get; }

    protected abstract MiniGamePanel HudPanel { get; }

    protected abstract MiniGamePanel PausePanel { get; }

    protected abstract MiniGamePanel EndPanel { get; }

    /// <summary>The start panel, and no other.</summary>
    public void ResetMenus()
    {
        StartPanel.Show();
        HudPanel.Hide();
        PausePanel.Hide();
        EndPanel.Hide();
    }

    public virtual void StartGame()
    {
        StartPanel.Hide();
        HudPanel.Show();
    }

    /// <summary>Leaves the panels as a fresh scene has them, with the start panel hidden too, and goes home.</summary>
    public void QuitToMainGame()
    {
        ResetMenus();
        StartPanel.Hide();
        LeaveScene();
    }

    /// <summary>The back key, once no message box has taken it: pauses a game, or resumes a paused one.</summary>
    protected abstract void OnBackKey();

    /// <summary>Loads the main scene behind the shared loading cover.</summary>
    protected virtual void LeaveScene() => MiniGameScenes.ReturnToMain();

    protected void ShowEndPanel()
    {
        HudPanel.Hide();
        EndPanel.Show();
    }

    /// <summary>Swaps the head-up display for the pause panel, or back.</summary>
    protected void ShowPausePanel(bool paused)
    {
        if (paused)
        {
            HudPanel.Hide();
            PausePanel.Show();
            return;
        }

        PausePanel.Hide();
        HudPanel.Show();
    }

    protected override void OnStart() => ResetMenus();

    protected override void OnFrame()
    {
        if (Input.BackPressed && !KRMsgBox.TryHideMessageBox())
            OnBackKey();
    }
}

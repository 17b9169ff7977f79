namespace Velorix.Game;

/// <summary>Switches the hill jump's four panels, and leaves the scene.</summary>
public sealed class HillJumpMenuManager : Component
{
    public required MenuHillJumpStart startMenu;
    public required MenuHillJumpHud hudMenu;
    public required MenuHillJumpPause pauseMenu;
    public required MenuHillJumpComplete completeMenu;

    public static HillJumpMenuManager Instance { get; private set; } = null!;

    public void ResetMenus()
    {
        startMenu.Show();
        hudMenu.Hide();
        pauseMenu.Hide();
        completeMenu.Hide();
    }

    public void StartGame()
    {
        startMenu.Hide();
        hudMenu.Show();
        hudMenu.SetPlaying();
    }

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            hudMenu.Hide();
            pauseMenu.Show();
            return;
        }

        hudMenu.Show();
        pauseMenu.Hide();
    }

    public void GameComplete()
    {
        hudMenu.Hide();
        completeMenu.Show();
    }

    /// <summary>Goes straight back to the main scene, with no advert and no cover.</summary>
    public void QuitToMainGame()
    {
        ResetMenus();
        startMenu.Hide();
        Scenes.Load(SceneNames.Main);
    }

    protected override void OnCreated()
    {
        Instance = this;
        ResetMenus();
    }

    protected override void OnFrame()
    {
        // The back key pauses a ride, and resumes a paused one.
        if (!Input.BackPressed || KRMsgBox.TryHideMessageBox())
            return;
        var ride = HillJumpController.Instance;
        if (ride.currentGameState == HillJumpController.GameState.Playing)
            hudMenu.Pause();
        else if (ride.currentGameState == HillJumpController.GameState.Paused)
            pauseMenu.Resume();
    }
}

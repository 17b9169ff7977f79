namespace Velorix.Game;

/// <summary>Switches the stunt scene's panels, holds the game while paused, and leaves the scene.</summary>
public sealed class MemoryMatchMenuManager : Component
{
    public required MenuMemoryMatchStart startMenu;
    public required MenuMemoryMatchHud hudMenu;
    public required MenuMemoryMatchPause pauseMenu;
    public required MenuMemoryMatchSummary summaryMenu;

    public static MemoryMatchMenuManager Instance { get; private set; } = null!;

    public void ResetMenus()
    {
        startMenu.Show();
        hudMenu.Hide();
        pauseMenu.Hide();
        summaryMenu.Hide();
    }

    public void StartGame()
    {
        startMenu.Hide();
        hudMenu.Show();
    }

    public void GameCompleted()
    {
        hudMenu.Hide();
        summaryMenu.Show();
    }

    /// <summary>Stops the world's clock under the pause panel, and starts it again.</summary>
    public void SetPaused(bool paused)
    {
        var game = MemoryMatchController.Instance;
        if (paused && game.currentGameState != MemoryMatchController.GameState.Playing)
            return;

        game.paused = paused;
        Time.Scale = paused ? 0 : 1;
        if (paused)
        {
            MemoryMatchAudio.Instance.StopRide();
            pauseMenu.Show();
        }
        else
        {
            pauseMenu.Hide();
        }
    }

    /// <summary>Goes home, paying what the game has earned so far.</summary>
    public void QuitToMainGame()
    {
        ResetMenus();
        startMenu.Hide();
        Time.Scale = 1;
        UnpaidEarnings.Pay(PayoutKind.Coins);
        MiniGameScenes.ReturnToMain();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => ResetMenus();

    protected override void OnFrame()
    {
        // The back key pauses a game, and resumes a paused one.
        if (!Input.BackPressed || KRMsgBox.TryHideMessageBox())
            return;
        var game = MemoryMatchController.Instance;
        if (game.paused)
            SetPaused(false);
        else if (game.currentGameState == MemoryMatchController.GameState.Playing)
            SetPaused(true);
    }
}

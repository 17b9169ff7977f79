namespace Velorix.Game;

/// <summary>Switches the stunt scene's panels, holds the game while paused, and leaves the scene.</summary>
public sealed class MemoryMatchMenuManager : MiniGameMenuManager
{
    public required MenuMemoryMatchStart startMenu;
    public required MenuMemoryMatchHud hudMenu;
    public required MenuMemoryMatchPause pauseMenu;
    public required MenuMemoryMatchSummary summaryMenu;

    public static MemoryMatchMenuManager Instance { get; private set; } = null!;

    protected override MiniGamePanel StartPanel => startMenu;

    protected override MiniGamePanel HudPanel => hudMenu;

    protected override MiniGamePanel PausePanel => pauseMenu;

    protected override MiniGamePanel EndPanel => summaryMenu;

    public void GameCompleted() => ShowEndPanel();

    /// <summary>Stops the world's clock under the pause panel, which leaves the display showing, and starts it again.</summary>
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

    /// <summary>Goes home, paying what the game has earned so far, coins still in flight among them.</summary>
    protected override void LeaveScene()
    {
        Time.Scale = 1;
        UnpaidEarnings.Pay(PayoutKind.Coins);
        base.LeaveScene();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnBackKey()
    {
        var game = MemoryMatchController.Instance;
        if (game.paused)
            SetPaused(false);
        else if (game.currentGameState == MemoryMatchController.GameState.Playing)
            SetPaused(true);
    }
}

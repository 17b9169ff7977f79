/*
 * Connects the ride to its panels. HillJumpController calls StartGame on the start tap and
 * GameComplete once the rider has stopped. The ride's state stays in the controller, so a panel
 * switch here goes with a state change there.
 */
namespace Velorix.Game;

/// <summary>Switches the hill jump's four panels, and leaves the scene.</summary>
public sealed class HillJumpMenuManager : MiniGameMenuManager
{
    public required MenuHillJumpStart startMenu;
    public required MenuHillJumpHud hudMenu;
    public required MenuHillJumpPause pauseMenu;
    public required MenuHillJumpComplete completeMenu;

    public static HillJumpMenuManager Instance { get; private set; } = null!;

    protected override MiniGamePanel StartPanel => startMenu;

    protected override MiniGamePanel HudPanel => hudMenu;

    protected override MiniGamePanel PausePanel => pauseMenu;

    protected override MiniGamePanel EndPanel => completeMenu;

    public override void StartGame()
    {
        base.StartGame();
        // Brings the slope slider back after the last ride left the finish distance showing.
        hudMenu.SetPlaying();
    }

    /// <summary>
    /// Switches the panel only; the ride itself is held by a separate call to PauseGame.
    /// </summary>
    public void SetPaused(bool paused) => ShowPausePanel(paused);

    public void GameComplete() => ShowEndPanel();

    protected override void OnCreated()
    {
        Instance = this;
        ResetMenus();
    }

    /// <summary>Goes straight back to the main scene, with no advert and no cover.</summary>
    protected override void LeaveScene() => Scenes.Load(SceneNames.Main);

    /// <summary>
    /// Before the start tap and after the finish, the key does nothing.
    /// </summary>
    protected override void OnBackKey()
    {
        var ride = HillJumpController.Instance;
        if (ride.currentGameState == HillJumpController.GameState.Playing)
            hudMenu.Pause();
        else if (ride.currentGameState == HillJumpController.GameState.Paused)
            pauseMenu.Resume();
    }
}

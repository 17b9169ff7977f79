/*
 * Keeps the ride's state in step with the panel on show. The pause button, the resume button and
 * the back key meet in SetPaused, which writes the controller's currentGameState, and OnFrame
 * reads that state to decide whether the timer moves. The panels reach this object through
 * Instance, so OnCreated must have run before their handlers are used.
 */
namespace Velorix.Game;

/// <summary>Switches the downhill scene's four panels, and leaves the scene.</summary>
public sealed class DownhillMenuManager : MiniGameMenuManager
{
    public required MenuDownhillStart startMenu;
    public required MenuDownhillHud hudMenu;
    public required MenuDownhillPause pauseMenu;
    public required MenuDownhillSummary summaryMenu;

    public static DownhillMenuManager Instance { get; private set; } = null!;

    protected override MiniGamePanel StartPanel => startMenu;

    protected override MiniGamePanel HudPanel => hudMenu;

    protected override MiniGamePanel PausePanel => pauseMenu;

    protected override MiniGamePanel EndPanel => summaryMenu;

    public void GameCompleted() => ShowEndPanel();

    /// <summary>
    /// Passing false sets Playing whatever the state was before, so call it only for a ride that is
    /// paused.
    /// </summary>
    public void SetPaused(bool paused)
    {
        ShowPausePanel(paused);
        var ride = DownhillController.Instance;
        ride.currentGameState = paused ? DownhillController.GameState.Paused : DownhillController.GameState.Playing;
        if (paused)
            DownhillAudio.Instance.StopRide();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        var ride = DownhillController.Instance;
        if (ride.currentGameState == DownhillController.GameState.Playing)
            hudMenu.OnUpdate(ride.playTime);
        base.OnFrame();
    }

    /// <summary>
    /// In a state other than Playing or Paused, the key does nothing here.
    /// </summary>
    protected override void OnBackKey()
    {
        var ride = DownhillController.Instance;
        if (ride.currentGameState == DownhillController.GameState.Playing)
            SetPaused(true);
        else if (ride.currentGameState == DownhillController.GameState.Paused)
            SetPaused(false);
    }
}

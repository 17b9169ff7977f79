namespace Velorix.Game;

/// <summary>Switches the downhill scene's four panels, and leaves the scene.</summary>
public sealed class DownhillMenuManager : Component
{
    public required MenuDownhillStart startMenu;
    public required MenuDownhillHud hudMenu;
    public required MenuDownhillPause pauseMenu;
    public required MenuDownhillSummary summaryMenu;

    public static DownhillMenuManager Instance { get; private set; } = null!;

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

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            pauseMenu.Show();
            hudMenu.Hide();
            DownhillController.Instance.currentGameState = DownhillController.GameState.Paused;
            DownhillAudio.Instance.StopRide();
            return;
        }

        pauseMenu.Hide();
        hudMenu.Show();
        DownhillController.Instance.currentGameState = DownhillController.GameState.Playing;
    }

    public void QuitToMainGame()
    {
        ResetMenus();
        startMenu.Hide();
        MiniGameScenes.ReturnToMain();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => ResetMenus();

    protected override void OnFrame()
    {
        var ride = DownhillController.Instance;
        if (ride.currentGameState == DownhillController.GameState.Playing)
            hudMenu.OnUpdate(ride.playTime);

        // The back key pauses a ride, and resumes a paused one.
        if (!Input.BackPressed || KRMsgBox.TryHideMessageBox())
            return;
        if (ride.currentGameState == DownhillController.GameState.Playing)
            SetPaused(true);
        else if (ride.currentGameState == DownhillController.GameState.Paused)
            SetPaused(false);
    }
}

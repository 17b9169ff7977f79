namespace Velorix.Game;

/// <summary>The display during a ride: how far down the slope, then how far past the line, and the pause button.</summary>
public sealed class MenuHillJumpHud : MiniGamePanel
{
    public required Node playingHolder;
    public required Slider progressSlider;
    public required Node finishingHolder;
    public required Label finishDistanceText;
    public required Button pauseButton;

    // The distance is written out only when its whole metres change.
    private int shownMetres = -1;

    public void SetPlaying()
    {
        playingHolder.Active = true;
        finishingHolder.Active = false;
    }

    public void SetFinishing()
    {
        playingHolder.Active = false;
        finishingHolder.Active = true;
        shownMetres = -1;
    }

    public void Pause()
    {
        HillJumpMenuManager.Instance.SetPaused(true);
        HillJumpController.Instance.PauseGame();
    }

    protected override void OnStart() => pauseButton.Clicked += Pause;

    protected override void OnFrame()
    {
        var ride = HillJumpController.Instance;
        if (ride.currentGameState != HillJumpController.GameState.Playing)
            return;
        if (playingHolder.Active)
        {
            progressSlider.Normalized = ride.SlopeProgress;
            return;
        }

        var metres = (int)MathF.Floor(ride.FinishProgress);
        if (metres == shownMetres)
            return;
        shownMetres = metres;
        finishDistanceText.SetNumber(metres, MenuHillJumpComplete.DistanceFormat);
    }
}

namespace Velorix.Game;

/// <summary>
/// The stunt memory game: its state, its start and end, the swipes it hands to the display, and the per-frame step of
/// the track and the rider.
/// </summary>
public sealed partial class MemoryMatchController : Component
{
    private static readonly KRSaveInt timesStarted = new("MemoryMatchEventStarts", 0);

    public required MemoryMatchSegmentController segmentController;
    public required MemoryMatchPlayerController playerController;

    public GameState currentGameState;
    public int coinsCollectedThisRun;

    /// <summary>Set while the pause panel holds the game; the world's clock stands still meanwhile.</summary>
    public bool paused;

    public static MemoryMatchController Instance { get; private set; } = null!;

    /// <summary>Every stunt game ever started.</summary>
    public static int TimesStarted
    {
        get => timesStarted.Value;
        set => timesStarted.Value = value;
    }

    public void ResetGame()
    {
        coinsCollectedThisRun = 0;
        segmentController.ResetGame();
        playerController.ResetGame();
    }

    public void StartGame()
    {
        currentGameState = GameState.Playing;
        GameData.stuntMultiplier = 0;
        TimesStarted++;
        KRFirebaseManager.Analytics.LogEvent("MemoryGame",
            new KRAnalyticsParameter("count", TimesStarted),
            new KRAnalyticsParameter("action", "Start"));
    }

    public void EndGame()
    {
        currentGameState = GameState.Stopped;
        MemoryMatchAudio.Instance.StopRide();
        var score = GameData.stuntMultiplier;
        if (MemoryMatchLeaderboardData.Highscore < score)
        {
            MemoryMatchAudio.Instance.PlayLevelEndHighscore();
            MemoryMatchLeaderboardData.Highscore = score;
        }
        else
        {
            MemoryMatchAudio.Instance.PlayLevelEnd();
        }

        KRFirebaseManager.Analytics.LogEvent("MemoryGame",
            new KRAnalyticsParameter("count", TimesStarted),
            new KRAnalyticsParameter("action", "Completed"),
            new KRAnalyticsParameter("value", score));
        MemoryMatchMenuManager.Instance.GameCompleted();
    }

    public void OnSwipe(InputManager _sender, Swipe.SwipeDirection _direction)
    {
        if (currentGameState == GameState.Playing && !paused)
            MenuMemoryMatchHud.Instance.Swiped(_direction);
    }

    protected override void OnCreated() => Instance = this;

    // The segment pool and the rider are set up at their own start, which comes first in this scene.
    protected override void OnStart()
    {
        InputManager.Instance.TouchSwipe += OnSwipe;
        Dynamics.AutoSimulation = true;
        ResetGame();
    }

    protected override void OnDisabled()
    {
        InputManager.Instance.TouchSwipe -= OnSwipe;
        Dynamics.AutoSimulation = false;
        Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        if (currentGameState != GameState.Playing || paused)
            return;
        segmentController.OnUpdate();
        playerController.OnUpdate();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && currentGameState == GameState.Playing && !paused)
            MemoryMatchMenuManager.Instance.SetPaused(true);
    }
}

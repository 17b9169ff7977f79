/*
 * Runs the display through the life of a run. OnStart hooks up the events, Reset clears the
 * leftovers of the previous run, Show refreshes everything when the menu comes up, and OnUpdate
 * then drives power-ups, trophy, score and tutorial prompts each frame. Early in a run the
 * consumables are on offer; further on ShowPause swaps them for the pause button. Pausing goes
 * through PauseButtonOnClick, and WaitForPauseResume counts down before the run goes on.
 */
namespace Velorix.Game;

/// <summary>The head-up display of an endless run. It is shown again whenever a menu above it is popped.</summary>
public sealed partial class MenuPlay : IMenu
{
    public const string ShowPowerupTrigger = "showPowerup";

    /// <summary>From this distance on, the pause button takes the place of the consumables.</summary>
    private const int PauseButtonDistance = 20;

    private const float FpsWindowSeconds = 10;

    public required Node mainPlayPanel;
    public required Node baseElements;
    public required Node sharedElements;
    public required Node onboardingElements;
    public required Button PauseButton;
    public required Node resumeLabel;
    public required Label resumeCountdownLabel;
    public required StateMachine firstPowerupAnim;
    public required Image firstPowerupIcon;
    public required Label firstPowerupName;
    public required Sprite highscoreSprite;
    public required StuntPanel stuntPanel;
    public required InGameLeaderboardPanel inGameLeaderboard;

    /// <summary>
    /// True only while a frame rate window is being measured; fpsAccumulator counts the frames in
    /// it and fpsTimer their seconds.
    /// </summary>
    private bool checkFPS;
    private float fpsTimer;
    private int fpsAccumulator;

    private static GamePlayer playerObject => GamePlayer.Instance;

    public override void OnCreate()
    {
        base.OnCreate();

        // Beside the panel and not in it, so that their routines and coin flights outlast a pause.
        Node.AddChild(stuntPanel.Node);
        Node.AddChild(inGameLeaderboard.Node);
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuPlay");
        // Measuring makes sense only while there is a banner to remove, so it stays off without
        // one and during onboarding.
        checkFPS = showBanner && !InOnboardingMode && KRRemoteConfigData.FPSLimitToRemoveBanners < NMenuManager.NoBannerFpsLimit;
        base.Show(_animate: true);

        ResetNotifications();
        topBar?.SetCoins(GameData.CoinsCollectedOnRun, _animate: false);
        ResetGliderDisplay();
        UpdateWeeklyTokens();
        UpdateVazudurozuEventTokens();
        UpdateMonthlyEventWindow();
        if (GameData.GameState == GameState.Playing)
            ShowRunElements();
        // A countdown that was cut short may have left these two showing.
        resumeLabel.Active = false;
        resumeCountdownLabel.Node.Active = false;
    }

    public override void OnUpdate()
    {
        if (!IsPanelShowing())
            return;

        if (checkFPS)
            CheckFrameRate();

        // A buy window holds the power-ups themselves, so their timers must not run on.
        if (IsRiding)
            UpdatePowerups();
        CheckTrophy();
        topBar?.SetHighscoreAmount(GameData.WholeScoreThisRun, GameData.ScoreMultiplier);
        UpdateDebugInfo();
        if (!SaveData.CompletedTutorial)
            UpdateOnboardingPrompts();
    }

    /// <summary>
    /// Closes one thing per press: an open blast window first, then a boost window, and only with
    /// neither open does it pause. During the tutorial it never pauses.
    /// </summary>
    public override void OnBackButtonPressed()
    {
        if (InOnboardingMode || !playerObject.createdPlayerModels)
            return;

        if (buyBlastWindow.IsOpen)
            CloseBlast();
        else if (buyBoostWindow.IsOpen)
            CloseBoost();
        else if (SaveData.CompletedTutorial)
            PauseButtonOnClick();
    }

    /// <summary>Before each run. The last one may have ended in a glide or a stunt section.</summary>
    public void Reset()
    {
        startedShowGlide = false;
        mainPlayPanel.Active = true;
        stuntPanel.Reset();
    }

    /// <summary>
    /// Does nothing when the button is already up, so repeated calls do not start a second routine
    /// to hide the power-ups.
    /// </summary>
    public void ShowPause()
    {
        if (PauseButton.Node.Active || InOnboardingMode)
            return;
        PauseButton.Node.Active = true;
        StartRoutine(HidePowerupButtons());
    }

    public void HidePauseButton() => PauseButton.Node.Active = false;

    public IEnumerator WaitForPauseResume()
    {
        HidePauseButton();
        resumeLabel.Active = true;
        yield return ResumeCountdown.Play(resumeCountdownLabel);

        resumeLabel.Active = false;
        if (GameData.DistanceThisRun >= PauseButtonDistance)
            ShowPause();
        else if (!SaveData.CompletedTutorial)
            ShowPowerups();
        // Comes last, so that the buttons are settled before the rider moves again.
        ResumeCountdown.ResumeRun();
    }

    /// <summary>
    /// Shared by power-ups and by CheckTrophy, which passes the highscore's picture and name.
    /// </summary>
    public void FirstTimePowerupPickup(Sprite? _powerupIcon, string _name)
    {
        firstPowerupIcon.Sprite = _powerupIcon;
        firstPowerupName.Text = _name;
        firstPowerupAnim.SetTrigger(ShowPowerupTrigger);
    }

    protected override void OnStart()
    {
        PauseButton.Clicked += PauseButtonOnClick;
        BindConsumables();
        SaveData.treasureHuntTokensUpdated += UpdateWeeklyTokens;
    }

    protected override void OnPauseChanged(bool paused)
    {
        // Acts on the return to the game, not on leaving it, so the player comes back to the pause
        // menu instead of a moving run. An open buy window already holds the run.
        if (!paused && !InOnboardingMode && GameModeManager.currentGameMode != GameMode.Racing && !BoostWindowsOpen())
            PauseButtonOnClick();
    }

    /// <summary>
    /// Does nothing unless a run is being played by a living rider whose models are built, so
    /// callers need not check that themselves.
    /// </summary>
    private static void PauseButtonOnClick()
    {
        var isAlive = playerObject.Exists() &&
            playerObject is { createdPlayerModels: true, currentPlayerState: not PlayerState.Dead };
        if (isAlive && GameData.GameState == GameState.Playing)
            NMenuManager.Instance.DisplayPauseMenu();
    }

    private static void LogOnboarding(string step) => KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", step);

    /// <summary>
    /// The pause button or consumables are chosen first and the tutorial's state is applied after,
    /// because DeactivatePowerupButtons must have the last word over ShowPowerups.
    /// </summary>
    private void ShowRunElements()
    {
        if (GameData.DistanceThisRun >= PauseButtonDistance)
            ShowPause();
        else
            ShowPowerups();

        baseElements.Active = sharedElements.Active = SaveData.CompletedTutorial;
        onboardingElements.Active = !SaveData.CompletedTutorial;
        if (SaveData.CompletedTutorial)
        {
            ResetPowerups();
            helmetPowerup.Show();
        }
        else
        {
            helmetPowerup.TutorialSet(0);
            DeactivatePowerupButtons();
        }
    }

    /// <summary>
    /// The counterpart of ShowPause: the pause button goes and the consumables come, except in
    /// onboarding, where neither shows.
    /// </summary>
    private void ShowPowerups()
    {
        HidePauseButton();
        if (!InOnboardingMode)
            ShowPowerupButtons();
    }

    /// <summary>
    /// Averages over a window instead of judging single frames, so one hitch does not cost the
    /// banner. With a limit of 30, 250 frames in 10 seconds average 25 and the banner goes; 400
    /// frames average 40 and a new window starts.
    /// </summary>
    private void CheckFrameRate()
    {
        if (fpsTimer < FpsWindowSeconds)
        {
            fpsAccumulator++;
            fpsTimer += Time.Delta;
            return;
        }

        // The timer is at least FpsWindowSeconds here, so the division is never by zero, and it is
        // a float division although the count is an int.
        if (fpsAccumulator / fpsTimer < KRRemoteConfigData.FPSLimitToRemoveBanners)
        {
            // Both flags drop together: with the banner gone there is nothing left to measure.
            // CheckShowBanner then acts on the new value.
            showBanner = checkFPS = false;
            CheckShowBanner();
        }

        (fpsTimer, fpsAccumulator) = (0, 0);
    }

    private void CheckTrophy()
    {
        // Drawing level with the best score is enough. The flag is set below, so later frames of
        // the run stop here.
        if (GameData.hasShownHighscore || GameData.ScoreThisRun < GameData.BestScore || !SaveData.CompletedTutorial)
            return;

        // The slowdown and its log entry are only for players still in onboarding.
        if (!SaveData.CompletedOnboarding)
        {
            LogOnboarding("TrophyCollected");
            playerObject.PowerupSlowdown();
        }

        GameAudioController.PlayHighScore();
        GameData.hasShownHighscore = true;
        FirstTimePowerupPickup(highscoreSprite, "Highscore");
    }
}

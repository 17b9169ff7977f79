/*
 * Shows the outcome of a run and pays its coins. Show pays at once for players past the tutorial,
 * then starts IShow, which counts up score and coins on the first showing for a run and writes the
 * final numbers on later ones. New players get a highlighted upgrade lesson instead of a free
 * exit, and their coins are paid when they leave. The double-coins button plays a video whose
 * callbacks pay the run's coins a second time. GameData carries the paid and seen flags between
 * screens.
 */
namespace Velorix.Game;

/// <summary>A run's result: it pays and counts up the run, offers to double its coins, and teaches the first upgrade.</summary>
public sealed class MenuEndOfLevel : OnDemandMenu<EndOfLevelMenuReference>
{
    private const float PulseTime = 0.5f;
    private const float RestAfterPulse = 0.75f;
    private const float HighScoreSoundTime = 0.66f;
    private const float PlayTimeBeforeRatePrompt = 300;

    private readonly Tally tally = new();
    /// <summary>
    /// Starts true so that the first Show gets through. Show clears it before starting IShow, so a
    /// repeated call before the panel is up does not start a second routine.
    /// </summary>
    private bool hidden = true;
    /// <summary>
    /// Set from the click on the advert button until the video's outcome arrives, so that a second
    /// click cannot request another video.
    /// </summary>
    private bool animating;
    private bool hasHitHighscore;
    /// <summary>
    /// Copied from GameData on the first showing for a run and reused when the player comes back to
    /// this screen.
    /// </summary>
    private int scoreThisRun;

    /// <summary>
    /// Collected coins plus what videos added: 120 collected and 120 earned by a video show as 240.
    /// </summary>
    private static int CoinsOfRun => GameData.CoinsCollectedOnRun + GameData.EndOfLevelCoinsEarned;

    private static bool TryoutHasEnded => NMenuManager.Instance.dailyEvent.currentEventDay == DayOfWeek.Thursday
        && TryoutThursdays.TriedCharacter
        && !TryoutThursdays.ShownFinishedOnDeath
        && !InOnboardingMode;

    private bool LessonFinished =>
        menuReference.powerUpSequence.SequenceFinished || menuReference.powerUpReturnSequence.SequenceFinished;

    /// <summary>Pays the run's coins, unless some screen, or a start of the game, has already done so.</summary>
    public static void ClaimCoins()
    {
        // The prize wheel claims through this method too, so the shared flag is what keeps a run
        // from being paid twice when both screens appear.
        if (GameData.CoinsFromRunClaimed)
            return;
        UnpaidEarnings.Pay(PayoutKind.Coins);
        GameData.CoinsFromRunClaimed = true;
    }

    public override void InitialiseMenu()
    {
        menuReference.upgrades.InitUpgrades();
        menuReference.adButton.Clicked += DoubleCoinOnClick;
        menuReference.continueButton.Clicked += OnBackButtonPressed;
        menuReference.powerUpsButton.Clicked += OpenPowerUps;
        menuReference.powerUpsPanelCloseButton.Clicked += ClosePowerUps;
    }

    public override void Show(bool _animate)
    {
        NMenuManager.Instance.EndGame();
        if (SaveData.CompletedTutorial)
        {
            ClaimCoins();
            LeaveOnboarding();
        }

        menuReference.continueButton.Node.Active = SaveData.CompletedTutorial;
        menuReference.powerUpsButton.Node.Active = SaveData.CompletedTutorial;
        // A panel that is already in view is just shown again, without a new count or reset.
        if (menuReference.panel.ActiveInScene)
        {
            base.Show(_animate: true);
        }
        else if (TryoutHasEnded)
        {
            // Set before the popup opens, so that the next Show passes this branch and reaches the
            // run's result.
            TryoutThursdays.ShownFinishedOnDeath = true;
            GameAudioController.PlayMenuForward();
            NMenuManager.Instance.DisplayDailyEventPopup();
        }
        else if (hidden)
        {
            hidden = false;
            // The flag's old value is passed to the routine before the next line sets it; swapping
            // the two lines would make every showing look like a return visit, with no reset and
            // no count.
            StartRoutine(IShow(GameData.HasSeenDeathScreenThisRun));
            GameData.HasSeenDeathScreenThisRun = true;
        }
    }

    public override void Hide()
    {
        hidden = true;
        base.Hide();
        StopRoutines();
        // The stopped count can no longer end its own sound, so it is ended here.
        GameAudioController.StopScoreTally();
        if (IsLoaded)
            menuReference.charHolder.Clear();
    }

    public override void OnBackButtonPressed()
    {
        // The order matters, as the later tests act as well as answer: the hunt shortcut may use
        // up the press, and TryFinishTutorial may close the upgrades panel or complete the
        // tutorial.
        if (hidden || !IsLoaded || menuReference.huntShortcut.TryGoBack() || (InOnboardingMode && !TryFinishTutorial()))
            return;

        // Show has already paid players past the tutorial, for whom this does nothing. For a
        // player finishing the tutorial now, this is where the run is paid.
        ClaimCoins();
        GameAudioController.PlayMenuForward();
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, _tutorial: false);
        // Cleared on leaving, so that one run's video earnings are not added to the coin count of
        // the next.
        GameData.EndOfLevelCoinsEarned = 0;

        var menus = NMenuManager.Instance;
        if (InOnboardingMode)
        {
            menus.ClearToMainMenu();
        }
        else if (!SaveData.AskedToRate && GameData.rateMeShowTimer >= PlayTimeBeforeRatePrompt)
        {
            menus.ReplaceTopMenu(menus.DisplayRateMenu);
        }
        else
        {
            menus.PopMenu();
        }
    }

    public void DoubleCoinOnClick()
    {
        if (animating)
            return;
        animating = true;
        KRAdMobManager.Rewarded.Show("DeathDoubleCoins", VideoShown, VideoFailed);
        GameAudioController.PlayMenuForward();
    }

    private static void LeaveOnboarding()
    {
        // The saved flag makes the switch to the base mode happen once, not at every run's end.
        if (SaveData.CompletedOnboarding)
            return;
        GameModeManager.Instance.SwitchModes(GameMode.Base);
        SaveData.CompletedOnboarding = true;
    }

    private static void LogTutorialStep(string step)
    {
        if (!SaveData.CompletedTutorial)
            KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", step);
    }

    private IEnumerator IShow(bool _seenDeathThisRun)
    {
        if (!_seenDeathThisRun)
            ResetForRun();
        ShowRiderAndBike();

        // Levels may have been bought in the shop while the upgrades lay open under it.
        menuReference.upgrades.RefreshData();
        if (SaveData.GameServicesSignInAvailable == SaveData.GameServicesAskedStatus.CanUse)
            KRGameServicesManager.Create(KRAchievementManager.AchievementList);
        KRFirebaseManager.Analytics.LogPageView("DeathMenu");
        base.Show(_animate: true);

        if (GameData.ScoreChanged)
        {
            // Cleared as it is read, so that reopening the screen does not check the same score
            // again.
            GameData.ScoreChanged = false;
            KRAchievementManager.CheckScoreAchievements(scoreThisRun);
        }

        // A return visit skips the count. The coins are worked out afresh, so video earnings since
        // the first showing are included.
        if (_seenDeathThisRun)
        {
            menuReference.highscoreCountText.SetNumber(scoreThisRun, "N0");
            menuReference.coinCountText.Text = $"{CoinsOfRun}";
        }
        else
        {
            yield return TallyRun();
        }

        if (!SaveData.CompletedTutorial)
            StartLesson();
    }

    private void ResetForRun()
    {
        var view = menuReference;
        scoreThisRun = GameData.WholeScoreThisRun;
        hasHitHighscore = GameData.HitHighscore;
        view.highscoreMultiplierText.Text = $"x{GameData.ScoreMultiplier}";
        view.highscoreCountText.Text = "0";
        view.coinCountText.Text = "0";
        view.scoreCounter.LocalScale = view.coinCounter.LocalScale = Vector3.One;
        view.bikeImage.Sprite = SpriteManager.Instance.GetBikeSprite(SaveData.BikeSelected);
        // With no coins collected there is nothing to double, so the offer is hidden.
        view.adButton.Node.Active = SaveData.CompletedTutorial && GameData.CoinsCollectedOnRun > 0;
        view.powerupsPanel.Active = false;
        view.infoPanel.Show();
    }

    private void ShowRiderAndBike() => menuReference.charHolder.Show(
    [
        Exhibit.Rider(SaveData.CharacterSelected, SaveData.CharacterCostumeSelected, "Idle") with
        {
            Position = new(-0.3f, 0, -0.22f),
            Euler = new(0, 168, 0),
        },
        Exhibit.Bike(SaveData.BikeSelected, "Idle1") with { Position = new(0.2f, 0, 0.14f) },
    ]);

    /// <summary>
    /// Score first, then coins, then the high-score sound; each step waits for the one before.
    /// </summary>
    private IEnumerator TallyRun()
    {
        yield return TallyNumber(menuReference.highscoreCountText, scoreThisRun, menuReference.scoreCounter);
        yield return TallyNumber(menuReference.coinCountText, CoinsOfRun, menuReference.coinCounter);
        if (!hasHitHighscore)
            yield break;
        GameAudioController.PlayHighScore();
        yield return Wait.Seconds(HighScoreSoundTime);
    }

    private IEnumerator TallyNumber(Label _text, int _targetNumber, Node _animationObject, int _startingNumber = 0)
    {
        yield return tally.Count(_text, _startingNumber, _targetNumber);
        yield return Tally.Pulse(_animationObject, PulseTime, RestAfterPulse);
    }

    private void StartLesson()
    {
        menuReference.powerUpsButton.Node.Active = true;
        // Without a magnet level the lesson leads to the upgrades, and the continue button stays
        // hidden until OpenPowerUps shows it. With one, the player may continue at once.
        if (GameData.MagnetLevel <= 0)
        {
            menuReference.powerUpSequence.Activate();
            return;
        }

        menuReference.continueButton.Node.Active = true;
        menuReference.powerUpReturnSequence.Activate();
    }

    /// <summary>Whether a new player may leave now, which completes the tutorial.</summary>
    private bool TryFinishTutorial()
    {
        if (!LessonFinished && !SaveData.CompletedTutorial)
            return false;
        // With the upgrades open, a back press closes them and reports false, so leaving takes a
        // second press.
        if (menuReference.powerupsPanel.Active)
        {
            GameAudioController.PlayMenuBack();
            menuReference.powerupsPanel.Active = false;
            return false;
        }

        LogTutorialStep("Level1Continue");
        SaveData.CompletedTutorial = true;
        return true;
    }

    private void OpenPowerUps()
    {
        GameAudioController.PlayMenuForward();
        menuReference.continueButton.Node.Active = true;
        LogTutorialStep("Powerups");
        menuReference.upgrades.RefreshData();
        menuReference.powerupsPanel.Active = true;
    }

    private void ClosePowerUps()
    {
        LogTutorialStep("PowerupClose");
        GameAudioController.PlayMenuBack();
        menuReference.powerupsPanel.Active = false;
    }

    private void VideoShown()
    {
        var coins = GameData.CoinsCollectedOnRun;
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "DoubledRunCoins");
        PayAgainAndWithdrawOffer();
        GameData.EndOfLevelCoinsEarned += coins;
        // The count starts from the collected coins: with 120 collected and no earlier earnings it
        // runs from 120 to 240.
        StartRoutine(TallyNumber(menuReference.coinCountText, CoinsOfRun, menuReference.coinCounter, coins));
        if (!KRMsgBox.IsShowingDialog())
            KRMsgBox.ShowReward(KRMsgBox.Instance.coinsSprite, coins);
    }

    // The player is not made to pay for the advert's failure; a video that the player closed pays nothing, and the offer stays.
    private void VideoFailed()
    {
        MenuAdverts.ReportFailedVideo();
        if (KRAdMobManager.Rewarded.ClosedByPlayer)
            animating = false;
        else
            PayAgainAndWithdrawOffer();
    }

    /// <summary>
    /// The run's coins were claimed when the screen was shown, so adding the same amount once more
    /// doubles them. Hiding the button keeps the offer to one payment.
    /// </summary>
    private void PayAgainAndWithdrawOffer()
    {
        SaveData.AddCoins(GameData.CoinsCollectedOnRun, _instant: true);
        menuReference.adButton.Node.Active = false;
        animating = false;
    }
}

namespace Velorix.Game;

/// <summary>
/// The result of a level: it tallies the run into stars, offers a prize that they have won, and asks what to ride next.
/// </summary>
public sealed partial class MenuLevelEventComplete : IMenu
{
    /// <summary>Whether this run's tally has been shown, so that coming back from a prize does not play it again.</summary>
    public static bool hasTalliedProgress;

    public required Button closeButton;
    public required Button nextLevelButton;
    public required Button retryButton;
    public required Button miniRetryButton;
    public required Button videoRetryButton;
    public required Label levelTitleText;
    public required Label levelStatusText;
    public required Label objectiveStatusText;
    public required Node[] bigStars;
    public required Image topGradient;
    public required Image boosterIcon;
    public required LevelProgressBar progressBar;
    public required LevelEventMilestonePanel milestonePopup;

    /// <summary>Rains once the level shows as passed.</summary>
    public required Node confetti;

    private bool animating;

    private static LevelEventMode levelMode => LevelEventMode.Instance;

    public override void Show(bool _animate)
    {
        // A level's coins are paid here when no reward wheel has paid them first.
        MenuEndOfLevel.ClaimCoins();
        milestonePopup.InstantHide();
        if (!hasTalliedProgress)
            ResetScreen();

        base.Show(_animate || hasTalliedProgress);
        KRFirebaseManager.Analytics.LogPageView("MenuLevelEventComplete");
        GameAudioController.PlayMainMusic();
        if (hasTalliedProgress)
            return;

        StopRoutines();
        StartRoutine(IShow());
    }

    public override void OnBackButtonPressed()
    {
        if (animating || milestonePopup.IsPanelShowing())
            return;
        Menus.ClearToMainMenu(_showMainMenu: false);
        Menus.DisplayLevelEventLevelSelectMenu();
    }

    public void NextLevelOnClick()
    {
        levelMode.SetLevelInfo(levelMode.LevelIndex + 1);
        Menus.PopMenu(_showNextMenu: false, _animateShow: false);
        Menus.DisplayLevelEventPreLevelMenu();
    }

    public void RetryOnClick()
    {
        // The track is gone, and the fade into the run needs something to fade from.
        Menus.levelEventPreLevelMenu.ShowPreTile();
        Menus.PopMenu(_showNextMenu: false, _animateShow: false);
        Menus.PlayGame();
    }

    public void VideoRetryOnClick() =>
        KRAdMobManager.Rewarded.Show("LevelEventRetry", VideoRetryWatched, () => KRMsgBox.ShowAdFailedMessage());

    protected override void OnStart()
    {
        closeButton.Clicked += OnBackButtonPressed;
        nextLevelButton.Clicked += NextLevelOnClick;
        retryButton.Clicked += RetryOnClick;
        miniRetryButton.Clicked += RetryOnClick;
        videoRetryButton.Clicked += VideoRetryOnClick;
    }

    private void VideoRetryWatched()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "LevelEventRetryWithBooster");
        GameData.activateLevelEventBooster = true;
        RetryOnClick();
    }

    private void ResetScreen()
    {
        foreach (var button in (Button[])[closeButton, nextLevelButton, retryButton, miniRetryButton, videoRetryButton])
            button.Node.Active = false;
        levelStatusText.Node.Active = topGradient.Node.Active = confetti.Active = false;
        ShowBigStars(0);

        levelTitleText.Text = $"Level {levelMode.LevelIndex + 1}";
        progressBar.ShowObjective(levelMode);
        progressBar.SetUpStars(levelMode);
        progressBar.progressSlider.Normalized = 0;
        ShowMeasure(0);

        GameData.activateLevelEventBooster = false;
        boosterIcon.Sprite =
            LevelEventData.GetBoosterIcon(LevelEventData.GetAssociatedBoosterForObjectiveType(levelMode.Objective));
    }

    private void ShowButtons(bool passed)
    {
        retryButton.Node.Active = !passed;
        miniRetryButton.Node.Active = passed;
        nextLevelButton.Node.Active = passed && levelMode.LevelIndex + 1 < LevelEventData.GetLevelCount;
        videoRetryButton.Node.Active = closeButton.Node.Active = true;
    }
}

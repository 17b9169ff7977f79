/*
 * Describes the level that LevelEventMode currently holds, so SetLevelInfo has to run before Show.
 * OnUpdate first waits for the menu character to be created, then runs the countdown, and at zero
 * ContinueToLevel pops this menu and starts the run. The booster button stops the countdown for a
 * video: a watched video sets the booster flag and goes straight to the level, while a failed one
 * resumes the countdown after its message. ShowPreTile swaps the track's first tile for the
 * waiting place, and DeactivatePreTile takes that place away again.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Game;

/// <summary>Introduces the chosen level and counts down to its start, offering a booster for a video meanwhile.</summary>
public sealed class MenuLevelEventPreLevel : IMenu
{
    private const float CountdownSeconds = 5;
    /// <summary>
    /// In seconds: with less than this left, a click on the booster is ignored, so that no video
    /// opens just as the level starts.
    /// </summary>
    private const float LastChanceForBooster = 0.2f;
    private const float SecondsPerDot = 0.5f;

    private static readonly string[] LoadingTexts = ["Loading Level.", "Loading Level..", "Loading Level..."];

    /// <summary>The piece of street under the waiting rider; there may be no track at this point.</summary>
    public required Node preLevelTile;
    public required Node[] bigStars;
    public required Label levelTitleText;
    public required Label levelObjectiveText;
    public required Label countdownText;
    public required Label boosterButtonText;
    public required Image objectiveIcon;
    public required Image boosterIcon;
    public required Button boosterButton;

    private float countdown;
    private float timeMakingChar;
    /// <summary>
    /// Set when a video is asked for. Success leaves it set, which keeps the countdown from
    /// starting the level a second time; failure or the next Show clears it.
    /// </summary>
    private bool pauseCountdown;

    private static LevelEventMode Level => LevelEventMode.Instance;

    public static string GetObjectiveTextForLevel()
    {
        // The text names the last requirement, so the order of starRequirements matters. The list
        // must not be empty, even for objectives whose text has no number.
        var target = Level.CurrentLevelInfo.starRequirements[^1];
        return Level.Objective switch
        {
            ObjectiveType.AirTime => $"Get {target:N0} seconds airtime",
            ObjectiveType.FinishTheRace => $"Finish the race within {target:N0} seconds",
            ObjectiveType.Grind => $"Spend {target:N0} seconds grinding",
            ObjectiveType.JumpOverObstacles => $"Jump over {target:N0} obstacles",
            ObjectiveType.SlideUnderObstacles => $"Slide under {target:N0} obstacles",
            ObjectiveType.ChangeLanes => $"Change lanes {target:N0} times",
            ObjectiveType.TheFloorIsLava => "Don't touch the floor!",
            ObjectiveType.CollectCoins => $"Collect {target:N0} coins",
            ObjectiveType.CollectTokens => $"Collect {target:N0} tokens",
            ObjectiveType.ScorePoints => $"Score {target:N0} points",
            _ => "Complete the level!",
        };
    }

    public override void Show(bool _animate)
    {
        ShowPreTile();
        NMenuManager.Instance.menuMain2.CreateMenuCharacter();
        DescribeLevel();

        timeMakingChar = 0;
        countdown = CountdownSeconds;
        // Clears the booster of an earlier level, so that one video pays for one level.
        pauseCountdown = GameData.activateLevelEventBooster = false;
        if (Level.IsLava)
            GameAudioController.PrepareLavaLevelMusic();
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuLevelEventPreLevel");
    }

    public override void OnUpdate()
    {
        if (!IsPanelShowing())
            return;
        if (!NMenuManager.Instance.menuMain2.finishedCreatingCharacter)
        {
            timeMakingChar += Time.Delta;
            // The texts take turns every half second and wrap round: 1.2 s gives index 2, three
            // dots, and 1.7 s gives 3 % 3 = 0, one dot.
            countdownText.Text = LoadingTexts[(int)(timeMakingChar / SecondsPerDot) % LoadingTexts.Length];
        }
        else if (!pauseCountdown)
        {
            CountDown();
        }
    }

    /// <summary>The only way on is into the level.</summary>
    public override void OnBackButtonPressed()
    {
    }

    /// <summary>Puts the waiting place in front of the camera, in place of the track's first tile.</summary>
    public void ShowPreTile()
    {
        // Matches only if there is a first cell and it has a model; on an empty track nothing is
        // hidden.
        if (CellManager.Instance.cells is [{ CellModel: { } startTile }, ..])
            startTile.sceneObject.Active = false;
        preLevelTile.Active = true;
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, false);
    }

    public void DeactivatePreTile() => preLevelTile.Active = false;

    public void BoosterOnClick()
    {
        if (pauseCountdown || countdown < LastChanceForBooster)
            return;
        pauseCountdown = true;
        KRAdMobManager.Rewarded.Show("LevelEventBooster", BoosterVideoWatched, BoosterVideoFailed);
    }

    protected override void OnStart() => boosterButton.Clicked += BoosterOnClick;

    private static string OfferOf(AssociatedBooster booster) => booster switch
    {
        AssociatedBooster.DoubleJump => "Free Double Jump",
        AssociatedBooster.Magnet => "Free Magnet",
        AssociatedBooster.ScoreDoubler => "Free Score Doubler",
        _ => "Free Shield",
    };

    private static void ContinueToLevel()
    {
        // No next menu is shown, because the run takes over the screen at once.
        NMenuManager.Instance.PopMenu(_showNextMenu: false, _animateShow: false);
        NMenuManager.Instance.PlayGame();
    }

    private static void BoosterVideoWatched()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "LevelEventBooster");
        GameData.activateLevelEventBooster = true;
        ContinueToLevel();
    }

    /// <summary>
    /// The countdown goes on from where it stopped, and only once the player has answered the
    /// message.
    /// </summary>
    private void BoosterVideoFailed() => KRMsgBox.ShowAdFailedMessage(_ => pauseCountdown = false);

    private void DescribeLevel()
    {
        // With 2 stars earned, indexes 0 and 1 light up and index 2 stays dark.
        foreach (var (index, star) in bigStars.Index())
            star.Active = index < GetLevelDataForIndex(Level.LevelIndex).StarsEarned;
        objectiveIcon.Sprite = GetObjectiveIcon(Level.Objective);
        levelTitleText.Text = $"Level {Level.LevelIndex + 1}";
        levelObjectiveText.Text = GetObjectiveTextForLevel();

        var booster = GetAssociatedBoosterForObjectiveType(Level.Objective);
        boosterButtonText.Text = OfferOf(booster);
        boosterIcon.Sprite = GetBoosterIcon(booster);
    }

    private void CountDown()
    {
        countdown -= Time.Delta;
        if (countdown > 0)
        {
            // Rounding up shows 4.2 s as 5 and 0.1 s as 1, so the text never reads 0 before "GO!".
            countdownText.Format($"Starting in {(int)MathF.Ceiling(countdown)}...");
            return;
        }

        countdownText.Text = "GO!";
        ContinueToLevel();
    }
}

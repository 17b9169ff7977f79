/*
 * Runs the offer to continue after a crash, from the moment it appears until it is taken or given
 * up. Show resets the state of the last offer, sets the price and the visible buttons, and starts
 * AnimatedShow, which hands over to one of two clocks. CountdownMenu gives up when the time is
 * out, while JustCountdownClock only empties the ring, since the first offer has to be accepted.
 * The revive routines and the clock run side by side and agree through isShowing and
 * haswatchedVideo.
 */
namespace Velorix.Game;

/// <summary>The offer to ride on after a crash: free the first time ever, and from then on for gems or a video.</summary>
public sealed partial class MenuResurrection : IMenu
{
    private const float TimeAllowed = 5;
    /// <summary>
    /// Slightly over 1, so the ring keeps a sliver at the end: after 2.5 of the 5 seconds the fill
    /// is 1.01 - 0.5 = 0.51, and at 5 seconds it is 0.01.
    /// </summary>
    private const float FullRing = 1.01f;
    private const float StartScale = 0.25f;
    private const float ScaleInTime = 0.3f;
    /// <summary>
    /// A player who has never revived gets no offer while RunsDone is 0 or 1.
    /// </summary>
    private const int FirstRunWithOffer = 2;
    /// <summary>
    /// 1 &lt;&lt; 30 is 1,073,741,824, the largest power of two an int can hold; one more doubling
    /// would turn the price negative.
    /// </summary>
    private const int MostDoublings = 30;

    private const string HighscoreHeading = "<size=+10><uppercase>Highscore</uppercase></size>\r\n";
    private const string LineFont = "<font=\"LilitaOne SDF\" material=\"LilitaOne THIN OUTLINE DROPSHADOW SDF Material\">";

    public required Label gemsCostTextFront;
    public required Label highscoreLoc;
    public required Label bonusRewardName;
    public required Image adRewardIcon;
    public required Node bonusRewardParent;
    public required Image characterIcon;
    public required Image countdownImage;
    public required Node scaleParent;
    public required Button buttonGem;
    public required Button buttonTutorial;
    public required Button buttonVideo;
    public required Button tapToSkip;

    private float timeInCountdown;

    /// <summary>From the show until the offer is taken or given up. Every way to revive checks it last.</summary>
    private bool isShowing;

    private bool haswatchedVideo;
    private bool isAnimating;
    private bool canPlayAudio;

    public static int resurrectionCost { get; private set; } = 1;

    public override void Show(bool _animate)
    {
        GameData.GameState = GameState.MenuRevive;
        ShowDistanceToBest();
        ShowBonus();
        characterIcon.Sprite =
            SpriteManager.Instance.GetCharSprite(SaveData.CharacterSelected, SaveData.CharacterCostumeSelected);
        countdownImage.FillAmount = 1;
        // A clock or a waiting revive left from an earlier offer would otherwise go on and act on
        // this one. The flags are reset next, because OnBackButtonPressed, which may be called
        // below, does nothing while isAnimating is up.
        StopRoutines();
        haswatchedVideo = isAnimating = false;
        canPlayAudio = true;
        if (!SaveData.Revived && SaveData.RunsDone < FirstRunWithOffer)
        {
            OnBackButtonPressed();
            return;
        }

        KRFirebaseManager.Analytics.LogPageView("ResurrectionMenu");
        base.Show(_animate: true);
        ShowChoices();
        GameAudioController.PlayGameOverTimer();
        isShowing = true;
        if (_animate)
            StartRoutine(AnimatedShow());
    }

    public override void Hide()
    {
        base.Hide();
        canPlayAudio = false;
        GameAudioController.StopGameOverTimer();
    }

    /// <summary>Gives up, which the first offer ever does not allow.</summary>
    public override void OnBackButtonPressed()
    {
        if (buttonTutorial.Node.ActiveInScene || isAnimating)
            return;

        StopRoutines();
        // Lowered before the menu is popped, so that no revive can pass its check once the offer
        // has been given up.
        isShowing = false;
        GameAudioController.PlayMenuBack();
        NMenuManager.Instance.PopMenu(_showNextMenu: false, _animateShow: false);
        GamePlayer.Instance.SendToDeathMenu();
    }

    protected override void OnStart()
    {
        tapToSkip.Clicked += TapToSkipOnClick;
        buttonGem.Clicked += ButtonGemOnClick;
        buttonTutorial.Clicked += ButtonTutorialOnClick;
        buttonVideo.Clicked += ButtonVideoOnClick;
    }

    /// <summary>
    /// Codes outside 1 to 5 give null, which hides the bonus. That covers an index past the end of
    /// the reward sequence too, as ElementAtOrDefault then yields 0.
    /// </summary>
    private static (string Name, Sprite Icon)? BonusFor(int code) => code switch
    {
        1 => ("1 Helmet", SpriteManager.Instance.helmetSprite),
        2 => ("1 Coin Magnet", SpriteManager.Instance.magnetSprite),
        3 => ("1 Double Jump", SpriteManager.Instance.doubleJumpSprite),
        4 => ("1 Super Rocket", SpriteManager.Instance.rocketSprite),
        5 => ("1 Score Doubler", SpriteManager.Instance.scoreDoublerSprite),
        _ => null,
    };

    private static void ScaleIn(Node node) => Tween.Grow(node, ScaleInTime, from: StartScale);

    private void ShowDistanceToBest()
    {
        var missing = GameData.BestScore - GameData.WholeScoreThisRun;
        // Only a score above the best counts as passed: with a best of 1,000, a run of 1,200 gives
        // -200 and shows PASSED, while a run of 900 shows 100 points to go.
        highscoreLoc.Text = missing < 0
            ? $"{HighscoreHeading}<size=+6><color=#FFCC00>PASSED</color></size>"
            : $"{HighscoreHeading}{LineFont}in <font=default><size=+6><color=#FFCC00>{missing:N0}</color></size></font> points";
    }

    private void ShowBonus()
    {
        var bonus = BonusFor(GameData.reviveAdRewardSequence.ElementAtOrDefault(GameData.ReviveAdRewardIndex));
        bonusRewardParent.Active = bonus is not null;
        if (bonus is { } shown)
            (bonusRewardName.Text, adRewardIcon.Sprite) = shown;
    }

    private void ShowChoices()
    {
        // The price doubles with each count in BoughtResurrectionsThisRun: 0 gives 1 gem, 1 gives
        // 2 and 3 gives 8. Video presses raise the count as well as gem purchases.
        resurrectionCost = 1 << Math.Min(GameData.BoughtResurrectionsThisRun, MostDoublings);
        gemsCostTextFront.SetNumber(resurrectionCost, "N0");
        buttonGem.Interactable = SaveData.Gems >= resurrectionCost;

        // The first offer shows the tutorial button alone. Later ones show the gem button and the
        // skip area, and the video button only if an ad is ready at this moment.
        var isFirstEver = !SaveData.Revived;
        buttonTutorial.Node.Active = isFirstEver;
        buttonGem.Node.Active = tapToSkip.Node.Active = !isFirstEver;
        buttonVideo.Node.Active = !isFirstEver && KRAdMobManager.Rewarded.IsReady();
        if (!isFirstEver)
            return;

        KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "ReviveShown");
        var highlight = MenuHighlighter.Instance.resurrectHighlight;
        highlight.Activate(_ => ScaleIn(highlight.step.elementParent));
    }

    /// <summary>
    /// Moves the clock to its end instead of closing the menu, so that CountdownMenu finishes in
    /// its usual way and still waits for an open dialog or video.
    /// </summary>
    private void TapToSkipOnClick() => timeInCountdown = TimeAllowed;

    private IEnumerator AnimatedShow()
    {
        isAnimating = true;
        ScaleIn(scaleParent);
        yield return GameConstants.waitZeroPointThreeThreeSeconds;
        // Started while isAnimating is still up, so giving up stays blocked until the clock has
        // been launched.
        StartRoutine(SaveData.Revived ? CountdownMenu() : JustCountdownClock());
        isAnimating = false;
    }

    private IEnumerator CountdownMenu()
    {
        var stoppedTicking = false;
        for (timeInCountdown = 0; timeInCountdown < TimeAllowed;)
        {
            // A dialog stops both the clock and its ticking; a video stops the clock alone. The
            // sound restarts only if a dialog had stopped it and the menu is still up, which Hide
            // signals by lowering canPlayAudio.
            if (KRMsgBox.IsShowingDialog())
            {
                GameAudioController.StopGameOverTimer();
                stoppedTicking = true;
            }
            else if (!GameData.WatchingVid)
            {
                if (stoppedTicking && IsPanelShowing() && canPlayAudio)
                    GameAudioController.PlayGameOverTimer();
                stoppedTicking = false;
                AdvanceClock();
            }

            yield return Wait.EndOfFrame;
        }

        // A video that was asked for in the clock's last frame still counts.
        while (IsInterrupted)
            yield return Wait.EndOfFrame;
        // After a watched video, FreeRevive is the one to end the offer; giving up here as well
        // would send the player to the death menu despite the reward.
        if (isShowing && !haswatchedVideo)
            OnBackButtonPressed();
    }

    private IEnumerator JustCountdownClock()
    {
        for (timeInCountdown = 0; timeInCountdown < TimeAllowed;)
        {
            AdvanceClock();
            yield return Wait.EndOfFrame;
        }
    }

    private void AdvanceClock()
    {
        timeInCountdown += Time.Delta;
        countdownImage.FillAmount = FullRing - timeInCountdown / TimeAllowed;
    }
}

/*
 * Lets the player stop a swinging arrow on a dial and, after a video, pays the prize of the zone
 * it stopped in. Show claims the run's own coins and writes the prize labels; IShow then plays any
 * interstitial that is due, counts the coins, and brings in the button and the way out.
 * GetCoinsOnClick freezes the arrow and starts the video, whose outcome closes the screen. The
 * frozen angle is read again when the video ends, so it must not change in between.
 */
namespace Velorix.Game;

/// <summary>A dial with a swinging arrow. The zone in which the player stops it raises the run's coins, after a video.</summary>
public sealed class MenuEndOfLevelWheel : OnDemandMenu<EndOfLevelRewardsMenuReference>
{
    /// <summary>The angles, to either side of straight up, at which the zones end. Each belongs to the zone inside it.</summary>
    public const float TopZoneEdge = 23;
    public const float SecondZoneEdge = 67;
    public const float ArrowReach = 90;

    /// <summary>
    /// A run of exactly 100 coins still gets flat prizes; multipliers begin at 101.
    /// </summary>
    private const int MostCoinsForFlatPrizes = 100;
    private const float SwingSpeedAtEnds = 50;
    private const float SwingSpeedAtTop = 850;
    private const float ButtonStartScale = 0.25f;
    private const float ButtonGrowTime = 0.5f;
    private const float TimeBeforeClose = 1;
    private const float CounterPulseTime = 0.25f;
    private const float RestAfterCounterPulse = 0.33f;
    private const float PrizePulseTime = 0.5f;
    private const float RestAfterPrizePulse = 0.75f;
    private const float PrizeSwell = 1.5f;

    /// <summary>
    /// Both arrays are indexed by zone, from the middle of the dial outwards, and must keep the
    /// same length as the zones of ZoneAt.
    /// </summary>
    private static readonly float[] rewardMultipler = [3, 2, 1.5f];
    private static readonly float[] rewardFlat = [200, 100, 50];

    private readonly Tally tally = new();
    /// <summary>
    /// Chooses the prizes written on the dial, while TotalAt tests the coins for itself. Both must
    /// use the same limit, or the labels would not match the payment.
    /// </summary>
    private bool aboveCoinThreshhold;
    private int currentCoinsCollected;
    private bool arrowActive;
    private float arrowRotation;
    /// <summary>
    /// A position along the swing, in degrees and not seconds. Starting at 90 puts the arrow
    /// upright.
    /// </summary>
    private float arrowTime = ArrowReach;

    private float[] RewardData => aboveCoinThreshhold ? rewardMultipler : rewardFlat;

    private static bool IsInterstitialDue
    {
        get
        {
            if (!GameData.ShowEndOfLevelInter || !GameData.IsOnline || (GDPRConsent.IsInEU && !GDPRConsent.ShownGDPRConsentForm))
                return false;
            var (runEnds, frequency) = (GameData.interstitialFrequency, KRRemoteConfigData.InterstitialFrequency);
            // A count of 0 follows its own setting; later counts show an advert at multiples of
            // the frequency, so 3 gives counts 3, 6 and 9. Testing for a frequency of 0 first
            // avoids a division by zero.
            return runEnds == 0 ? KRRemoteConfigData.FirstDeathPopup == 0 : frequency != 0 && runEnds % frequency == 0;
        }
    }

    /// <summary>What a run's coins come to in all, with the arrow at an angle.</summary>
    public static int TotalAt(float angle, int runCoins) => (int)(runCoins > MostCoinsForFlatPrizes
        ? rewardMultipler[ZoneAt(angle)] * runCoins
        : rewardFlat[ZoneAt(angle)] + runCoins);

    /// <summary>
    /// The total includes the run's own coins. At an angle of 30, 120 coins become 2 × 120 = 240,
    /// while 80 coins become 100 + 80 = 180. Fractions are dropped: 125 coins at 1.5 give 187.
    /// </summary>
    public int GetRewardAmount() => TotalAt(arrowRotation, GameData.CoinsCollectedOnRun);

    public override void InitialiseMenu()
    {
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.skipTallyButton.Clicked += SkipTallyOnClick;
        menuReference.getCoinsButton.Clicked += GetCoinsOnClick;
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuEndOfLevelWheel");
        aboveCoinThreshhold = GameData.CoinsCollectedOnRun > MostCoinsForFlatPrizes;
        var sign = aboveCoinThreshhold ? 'x' : '+';
        foreach (var (zone, prize) in RewardData.Index())
            PrizeText(zone, onLeft: true).Text = PrizeText(zone, onLeft: false).Text = $"{sign}{prize}";

        // Pays the run itself before any prize, so leaving without a video loses nothing and
        // VideoShown has just the extra to add.
        MenuEndOfLevel.ClaimCoins();
        menuReference.getCoinsButton.Node.LocalScale = Vector3.Zero;
        menuReference.coinsCollectedCounter.LocalScale = Vector3.One;
        menuReference.closeGraphic.Active = false;
        StartRoutine(IShow());
    }

    public override void Hide()
    {
        base.Hide();
        StopRoutines();
        GameAudioController.StopScoreTally();
        arrowActive = true;
        aboveCoinThreshhold = false;
        // The next run's count starts from this value.
        currentCoinsCollected = 0;
        if (!IsLoaded)
            return;
        menuReference.coinsCollectedText.Text = "0";
        menuReference.skipTallyButton.Node.Active = false;
    }

    // The arrow rushes through the best zone and lingers in the worst.
    public override void OnUpdate()
    {
        if (!arrowActive || !IsLoaded)
            return;
        // Folds the growing position into a swing between -90 and 90: positions 0, 90, 180 and 270
        // give -90, 0, 90 and 0, and 360 starts again.
        arrowRotation = ArrowReach - MathF.Abs(Maths.Wrap(arrowTime, 4 * ArrowReach) - 2 * ArrowReach);
        arrowTime += Time.Delta * Maths.Blend(SwingSpeedAtTop, SwingSpeedAtEnds, MathF.Abs(arrowRotation) / ArrowReach);
        menuReference.rewardWheelArrow.LocalEuler = new Vector3(0, 0, arrowRotation);
    }

    public override void OnBackButtonPressed()
    {
        if (!IsPanelShowing())
            return;
        // Until the way out is shown, a back press skips the count and does not leave.
        if (!menuReference.closeGraphic.Active)
        {
            SkipTallyOnClick();
            return;
        }

        base.OnBackButtonPressed();
        GameAudioController.PlayMenuForward();
    }

    /// <summary>
    /// An angle exactly on an edge belongs to the better zone: 23 gives zone 0 and 67 gives zone 1.
    /// The sign is ignored, as both sides pay alike.
    /// </summary>
    private static int ZoneAt(float angle) => MathF.Abs(angle) switch
    {
        > SecondZoneEdge => 2,
        > TopZoneEdge => 1,
        _ => 0,
    };

    private static IEnumerator ShowInterstitial()
    {
        KRAdMobManager.Banner.Hide();
        yield return Wait.EndOfFrame;
        MenuAdverts.ShowRunInterstitial();
        yield return MenuAdverts.WaitForInterstitial();
    }

    /// <summary>
    /// The top zone has one label for both sides, so the side is ignored there.
    /// </summary>
    private Label PrizeText(int zone, bool onLeft) => zone switch
    {
        0 => menuReference.topPrizeText,
        1 => onLeft ? menuReference.secondPrizeLeftText : menuReference.secondPrizeRightText,
        _ => onLeft ? menuReference.thirdPrizeLeftText : menuReference.thirdPrizeRightText,
    };

    private IEnumerator IShow()
    {
        // The advert and the fade-out come first, so that the count does not run behind them.
        if (IsInterstitialDue)
            yield return ShowInterstitial();
        while (GameModeManager.Instance.racingFadeOut.IsPlayingAny)
            yield return Wait.EndOfFrame;
        yield return TallyCoins(GameData.CoinsCollectedOnRun);

        arrowActive = true;
        Tween.Grow(menuReference.getCoinsButton.Node, ButtonGrowTime, from: ButtonStartScale);
        yield return Wait.Seconds(TimeBeforeClose);
        menuReference.closeGraphic.Active = true;
    }

    private void GetCoinsOnClick()
    {
        if (!arrowActive || !KRAdMobManager.Rewarded.IsReady())
            return;
        GameAudioController.PlayMenuForward();

        // From here on only the video's outcome closes the screen, so that it closes once.
        StopRoutines();
        menuReference.closeGraphic.Active = false;
        // A positive angle leans left, which picks the label on that side to pulse.
        StartRoutine(StopPrizeArrow(PrizeText(ZoneAt(arrowRotation), onLeft: arrowRotation > 0)));
    }

    private IEnumerator StopPrizeArrow(Label _rewardText)
    {
        // Freezes the angle that the payment will use and makes further clicks on the button do
        // nothing.
        arrowActive = false;
        yield return Tally.Pulse(_rewardText.Node, PrizePulseTime, RestAfterPrizePulse, PrizeSwell);
        KRAdMobManager.Rewarded.Show("DeathPrizeArrow", VideoShown, VideoFailed);
    }

    private void VideoShown()
    {
        var total = GetRewardAmount();
        // The run's coins are already paid, so they are taken off: 120 coins in the top zone total
        // 360, of which 240 are added here.
        var extra = total - GameData.CoinsCollectedOnRun;
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "EOLMultiplierScreen");
        SaveData.AddCoins(extra, _instant: true);
        GameData.EndOfLevelCoinsEarned += extra;
        StartExit(TallyPrizeAndClose(total));
    }

    private void VideoFailed()
    {
        KRMsgBox.ShowAdFailedMessage();
        Close();
    }

    private IEnumerator TallyPrizeAndClose(int total)
    {
        yield return TallyCoins(total);
        yield return Wait.Seconds(TimeBeforeClose);
        Close();
    }

    private IEnumerator TallyCoins(int _targetTally)
    {
        menuReference.skipTallyButton.Node.Active = true;
        // Starting from the last total lets the prize count run on from the run's coins, without
        // going back to zero.
        yield return tally.Count(menuReference.coinsCollectedText, currentCoinsCollected, _targetTally);
        currentCoinsCollected = _targetTally;
        yield return Tally.Pulse(menuReference.coinsCollectedCounter, CounterPulseTime, RestAfterCounterPulse);
        menuReference.skipTallyButton.Node.Active = false;
    }

    private void SkipTallyOnClick()
    {
        tally.Skip();
        menuReference.skipTallyButton.Node.Active = false;
    }

    private void Close()
    {
        // OnBackButtonPressed would take the press as a skip while this is hidden, and the screen
        // would stay open.
        menuReference.closeGraphic.Active = true;
        OnBackButtonPressed();
    }
}

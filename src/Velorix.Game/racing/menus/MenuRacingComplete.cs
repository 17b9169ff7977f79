/*
 * Presents a finished or abandoned race, settles its prize and leads on to the next screen. Show
 * pays the prize first, then starts the counting number and IShow, which fills the podium, saves
 * the time and offers the ghost. A watched video pays the same prize again through VideoShown.
 * Both exits share the closing flag and end in ICloseMenu, which records the day's victory and
 * clears prizeClaimed for the next race.
 */
namespace Velorix.Game;

/// <summary>
/// The end of a race: the podium of the three riders, the prize with a video that doubles it, the track's time saved and a
/// new best offered to the backend, and the way on to another race or to the main menu.
/// </summary>
/// <remarks>The prize is owed from the moment of the finish, and paid here, so that no way of ending the game loses it.</remarks>
public sealed class MenuRacingComplete : OnDemandMenu<RacingCompleteReference>
{
    /// <summary>The trophy in the podium's scenery, which rises with the winner's hand.</summary>
    public const string TrophyName = "Trophy";

    public const string TrophyClip = "TrophyLift";

    private static readonly TimeSpan VictoryRenewal = TimeSpan.FromHours(24);

    public bool isDNF;
    public bool prizeClaimed;
    public bool hasQueried;
    public int cachedRacingID;

    public RacingPodiumSpot firstPlace = null!;
    public RacingPodiumSpot secondPlace = null!;
    public RacingPodiumSpot thirdPlace = null!;
    public ClipPlayer? trophyAnimation;

    private Routine? tally;
    /// <summary>
    /// Set by the first tap on either way out, so that a second tap cannot start another exit; Show
    /// clears it.
    /// </summary>
    private bool closing;

    private static RacingModeManager Race => RacingModeManager.Instance;

    private RacingCompleteReference View => menuReference;

    public override void InitialiseMenu()
    {
        var set = View.podium.Set;
        firstPlace = Place(set, View.first, isFirst: true);
        secondPlace = Place(set, View.second, isFirst: false);
        thirdPlace = Place(set, View.third, isFirst: false);
        trophyAnimation = set.Find(TrophyName)?.GetBelow<ClipPlayer>();
        View.doubleUpButton.Clicked += DoubleUpButtonOnClick;
        View.closeButton.Clicked += OnClickCloseButton;
        View.playButton.Clicked += OnClickPlayButton;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuRacingComplete");
        Race.speedLinesCamera.Active = false;
        closing = false;
        View.panelDNF.Active = isDNF;
        View.panelReward.Active = !isDNF;
        // Read before GiveAward sets prizeClaimed, so the button is offered on the visit that pays
        // the prize and hidden when the prize was already claimed.
        View.doubleUpButton.Node.Active = !prizeClaimed;
        var prize = Race.RacePrizeAmount;
        // Paid before the animations begin, so leaving early does not skip the payment.
        GiveAward(prize, false);
        if (!isDNF)
            Tally(prize, 0);
        StartRoutine(IShow());
        GameAudioController.Instance?.ResetSounds();
        base.Show(_animate);
    }

    public override void Hide()
    {
        base.Hide();
        tally = null;
    }

    public override void OnBackButtonPressed()
    {
        if (closing)
            return;
        closing = true;
        StartExit(ICloseMenu(false));
    }

    public void OnClickCloseButton() => OnBackButtonPressed();

    public void OnClickPlayButton()
    {
        if (closing)
            return;
        closing = true;
        StartExit(ICloseMenu(true));
    }

    /// <summary>
    /// Pays the prize: coins above 0, gems of its size otherwise. Once a visit, unless forced, and never for a race that was
    /// not finished. What the finish owed is paid; a forced payment is owed and paid at once.
    /// </summary>
    public void GiveAward(int _rewardAmount, bool _force)
    {
        if (!_force && (prizeClaimed || isDNF))
            return;

        // The sign carries the currency: 200 pays 200 coins, while -2 pays 2 gems.
        var payout = _rewardAmount > 0 ? Payout.Coins(_rewardAmount) : Payout.Gems(-_rewardAmount);
        // Only a forced payment adds a debt here, since the finish has already entered the
        // ordinary prize. Owing that one again would pay it twice.
        if (_force)
            UnpaidEarnings.Owe(payout);
        UnpaidEarnings.Pay(payout.Kind);
        // A forced payment leaves the flag alone, as it comes on top of the ordinary prize.
        if (!_force)
            prizeClaimed = true;
    }

    public void DoubleUpButtonOnClick() =>
        KRAdMobManager.Rewarded.Show("RaceCompleteDoubleUp", VideoShown, () => KRMsgBox.ShowAdFailedMessage());

    public void VideoShown()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "RacePrizeDouble");
        // Still the amount paid in Show, because the date of the last victory, on which a first
        // place's prize depends, is not updated until the menu closes.
        var prize = Race.RacePrizeAmount;
        GiveAward(prize, true);
        // The count goes on from the amount already displayed: 300 to 600 coins, or for a prize of
        // -2, from 2 to 4 gems.
        Tally(2 * prize, Math.Abs(prize));
        View.doubleUpButton.Node.Active = false;
        // The prize is already paid by now, so an open dialog costs the player only the reward
        // message.
        if (KRMsgBox.IsShowingDialog())
            return;
        var sprite = prize <= 0 ? KRMsgBox.Instance.gemsSprite : KRMsgBox.Instance.coinsSprite;
        KRMsgBox.ShowReward(sprite, Math.Abs(prize));
    }

    public void PodiumSetup()
    {
        var ghosts = RacingGhostManager.Instance;
        // Both ghosts are required, because GetRacePlacings returns three results only with both
        // and the podium reads all three.
        var raced = ghosts.ghostOne is not null && ghosts.ghostTwo is not null;
        View.second.Plates.Active = View.third.Plates.Active = raced;
        if (raced)
        {
            var placings = Race.GetRacePlacings(isDNF);
            firstPlace.OccupySpot(placings[0]);
            firstPlace.SetNamePlate(placings[0], false);
            secondPlace.OccupySpot(placings[1]);
            secondPlace.SetNamePlate(placings[1], false);
            thirdPlace.OccupySpot(placings[2]);
            // An unfinished race gives the player a time of 999,999 seconds, which sorts behind
            // any ordinary ghost time, so only the third plate is told of it.
            thirdPlace.SetNamePlate(placings[2], isDNF);
            StartRoutine(RosetteSequence(placings));
            return;
        }

        // Without opponents the plate gets the time cut down to whole seconds; the saved time
        // keeps its milliseconds.
        var time = MathF.Floor((float)Race.CurrentRaceTime.TotalSeconds);
        var solo = new RaceResult(SaveData.RacingModePlayerName, time, SaveData.CharacterSelected, SaveData.CharacterCostumeSelected);
        firstPlace.OccupySpot(solo);
        firstPlace.SetNamePlate(solo, false);
    }

    /// <summary>
    /// Joins a spot in the podium's scenery with the plates and lights of the view. A missing spot
    /// throws here, while the menu is being set up, rather than during a later result.
    /// </summary>
    private static RacingPodiumSpot Place(Node set, RacingCompleteReference.PlaceView view, bool isFirst) => new()
    {
        spot = set.Find(view.SpotName) ?? throw new InvalidOperationException($"The podium has no {view.SpotName}."),
        namePlate = view.Name,
        timePlate = view.Time,
        rosette = view.Rosette,
        startburst = view.Burst,
        spotlight = view.Spotlight,
        rosetteMaterial = view.Shine,
        isFirst = isFirst,
    };

    private void Tally(int prize, int start)
    {
        // Two counts running together would both write to the same text.
        tally?.Stop();
        tally = StartRoutine(TallyPrize(prize, start));
    }

    private IEnumerator TallyPrize(int _prizeAmount, int _startvalue)
    {
        var counter = _startvalue;
        if (_prizeAmount == 0)
        {
            View.buttonRewardGoldIcon.Node.Active = false;
            View.buttonRewardGemIcon.Node.Active = false;
            View.rewardText.Text = "DNF";
            yield break;
        }

        var inGems = _prizeAmount < 0;
        View.buttonRewardGemIcon.Node.Active = inGems;
        View.buttonRewardGoldIcon.Node.Active = !inGems;
        var target = Math.Abs(_prizeAmount);
        View.rewardText.SetNumber(counter);
        while (counter < target)
        {
            // One unit a frame, so 300 coins take 300 frames, about five seconds at 60 frames a
            // second.
            counter++;
            View.rewardText.SetNumber(counter);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator IShow()
    {
        RacingGhostManager.Instance.DestroyGhosts();
        // The spots and the trophy are reset before they are used again, since the menu may still
        // hold the previous race's podium.
        firstPlace.Clear();
        secondPlace.Clear();
        thirdPlace.Clear();
        trophyAnimation?.Stop();
        trophyAnimation?.Rewind();
        PodiumSetup();
        trophyAnimation?.Play(TrophyClip);

        // hasQueried is set by the callback given to OfferGhost. Once it is set, showing the menu
        // again neither saves the time nor offers the ghost a second time.
        if (isDNF || hasQueried)
            yield break;

        var time = (float)Race.CurrentRaceTime.TotalSeconds;
        RacingSaveData.SaveTrackSaveData(cachedRacingID, time);
        if (RacingGhostManager.Instance.OfferGhost(cachedRacingID, time, () => hasQueried = true) is { } query)
            yield return query;
    }

    private IEnumerator RosetteSequence(RaceResult[] _results)
    {
        // Each rosette waits for the one before, from third place up to the winner.
        yield return thirdPlace.ShowRosette(_results[2].charID);
        yield return secondPlace.ShowRosette(_results[1].charID);
        yield return firstPlace.ShowRosette(_results[0].charID);
    }

    // The results are left as the player taps: the fade comes down over them at once, and stays down through the advert
    // and until the next screen lifts it.
    private IEnumerator ICloseMenu(bool _clickedPlay)
    {
        RacingMode.CoverTheScreen();
        if (GameData.IsOnline)
            KRAdMobManager.Interstitial.Show();
        yield return Wait.EndOfFrame;
        // Both conditions must clear: the advert has to be closed and the fade fully down, or the
        // change of screen would be seen.
        while (KRAdMobManager.Interstitial.IsOpen || !RacingMode.IsScreenCovered)
            yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // Starts the next 24-hour wait for the gem prize. It is left until now because an earlier
        // update would turn the first-win prize into coins while the video could still double it.
        if (Race.playerRacePostition == 1 && GameData.DateTimeNow - SaveData.LastRacingVictoryOfTheDay >= VictoryRenewal)
            SaveData.LastRacingVictoryOfTheDay = GameData.DateTimeNow;
        prizeClaimed = false;
        if (_clickedPlay)
        {
            GamePlayer.Instance.ResetSaveData();
            GameModeManager.Instance.SwitchModes(GameMode.Racing);
        }
        else
        {
            RacingMode.ReturnToMainMenu();
        }
    }
}

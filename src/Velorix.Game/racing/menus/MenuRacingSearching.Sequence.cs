/*
 * Walks the race lobby through a chain of routines, each handing on to the next. IShow gets past
 * the connection, account and name checks before it resets the set, FadeOutFromMenu begins the
 * search, ShowRaceCharacters fills the side lanes, and StartCountdown ends in Menus.PlayGame. They
 * steer OnUpdate through isPaused and dotsRoutine, which decide when the searching dots run. The
 * flags searchStarted and boostsOpened record how far the opening got, so that a stopped lobby
 * picks up at the right step.
 */
namespace Velorix.Game;

// The lobby's steps, from the opening to the start of the race. Pausing stops them all; resuming starts the line-up again.
public sealed partial class MenuRacingSearching
{
    private const float CountdownScale = 5;
    /// <summary>
    /// Shorter than the second each number stays up, so a shrink ends 0.1 seconds before the next
    /// number sets the scale back to 5.
    /// </summary>
    private const float CountdownShrinkTime = 0.9f;
    private const float GoScale = 2;
    private const float RolloutTurnDelay = 0.5f;
    private const float RolloutTurnTime = 2.25f;
    private const float RolloutTurn = -45;

    /// <summary>
    /// Channels run from 0 to 1, so 235 / 255f is about 0.92; the float divisor matters, as
    /// whole-number division would give 0.
    /// </summary>
    private static readonly (string Text, Color Color)[] counts =
    [
        ("3", new Color(1, 0, 0)),
        ("2", new Color(1, 235 / 255f, 4 / 255f)),
        ("1", new Color(0, 1, 0)),
    ];

    private static readonly Wait RolloutTurnWait = Wait.Seconds(RolloutTurnDelay);

    private IEnumerator IShow(bool _animate)
    {
        if (!GameData.IsOnline)
        {
            View.noConnectionPopup.Active = true;
            yield break;
        }

        if (!TessalManager.Instance.hasCreated)
        {
            // The panel has to be active before SetUpServer runs, because ConnectingDots ends as
            // soon as it finds the panel inactive.
            View.connectingCancelButton.Node.Active = false;
            View.connectingPanel.Active = true;
            yield return SetUpServer();
        }

        // The popup's confirmation pops it, which shows the lobby again and starts this over with the name set. However
        // late the popup's view arrives, the lobby goes no further meanwhile.
        if (string.IsNullOrWhiteSpace(SaveData.RacingModePlayerName))
        {
            Menus.DisplayRacingUsernamePopup();
            yield break;
        }

        // Shown without animation, the lobby skips the reset and the search below and only lifts
        // the pause.
        if (!_animate)
        {
            isPaused = false;
            yield break;
        }

        // While searchStarted is false, a player who answers No to stopping is sent through IShow
        // again instead of ResumeSearching, so this reset must be able to run twice.
        searchStarted = false;
        boostsOpened = false;
        SetBoostsInteractable(false);
        laneLeft.Clear();
        laneRight.Clear();
        laneMiddle.Clear();
        GamePlayer.Instance.DestroyCharacterModel();
        Menus.DestroyMenuCharacter();
        CharacterScene.Active = true;
        laneMiddle.OccupyPlayerSpot();
        searchingDots = "";
        nitroPowerUp.Reset();
        shieldPowerUp.Reset();
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuSerching, false);

        // Each bar slides out by its own height: one 200 high moves to y 200 at the top or -200 at
        // the bottom. Zero is the resting place that StartCountdown and Hide bring them back to.
        KRIEnumUtility.Instance.TweenPositionAnchored(View.topPanel, BarSlideTime, new Vector2(0, View.topPanel.Size.Y));
        KRIEnumUtility.Instance.TweenPositionAnchored(View.bottomPanel, BarSlideTime, new Vector2(0, -View.bottomPanel.Size.Y));
        StartRoutine(FadeOutFromMenu());
    }

    /// <summary>Waits for the backend account without a time-out; the way out shows once five seconds have gone by.</summary>
    private IEnumerator SetUpServer()
    {
        TessalManager.Instance.Create();
        StartRoutine(ConnectingDots());
        while (!TessalManager.Instance.hasCreated)
        {
            connectionTimer += Time.Delta;
            if (!View.connectingCancelButton.Node.Active && connectionTimer >= CancelButtonDelay)
                View.connectingCancelButton.Node.Active = true;
            yield return Wait.EndOfFrame;
        }

        // Closing the panel also ends ConnectingDots, whose loop watches it.
        View.connectingPanel.Active = false;
    }

    /// <summary>
    /// The step runs 0, 1, 2, 3 and back to 0 at 0.75 seconds each, so a full round takes three
    /// seconds.
    /// </summary>
    private IEnumerator ConnectingDots()
    {
        var step = 0;
        while (View.connectingPanel.ActiveInScene)
        {
            View.connectingLoc.Text = ConnectingText + dots[step];
            yield return ThreeQuarterSecond;
            step = (step + 1) % dots.Length;
        }
    }

    private IEnumerator FadeOutFromMenu()
    {
        RacingGhostManager.Instance.SetRaceGhosts();
        // From here on a resume goes to ShowRaceCharacters, which relies on SetRaceGhosts having
        // been called.
        searchStarted = true;

        // The lower bar takes the taps on the boosts until it has slid off them, so only then do they turn live.
        yield return BarSlideWait;
        OpenBoosts();
        laneMiddle.SetNamePlate(SaveData.RacingModePlayerName, true);
        yield return OneSecond;
        StartRoutine(ShowRaceCharacters());
        isPaused = false;
    }

    /// <summary>
    /// Starts from the top after every resume, which works because PlaceOpponent leaves a lane that
    /// is already filled as it is.
    /// </summary>
    private IEnumerator ShowRaceCharacters()
    {
        var ghosts = RacingGhostManager.Instance;
        while (!ghosts.matchmakingComplete)
            yield return Wait.EndOfFrame;

        // Only when both ghosts are missing does the player race alone; soloRace then keeps the
        // countdown and the roll-out off the side lanes.
        if (ghosts.ghostOne is null && ghosts.ghostTwo is null)
        {
            soloRace = true;
            StartRoutine(StartCountdown());
            yield break;
        }

        yield return PlaceOpponent(laneLeft, ghosts.ghostOne);
        yield return PlaceOpponent(laneRight, ghosts.ghostTwo);

        // The flag goes up before the dots are stopped, or OnUpdate would find dotsRoutine null
        // and start them again. PauseSearching would not do here: it stops this routine too.
        isPaused = true;
        dotsRoutine?.Stop();
        dotsRoutine = null;
        View.searchingLoc.Text = StartingText;
        SetBoostsInteractable(false);
        while (!(laneLeft.IsOccupied && laneRight.IsOccupied))
            yield return Wait.EndOfFrame;
        StartRoutine(StartCountdown());
    }

    /// <summary>
    /// A new rival takes 1.25 seconds (0.5 after appearing, then 0.75), while a lane already
    /// active, or one without a ghost, takes just the 0.75.
    /// </summary>
    private IEnumerator PlaceOpponent(RacingLaneSpot lane, GhostData? ghost)
    {
        if (ghost is not null && !lane.spot.Active)
        {
            GameAudioController.PlayRacingPlayerFound();
            lane.SetNamePlate(ghost.username, false);
            lane.OccupyNpcSpot(ghost.characterID);
            yield return HalfSecond;
        }

        yield return ThreeQuarterSecond;
    }

    /// <summary>
    /// Advances the dots by one step and ends; clearing dotsRoutine lets OnUpdate start the next.
    /// The position is looked up from the text itself, so ".." (index 2) gives "..." and that
    /// (index 3) wraps to index 0.
    /// </summary>
    private IEnumerator SearchingDots()
    {
        searchingDots = dots[(Array.IndexOf(dots, searchingDots) + 1) % dots.Length];
        View.searchingLoc.Text = SearchingText + searchingDots;
        yield return HalfSecond;
        dotsRoutine = null;
    }

    private IEnumerator StartCountdown()
    {
        // The name plates are laid out over the lanes as the lobby's camera sees them, from the front: they go before the
        // cut to behind the riders, which would put each rival's name over the other.
        laneMiddle.HideNameplate(true);
        if (!soloRace)
        {
            laneRight.HideNameplate(true);
            laneLeft.HideNameplate(true);
        }

        yield return HalfSecond;
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuCountdown, false);
        yield return HalfSecond;

        KRIEnumUtility.Instance.TweenPositionAnchored(View.topPanel, BarSlideTime, Vector2.Zero);
        KRIEnumUtility.Instance.TweenPositionAnchored(View.bottomPanel, BarSlideTime, Vector2.Zero);
        // Started rather than waited for, so the riders move off while the numbers count down.
        StartRoutine(RollOutSequence());
        var label = View.countdownText;
        label.Node.Active = true;
        foreach (var (text, color) in counts)
        {
            label.Color = color;
            label.Text = text;
            GameAudioController.PlayRacingCountdown();
            label.Node.LocalScale = new Vector3(CountdownScale);
            KRIEnumUtility.Instance.TweenScale(label.Node, CountdownShrinkTime, Vector3.One);
            yield return OneSecond;
        }

        label.Node.LocalScale = new Vector3(GoScale);
        label.Text = "GO!";
        GameAudioController.PlayRacingCountdownGo();
        yield return HalfSecond;

        var boosted = nitroPowerUp.IsBought || shieldPowerUp.IsBought;
        // Counts races in a row begun without a boost: 2 becomes 3 without one, and either boost
        // sets it back to 0.
        SaveData.racesWithoutPowerUp.Value = boosted ? 0 : SaveData.racesWithoutPowerUp.Value + 1;
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.Gameplay, false);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // Both lines belong before PlayGame. KeepBoostGems cancels the debt for gems now used, 4
        // if both boosts were bought with gems, and a Hide that finds raceStarting false would
        // clear the boosts.
        KeepBoostGems();
        raceStarting = true;
        View.searchingLoc.Text = SearchingText;
        RacingGhostManager.Instance.ResetSnapshots();
        Menus.PlayGame();
    }

    /// <summary>
    /// Riders with IsGirl set get no turn and no wait, so the order is chosen to have one set off
    /// together with another rider. With only the left one set, the middle rides at 0 seconds, and
    /// left and right both at 0.5.
    /// </summary>
    private IEnumerator RollOutSequence()
    {
        if (soloRace)
        {
            laneMiddle.PlayRideAnim();
        }
        else if (laneMiddle.IsGirl)
        {
            yield return CharacterRollout(laneLeft);
            laneMiddle.PlayRideAnim();
            yield return CharacterRollout(laneRight);
        }
        else if (laneLeft.IsGirl)
        {
            yield return CharacterRollout(laneMiddle);
            laneLeft.PlayRideAnim();
            yield return CharacterRollout(laneRight);
        }
        else
        {
            yield return CharacterRollout(laneLeft);
            yield return CharacterRollout(laneMiddle);
            yield return CharacterRollout(laneRight);
        }

        yield return ThreeQuarterSecond;
    }

    /// <summary>
    /// Holds the sequence for the half second before the turn but not for the 2.25 seconds of the
    /// turn itself, so turns overlap.
    /// </summary>
    private IEnumerator CharacterRollout(RacingLaneSpot _spot)
    {
        _spot.PlayRideAnim();
        if (_spot.IsGirl)
            yield break;
        yield return RolloutTurnWait;
        KRIEnumUtility.Instance.TweenRotation(_spot.spot, RolloutTurnTime, new Vector3(0, RolloutTurn, 0));
    }
}

namespace Velorix.Game;

/// <summary>
/// The race lobby: it makes sure of the connection and the backend account, gets the racing name, finds two opponents,
/// lines the three riders up on their lanes, sells the two boosts and counts the race in.
/// </summary>
public sealed partial class MenuRacingSearching : OnDemandMenu<RacingSearchingReference>
{
    private const int BoostGemCost = 2;
    private const float CancelButtonDelay = 5;
    private const float BarSlideTime = 1;
    private const string SearchingText = "Searching";
    private const string StartingText = "Starting";
    private const string ConnectingText = "Connecting";

    private static readonly string[] dots = ["", ".", "..", "..."];
    private static readonly Wait HalfSecond = Wait.Seconds(0.5f);
    private static readonly Wait ThreeQuarterSecond = Wait.Seconds(0.75f);
    private static readonly Wait OneSecond = Wait.Seconds(1);
    private static readonly Wait BarSlideWait = Wait.Seconds(BarSlideTime);

    public bool isPaused = true;
    public string searchingDots = "";
    public float connectionTimer;
    public bool soloRace;
    public int gemsSpent;
    public Routine? dotsRoutine;

    public PowerUpButton nitroPowerUp = null!;
    public PowerUpButton shieldPowerUp = null!;
    public RacingLaneSpot laneLeft = null!;
    public RacingLaneSpot laneMiddle = null!;
    public RacingLaneSpot laneRight = null!;

    /// <summary>Whether this visit's opening has got as far as the search for opponents.</summary>
    private bool searchStarted;

    /// <summary>Whether this visit's boosts have been offered, which they are once the search has begun.</summary>
    private bool boostsOpened;

    /// <summary>Set once the countdown hands over to the race, which takes the bought boosts with it.</summary>
    private bool raceStarting;

    private RacingSearchingReference View => menuReference;

    private Node CharacterScene => RaceLobbySet.Instance?.scenery ?? throw new InvalidOperationException("The lobby has no set.");

    public override void InitialiseMenu()
    {
        var set = RaceLobbySet.Instance ?? throw new InvalidOperationException("The main scene has no race lobby set.");
        laneLeft = Lane(set.laneLeft, set.spawnLeft, View.leftName);
        laneMiddle = Lane(set.laneMiddle, set.spawnMiddle, View.middleName);
        laneRight = Lane(set.laneRight, set.spawnRight, View.rightName);
        nitroPowerUp = Boost(View.nitroButton, "Nitro", PowerUpButton.PowerUpType.Nitro);
        shieldPowerUp = Boost(View.shieldButton, "Shield", PowerUpButton.PowerUpType.Shield);

        View.closeButton.Clicked += OnBackButtonPressed;
        View.noConnectionConfirmButton.Clicked += ReturnToMainMenu;
        View.connectingCancelButton.Clicked += ReturnToMainMenu;
        View.nitroButton.Button.Clicked += () => PowerUpButtonClicked(nitroPowerUp, BoostGemCost);
        View.shieldButton.Button.Clicked += () => PowerUpButtonClicked(shieldPowerUp, BoostGemCost);
        isPaused = true;
        CharacterScene.Active = false;
    }

    public override void Show(bool _animate)
    {
        // A lobby whose view loaded after racing was left steps aside at once.
        if (!RacingMode.IsEntered)
        {
            Menus.PopMenu();
            return;
        }

        base.Show(_animate);
        SaveData.racingModeFirstUnlocked.Value = true;
        KRFirebaseManager.Analytics.LogPageView("MenuRacingSearching");
        Menus.menuRacingComplete.hasQueried = false;
        RacingSaveData.LoadTrackSaveData();
        raceStarting = false;
        StartRoutine(IShow(_animate));
    }

    public override void Hide()
    {
        base.Hide();
        isPaused = true;
        StopRoutines();
        dotsRoutine = null;
        if (!IsLoaded)
            return;

        View.noConnectionPopup.Active = false;
        View.connectingPanel.Active = false;
        CharacterScene.Active = false;
        View.countdownText.Node.Active = false;
        soloRace = false;
        View.topPanel.AnchoredPosition = Vector2.Zero;
        View.bottomPanel.AnchoredPosition = Vector2.Zero;

        // A lobby left by any way but the race keeps nothing of what was bought in it; the gems stay spent.
        if (!raceStarting)
        {
            GameData.startRaceWithNitro = false;
            GameData.startRaceModeWithShield = false;
            KeepBoostGems();
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!isPaused && dotsRoutine is null)
            dotsRoutine = StartRoutine(SearchingDots());

        // Once the way out has been asked for, the lobby only waits for it.
        if (GameData.IsOnline || KRMsgBox.IsShowingDialog() || RacingMode.IsLeaving)
            return;
        PauseSearching();
        KRMsgBox.Show("Connection Lost", "Lost connection, returning to main menu", KRMsgBoxType.Ok, _ => ReturnToMainMenu());
    }

    public override void OnBackButtonPressed()
    {
        if (GameModeManager.isSwitchingModes)
            return;
        CloseButtonOnClick();
    }

    /// <summary>Asks whether to stop; only a stop made here pays back the gems spent on boosts.</summary>
    public void CloseButtonOnClick()
    {
        PauseSearching();
        KRMsgBox.Show("Stop matchmaking", "Are you sure?", KRMsgBoxType.YesNo, answer =>
        {
            if (answer == KRMsgBoxResponse.Yes)
            {
                UnpaidEarnings.Pay(PayoutKind.Gems);
                gemsSpent = 0;
                GameData.startRaceWithNitro = false;
                GameData.startRaceModeWithShield = false;
                KRFirebaseManager.Analytics.LogEvent("Race", "action", "Aborted");
                ReturnToMainMenu();
            }
            else if (searchStarted)
            {
                ResumeSearching();
            }
            else
            {
                // Stopped before the search began, the opening goes on from where it was: the search has to start.
                isPaused = false;
                StartRoutine(IShow(true));
            }
        });
    }

    public void ReturnToMainMenu() => RacingMode.ReturnToMainMenu();

    /// <summary>The gems spent on boosts are no longer owed back.</summary>
    private void KeepBoostGems()
    {
        UnpaidEarnings.Forgive(Payout.Gems(gemsSpent));
        gemsSpent = 0;
    }

    public void ResumeSearching()
    {
        // A pause in the search's first second came before the boosts turned live.
        if (searchStarted && !boostsOpened)
            OpenBoosts();
        isPaused = false;
        StartRoutine(ShowRaceCharacters());
    }

    public void PauseSearching()
    {
        isPaused = true;
        StopRoutines();
        dotsRoutine = null;
    }

    public void PowerUpButtonClicked(PowerUpButton _powerUp, int _gemCost)
    {
        if (_powerUp.IsBought)
            return;

        if (!_powerUp.OffersVideo)
        {
            if (Menus.CanSpendGemAmountAndPurchase(_gemCost) != NMenuManager.PurchaseResult.HasEnoughGems)
                return;
            _powerUp.SetPowerActive();
            gemsSpent += _gemCost;

            // Until the race starts, the gems are owed back: a program that ends first pays them at its next start.
            UnpaidEarnings.Owe(Payout.Gems(_gemCost));
            KRFirebaseManager.Analytics.LogEvent("RaceBoost", "value", _powerUp.powerName + "Gem");
            return;
        }

        PauseSearching();
        KRAdMobManager.Rewarded.Show("PreRacePowerup", () =>
        {
            KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "Race" + _powerUp.powerName);
            KRFirebaseManager.Analytics.LogEvent("RaceBoost", "value", _powerUp.powerName + "Video");
            _powerUp.SetPowerActive();
            ResumeSearching();
        }, ResumeSearching);
    }

    private static RacingLaneSpot Lane(Node spot, ParticleEmitter burst, RacingSearchingReference.NamePanelView name) => new()
    {
        spot = spot,
        namePlate = name.Name,
        spawnParticle = burst,
        nameplatePanel = name.Panel,
    };

    private static PowerUpButton Boost(RacingSearchingReference.BoostButtonView view, string name, PowerUpButton.PowerUpType type) =>
        new()
        {
            powerName = name,
            button = view.Button,
            buttonImage = view.Image,
            gemCostDisplay = view.GemCost,
            playVideoDisplay = view.PlayVideo,
            powerActiveDisplay = view.Active,
            powerType = type,
        };

    private void OpenBoosts()
    {
        boostsOpened = true;
        SetBoostsInteractable(true);
    }

    private void SetBoostsInteractable(bool interactable)
    {
        nitroPowerUp.Interactable = interactable;
        shieldPowerUp.Interactable = interactable;
    }
}

namespace Velorix.Game;

/// <summary>The state that a run, the track and the menus share. It lasts as long as the process and is not saved.</summary>
public static partial class GameData
{
    public const int VideoCoinReward = 1000;
    public const float CoinSpawnTime = 0.65f;
    public const string GameServicePlatform = "Google Play Games";

    private const string SignedInKey = "HasSignedInGameServices";
    private const int WeakDeviceMegabytes = 1536;

    /// <summary>The coin factor of the end-of-run claim, by <see cref="DeathClaimMultiplierLevel"/>.</summary>
    public static readonly int[] deathClaimMultiplier = [0, 2, 2];

    /// <summary>The power-ups that the resurrection advert gives in turn.</summary>
    public static int[] reviveAdRewardSequence = [0, 0, 0];

    /// <summary>The playing time so far, toward the rate-me prompt.</summary>
    public static float rateMeShowTimer;

    private static int deviceMegabytes;

    static GameData()
    {
        FullReset();
        var year = DateTimeNow.Year;
        Halloween = new Season(new DateTime(year, 10, 1), new DateTime(year, 11, 1), new DateTime(year, 11, 5));
        Cowboy = new Season(new DateTime(year, 6, 1), new DateTime(year, 7, 1), new DateTime(year, 7, 5));
        ChristmasEnd = new DateTime(ChristmasYear + 1, christmasEndMonth, christmasEndDay);
    }

    /// <summary>The position in <see cref="reviveAdRewardSequence"/>, which starts over at its end.</summary>
    public static int ReviveAdRewardIndex
    {
        get => field < reviveAdRewardSequence.Length ? field : field = 0;
        set;
    }

    public static bool IsOnline => Platform.Facts.IsOnline;

    public static bool HasSignedIn { get => Prefs.GetInt(SignedInKey) == 1; set => Prefs.SetInt(SignedInKey, value ? 1 : 0); }

    /// <summary>On a weak device the menus shorten or skip their animations.</summary>
    public static bool IsDeviceAPotato
    {
        get
        {
            if (deviceMegabytes < 1)
                deviceMegabytes = Platform.Facts.MemoryMegabytes;
            return deviceMegabytes <= WeakDeviceMegabytes || SaveData.Quality == SaveData.QualitySetting.Poor;
        }
    }

    public static int ScoreMultiplier =>
        (InnerScoreMultiplier + Mission.currentRank.Value + CharacterData.Require(CharacterUsedOnRun).extraMultiplier) *
        PickupMultipier;

    public static void AddCoinsToRun(int _coins)
    {
        var coins = _coins * CoinMultiplier;
        CoinsCollectedOnRun += coins;
        LevelEventMode.Instance?.SetCollectedObjectivePoint(LevelEventData.ObjectiveType.CollectCoins);
        MenuTopBar.Instance?.SetCoins(CoinsCollectedOnRun, true);
        Mission.AddProgressToMission(Mission.Type.CollectCoins, coins);
        AwardManager.Instance.AddProgressToAwards(AwardTypes.CollectCoins, coins);
        if (MagnetTimeRemaining > 0)
            Mission.AddProgressToMission(Mission.Type.PickupWithMagnets, coins);
    }

    public static void AddDistanceToRun(int _dist)
    {
        DistanceThisRun += _dist;
        Mission.AddProgressToMission(Mission.Type.RunDistance, _dist);
        AwardManager.Instance.AddProgressToAwards(AwardTypes.RunInOneRun, _dist);
    }

    public static void AddScoreToRun(float _score)
    {
        ScoreChanged = true;
        ScoreThisRun += _score;
    }

    public static void LoadSavedData()
    {
        SavedNumberOfRuns = SaveData.SavedNumberOfRuns;
        MagnetLevel = SaveData.Magnet;
        DoubleJumpLevel = SaveData.DoubleJump;
        ScoreDoublerLevel = SaveData.ScoreDoubler;
        RocketPowerupLevel = SaveData.RocketPowerup;
        GliderLevel = SaveData.Glider;
        BestScore = SaveData.BestScore;
    }

    /// <summary>For the start of a run. The game mode must be set first, since the start speed depends on it.</summary>
    public static void ResetData()
    {
        LoadSavedData();
        hasShownHighscore = InCutscene = HitHighscore = false;
        SpawnFlightTiles = SpawnFlightTiles2 = SpawnBoostTiles = false;
        UnlockedSanta = UnlockedSkeleton = UnlockedCowboy = false;
        CoinsCollectedOnRun = CoinsMissed = ResurrectionsThisRun = PowerupsCollected = DistanceThisRun = 0;
        tilesPassed = laneChanges = overObstacles = underObstacles = levelEventTokensThisRun = 0;
        ScoreThisRun = grindTime = airTimeThisRun = levelEventLevelTimer = 0;
        CoinHUDString = "0";
        PlayerRunSpeed = PlayerSpawnSpeed = GameConstants.MinSpeed;
        PresentChance = GameConstants.MinPresentSpawnChance;
        MysteryBoxChance = GameConstants.MinMysteryBoxChance;
        ResurrectionCooldownLeft = GameConstants.ResurrectionTimeout;
    }

    /// <summary>Back to the values with which the process starts, for when the player deletes all data.</summary>
    public static void FullReset()
    {
        ResetRunState();
        ResetRiderState();
        ResetTrackState();
        ResetMenusState();
        dateTimeIsDirty = true;
    }
}

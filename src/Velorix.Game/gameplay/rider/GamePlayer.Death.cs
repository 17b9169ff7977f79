namespace Velorix.Game;

// What a crash leads to, and the record of a finished run.
public sealed partial class GamePlayer
{
    private const int CheetahBike = 4;
    private const float DeathSeconds = 1.6f;
    private const float SmokeSeconds = 1.3f;
    private const float BaseSeasonalChance = 30;

    /// <summary>By how many seconds a game event is put off that would begin just after a death rocket or a revive.</summary>
    private const float EventPostponement = 10;

    private ZNObstacleDefinition.AnimationType deathAnim = ZNObstacleDefinition.AnimationType.DEFAULT;
    private ZNObstacleDefinition.HitSound obsHitSound;

    /// <summary>A run can be ended along several paths at once, but counts toward the totals only once.</summary>
    private bool totalsSaved = true;

    /// <summary>A crash, or with <paramref name="_forceDeath"/> a quit, after which the caller owns the way out.</summary>
    public void KillPlayer(bool _forceDeath, Node? _hitObject, bool _instantKill)
    {
        if (!_forceDeath && (IsDead || !createdPlayerModels))
            return;

        if (GameData.CharacterUsedOnRun == DravCharacterBikeIds.Cheetah && GameData.BikeUsedOnRun == CheetahBike)
            KRAchievementManager.UnlockOneTimeAchievement(AchievementType.RideAsCheetahOnCheetah);
        trailEmmiter.Clear();
        KRAchievementManager.IncrementCrashAchievement();

        var instant = _instantKill || _hitObject?.Tag == Tags.Wall;
        var isProtected = helmetController is { IsActive: true } || currentPlayerState == PlayerState.DeathRocket;
        if (isProtected && !_forceDeath && !instant)
        {
            SurviveCrash();
            return;
        }

        AddDistanceToRun(playerTimer * DistancePerCell);
        if (_forceDeath)
            QuitRun();
        else if (!instant && playerMovement.CheckDeathRocket(ref currentPlayerState, Animation))
            LaunchDeathRocket();
        else
            Die();
    }

    /// <summary>Records the run and hands over to the screens that follow it.</summary>
    public void SendToDeathMenu()
    {
        if (GameModeManager.currentGameMode != GameMode.OnboardingBase)
            CountCompletedRun();

        KRAchievementManager.CheckCollectExactCoins(GameData.CoinsCollectedOnRun);
        AwardManager.Instance.AddProgressToAwards(AwardTypes.CollectExactCoins, GameData.CoinsCollectedOnRun);
        CellManager.Instance.StopObstacleSounds();
        ResetOneRunGoals();
        AdaptiveGameplayManager.Instance?.RunGameplayCheck((int)GameData.timeRunningThisRun);
        ResetSaveData();

        GameData.GameState = GameState.Death;
        currentPlayerState = PlayerState.Dead;
        CleanupPlayerObjects();
        SaveSaveData();
        SaveData.SaveAll();
        AwardManager.Instance.AddProgressToAwards(AwardTypes.RunNumberOfTimes, 1);
        RecordWeeklyBest();
        RunScreens.Current?.SendToDeathMenu();
    }

    /// <summary>Adds the run to the saved totals and records, and owes its coins until the results pay them.</summary>
    public void SaveSaveData()
    {
        Mission.SaveAll();
        if (totalsSaved)
            return;

        totalsSaved = true;
        SaveData.TotalDistance += GameData.DistanceThisRun;
        SaveData.TotalCoins += GameData.CoinsCollectedOnRun;
        UnpaidEarnings.Owe(Payout.Coins(GameData.CoinsCollectedOnRun));
        SaveData.MostCoins = Math.Max(SaveData.MostCoins, GameData.CoinsCollectedOnRun);
        SaveData.FurthestDistance = Math.Max(SaveData.FurthestDistance, GameData.DistanceThisRun);
        if (GameData.WholeScoreThisRun <= SaveData.BestScore)
            return;

        SaveData.BestScore = GameData.BestScore = GameData.WholeScoreThisRun;
        GameData.HitHighscore = true;
        FakeLeaderboardManager.Instance.SetHighscoreList();
    }

    /// <summary>Clears what must not carry over into the next run.</summary>
    public void ResetSaveData()
    {
        GameData.MysteryBoxChance = 0;
        GameData.PresentChance = BaseSeasonalChance;
        GameData.PumpkinChance = BaseSeasonalChance;
        GameData.ShouldDeathRocket = false;
        GameData.HelicopterMod = 1;
        GameData.PlayerRunSpeed = GameData.PlayerSpawnSpeed = GameConstants.MinSpeed;
        GameData.IsResurrectionActive = false;
        GameData.IsSuperBoosting = false;
        GameData.MagnetTimeRemaining = 0;
        GameData.CoinMultiplierTimeRemaining = 0;
        GameData.ScoreMultiplierTimeRemaining = 0;
        GameData.DoubleJumpTimeRemaining = 0;
        GameData.BoughtResurrectionsThisRun = 0;
        GameData.TileForceSpawnList.Clear();
        GameData.timeRunningThisRun = 0;

        playerMovement.ResetHeight();
        playerMovement.playerSlide = 0;
        playerMovement.tilt = 0;
        timeRunning = 0;
        stumble = 0;
        CameraManager.Instance.SetShake(0);
        isInResurrectionMenu = false;
        currentPlayerState = PlayerState.Running;
    }

    public static void ResetOneRunGoals()
    {
        AwardManager.Instance.ResetExact();
        AwardManager.Instance.ResetOneRuns();
        Mission.ResetMissions();
    }

    private static void CountCompletedRun()
    {
        KRFirebaseManager.Analytics.LogEvent("RunComplete", "Complete", GameData.SavedNumberOfRuns.ToString());
        if (GameModeManager.currentGameMode == GameMode.Base)
            GameData.SavedNumberOfRuns++;
        SaveData.DeathsSinceRatePrompt++;
        SaveData.SavedNumberOfRuns = GameData.SavedNumberOfRuns;
    }

    private static void RecordWeeklyBest()
    {
        var score = GameData.WholeScoreThisRun;
        if (score > GameData.BestScoreWeekly)
            GameData.BestScoreWeekly = score;
        if (score <= SaveData.WeeklyBestScore)
            return;

        SaveData.WeeklyBestScore = score;
        FakeLeaderboardManager.Instance.UpdateUserWeeklyScore();
        RunScreens.Current?.UpdateOwnLeaderboardScore();
    }

    private void QuitRun()
    {
        ResetOneRunGoals();
        ResetSaveData();
        CleanupPlayerObjects();
    }

    private void SurviveCrash()
    {
        playerMovement.playerSlide = 0;
        if (currentPlayerState == PlayerState.DeathRocket)
            return;

        GameData.PlayerCurrentCell?.RemoveObstacles();
        PuffSmoke();
        if (SaveData.CompletedTutorial)
            CellManager.Instance.DestroyAndCreate();

        // The timer waits for the rider to reach a set piece, which may just have been dropped with the road ahead.
        GameData.CanUpdateGameEventSpawnTime |= !GameData.CanUpdateSkateParkRunTime;

        Animation.HelmetHit();
        helmetController?.HideHelmet();
        stumble = 1;
        GameAudioController.PlayHelmetLost();
    }

    /// <summary>
    /// The overlay hides the road ahead while it is rebuilt in full view; where it can be afforded, a cloud of smoke also
    /// hides the rider.
    /// </summary>
    private void PuffSmoke()
    {
        if (!GameData.IsDeviceAPotato)
            smokeParticles.Play();
        StartRoutine(StartCrappySmoke());
    }

    private IEnumerator StartCrappySmoke()
    {
        crapSmokePanel.Active = true;
        yield return Wait.Seconds(SmokeSeconds);
        crapSmokePanel.Active = false;
    }

    private void Die()
    {
        // A rocket is still armed only after a death that it could not answer.
        if (GameData.ShouldDeathRocket)
        {
            GameData.ShouldDeathRocket = false;
            SaveData.DeathRocket++;
        }

        this.StartSequence(PlayDeathAnimation());
    }

    private IEnumerable<float> PlayDeathAnimation()
    {
        ShowShadow(false);
        currentPlayerState = PlayerState.Dead;
        Animation.PlayDeathAnim(deathAnim);
        if (deathAnim != ZNObstacleDefinition.AnimationType.SWIM)
            impactParticles.Play();
        CellManager.Instance.StopObstacleMovement();
        yield return DeathSeconds;

        var inLevelEvent = GameModeManager.currentGameMode == GameMode.LevelEvent;
        if (GameData.IsResurrectionActive || (!inLevelEvent && SaveData.RunsDone > 1))
        {
            ReviveOrOffer();
            yield break;
        }

        if (inLevelEvent)
            LevelEventMode.Instance.LevelFailed();
        SendToDeathMenu();
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, false);
        if (!inLevelEvent)
            GameModeManager.CurrentMode.EndGame(true);
    }
}

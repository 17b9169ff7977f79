/*
 * Runs both rocket rides as timed sequences that share LiftOff and then part. The power-up ride
 * ends in EndRocketPowerup, which hands back a running rider who is still falling. The death ride
 * ends in EndRocket, which lets the rider die and passes on to ReviveOrOffer. Each ride has its
 * own timer, which starts counting after the lift-off and which CheckState reads to decide when
 * coins may appear.
 */
namespace Velorix.Game;

// The two rocket rides: the power-up, and the one that carries a crashed rider on.
public sealed partial class GamePlayer
{
    private const float RocketRideSpeed = 4;
    private const float RocketBrakingSpeed = 0.1f;
    private const float RocketClimbVelocity = 10;
    private const float RocketDropVelocity = -5.4f;
    private const float RocketIgnitionSeconds = 1.25f;
    private const float RocketSlowingSeconds = 1.6f;
    private const float DeathRocketSeconds = 11;
    private const float DeathRocketFallSeconds = 2;
    private const float DeathRocketScoreShare = 0.1f;

    /// <summary>For how many lengths of its ride a power-up rocket puts off a game event.</summary>
    private const int RocketEventPostponement = 3;

    private float timeInDeathRocket;
    private float timeInPowerupRocket;

    /// <summary>The rider is falling back from the power-up rocket and cannot be steered.</summary>
    public bool isDescendingRocket { get; private set; }

    /// <summary>
    /// Looked up again at each use, so the level must be a valid index into the lengths for the
    /// whole ride.
    /// </summary>
    private static float PowerupRocketSeconds => GameConstants.PowerupRocketLengths[GameData.RocketPowerupLevel];

    public void StartRocketPowerup()
    {
        playerMovement.playerSlide = 0;
        playerMovement.playerJumpVelocity = 0;
        playerMovement.targetTilt = 0;
        CellManager.Instance.timeOfLastRocketSpawn = GameData.DateTimeNow;
        // A refusal ends the method here, but the slide, jump and tilt are already reset and the
        // spawn time is already noted.
        if (!playerMovement.CheckPowerupRocket(ref currentPlayerState, Animation))
            return;

        // A ride of 5 seconds, for instance, would put the event off by 15.
        ZNSegmentManager.ResetData(RocketEventPostponement * PowerupRocketSeconds);
        GameData.RocketPowerupActive = true;
        GameData.SpawnFlightTiles = true;
        this.StartSequence(StartPowerupRocketUp());
        GameData.PlayerCurrentCell?.RemoveObstacles();
        StartRoutine(StartCrappySmoke());
        CellManager.Instance.DestroyAndCreate(true, false);
    }

    private void LaunchDeathRocket()
    {
        ZNSegmentManager.ResetData(EventPostponement);
        this.StartSequence(StartDeathRocketUp());
        GameData.PlayerCurrentCell?.RemoveObstacles();
        PuffSmoke();
        CellManager.Instance.DestroyAndCreate();
    }

    private IEnumerable<float> StartDeathRocketUp()
    {
        // This method has no yield of its own, so the reset happens as soon as it is called, while
        // the body of LiftOff waits until the sequence is stepped.
        timeInDeathRocket = 0;
        RunScreens.Current?.ShowDeathRocketTilt();
        return LiftOff().Concat(EndRocket());
    }

    private IEnumerable<float> StartPowerupRocketUp()
    {
        // The last ride leaves this timer at its full length. Without the reset the loop in
        // EndRocketPowerup would end at once.
        timeInPowerupRocket = 0;
        startSpawningCoinStream = true;
        return LiftOff().Concat(EndRocketPowerup());
    }

    private IEnumerable<float> LiftOff()
    {
        smokeParticles.Play();
        rocketSpeed = RocketRideSpeed;
        GameAudioController.PlayDeathRocketStart();
        // A rider outside the middle lane is steered back to it, one frame after the start.
        if (playerMovement.tilt != 0)
        {
            yield return RunSequence.NextFrame;
            playerMovement.targetTilt = 0;
        }

        yield return RocketIgnitionSeconds;
        LeaveBikeBehind();
        playerMovement.playerJumpVelocity = RocketClimbVelocity;
    }

    private IEnumerable<float> EndRocket()
    {
        // Counts game time, so slow motion stretches the ride: at a time scale of 0.5, 11 seconds
        // last 22.
        for (; timeInDeathRocket < DeathRocketSeconds; timeInDeathRocket += Time.Delta)
            yield return RunSequence.NextFrame;

        // Falls below the threshold in CheckState, so coin rings stop while the rocket brakes.
        timeInDeathRocket = 0;
        rocketSpeed = RocketBrakingSpeed;
        Animation.StopDeathRocket();
        yield return RocketSlowingSeconds;

        RunScreens.Current?.HideDeathRocketTilt();
        playerMovement.playerJumpVelocity = RocketDropVelocity;
        yield return DeathRocketFallSeconds;

        currentPlayerState = PlayerState.Dead;
        // Adds a tenth of the score so far: 20000 becomes 22000.
        GameData.AddScoreToRun(GameData.ScoreThisRun * DeathRocketScoreShare);
        GameAudioController.PlayDeathRocketLand();
        playerDeathRocket?.Active = false;
        yield return DeathSeconds;

        ReviveOrOffer();
    }

    private IEnumerable<float> EndRocketPowerup()
    {
        // Counts real time, so slow motion does not lengthen this ride.
        for (; timeInPowerupRocket < PowerupRocketSeconds; timeInPowerupRocket += Time.RealDelta)
            yield return RunSequence.NextFrame;

        rocketSpeed = RocketBrakingSpeed;
        playerMovement.EndPowerupRocket(Animation);
        yield return RocketSlowingSeconds;

        GameData.RocketPowerupActive = false;
        GameData.SpawnFlightTiles = false;
        RunScreens.Current?.HideDeathRocketTilt();
        // The flight flag and sub-theme are put back before the waiting cells and the spawn list
        // are dropped, so cells made afterwards see the ordinary settings.
        GameData.CurrentSubTheme = enCellSubTheme.Default;
        CellManager.Instance.ClearUninitilized(true);
        GameData.TileSpawnList.Clear();

        AttachBike();
        playerPowerupRocket?.Active = false;
        playerMovement.targetTilt = 0;
        playerMovement.playerJumpVelocity = RocketDropVelocity;
        isDescendingRocket = true;
        // The drop velocity is already set, so the rider counts as running while still in the air;
        // isDescendingRocket marks that stretch.
        currentPlayerState = PlayerState.Running;
        Animation.currentPlayerAnimationState = PlayerAnimation.AnimationState.Running;
    }
}

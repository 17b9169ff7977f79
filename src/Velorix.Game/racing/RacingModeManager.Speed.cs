/*
 * Moves the rider's run speed towards a target, which pads, crashes and nitro change through
 * HeadFor together with the rate of approach. UpdatePlayerRunningSpeed reads
 * GameData.PlayerRunSpeed on each step, blends it and writes it back, keeping a copy in runSpeed
 * for RaiseTarget and ReturnToCruising to compare with. racingSpeedDecay is the hold time left at
 * the target; once it is spent and no nitro burns, the target goes back to cruising.
 */
namespace Velorix.Game;

public sealed partial class RacingModeManager
{
    // Speeds are in tiles a second.
    private const float CruisingSpeed = 0.34f;
    private const float racingMinSlowSpeed = 0.3f;
    private const float racingMinBoostSpeed = 0.37f;
    private const float racingMaxBoostSpeed = 0.51f;
    private const float racingCollisionSpeedCurrent = 0.23f;
    private const float racingCollisionSpeedTarget = 0.3f;
    private const float speedBoostAmount = 0.03f;
    private const float speedSlowAmount = 0.03f;
    private const float TargetTolerance = 0.001f;

    // How long each target is held once it is reached, in seconds.
    private const float boostPadDelay = 1.5f;
    private const float slowPadDelay = 0.001f;
    private const float obstacleCrashDelay = 3;

    // The share of the way to the target that is made up in a second. Speed gained is lost only very slowly.
    private const float baseAccelerationSpeedMultiplier = 5;
    private const float baseDecelerationSpeedMultiplier = 0.02f;
    private const float speedMultiplierFirstBoost = 5;
    private const float speedMultiplierBoost = 5;
    private const float speedMultiplierSlow = 5;
    private const float speedMultiplierCrash = 5;
    private const float FirstSpeedMultiplier = 0.5f;

    private const float BoostPadViewWidening = 6;

    private static readonly Wait boostPadCooldown = Wait.Seconds(0.5f);
    private static readonly Wait slowPadCooldown = Wait.Seconds(0.5f);

    private float targetRunningSpeed = CruisingSpeed;
    private float currentSpeedMultiplier = FirstSpeedMultiplier;
    private float racingSpeedDecay;
    private float runSpeed;
    /// <summary>
    /// False during the half second after a hit that counted. Since a pad reports on every step,
    /// this keeps one pass from counting many times; a rider still on the pad afterwards is hit
    /// again.
    /// </summary>
    private bool canGreenPad = true;
    private bool canRedPad = true;
    /// <summary>
    /// Used only to play the sound once for each pad entered, independently of the cool-down.
    /// </summary>
    private Node? lastBoostActivated;
    private Node? lastSlowActivated;

    public float racingBaseSpeed => CruisingSpeed;

    /// <summary>Whether a pad's boost is in force.</summary>
    public bool isBoosted { get; private set; }

    /// <summary>Where the speed lies in the range of pad boosts, unclamped; 0 without a boost.</summary>
    public float NormalizedBoostSpeed =>
        isBoosted ? (runSpeed - racingMinBoostSpeed) / (racingMaxBoostSpeed - racingMinBoostSpeed) : 0;

    /// <summary>Eases the run speed towards its target, once for each movement step.</summary>
    public void UpdatePlayerRunningSpeed(float _deltaTime)
    {
        UpdateLivePlace();
        LetTheRiderBeSeen();
        CueFinishLine();

        // The hold time runs only while the speed is within 0.001 of the target. A boost pad's 1.5
        // seconds therefore begin when the boosted speed is reached, not when the pad is touched.
        if (Math.Abs(targetRunningSpeed - GameData.PlayerRunSpeed) < TargetTolerance)
            racingSpeedDecay -= _deltaTime;
        if (racingSpeedDecay <= 0 && !isNitroBoosted)
            ReturnToCruising();

        runSpeed = Maths.Blend(GameData.PlayerRunSpeed, targetRunningSpeed, currentSpeedMultiplier * _deltaTime);
        GameData.PlayerRunSpeed = runSpeed;
    }

    /// <summary>Called on every step that the rider spends on a boost pad.</summary>
    public void HitGreenPad(Node _boostPad)
    {
        if (_boostPad != lastBoostActivated)
        {
            GameAudioController.PlayRacingSpeedUp();
            lastBoostActivated = _boostPad;
        }
        if (!canGreenPad)
            return;
        // The view widens during a nitro too, but the pad then leaves speed and hit count alone,
        // as its highest target of 0.51 would slow a nitro running at 0.55.
        if (CameraManager.Instance.Exists())
            CameraManager.Instance.targetOffsetFOV = BoostPadViewWidening;
        if (isNitroBoosted)
            return;

        greenPadsHitThisRun++;
        racingSpeedDecay = boostPadDelay;
        RaiseTarget();
        ActivateBoost(true);
        StartRoutine(IBoostPadCooldown());
    }

    /// <summary>Called on every step that the rider spends on a slow pad.</summary>
    public void HitRedPad(Node _slowPad)
    {
        if (_slowPad != lastSlowActivated)
        {
            Log.Info(_slowPad.Name);
            GameAudioController.PlayRacingSpeedDown();
            lastSlowActivated = _slowPad;
        }
        if (!canRedPad)
            return;

        redPadsHitThisRun++;
        if (isNitroBoosted)
        {
            // A fixed target, so further slow pads in the same nitro do not lower it again.
            HeadFor(racingNitroSlowedSpeed, baseAccelerationSpeedMultiplier);
        }
        else
        {
            racingSpeedDecay = slowPadDelay;
            // From cruising, 0.34 becomes 0.31; another hit before the target recovers would give
            // 0.28 and is held at 0.3. From a boosted 0.40 the target falls to 0.37.
            HeadFor(Math.Max(targetRunningSpeed - speedSlowAmount, racingMinSlowSpeed), speedMultiplierSlow);
        }
        ActivateBoost(false);
        StartRoutine(ISlowPadCooldown());
    }

    /// <summary>A crash, which in a race costs the shield or else speed.</summary>
    public void HitObstacle()
    {
        // The shield takes the whole crash: no speed is lost, the nitro burns on and the crash is
        // not counted.
        if (isShielded)
        {
            ActivateShield(false);
            return;
        }

        if (isNitroBoosted)
            GameAudioController.PlayNitroStop();
        GameAudioController.PlayRacingSpeedDown();
        timesCrashedThisRun++;
        racingSpeedDecay = obstacleCrashDelay;
        HeadFor(racingCollisionSpeedTarget, speedMultiplierCrash);
        // Written straight to the shared speed, so the drop to 0.23 is immediate. The next steps
        // ease it up to 0.3, where it is held for three seconds before cruising resumes.
        GameData.PlayerRunSpeed = racingCollisionSpeedCurrent;
        ActivateBoost(false);
        EndNitro();
        ActivateStun(true);
    }

    public void ActivateBoost(bool _trueFalse)
    {
        isBoosted = _trueFalse;
        SetTrail(greenPadParticleEffect, _trueFalse);
    }

    private void HeadFor(float speed, float rate)
    {
        targetRunningSpeed = speed;
        currentSpeedMultiplier = rate;
    }

    /// <summary>
    /// Pads in a row stack: 0.37, 0.40, 0.43 and so on, up to the cap of 0.51. If the target is
    /// already back at cruising but the rider still coasts at 0.45, the new target is 0.48, so
    /// earlier speed is not thrown away. Otherwise the first boost level applies.
    /// </summary>
    private void RaiseTarget()
    {
        if (targetRunningSpeed > CruisingSpeed)
        {
            HeadFor(Math.Min(targetRunningSpeed + speedBoostAmount, racingMaxBoostSpeed), speedMultiplierBoost);
        }
        else if (runSpeed > racingMinBoostSpeed)
        {
            runSpeed += speedBoostAmount;
            HeadFor(Math.Min(runSpeed, racingMaxBoostSpeed), speedMultiplierBoost);
        }
        else
        {
            HeadFor(racingMinBoostSpeed, speedMultiplierFirstBoost);
        }
    }

    private void ReturnToCruising()
    {
        // Compares with the target as it was before it is replaced below. This method runs on
        // every step once the hold is spent, so from the second step on the comparison is with
        // cruising speed: a slower rider recovers quickly, a faster one coasts down.
        currentSpeedMultiplier = targetRunningSpeed > runSpeed
            ? baseAccelerationSpeedMultiplier
            : baseDecelerationSpeedMultiplier;
        targetRunningSpeed = CruisingSpeed;
        ActivateBoost(false);
    }

    private IEnumerator IBoostPadCooldown()
    {
        StartVibration("SpeedUp");
        canGreenPad = false;
        yield return boostPadCooldown;
        canGreenPad = true;
        StopVibration("SpeedUp");
    }

    private IEnumerator ISlowPadCooldown()
    {
        StartVibration("SlowDown");
        canRedPad = false;
        yield return slowPadCooldown;
        canRedPad = true;
        StopVibration("SlowDown");
    }
}

/*
 * Runs the nitro: a meter that pickups fill, a timer that burns it down and a speed target above
 * that of the pads. ActivateNitro sets the flag and the timer before it starts IBurnNitro, which
 * counts down frame by frame and then clears up. While isNitroBoosted is true, the speed code does
 * not fall back to cruising.
 */
namespace Velorix.Game;

public sealed partial class RacingModeManager
{
    private const float racingNitroSpeed = 0.55f;
    private const float racingNitroSlowedSpeed = 0.44f;
    private const float nitroDuration = 4;

    public int nitrosNeededForBoost = 30;

    /// <summary>The nitro meter.</summary>
    public int nitroCollectedForBoost;

    private float nitroTimer;
    private Routine? nitroRoutine;

    public bool isNitroBoosted { get; private set; }

    public bool CanActivateBoost => nitroCollectedForBoost >= nitrosNeededForBoost;

    public void UpdateNitroCountForBoost()
    {
        // The meter stops at the number needed, 30 by default, so surplus pickups do not count
        // towards a later nitro.
        if (!CanActivateBoost)
            nitroCollectedForBoost++;
    }

    /// <summary>Fires or ends the nitro. Firing it empties the meter, unless it is a cheat.</summary>
    public void ActivateNitro(bool _trueFalse, bool _cheat)
    {
        if (!_trueFalse)
        {
            EndNitro();
            return;
        }

        GameAudioController.PlayNitroActive();
        isNitroBoosted = true;
        nitroTimer = nitroDuration;
        if (!_cheat)
            nitroCollectedForBoost = 0;
        HeadFor(racingNitroSpeed, baseAccelerationSpeedMultiplier);
        ActivateBoost(false);
        ActivateStun(false);

        // Two routines on one timer would burn it twice as fast.
        nitroRoutine?.Stop();
        nitroRoutine = StartRoutine(IBurnNitro());
        RecordNitroForGhost();
    }

    private static void RecordNitroForGhost()
    {
        var recorder = RacingGhostManager.Instance;
        if (recorder.Exists() && Rider is { } rider)
            recorder.TakeSnapshot(GameData.racingCurrentLevelTime, rider.Position, rider.Rotation, (int)GhostActions.ActivateNitro);
    }

    /// <summary>
    /// Ends the speed state at once. The zero timer makes IBurnNitro leave its loop when it next
    /// resumes, and that routine then stops the vibration and removes the trail.
    /// </summary>
    private void EndNitro()
    {
        nitroTimer = 0;
        isNitroBoosted = false;
    }

    private IEnumerator IBurnNitro()
    {
        ActivateNitroTrail(true);
        StartVibration("PeddleFast");
        while (nitroTimer > 0)
        {
            nitroTimer -= Time.Delta;
            yield return Wait.EndOfFrame;
        }
        StopVibration("PeddleFast");
        isNitroBoosted = false;
        ActivateNitroTrail(false);
    }
}

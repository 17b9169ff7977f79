namespace Velorix.Game;

// The two moments that bend game time: a stunt jump and a first pickup.
public sealed partial class GamePlayer
{
    private const float StuntTimeScale = 0.2f;
    private const float PickupSlowdownDepth = 0.75f;
    private const float PickupSlowdownHold = 0.2f;

    private Routine? stuntRoutine;
    private Routine? slowdownRoutine;

    /// <summary>While this is set, swipes go to the stunt panel.</summary>
    public bool stuntJumpActive { get; private set; }

    public void ActivateStuntJump()
    {
        stuntRoutine?.Stop();
        stuntRoutine = StartRoutine(IActivateStuntJump());
        stuntJumpActive = true;
        UpdateCamera(Time.Delta);
        GameAudioController.PlayMegaRamp();
    }

    /// <summary>For the stunt panel, when the sequence of swipes is done or failed.</summary>
    public void DeactivateStuntJump(bool _success)
    {
        if (_success)
        {
            GameData.stuntMultiplier++;
            RunScreens.Current?.UpdateStuntMultiplierText();
            playerAnim?.PlayStunt();
            GameAudioController.PlayJump();
        }

        KRFirebaseManager.Analytics.LogEvent("StuntModeSwipes", "action", _success ? "Complete" : "Fail");
        RunScreens.Current?.StuntJumpFinished(_success);
        stuntRoutine?.Stop();
        stuntRoutine = StartRoutine(IDeactivateStuntJump());
        stuntJumpActive = false;
        if (createdPlayerModels)
            UpdateCamera(Time.Delta);
    }

    /// <summary>A dip in game time that lets the player read a first-time popup.</summary>
    public void PowerupSlowdown()
    {
        slowdownRoutine?.Stop();
        slowdownRoutine = StartRoutine(IPowerupSlowdown());
    }

    private static IEnumerator IActivateStuntJump()
    {
        for (var scale = 1f; scale > StuntTimeScale; scale -= Time.RealDelta)
        {
            Time.Scale = scale;
            yield return Wait.Frame;
        }

        Time.Scale = StuntTimeScale;
        RunScreens.Current?.StuntJumpStarted();
    }

    private static IEnumerator IDeactivateStuntJump()
    {
        for (var scale = StuntTimeScale; scale < 1; scale += Time.RealDelta)
        {
            Time.Scale = scale;
            yield return Wait.Frame;
        }

        Time.Scale = 1;
    }

    // The timer runs on game time, so the dip stretches itself.
    private static IEnumerator IPowerupSlowdown()
    {
        var timer = 0f;
        while (timer < 1)
        {
            yield return Wait.EndOfFrame;
            timer += Time.Delta;
            Time.Scale = 1 - PickupSlowdownDepth * timer;
        }

        yield return Wait.Seconds(PickupSlowdownHold);
        while (timer > 0)
        {
            timer = MathF.Max(timer - Time.Delta, 0);
            Time.Scale = 1 - PickupSlowdownDepth * timer;
            yield return Wait.EndOfFrame;
        }
    }

    private void EndSlowMotion()
    {
        stuntRoutine?.Stop();
        slowdownRoutine?.Stop();
        stuntJumpActive = false;
        Time.Scale = 1;
        GameData.TutorialSpeed = tutorialMult = 1;
    }
}

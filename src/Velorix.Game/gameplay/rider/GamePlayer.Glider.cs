/*
 * Times the glide, from opening the glider to clearing up the road after landing. OpenGlider and
 * StopFlying are sequences that resume from frame to frame, and both hold on near a broken bridge.
 * UpdateGlide meanwhile shows the display and makes coin rings, which stop when
 * gliderTimeRemaining is down to 1.
 */
namespace Velorix.Game;

// The glide after a mega ramp.
public sealed partial class GamePlayer
{
    private const float GliderOpenDelay = 0.1f;
    private const float GliderSoundDelay = 0.2f;
    private const float GlideLandingSeconds = 3;
    private const float GlideAftermathSeconds = 15;

    /// <summary>Below 0 while a broken bridge keeps the rider aloft.</summary>
    public float gliderTimeRemaining { get; private set; }

    private static float GlideSeconds =>
        GameData.BaseGlider + GameData.GliderPower * GameConstants.GliderLengths[GameData.GliderLevel];

    public static bool IsNearBrokenBridge =>
        IsOnCell(enCellType.Broken_Bridge) || GameData.PlayerCurrentCell?.GetNextCell()?.cellType == enCellType.Broken_Bridge;

    /// <summary>From the lip of the mega ramp.</summary>
    internal IEnumerable<float> OpenGlider()
    {
        gliderTimeRemaining = GlideSeconds;
        yield return GliderOpenDelay;
        while (IsNearBrokenBridge)
            yield return RunSequence.NextFrame;

        Animation.OpenGlider();
        yield return GliderSoundDelay;
        while (IsNearBrokenBridge)
            yield return RunSequence.NextFrame;

        GameAudioController.PlayGliderOpen();
    }

    /// <summary>From the top of the arc.</summary>
    internal IEnumerable<float> StopFlying()
    {
        // Starts again from the full time, so the climb costs none of it. Near a broken bridge the
        // count runs on below zero, and the glide ends once the bridge is behind.
        for (gliderTimeRemaining = GlideSeconds; gliderTimeRemaining > 0 || IsNearBrokenBridge; gliderTimeRemaining -= Time.Delta)
            yield return RunSequence.NextFrame;

        CloseGlider();
        yield return GlideLandingSeconds;

        GameData.SpawnBoostTiles = false;
        GameData.SpawnFlightTiles = false;
        GameData.SpawnFlightTiles2 = true;
        CellManager.Instance.ClearUninitilized(true);
        yield return GlideAftermathSeconds;

        GameData.SpawnFlightTiles2 = false;
        CellManager.Instance.ClearUninitilized(true);
    }

    private void UpdateGlide()
    {
        RunScreens.Current?.ShowTiltGlider();
        RunScreens.Current?.HideTapGlider();
        RunScreens.Current?.ShowGliderDisplay();
        // A rider who is still climbing gets no rings; they begin at the top of the arc.
        if (playerMovement.playerJumpVelocity <= 0)
            CreateCoinRings(_fromDeathRocket: false);
    }

    private void CloseGlider()
    {
        // A rider who died in the air must not be set running again, but the display is put away
        // and the sound played in both cases.
        if (!IsDead)
        {
            currentPlayerState = PlayerState.Running;
            Animation.StopGlide();
            playerMovement.targetTilt = 0;
        }

        RunScreens.Current?.HideGliderMeter();
        RunScreens.Current?.HideTapGlider();
        RunScreens.Current?.HiderTiltGlider();
        SaveData.BeenOnHill = true;
        SaveData.Glided = true;
        GameAudioController.PlayGliderClose();
    }
}

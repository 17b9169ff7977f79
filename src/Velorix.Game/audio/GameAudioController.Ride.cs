/*
 * Turns the rider's situation, reported through PlayRiding, into a RideState and loops the clips
 * that fit it. RideStateFor decides the state, and Enter acts only when it differs from
 * currentRideState, stopping the old loops before it starts the new. Death and the death rocket go
 * to ResetSounds instead, which falls back to None, so that the next living update enters its
 * state anew.
 */
namespace Velorix.Game;

// The ride loop: the one looping sound that fits what the rider is doing.
public sealed partial class GameAudioController
{
    /// <summary>How far through the cell before a mega ramp its boards begin.</summary>
    private const float MegaRampApproach = 0.3f;

    /// <summary>
    /// Grinds are drawn at random, so the chosen clip is kept here for StopRideLoops to stop.
    /// </summary>
    private SoundClip? currentGrind;

    public enum RideState
    {
        None,
        Normal,
        MegaHill,
        MegaRamp,
        Flying,
        Grinding,
        InAir,
    }

    public RideState currentRideState { get; private set; }

    /// <summary>
    /// A cell that heads neither north nor south has no cell ahead, and null does not equal
    /// Mega_Ramp, so the result is then false.
    /// </summary>
    private static bool IsApproachingMegaRamp =>
        GameData.PlayerCurrentCell is { } cell && CellAhead(cell)?.cellType == enCellType.Mega_Ramp &&
        GamePlayer.Instance.playerTimer > MegaRampApproach;

    public static void PlayGrind()
    {
        if (Live is not { } audio)
            return;
        audio.currentGrind = Pick(audio.Grinds);
        Loop(audio.currentGrind);
    }

    /// <summary>For every update of the rider. Loops start only when the situation changes.</summary>
    public static void PlayRiding(bool onGround, PlayerState state)
    {
        if (state is PlayerState.Dead or PlayerState.DeathRocket)
            Live?.ResetSounds();
        else
            Live?.Enter(RideStateFor(onGround, state));
    }

    public void ResetSounds()
    {
        currentRideState = RideState.None;
        StopRideLoops();
    }

    private static StCell? CellAhead(StCell cell) => cell.cellDirection switch
    {
        enCellDir.North => cell.neighbourNorth,
        enCellDir.South => cell.neighbourSouth,
        _ => null,
    };

    private static RideState RideStateFor(bool onGround, PlayerState state)
    {
        if (!onGround)
            return state == PlayerState.Flying ? RideState.Flying : RideState.InAir;
        // Tested before the hill: OnHill with playerTimer at 0.35 and a mega ramp ahead gives
        // MegaRamp, not MegaHill.
        if (state == PlayerState.MegaRamp || IsApproachingMegaRamp)
            return RideState.MegaRamp;
        return state switch
        {
            PlayerState.Grinding => RideState.Grinding,
            PlayerState.OnHill => RideState.MegaHill,
            _ => RideState.Normal,
        };
    }

    private void Enter(RideState state)
    {
        if (currentRideState == state)
            return;
        currentRideState = state;

        // The hard pedalling of the hill carries on up the ramp at its foot.
        StopRideLoops(keepPower: state == RideState.MegaRamp);
        // The old loops must be stopped before this, as PlayGrind overwrites currentGrind.
        if (state == RideState.Grinding)
            PlayGrind();
        else
            Loop(LoopOf(state));
        // A second loop on top of the freewheel. The flag is read only on entry, so a change in
        // mid-air adds or ends nothing.
        if (state == RideState.InAir && GameData.stuntJumpArea)
            Loop(Flying);
    }

    private SoundClip? LoopOf(RideState state) => state switch
    {
        RideState.Normal => RideNormal,
        RideState.MegaHill => RidePower,
        RideState.MegaRamp => WoodRamp,
        RideState.Flying => Flying,
        RideState.InAir => RideFreewheel,
        _ => null,
    };

    private void StopRideLoops(bool keepPower = false)
    {
        Stop(RideFreewheel);
        Stop(RideNormal);
        Stop(Flying);
        Stop(WoodRamp);
        Stop(currentGrind);
        if (!keepPower)
            Stop(RidePower);
    }
}

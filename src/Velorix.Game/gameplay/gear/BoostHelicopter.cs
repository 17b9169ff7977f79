/*
 * Runs one super boost as a phase machine that OnUpdate shares with timed sequences. The first
 * OnUpdate after a reset starts the fly-in. The sequences set Arrived and TowOver when their waits
 * end, and the next OnUpdate acts on that by hooking the rider on or letting it run again. Leaving
 * ends only with OnReset, which is what limits the boost to one a run. The model is cloned on
 * first use and kept for later runs.
 */
namespace Velorix.Game;

/// <summary>The super boost: a helicopter flies in, tows the rider high above the track and lets it drop. Once a run.</summary>
public sealed class BoostHelicopter : Component
{
    private const float FlyInSeconds = 1.5f;
    /// <summary>
    /// Counted from the hook-on and must stay below TowSeconds: HelicopterStop waits 7 s, then the
    /// remaining 10 - 7 = 3 s.
    /// </summary>
    private const float SecondsUntilRebuild = 7;
    private const float TowSeconds = 10;
    private const float LeavingSeconds = 0.5f;
    private const float BoostTilesLinger = 1.5f;
    private const float LeavingSpeed = 100;

    private static readonly Vector3 parkingPlace = new(0, 1000, 0);

    private Phase phase;
    private Node? helicopter;
    private ClipPlayer? helicopterAnim;
    private SoundSource? heliSound;

    private enum Phase
    {
        Waiting,
        FlyingIn,
        Arrived,
        Towing,
        TowOver,
        Leaving,
    }

    /// <summary>One sub-step of the boost.</summary>
    public void OnUpdate(Vector3 _playerPos, float _deltaTime, ref PlayerState _playerState, PlayerAnimation _playerAnim)
    {
        var model = helicopter ??= CreateHelicopter();
        heliSound?.Enabled = !AudioManager.soundEffectsMuted;
        model.Active = true;
        switch (phase)
        {
            case Phase.Waiting:
                // The phase changes before the sequence starts, so the next sub-step cannot start
                // a second fly-in. FlyingIn has no case in this switch, so the model stays where
                // it is until Arrived.
                phase = Phase.FlyingIn;
                this.StartSequence(FlyIn(), heldByWindows: true);
                break;
            case Phase.Arrived:
                model.Position = _playerPos;
                HookOn();
                _playerState = PlayerState.BoostHelicopterStart;
                break;
            case Phase.Towing:
                model.Position = _playerPos;
                // Without a clip player this compares null with false, which does not hold, so
                // nothing is played.
                if (helicopterAnim?.IsPlaying(RiderClips.Chopper) == false)
                    helicopterAnim.Play(RiderClips.ChopperIdle);
                break;
            case Phase.TowOver:
                phase = Phase.Leaving;
                _playerState = PlayerState.Running;
                _playerAnim.StopHelicopter();
                this.StartSequence(StopHeliTiles(), heldByWindows: true);
                break;
            case Phase.Leaving:
                // At a run speed of 1, a sub-step of 0.02 s moves the model 0.02 * 100 = 2 units.
                model.Position += GamePlayer.Instance.Vec3Forward * (_deltaTime * LeavingSpeed * GameData.PlayerRunSpeed);
                break;
        }
    }

    /// <summary>Makes the boost ready for a new run.</summary>
    public void OnReset()
    {
        // Comes first because a wait left over from the old run would otherwise set Arrived or
        // TowOver in the new one.
        StopRoutines();
        phase = Phase.Waiting;
        helicopter?.Position = parkingPlace;
        DisableHelicopter();
    }

    public void DisableHelicopter() => helicopter?.Active = false;

    private static IEnumerable<float> StopHeliTiles()
    {
        // Counted from the sub-step that sees TowOver, so the tile flags drop about 1.5 - 0.5 = 1
        // s after HelicopterStop clears IsSuperBoosting.
        yield return BoostTilesLinger;
        GameData.SpawnBoostTiles = false;
        GameData.SpawnFlightTiles = false;
        CellManager.Instance.ClearUninitilized(true);
    }

    private Node CreateHelicopter()
    {
        var model = Assets.Require<Node>(RiderAssets.Helicopter).Clone();
        model.Active = false;
        model.LocalPosition = parkingPlace;
        helicopterAnim = model.GetBelow<ClipPlayer>();
        heliSound = model.GetBelow<SoundSource>();
        AnimationSpeed.AddBelow(model);
        return Node.AddChild(model);
    }

    private IEnumerable<float> FlyIn()
    {
        yield return FlyInSeconds;
        phase = Phase.Arrived;
    }

    private void HookOn()
    {
        phase = Phase.Towing;
        helicopterAnim?.Rewind(RiderClips.Chopper);
        helicopterAnim?.Play(RiderClips.Chopper);
        this.StartSequence(HelicopterStop(), heldByWindows: true);
        GameAudioController.PlayHelicopterRope();
    }

    private IEnumerable<float> HelicopterStop()
    {
        yield return SecondsUntilRebuild;
        if (SaveData.CompletedTutorial)
            CellManager.Instance.ClearUninitilized(true);
        yield return TowSeconds - SecondsUntilRebuild;

        GameData.HelicopterMod = 1;
        phase = Phase.TowOver;
        yield return LeavingSeconds;

        GameData.IsSuperBoosting = false;
        GamePlayer.Instance.helmetController?.SuperMagnetHelmetSetActive(false);
    }
}

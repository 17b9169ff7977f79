namespace Velorix.Game;

/// <summary>Picks the scene's view among its virtual cameras, and leads the gameplay camera after the rider.</summary>
public sealed class CameraManager : Component
{
    private const float RunFov = 45;
    private const float FlightFov = 65;
    private const float StuntFov = 65;
    private const float StuntZoom = 20;
    private const float RaceFov = 55;
    private const float RaceBoostFov = 5;
    private const float NitroFov = 75;
    private const float OffsetFovDecay = 5;
    private const float NarrowingRate = 0.5f;
    private const float FollowRate = 4.4f;
    private const float SnapSeconds = 0.5f;

    /// <summary>How high the rider can hop without lifting the camera.</summary>
    private const float FreeHop = 0.7f;

    /// <summary>The point of the rider that what stands on the track may not hide, above its feet.</summary>
    private const float RiderMiddle = 0.6f;

    private static readonly Vector3 gameplayCameraStartPosition = new(0, 1.88f, -15);

    public required CameraDirector brain;
    public required CameraSwitch baseGameplayCamera;
    public required CameraSwitch racingGameplayCamera;
    public required VirtualCamera mainMenuCamera;
    public required VirtualCamera tutorialCamera;
    public required VirtualCamera racingMenuCamera;
    public required VirtualCamera searchingMenuCamera;
    public required VirtualCamera countdownMenuCamera;
    public required VirtualCamera stuntCamera;

    /// <summary>Keeps up with the rider, but rises after it only gently.</summary>
    public required Node followObject;

    /// <summary>Widens the view for a moment after a boost pad, in degrees.</summary>
    public float targetOffsetFOV;

    /// <summary>Set when the rider jumps.</summary>
    public bool jumpUp;

    private bool usesRacingCamera;
    private float currentFOV = RunFov;
    private float targetFOV = RunFov;

    /// <summary>The views that the menus and the modes can ask for.</summary>
    public enum TargetCamera
    {
        MenuMain,
        Tutorial,
        MenuRacing,
        MenuSerching,
        MenuCountdown,
        Gameplay,
    }

    public static CameraManager Instance { get; private set; } = null!;

    public Camera GetMainCamera => brain.Output;

    private CameraSwitch currentGameplayCamera => usesRacingCamera ? racingGameplayCamera : baseGameplayCamera;

    private VirtualCamera mainGameplayCam => currentGameplayCamera.Cameras[0];

    public void SetGameplayCamera(GameMode _mode)
    {
        if (_mode is GameMode.Base or GameMode.LevelEvent or GameMode.Racing)
            usesRacingCamera = _mode == GameMode.Racing;
        ResetGameplayCam(false);
    }

    /// <summary>Has the gameplay camera follow the rider's model, and keep it in sight.</summary>
    public void SetGameplayCamera()
    {
        currentGameplayCamera.Follow = currentGameplayCamera.LookAt = GamePlayer.Instance.playerTransform;
        GetMainCamera.Subject = GamePlayer.Instance.playerTransform;
        GetMainCamera.SubjectOffset = Vector3.Up * RiderMiddle;
    }

    public void SwitchCamera(TargetCamera _targetCamera, bool _tutorial)
    {
        if (_targetCamera == TargetCamera.MenuMain)
            StartRoutine(PauseGameplayCamera());
        if (_targetCamera != TargetCamera.Gameplay)
            GetMainCamera.Subject = null;

        if (_targetCamera == TargetCamera.Gameplay)
        {
            SetGameplayCamera(GameModeManager.currentGameMode);
            currentGameplayCamera.Machine.SetBool(CameraParameters.Tutorial, _tutorial);
        }

        // The rider choice's view starts out on top, so it is not enough to lower only the one that shows.
        brain.Live?.Priority = 0;
        foreach (var fixedView in (ReadOnlySpan<VirtualCamera>)
            [mainMenuCamera, tutorialCamera, racingMenuCamera, searchingMenuCamera, countdownMenuCamera])
        {
            fixedView.Priority = 0;
        }

        CameraOf(_targetCamera).Priority = 1;
    }

    public void ResetGameplayCam(bool _ressurection)
    {
        var rig = currentGameplayCamera;
        foreach (var camera in rig.Cameras)
            camera.Node.Position = gameplayCameraStartPosition + (_ressurection ? GamePlayer.Instance.position : Vector3.Zero);

        // Left where the last run ended, it would draw the cameras away before the rider's first step.
        followObject.Position = GamePlayer.Instance.playerTransform?.Position ?? GamePlayer.StartPosition;
        SetGameplayCamera();
        SetParameters(inPipe: false, inTunnel: false, slide: 0, stuntJumping: false, cellType: null);
    }

    /// <summary>In every sub-step of the rider, and after each swipe of a stunt.</summary>
    public void UpdateGameplayCam(bool _inPipe, bool _inTunnel, float _slide, bool _stuntJumping)
    {
        SetParameters(_inPipe, _inTunnel, _slide, _stuntJumping, GameData.PlayerCurrentCell?.cellType);
        currentFOV = Maths.Blend(currentFOV, targetFOV, Time.Delta * (currentFOV < targetFOV ? 1 : NarrowingRate));
        GameData.InCutscene = brain.IsBlending;
        targetFOV = WantedFov(_stuntJumping);
        mainGameplayCam.FieldOfView = currentFOV;
    }

    public void UpdateFollowObject(Vector3 _position, PlayerState _currentState, bool _isOnGround, float _deltaTime)
    {
        var carried = _currentState
            is PlayerState.BoostHelicopter or PlayerState.PowerupRocket or PlayerState.Flying or PlayerState.DeathRocket;
        var wanted = _isOnGround || carried || _position.Y < 0 ? _position.Y : MathF.Max(_position.Y - FreeHop, 0);
        var height = jumpUp ? 0 : Maths.Blend(followObject.Position.Y, wanted, _deltaTime * FollowRate);
        jumpUp = false;
        followObject.Position = GamePlayer.Instance.Rider.Position with { Y = MathF.Min(height, wanted) };
    }

    public void ResetStuntCamFov() => stuntCamera.FieldOfView = StuntFov;

    /// <summary>Sets how fast the gameplay camera shakes; 0 holds it still.</summary>
    public void SetShake(float frequency) => mainGameplayCam.Noise?.Frequency = frequency;

    /// <summary>For a moment the gameplay cameras jump to their places instead of easing there.</summary>
    public IEnumerator PauseGameplayCamera()
    {
        var cameras = currentGameplayCamera.Cameras;
        Array.ForEach(cameras, static camera => camera.Snaps = true);
        yield return Wait.Seconds(SnapSeconds);
        Array.ForEach(cameras, static camera => camera.Snaps = false);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => SetGameplayCamera(GameMode.Base);

    private VirtualCamera CameraOf(TargetCamera target) => target switch
    {
        TargetCamera.MenuMain => mainMenuCamera,
        TargetCamera.Tutorial => tutorialCamera,
        TargetCamera.MenuRacing => racingMenuCamera,
        TargetCamera.MenuSerching => searchingMenuCamera,
        TargetCamera.MenuCountdown => countdownMenuCamera,
        _ => currentGameplayCamera,
    };

    private void SetParameters(bool inPipe, bool inTunnel, float slide, bool stuntJumping, enCellType? cellType)
    {
        var machine = currentGameplayCamera.Machine;
        machine.SetFloat(CameraParameters.Slide, slide);
        machine.SetBool(CameraParameters.Pipe, inPipe);
        machine.SetBool(CameraParameters.Tunnel, inTunnel);
        machine.SetBool(CameraParameters.MegaRampStart, cellType == enCellType.Mega_Ramp_Start);
        machine.SetBool(CameraParameters.DownHill, cellType == enCellType.Hill_Down);
        machine.SetBool(CameraParameters.Stunt, stuntJumping);
    }

    private float WantedFov(bool stuntJumping)
    {
        if (GameModeManager.currentGameMode == GameMode.Racing)
        {
            var race = RacingModeManager.Instance;
            targetOffsetFOV = Math.Clamp(targetOffsetFOV - OffsetFovDecay * Time.Delta, 0, 100);
            var boosted = RaceFov + RaceBoostFov * Maths.Clamp01(race.NormalizedBoostSpeed) + targetOffsetFOV;
            return race.isNitroBoosted ? NitroFov : boosted;
        }

        if (GamePlayer.GamePlayerPlayerState == PlayerState.Flying)
            return FlightFov;
        if (!stuntJumping)
            return RunFov;

        stuntCamera.FieldOfView = StuntFov - StuntZoom * Maths.Clamp01(RunScreens.Current?.StuntCameraBlend ?? 0);
        return stuntCamera.FieldOfView;
    }
}

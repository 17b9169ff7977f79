/*
 * Runs one timed ride along a spline, from the waiting pose to the finish. ResetGame selects the
 * course and puts everything at its start; after a one-second lock, a tap outside the interface
 * starts the ride. Each playing frame reads the input, moves the rider, then updates clips and
 * camera from the new speed and slope. Inertia, fed by slopes and taps, and speedModifier, fed by
 * holding downhill, multiply baseSpeed into the current speed. Near the end of the spline EndGame
 * closes the ride, and the menu's rank chooses the jingle.
 */
using System.Text;

namespace Velorix.Game;

/// <summary>
/// The downhill time trial: carries the rider along the course's spline, tucks on a held finger downhill and pushes
/// on a tap elsewhere, and films the ride faster and shakier as it speeds up.
/// </summary>
public sealed partial class DownhillController : Component
{
    /// <summary>
    /// Multiplied by inertia (0.3 to 3) and speedModifier (1 to 2), it gives speeds from 1.05 to 21
    /// during a ride.
    /// </summary>
    public const float baseSpeed = 3.5f;

    // The rider and the bike wait at the start as they wait on the rider choice.
    private const string RiderWaiting = "SelectIdle";
    private const string BikeWaiting = "SelectIdleBoy";

    /// <summary>
    /// Seconds after a reset in which OnFrame does nothing else, so a tap left over from a menu
    /// cannot start the ride.
    /// </summary>
    private const float InteractionLock = 1;
    private const float StartDistance = 1;
    private const float EndMargin = 3;
    private const float MaxSpeedModifier = 2;
    private const float MaxInertia = 3;
    private const float MinInertia = 0.3f;
    private const float PushInertia = 2;
    private const float FlatSlope = 0.05f;
    private const float DownhillGain = 1.85f;
    private const float UphillLoss = 2.5f;
    private const float ClipFade = 0.3f;
    private const float RestingNoiseGain = 0.2f;
    private const float CameraSpeedFloor = 0.9f;
    /// <summary>
    /// Speeds from 0.9 to 21.9 spread over the camera's range of 0 to 1, so the top speed of 21
    /// comes close to its end.
    /// </summary>
    private const float CameraSpeedSpan = 21;
    private const float NarrowestView = 40;
    private const float ViewWidening = 40;

    private static readonly KRSaveInt timesStarted = new("DownhillEventStarts", 0);

    public required DownhillController.SplineData[] splineDataArray;
    public required Node playerHolderTransform;
    public required ParticleEmitter windParticles;
    public required VirtualCamera rideCamera;

    /// <summary>The rider and the bike, once their models have come.</summary>
    public Node? playerObject;
    public Node? bikeObject;
    public ClipPlayer? playerAnimation;
    public ClipPlayer? bikeAnimation;
    public CameraNoise? rideCameraNoise;
    public SplineData currentData = null!;

    public GameState currentGameState;
    public TouchState lastTouchState;
    public HillState currentHillState;
    /// <summary>
    /// The scene's own camera damping, kept because ResetGame sets it to zero and StartGame has to
    /// put it back.
    /// </summary>
    public Vector3 cameraBodyDamping;
    /// <summary>
    /// Where the last tap landed, or (-1, -1) when the space bar made it.
    /// </summary>
    public Vector2 prevTapPosition;
    public float playTime;
    public float speedModifier = 1;
    public float splineLength;
    public float currentDistance;
    public float currentSpeed;
    public float inertia = 1;
    /// <summary>
    /// Counts up from 0 to the lock's length, not down.
    /// </summary>
    public float timeUntilInteractionStarts;

    private readonly StringBuilder debugText = new();

    public static DownhillController Instance { get; private set; } = null!;

    /// <summary>Every downhill ride ever started.</summary>
    public static int TimesStarted
    {
        get => timesStarted.Value;
        set => timesStarted.Value = value;
    }

    /// <summary>The level that this scene rides, brought into range: a scene opened on its own has none chosen.</summary>
    public static int SelectedLevel
    {
        get
        {
            // Reading also writes the clamped level back: with three courses, a chosen 7 becomes
            // 2. The array used needs at least one entry, because Clamp throws when its maximum is
            // below its minimum.
            var levels = Instance.Exists() ? Instance.splineDataArray.Length : DownhillLeaderboardData.Instance.leaderboardData.Length;
            DownhillLeaderboardData.selectedLevel = Math.Clamp(DownhillLeaderboardData.selectedLevel, 0, levels - 1);
            return DownhillLeaderboardData.selectedLevel;
        }
    }

    /// <summary>Puts the selected level's ride back at its start, waiting for a tap.</summary>
    public void ResetGame()
    {
        currentHillState = HillState.Flat;
        currentGameState = GameState.NotStarted;
        lastTouchState = TouchState.Nothing;
        // Reads the game state, so it has to follow the assignments above to bring back the
        // waiting clips.
        UpdateAnimationState();
        currentDistance = StartDistance;
        currentSpeed = 0;
        inertia = 1;
        timeUntilInteractionStarts = 0;
        playTime = 0;
        speedModifier = 1;

        var level = SelectedLevel;
        for (var i = 0; i < splineDataArray.Length; i++)
        {
            splineDataArray[i].holder.Active = i == level;
            if (i == level)
                currentData = splineDataArray[i];
        }

        // Without damping the camera goes along with the jump to the start instead of trailing
        // behind it.
        rideCamera.Damping = Vector3.Zero;
        splineLength = currentData.computer.Length;
        // The spline is evaluated by fraction of its length, so splineLength must be set first:
        // distance 1 on a course of 200 is 0.005.
        PlaceHolder(currentData.computer.Evaluate(currentDistance / splineLength));
        windParticles.Stop();
        rideCameraNoise = rideCamera.Noise;
        if (rideCameraNoise is not null)
            rideCameraNoise.AmplitudeGain = rideCameraNoise.FrequencyGain = RestingNoiseGain;
        rideCamera.FieldOfView = NarrowestView;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        // Must come before ResetGame, which would otherwise leave only zero to save.
        cameraBodyDamping = rideCamera.Damping;
        LoadModels();
        ResetGame();
    }

    protected override void OnFrame()
    {
        if (timeUntilInteractionStarts < InteractionLock)
        {
            timeUntilInteractionStarts += Time.Delta;
            return;
        }

        // Comes before the movement, so a hold or tap is judged by the slope found in the previous
        // frame.
        HandleInputs();
        if (currentGameState == GameState.Paused)
        {
            // Nothing needs restarting on resume: the slope code starts the ride sound again, and
            // UpdateAnimationState sees that its clip is not playing.
            DownhillAudio.Instance.StopRide();
            if (playerAnimation is { IsPlayingAny: true })
                playerAnimation.Stop();
        }

        if (currentGameState == GameState.Playing)
        {
            UpdateMovements();
            // If the movement has just ended the ride, this already sees Ended and returns to the
            // waiting clips.
            UpdateAnimationState();
            UpdateCamera();
            playTime += Time.Delta;
        }

        // The read-out is for developers, and is not built while it is hidden.
        if (DownhillMenuManager.Instance.hudMenu.debugText.Node.ActiveInScene)
            DownhillMenuManager.Instance.hudMenu.UpdateDebugText(BuildDebugText());
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && currentGameState == GameState.Playing)
            DownhillMenuManager.Instance.SetPaused(true);
    }

    private static TouchState CheckTouchInputs()
    {
        // On a keyboard, the space bar stands for the finger.
        if (Input.Touch is not { } touch)
            return Input.WasPressed(Key.Space) ? TouchState.Tap : Input.IsHeld(Key.Space) ? TouchState.Held : TouchState.Nothing;

        // A finger that is lifted or cancelled counts as nothing.
        return touch.Phase switch
        {
            TouchPhase.Began => TouchState.Tap,
            TouchPhase.Moved or TouchPhase.Stationary => TouchState.Held,
            _ => TouchState.Nothing,
        };
    }

    private void HandleInputs()
    {
        lastTouchState = CheckTouchInputs();
        if (lastTouchState == TouchState.Tap)
            prevTapPosition = Input.Touch?.Position ?? new Vector2(-1, -1);
        // The starting tap goes on through the checks below. As the slope is still Flat, it also
        // pushes, so the ride begins at inertia 2 and a speed of about 7.
        if (currentGameState == GameState.NotStarted && lastTouchState == TouchState.Tap && !IsMouseOverUI())
            StartGame();
        if (currentGameState != GameState.Playing)
            return;

        // Holding for one second takes the modifier from 1 to 2, and letting go or leaving the
        // downhill takes it back at the same rate.
        if (lastTouchState == TouchState.Held && currentHillState == HillState.Downhill)
        {
            speedModifier = MathF.Min(speedModifier + Time.Delta, MaxSpeedModifier);
            if (!windParticles.IsPlaying)
                windParticles.Play();
        }
        else
        {
            speedModifier = MathF.Max(speedModifier - Time.Delta, 1);
            if (windParticles.IsPlaying)
                windParticles.Stop();
        }

        // A push lifts inertia to 2 but does not add to it: 0.8 becomes 2, while 2.4 stays as it
        // is. Repeated taps therefore gain only what has been lost since.
        if (currentHillState != HillState.Downhill && lastTouchState == TouchState.Tap)
            inertia = MathF.Max(inertia, PushInertia);
    }

    /// <summary>
    /// A negative X marks the space bar, which has no screen position to test.
    /// </summary>
    private bool IsMouseOverUI() => prevTapPosition.X >= 0 && PointerDispatcher.HitTest(prevTapPosition) is not null;

    private void UpdateMovements()
    {
        currentSpeed = inertia * baseSpeed * speedModifier;
        currentDistance += currentSpeed * Time.Delta;
        // Ends the ride 3 units before the spline does: a course of 200 finishes once the distance
        // passes 197. Returning here keeps the rider at its last place.
        if (currentDistance > splineLength - EndMargin)
        {
            DownhillAudio.Instance.StopRide();
            EndGame();
            return;
        }

        var sample = currentData.computer.Evaluate(currentDistance / splineLength);
        PlaceHolder(sample);
        // The height part of the riding direction: negative downhill, positive uphill. Anything
        // from -0.05 to 0.05 counts as flat.
        var slope = sample.Forward.Y;
        if (slope < -FlatSlope)
        {
            // The steeper the slope, the faster the gain: at -0.4, inertia grows by 0.4 * 1.85 =
            // 0.74 a second, up to 3.
            inertia = Approach(inertia, MaxInertia, -slope * Time.Delta * DownhillGain);
            currentHillState = HillState.Downhill;
            DownhillAudio.Instance.PlayRideDownhill();
            DownhillMenuManager.Instance.hudMenu.UpdateInstructionText(tap: false);
        }
        else if (slope <= FlatSlope)
        {
            // Flat ground gains slightly whichever way it leans, by at most 0.05 a second.
            inertia = Approach(inertia, MaxInertia, MathF.Abs(slope) * Time.Delta);
            DownhillMenuManager.Instance.hudMenu.ClearInstructionText();
            currentHillState = HillState.Flat;
        }
        else
        {
            // At a slope of 0.4 inertia falls by 1 a second. It stops at 0.3, so the rider still
            // creeps uphill without any taps.
            inertia = Approach(inertia, MinInertia, slope * Time.Delta * UphillLoss);
            currentHillState = HillState.Uphill;
            DownhillAudio.Instance.PlayRideUphill();
            DownhillMenuManager.Instance.hudMenu.UpdateInstructionText(tap: true);
        }
    }

    /// <summary>
    /// Moves by at most maxStep in either direction and lands on the target when it is within
    /// reach: 2.9 towards 3 with a step of 0.2 gives 3, not 3.1.
    /// </summary>
    private static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    private void UpdateCamera()
    {
        // A speed of 11.4 gives 0.5, and so a view of 60 and noise gains of 0.6.
        var t = Maths.Clamp01((currentSpeed - CameraSpeedFloor) / CameraSpeedSpan);
        rideCamera.FieldOfView = NarrowestView + ViewWidening * t;
        if (rideCameraNoise is null)
            return;
        rideCameraNoise.AmplitudeGain = RestingNoiseGain + (1 - RestingNoiseGain) * t;
        rideCameraNoise.FrequencyGain = RestingNoiseGain + (1 - RestingNoiseGain) * t;
    }

    private void UpdateAnimationState()
    {
        // Paused has no case, so the clips are left as OnFrame's pause handling has them.
        switch (currentGameState)
        {
            case GameState.NotStarted or GameState.Ended:
                playerAnimation?.Play(RiderWaiting);
                bikeAnimation?.Play(BikeWaiting);
                break;
            case GameState.Playing:
                var clip = currentHillState switch
                {
                    HillState.Downhill when lastTouchState == TouchState.Held => RiderClips.DownhillDuck,
                    HillState.Uphill => RiderClips.MegaRampRide,
                    _ => RiderClips.Ride,
                };
                // Fades only on a change of clip, as this runs each playing frame and would
                // otherwise begin the fade again. The rider's clip decides for the bike too.
                if (playerAnimation is not null && !playerAnimation.IsPlaying(clip))
                {
                    playerAnimation.CrossFade(clip, ClipFade);
                    bikeAnimation?.CrossFade(clip, ClipFade);
                }

                break;
        }
    }

    private void StartGame()
    {
        DownhillMenuManager.Instance.StartGame();
        currentGameState = GameState.Playing;
        rideCamera.Damping = cameraBodyDamping;
        // Counted before the event is logged, so the reported count includes this ride.
        TimesStarted++;
        KRFirebaseManager.Analytics.LogEvent("DownhillRacing",
            new KRAnalyticsParameter("count", TimesStarted),
            new KRAnalyticsParameter("action", "Start"),
            new KRAnalyticsParameter("Level", SelectedLevel + 1));
    }

    private void EndGame()
    {
        currentSpeed = 0;
        currentGameState = GameState.Ended;
        DownhillMenuManager.Instance.GameCompleted();
        // Counted from 0, so 0 is the top place and earns the highscore jingle; the event below
        // reports it counted from 1.
        var rank = DownhillMenuManager.Instance.summaryMenu.rank;
        if (rank == 0)
            DownhillAudio.Instance.PlayLevelEndHighscore();
        else
            DownhillAudio.Instance.PlayLevelEnd();
        KRFirebaseManager.Analytics.LogEvent("DownhillRacing",
            new KRAnalyticsParameter("count", TimesStarted),
            new KRAnalyticsParameter("action", "Completed"),
            new KRAnalyticsParameter("Level", SelectedLevel + 1),
            new KRAnalyticsParameter("value", rank + 1),
            new KRAnalyticsParameter("Distance", playTime));
    }

    private void PlaceHolder(SplineSample sample)
    {
        playerHolderTransform.Position = sample.Position;
        playerHolderTransform.Rotation = Quaternion.Facing(sample.Forward);
    }

    /// <summary>
    /// Clears and reuses one builder, so the frames that show the text do not each need a new one.
    /// </summary>
    private string BuildDebugText()
    {
        debugText.Clear();
        debugText.Append("BaseSpeed = ").Append(baseSpeed).Append('\n');
        debugText.Append("Speed modifier = ").Append(speedModifier).Append('\n');
        debugText.Append("current distance = ").Append(currentDistance).Append('\n');
        debugText.Append("current speed = ").Append(currentSpeed).Append('\n');
        debugText.Append("inertia = ").Append(inertia).Append('\n');
        return debugText.ToString();
    }

    // The player's own rider and bike ride the course.
    private void LoadModels()
    {
        var rider = GamePlayer.SelectedRider().CharacterReference(SaveData.CharacterCostumeSelected);
        AssetReferenceManager.Instance.CreateAsset(rider, model =>
        {
            playerObject = Mount(model);
            playerAnimation = model.Require<AnimationReferenceHolder>().mainAnimation;
            // The model may arrive after the ride has been reset or started, so it picks up the
            // clip of the current state here. Until then, the null checks let the ride run without
            // it.
            UpdateAnimationState();
        });
        AssetReferenceManager.Instance.CreateAsset(GamePlayer.SelectedBike().BikeReference, model =>
        {
            bikeObject = Mount(model);
            bikeAnimation = model.Require<AnimationReferenceHolder>().mainAnimation;
            UpdateAnimationState();
        });
    }

    private Node Mount(Node model)
    {
        // Dropping the world pose and zeroing the local one puts the model exactly on the holder,
        // which PlaceHolder then moves along the course with everything mounted on it.
        model.SetParent(playerHolderTransform, keepWorldPose: false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        return model;
    }
}

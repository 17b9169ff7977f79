using System.Globalization;

namespace Velorix.Game;

/// <summary>
/// The hill jump: a ride down one of two slopes, which take turns, over the finish line and into the run-out, where the
/// distance rolled past the line is the score. Owns the ride's states, the start tap, the distances, the rider's shadow
/// and the markers of the last and the best distance.
/// </summary>
public sealed partial class HillJumpController : Component
{
    /// <summary>The layer of the ground under the slopes, which the shadow lies on.</summary>
    public const int WalkableLayerMask = 1 << Layers.Walkable;

    /// <summary>A unit of the world is three metres of the score.</summary>
    public const int MetresPerUnit = 3;

    private const float ShadowRayLift = 0.2f;
    private const float ShadowRayLength = 200;
    private const float ShadowFadeHeight = 20;
    private const float ShadowGrowth = 11;
    private const float PreviousMarkerLift = 0.003f;
    private const float BestMarkerLift = 0.005f;

    // The markers' labels show once the run-out is near enough to read them against.
    private const float LabelRange = 60;

    private static readonly KRSaveInt bestDistanceSlopeOne = new("HillJumpBestDistanceSOne", -1);
    private static readonly KRSaveInt bestDistanceSlopeTwo = new("HillJumpBestDistanceSTwo", -1);

    public required HillJumpPlayer player;
    public required Node straightSlope;
    public required Node steepSlope;
    public required Node finishLine;
    public required Node shadow;
    public required Material shadowMaterial;
    public required Node previousScoreMarker;
    public required Node bestScoreMarker;
    public required Label previousScoreText;
    public required Label bestScoreText;

    /// <summary>The words on the board beside the start that name the slope; held over the board of the slope shown.</summary>
    public required Label startBannerText;

    /// <summary>Follows the rider, easing after it during a ride and standing still behind it at the top.</summary>
    public required VirtualCamera rideCamera;

    public GameState currentGameState;
    public PlayerState playerState;
    public TouchState lastTouchState;
    public bool hitHighscore;
    public int coinsCollectedThisRun;
    public int slopeIndex = -1;
    public int previousDistanceSlopeOne = -1;
    public int previousDistanceSlopeTwo = -1;
    public float slopeLength;

    // The shadow's own colour, whose opacity the height takes away.
    private Color shadowTint;

    public static HillJumpController Instance { get; private set; } = null!;

    /// <summary>The best distance in metres on the straight slope; -1 before its first finished ride.</summary>
    public static int BestDistanceSlopeOne
    {
        get => bestDistanceSlopeOne.Value;
        set => bestDistanceSlopeOne.Value = value;
    }

    /// <summary>The best distance in metres on the steep slope; -1 before its first finished ride.</summary>
    public static int BestDistanceSlopeTwo
    {
        get => bestDistanceSlopeTwo.Value;
        set => bestDistanceSlopeTwo.Value = value;
    }

    /// <summary>How far down the shown slope the rider is, from 0 at its top to 1 at the finish line.</summary>
    public float SlopeProgress => Vector3.Distance(Slope.Position, player.thisTransform.Position) / slopeLength;

    /// <summary>The distance in metres past (or before) the finish line.</summary>
    public float FinishProgress => MathF.Abs(finishLine.Position.Z - player.thisTransform.Position.Z) * MetresPerUnit;

    /// <summary>The best distance of the slope being ridden.</summary>
    public int CurrentBest
    {
        get => slopeIndex == 0 ? BestDistanceSlopeOne : BestDistanceSlopeTwo;
        private set
        {
            if (slopeIndex == 0)
                BestDistanceSlopeOne = value;
            else
                BestDistanceSlopeTwo = value;
        }
    }

    /// <summary>The name of the slope being ridden, and its best distance: the ride's panels show it at its start and end.</summary>
    public string SlopeAndBest => CurrentBest < 0
        ? $"{Slope.Name} · No best yet"
        : $"{Slope.Name} · Best: {MenuHillJumpComplete.FormatDistance(CurrentBest)}";

    private Node Slope => slopeIndex == 0 ? straightSlope : steepSlope;

    private bool HasCrossed => player.thisTransform.Position.Z >= finishLine.Position.Z;

    public Vector3 PlayerPosition() => player.thisTransform.LocalPosition;

    /// <summary>Sets the next ride up on the other slope, waiting for its start tap.</summary>
    public void ResetGame()
    {
        currentGameState = GameState.NotStarted;
        playerState = PlayerState.NotStarted;
        coinsCollectedThisRun = 0;

        // The rider must not move before the tap that starts its ride, whatever the last ride left switched on.
        Dynamics.AutoSimulation = false;

        slopeIndex = slopeIndex > 0 ? 0 : slopeIndex + 1;
        straightSlope.Active = slopeIndex == 0;
        steepSlope.Active = slopeIndex == 1;
        slopeLength = Vector3.Distance(Slope.Position, finishLine.Position);

        // The slope's ground is made while its start panel shows, not in the frame of the start tap.
        Dynamics.Prepare();
        player.ResetPlayer(Slope.Position);
        rideCamera.Snaps = true;

        var previous = slopeIndex == 0 ? previousDistanceSlopeOne : previousDistanceSlopeTwo;
        var best = CurrentBest;
        PlaceMarker(previousScoreMarker, previousScoreText, previous < 0 || previous == best, previous, PreviousMarkerLift, "PREVIOUS");
        PlaceMarker(bestScoreMarker, bestScoreText, best < 0, best, BestMarkerLift, "BEST");
        startBannerText.Text = Slope.Name;
        LabelOf(startBannerText).Require<WorldLabel>().Target = Slope;
        HillJumpMenuManager.Instance.startMenu.slopeText.Text = SlopeAndBest;
    }

    /// <summary>Holds a ride that is under way, and the world with it.</summary>
    public void PauseGame()
    {
        if (currentGameState != GameState.Playing)
            return;
        currentGameState = GameState.Paused;
        Dynamics.AutoSimulation = false;
        HillJumpAudio.Instance.StopRide();
    }

    public void ResumeGame()
    {
        currentGameState = GameState.Playing;
        Dynamics.AutoSimulation = true;
        rideCamera.Snaps = false;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        shadowTint = shadowMaterial.Tint;
        ResetGame();
    }

    protected override void OnDisabled() => Dynamics.AutoSimulation = false;

    protected override void OnFrame()
    {
        lastTouchState = ReadTouch();
        if (currentGameState == GameState.NotStarted && lastTouchState == TouchState.Tap && !IsOverInterface())
        {
            HillJumpMenuManager.Instance.StartGame();
            ResumeGame();
        }

        StepPlayerState();
        PlaceShadow();
        ShowLabels();
        if (currentGameState == GameState.Playing && (player.isOnGround || player.finishLine))
            HillJumpAudio.Instance.PlayRide();
        else
            HillJumpAudio.Instance.StopRide();
    }

    protected override void OnFixedStep()
    {
        if (currentGameState == GameState.Playing)
            player.OnPhysicsStep(lastTouchState, HasCrossed);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && currentGameState == GameState.Playing)
        {
            HillJumpMenuManager.Instance.SetPaused(true);
            PauseGame();
        }
    }

    private static TouchState ReadTouch()
    {
        // On a keyboard, the space bar stands for the finger.
        if (Input.Touch is not { } touch)
            return Input.WasPressed(Key.Space) ? TouchState.Tap : Input.IsHeld(Key.Space) ? TouchState.Held : TouchState.Nothing;

        return touch.Phase switch
        {
            TouchPhase.Began => TouchState.Tap,
            TouchPhase.Moved or TouchPhase.Stationary => TouchState.Held,
            _ => TouchState.Nothing,
        };
    }

    private static bool IsOverInterface() => Input.Touch is { } touch && PointerDispatcher.HitTest(touch.Position) is not null;

    private void StepPlayerState()
    {
        switch (playerState)
        {
            case PlayerState.NotStarted when currentGameState == GameState.Playing:
                playerState = PlayerState.Playing;
                HillJumpMenuManager.Instance.hudMenu.SetPlaying();
                break;
            case PlayerState.Playing when HasCrossed:
                playerState = PlayerState.Finishing;
                HillJumpMenuManager.Instance.hudMenu.SetFinishing();
                break;
            case PlayerState.Finishing when player.GetFinishStopped():
                Finish();
                break;
        }
    }

    private void Finish()
    {
        currentGameState = GameState.Ended;
        playerState = PlayerState.Stopped;
        var distance = (int)MathF.Floor(FinishProgress);
        if (slopeIndex == 0)
            previousDistanceSlopeOne = distance;
        else
            previousDistanceSlopeTwo = distance;
        if (CurrentBest < distance)
        {
            CurrentBest = distance;
            hitHighscore = true;
        }

        HillJumpAudio.Instance.StopRide();
        if (hitHighscore)
            HillJumpAudio.Instance.PlayLevelEndHighscore();
        else
            HillJumpAudio.Instance.PlayLevelEnd();
        HillJumpMenuManager.Instance.GameComplete();
    }

    // A marker stands in the run-out as far past the line as its distance, in whole units.
    private static void PlaceMarker(Node marker, Label text, bool hidden, int distance, float lift, string caption)
    {
        marker.Active = !hidden;
        if (hidden)
            return;
        marker.LocalPosition = new Vector3(-(distance / MetresPerUnit), lift, 0);
        text.Text = string.Format(CultureInfo.CurrentCulture, "{0}: {1:N0}m", caption, distance);
    }

    private void ShowLabels()
    {
        var near = player.thisTransform.Position.Z > finishLine.Position.Z - LabelRange;
        LabelOf(previousScoreText).Active = near && previousScoreMarker.Active;
        LabelOf(bestScoreText).Active = near && bestScoreMarker.Active;
        LabelOf(startBannerText).Active = currentGameState == GameState.NotStarted;
    }

    // A marker's label is held over it on the screen by the node that it sits in.
    private static Node LabelOf(Label text) => text.Node.GetAbove<WorldLabel>()?.Node ?? text.Node;

    // The shadow lies on the slope under the rider, and grows and fades as the rider flies higher.
    private void PlaceShadow()
    {
        var rider = player.thisTransform.Position;
        float height;
        if (!HasCrossed && Physics.Ray(rider + Vector3.Up * ShadowRayLift, Vector3.Down, out var hit, ShadowRayLength, new LayerMask(WalkableLayerMask)))
        {
            shadow.Position = hit.Point;
            shadow.Rotation = Quaternion.Facing(new Vector3(0, -hit.Normal.Z, hit.Normal.Y));
            height = rider.Y - hit.Point.Y;
        }
        else
        {
            shadow.Position = rider with { Y = 0 };
            shadow.Rotation = Quaternion.Identity;
            height = rider.Y;
        }

        var t = Maths.Clamp01(height / ShadowFadeHeight);
        shadow.LocalScale = new Vector3(1 + ShadowGrowth * t);
        shadowMaterial.Tint = shadowTint with { A = shadowTint.A * (1 - t) };
    }
}

namespace Velorix.Tools;

/// <summary>Rides a run. It sees the track and plans ahead, but acts only through a player's keys, and never in haste.</summary>
/// <remarks>Call <see cref="Think"/> between frames. Outside a run it does nothing; it never touches a menu.</remarks>
public sealed class RiderBot(RideGoals? goals = null)
{
    /// <summary>The least time between two inputs, in seconds.</summary>
    public const float ReactionTime = 0.25f;

    /// <summary>A route is followed for this long before the track that has come into view is taken into account.</summary>
    private const float RouteLife = 0.5f;

    /// <summary>The share of the normal speed at which the tutorial counts as waiting for its lesson.</summary>
    private const float LessonSpeed = 0.15f;

    /// <summary>How often keys are pressed at random while the bot looks away.</summary>
    private const float FumbleGap = 0.5f;

    private static readonly Gesture[] Fumbles = [Gesture.SwipeLeft, Gesture.SwipeRight, Gesture.SwipeUp, Gesture.SwipeDown];

    private readonly RideGoals goals = goals ?? RideGoals.Survive;
    private readonly TrackView view = new();
    private readonly RoutePlanner planner = new();
    private float lastInput = float.NegativeInfinity;
    private Vector3 lastPosition;
    private Route? route;
    private float routeTime;
    private int nextStop;
    private float ridden;

    /// <summary>Apart from the game's own chance, and the same keys on every ride.</summary>
    private readonly Random fumbles = new(0);

    /// <summary>How a gesture is made: by its key, unless something else is set.</summary>
    public Action<Gesture> Perform { get; init; } = InputFeed.Perform;

    /// <summary>
    /// If set, the bot minds the road for so many seconds of riding, then for so many presses keys at random, as a beginner
    /// does, and rides into whatever comes meanwhile.
    /// </summary>
    public (float Minded, float Missed)? Lapses { get; init; }

    public int Inputs { get; private set; }

    /// <summary>The shortest time between two of its inputs so far.</summary>
    public float ShortestGap { get; private set; } = float.PositiveInfinity;

    private float SinceInput => Time.RealNow - lastInput;

    public void Think()
    {
        var player = GamePlayer.Instance;
        if (!player.Exists() || player is not { createdPlayerModels: true, playerAnim: not null, playerTransform: { } rider } ||
            GameData.GameState != GameState.Playing || GameData.IsPaused)
        {
            route = null;
            return;
        }

        ridden += Time.Delta;
        if (Lapses is (var minded, var missed) && ridden % (minded + missed) >= minded)
        {
            route = null;
            lastPosition = rider.Position;
            if (SinceInput >= FumbleGap)
                Press(Fumbles[fumbles.Next(Fumbles.Length)]);
            return;
        }

        if (!FollowPrompts(player))
            Steer(player, (rider.Position - lastPosition) / MathF.Max(Time.Delta, float.Epsilon));
        else
            route = null;
        lastPosition = rider.Position;
    }

    /// <summary>Does what the game asks for where the rider is not steered, and says whether this is such a moment.</summary>
    private bool FollowPrompts(GamePlayer player)
    {
        if (player.stuntJumpActive)
        {
            Press(GestureOf(StuntPanel.Instance.AwaitedSwipe?.direction));
            return true;
        }

        if (player.currentPlayerState == PlayerState.OnHill && GamePlayer.IsOnCell(enCellType.Hill_Down))
            Press(Gesture.DoubleTap);

        var (tile, progress) = (GamePlayer.CurrentTileName, player.playerTimer);
        var allowed = SaveData.CompletedOnboarding ? Moves.All : TutorialTiles.AllowedMoves(tile, progress);
        if (allowed != Moves.All && GameData.TutorialSpeed < LessonSpeed)
            Press(TutorialTiles.AllowsDoubleTap(tile, progress) ? Gesture.DoubleTap : GestureOf(allowed));

        return allowed != Moves.All || GameData.InCutscene ||
            player.currentPlayerState is not (PlayerState.Running or PlayerState.Grinding or PlayerState.Halfpipe);
    }

    private void Steer(GamePlayer player, Vector3 velocity)
    {
        routeTime += Time.Delta;
        if (route is not null && routeTime + Time.Delta / 2 < nextStop * route.Interval)
            return;

        var expected = route?.At(nextStop)?.Rider;
        var seen = RiderModel.Observe(player, velocity, MathF.Max(ReactionTime - SinceInput, 0), expected ?? default);
        if (route is null || routeTime >= RouteLife || expected?.Resembles(seen) != true)
        {
            view.Look(seen, goals);
            route = planner.Plan(seen, view);
            routeTime = 0;
            nextStop = 0;
        }

        var move = route.At(nextStop + 1)?.Move ?? Moves.None;
        if (move == Moves.None || Press(GestureOf(move)))
            nextStop++;
    }

    private bool Press(Gesture gesture)
    {
        if (gesture == Gesture.None || SinceInput < ReactionTime)
            return false;

        ShortestGap = MathF.Min(ShortestGap, SinceInput);
        lastInput = Time.RealNow;
        Inputs++;
        Perform(gesture);
        return true;
    }

    private static Gesture GestureOf(Moves move) => move switch
    {
        Moves.Left => Gesture.SwipeLeft,
        Moves.Right => Gesture.SwipeRight,
        Moves.Jump => Gesture.SwipeUp,
        Moves.Slide => Gesture.SwipeDown,
        _ => Gesture.None,
    };

    private static Gesture GestureOf(Swipe.SwipeDirection? swipe) => swipe switch
    {
        Swipe.SwipeDirection.Left => Gesture.SwipeLeft,
        Swipe.SwipeDirection.Right => Gesture.SwipeRight,
        Swipe.SwipeDirection.Up => Gesture.SwipeUp,
        Swipe.SwipeDirection.Down => Gesture.SwipeDown,
        _ => Gesture.None,
    };
}

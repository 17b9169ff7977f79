namespace Velorix.Tools;

/// <summary>
/// Plays the stunt memory game as a player with a perfect memory: it watches the big arrow of each playback, notes the
/// way it points, and presses the moves back in order once the strip has come in.
/// </summary>
/// <remarks>Call <see cref="Think"/> between frames. It reads only what the display shows, and acts only through keys.</remarks>
public sealed class StuntMemoryBot
{
    // A player waits for the strip to settle after each move: it slides for 0.2 s after a delay of 0.2 s.
    private const float SettleTime = 0.6f;

    private readonly List<Gesture> seen = [];
    private bool watching;
    private float lastScale;
    private int pressed;
    private float nextPressAt;

    /// <summary>The length of sequence at which the bot swipes its first move the wrong way; none by default.</summary>
    public int? FailsAt { get; init; }

    /// <summary>The moves that the last playback showed, in order.</summary>
    public IReadOnlyList<Gesture> Seen => seen;

    public void Think()
    {
        var hud = MenuMemoryMatchHud.Instance;
        if (!hud.Exists() || !hud.panel.ActiveInScene || MemoryMatchController.Instance.paused)
            return;

        if (hud.instructionHolder.ActiveInScene)
        {
            Watch(hud.instructionArrow);
            return;
        }

        if (watching)
        {
            watching = false;
            nextPressAt = Time.RealNow + SettleTime;
        }

        if (!hud.jumpingUiHolder.ActiveInScene || !hud.centreItem.arrowIcon.Node.ActiveInScene || pressed >= seen.Count
            || Time.RealNow < nextPressAt)
            return;

        var move = seen[pressed];
        InputFeed.Perform(seen.Count == FailsAt ? Opposite(move) : move);
        pressed++;
        nextPressAt = Time.RealNow + SettleTime;
    }

    // Each move of the playback starts large and shrinks into place.
    private void Watch(Image arrow)
    {
        if (!watching)
        {
            (watching, lastScale, pressed) = (true, float.PositiveInfinity, 0);
            seen.Clear();
        }

        var scale = arrow.Node.LocalScale.X;
        if (scale > lastScale || seen.Count == 0)
            seen.Add(PointedWay(arrow.Node.LocalRotation));
        lastScale = scale;
    }

    private static Gesture PointedWay(Quaternion turn)
    {
        var tip = turn.Rotate(Vector3.Up);
        return MathF.Abs(tip.X) > MathF.Abs(tip.Y)
            ? tip.X < 0 ? Gesture.SwipeLeft : Gesture.SwipeRight
            : tip.Y < 0 ? Gesture.SwipeDown : Gesture.SwipeUp;
    }

    private static Gesture Opposite(Gesture move) => move switch
    {
        Gesture.SwipeUp => Gesture.SwipeDown,
        Gesture.SwipeDown => Gesture.SwipeUp,
        Gesture.SwipeLeft => Gesture.SwipeRight,
        _ => Gesture.SwipeLeft,
    };
}

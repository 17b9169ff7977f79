/*
 * Builds the tutorial overlay: a dimmer, a prompt for each gesture and a hand that acts the
 * gesture out. The constructor makes the four swipe prompts and their clips from the Swipes table,
 * and adds the double tap for the helmet by hand. A prompt and its clip are both named after the
 * ArrowPromptType, so the two must keep deriving their names in the same way. The prompts and the
 * hand start hidden, and the hand's state machine starts in the rest state that the None prompt
 * names.
 */
using static Velorix.Game.MenuPlay;

namespace Velorix.Content;

/// <summary>The tutorial's prompts: each gesture with its keys, and a hand that makes it.</summary>
internal sealed class LessonPromptsView
{
    private const float PromptTop = 110;
    private const float ArrowSize = 240;
    private const float ArrowTravel = 26;
    private const float HandSize = 220;
    /// <summary>
    /// Half the length of a swipe: the hand goes from 170 on one side of the middle to 170 on the
    /// other.
    /// </summary>
    private const float HandTravel = 170;
    /// <summary>
    /// Length of each gesture clip and time of its last key, so it has to stay above the latest
    /// fixed key, at 0.95.
    /// </summary>
    private const float GestureTime = 1.2f;

    /// <summary>The turn is anticlockwise from straight up.</summary>
    private static readonly (ArrowPromptType Type, string Text, float Turn, string Key)[] Swipes =
    [
        (ArrowPromptType.Up, "Swipe up to jump", 0, "W"),
        (ArrowPromptType.Left, "Swipe left", 90, "A"),
        (ArrowPromptType.Down, "Swipe down to slide", 180, "S"),
        (ArrowPromptType.Right, "Swipe right", 270, "D"),
    ];

    public LessonPromptsView()
    {
        // The None entry has a state for the hand but no object to show.
        Prompts =
        [
            new(ArrowPromptType.None, GuideHandRestState, null),
            .. Swipes.Select(swipe =>
                Prompt(swipe.Type, swipe.Text, Arrow(swipe.Turn), Kit.ArrowKey(swipe.Turn), Kit.Key(swipe.Key))),
            Prompt(ArrowPromptType.Helmet, "Double tap for a helmet",
                Kit.Picture(Art.Helmet, ArrowSize).Floating(), Kit.Key("Space")),
        ];

        Clip[] gestures = [.. Swipes.Select(swipe => SwipeGesture(swipe.Type, swipe.Turn)), DoubleTapGesture()];
        // Having gives back the picture and Add gives back the component, so Hand is the state
        // machine, and the picture is reached through its Node.
        Hand = Kit.Picture(Art.Hand, HandSize).Pin(Align.Centre, 260, -320).Hidden()
            .Having(new ClipPlayer { Clips = gestures, UsesRealTime = true })
            .Node.Add(new StateMachine { InitialState = GuideHandRestState });

        // The double tap that the dimmed screen waits for must get through.
        Dim = Kit.Dimmer().Hidden();
        (Dim.Alpha, Dim.HitTarget) = (0, false);
        // OfType drops the null object of the None prompt, which must not become a child.
        Root = Kit.Layer([Dim, .. Prompts.Select(prompt => prompt.promptObject).OfType<RectNode>(), Hand]).Named("Lessons");
    }

    public RectNode Root { get; }

    public OnboardingPrompt[] Prompts { get; }

    public StateMachine Hand { get; }

    public Image Dim { get; }

    private static OnboardingPrompt Prompt(ArrowPromptType type, string text, RectNode picture, params IHasRect[] keys) => new(
        type,
        $"{type}",
        Kit.Column(Kit.Title(text), picture, Kit.Well(Kit.Row([Kit.Strong("or press"), .. keys])))
            .At(Align.Top, 0, PromptTop)
            .Named($"{type} prompt")
            .Hidden());

    /// <summary>
    /// The clip moves the arrow along its own up axis and the turn is put on the box around it, so
    /// one nudge serves all directions: at a turn of 90 it goes left. The sine is zero at 0 and at
    /// 0.8 seconds, so the loop has no jump.
    /// </summary>
    private static RectNode Arrow(float turn)
    {
        var nudge = new Clip("Nudge", 0.8f)
        {
            Ending = ClipEnding.Loop,
            Tracks = [new("", PoseChannel.Position, time => Vector3.Up * ArrowTravel * MathF.Sin(time / 0.8f * MathF.Tau))],
        };
        var arrow = Kit.Picture(Art.SwipeArrow, ArrowSize)
            .Having(new ClipPlayer { Clips = [nudge], PlayOnEnable = true, UsesRealTime = true });
        return Kit.Box(ArrowSize + ArrowTravel, ArrowSize + ArrowTravel, Kit.Glow(2 * ArrowSize), arrow).Turned(turn);
    }

    private static Clip SwipeGesture(ArrowPromptType type, float turn)
    {
        // An anticlockwise turn from straight up points to (-sin, cos). For 90 that is (-1, 0), so
        // the hand travels from x 170 to x -170.
        var (sin, cos) = MathF.SinCos(turn * Maths.ToRadians);
        var end = new Vector3(-sin, cos, 0) * HandTravel;
        // The hand grows and presses in place until 0.3, travels until 0.8, then lifts and shrinks
        // away. Its size is zero at both ends of the loop, which hides the leap back to the start.
        return Gesture(
            type,
            PoseTrack.Smooth("", PoseChannel.Position, (0, -end), (0.3f, -end), (0.8f, end), (GestureTime, end)),
            Size((0, 0), (0.15f, 1.1f), (0.3f, 0.9f), (0.8f, 0.9f), (0.95f, 1.1f), (GestureTime, 0)));
    }

    /// <summary>
    /// The dips at 0.15 and 0.45 are the two taps, and the still time from 0.6 on keeps one pair
    /// apart from the next.
    /// </summary>
    private static Clip DoubleTapGesture() =>
        Gesture(
            ArrowPromptType.Helmet,
            Size((0, 1.1f), (0.15f, 0.8f), (0.3f, 1.1f), (0.45f, 0.8f), (0.6f, 1.1f), (GestureTime, 1.1f)));

    private static Clip Gesture(ArrowPromptType type, params PoseTrack[] tracks) =>
        new($"{type}", GestureTime) { Ending = ClipEnding.Loop, Tracks = tracks };

    private static PoseTrack Size(params (float Time, float Scale)[] keys) =>
        PoseTrack.Smooth("", PoseChannel.Scale, [.. keys.Select(key => (key.Time, new Vector3(key.Scale)))]);
}

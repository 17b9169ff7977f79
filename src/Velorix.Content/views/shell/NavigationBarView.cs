/*
 * Lines up the close button, the tabs and play, leaves out the absent ones and binds the rest to a
 * NavigationBar component. Each tab's icon gets a state machine that one flag drives: while the
 * flag is true the icon rests at its normal size, and when it turns false the icon is lifted.
 */
namespace Velorix.Content;

/// <summary>The bar under a tabbed menu: close, up to three tabs, and play.</summary>
internal static class NavigationBarView
{
    private const string Released = "Released";
    private const string Current = "Current";
    private const float LiftTime = 0.18f;

    /// <summary>
    /// Each clip bears the name of a state in Animate. Current overshoots, from scale 1 to 1.3 at
    /// 0.1, and settles at 1.15. Released holds a single key at 1.
    /// </summary>
    private static readonly Clip[] TabClips =
    [
        new(Released, LiftTime) { Tracks = [PoseTrack.Smooth("", PoseChannel.Scale, (0, Vector3.One))] },
        new(Current, LiftTime)
        {
            Tracks = [PoseTrack.Smooth("", PoseChannel.Scale, (0, Vector3.One), (0.1f, new(1.3f)), (LiftTime, new(1.15f)))],
        },
    ];

    /// <summary>Tabs are made with <see cref="Kit.TabButton"/>; any may be left out.</summary>
    public static NavigationBar Build(
        ButtonPiece? left = null, ButtonPiece? middle = null, ButtonPiece? right = null, bool play = true)
    {
        var close = Kit.BarClose();
        // Play takes the spare width only when there is no tab at all: one tab is enough to bring
        // the compact button.
        var playButton = play ? PlayButton(hasRoom: (left ?? middle ?? right) is null) : null;
        // The order here is the order on the bar. An absent button is a null, which OfType drops
        // below, so the others keep their order.
        ButtonPiece?[] buttons = [close, left, middle, right, playButton];

        // The bar plays the click sounds itself.
        return Kit.BottomBar([.. buttons.OfType<ButtonPiece>().Select(button => button.Silent())]).Add(new NavigationBar
        {
            closeButton = close,
            playButton = playButton?.Button,
            leftButton = left?.Button,
            middleButton = middle?.Button,
            rightButton = right?.Button,
            leftButtonAnimation = Animate(left),
            middleButtonAnimation = Animate(middle),
            rightButtonAnimation = Animate(right),
        });
    }

    private static ButtonPiece PlayButton(bool hasRoom) =>
        hasRoom ? Kit.Button("Play", icon: Art.Play).Grow() : Kit.BarPlay();

    private static StateMachine? Animate(ButtonPiece? tab)
    {
        if (tab is null)
            return null;

        tab.Icon.Node.Add(new ClipPlayer { Clips = TabClips });
        var machine = tab.Icon.Node.Add(new StateMachine
        {
            InitialState = Released,
            Transitions =
            [
                new(Released, Current, machine => !machine.GetBool(NavigationBar.InteractableParameter)),
                new(Current, Released, machine => machine.GetBool(NavigationBar.InteractableParameter), LiftTime),
            ],
        });
        // The machine leaves Released when this flag is false, so a new tab needs it true to stay
        // at rest.
        machine.SetBool(NavigationBar.InteractableParameter, true);
        return machine;
    }
}

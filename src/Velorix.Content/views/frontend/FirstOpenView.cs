/*
 * Builds the first menu a new player sees, as one stack of layers that MenuMain is given piece by
 * piece. Side makes a rider's tap area on the street and the named button below it, and Build puts
 * both pairs into one choice layer. The pointing hand, the highlight's blocker and mask, the
 * developer popup and the fade all start hidden, while the splash starts shown. BlockerOf lets
 * other code reach the blocker, which has no field of its own in the menu.
 */
namespace Velorix.Content;

/// <summary>The choice between the two starter riders, who stand on the street behind it.</summary>
internal static class FirstOpenView
{
    /// <summary>
    /// Build gives the blocker this name and BlockerOf searches for it, so both must use the
    /// constant; if the search finds nothing, BlockerOf throws.
    /// </summary>
    private const string BlockerName = "Rider highlight";
    /// <summary>
    /// A tap area is 2 × 270 less Theme.WideGap wide and centred 270 from the middle, so the two
    /// areas leave one WideGap between them.
    /// </summary>
    private const float SideOffset = 270;
    private const float HandHeight = -330;

    public static MenuMain Build()
    {
        var boy = Side(DravCharacterBikeIds.DravBoy, Tone.Blue, -SideOffset);
        var girl = Side(DravCharacterBikeIds.DravGirl, Tone.Magenta, SideOffset);
        var choice = Kit.Layer(
            Kit.Picture(Art.Logo, 820).Floating().Pin(Align.Top, 0, -230),
            Kit.Ribbon("Choose your rider", width: 940).Pin(Align.Top, 0, -500),
            boy.Area,
            girl.Area,
            boy.Button,
            girl.Button);

        var skip = Kit.Popup("Developer",
            Kit.Body("Skip the tutorial and the menu lessons?"),
            Kit.Row(Kit.Button("No", Tone.Red).As(out var no), Kit.Button("Yes").As(out var yes)));
        // With the corner button hidden, the popup is answered by No or Yes.
        skip.Close.Hidden();

        // Later layers lie over earlier ones. The blocker and mask therefore come before the
        // choice, and the splash comes last to cover the rest.
        var panel = Kit.Layer(
            Kit.Dimmer().Named(BlockerName).Hidden(),
            Kit.Layer().Add(new RawImage { HitTarget = false }).Hidden().As(out var mask),
            choice,
            Hand().Hidden().As(out var hand),
            skip.Hidden(),
            Kit.Backdrop().Hidden().As(out var fade),
            CoverViews.ContinuedSplash(out var loadingBar).As(out var splash));

        return new MenuMain
        {
            panel = panel.Named("First open"),
            preloader = splash,
            loadingBar = loadingBar,
            fadeOut = fade.Node,
            riderChoice = choice,
            boyButton = boy.Button,
            boyBigButton = boy.Area,
            boyRect = boy.Area.RectNode,
            girlButton = girl.Button,
            girlBigButton = girl.Area,
            girlRect = girl.Area.RectNode,
            hand = hand,
            mask = mask,
            renderTextureCam = new Node("Highlight camera").Add(new Camera { Layers = LayerMask.Only(Layers.RenderTextures) }),
            skipOnboardng = skip.Root,
            skipOnboaridngButtonNo = no,
            skipOnboaridngButtonYes = yes,
        };
    }

    /// <summary>The highlight's darkness lies inside this menu, under the buttons that it must leave usable.</summary>
    public static Image BlockerOf(MenuMain menu) =>
        menu.panel?.Find(BlockerName)?.Get<Image>() ?? throw new InvalidOperationException("The menu has no blocker.");

    private static (Button Area, ButtonPiece Button) Side(int riderId, Tone tone, float x)
    {
        var name = CharacterData.Require(riderId).name;
        return (
            Kit.TapArea().Sized(2 * SideOffset - Theme.WideGap, 1100).Pin(Align.Centre, x, -160).Named($"{name} on the street"),
            Kit.Button(name, tone, ButtonSize.Large).Wide(450).Shining().Pin(Align.Bottom, x, 260));
    }

    private static RectNode Hand()
    {
        var (left, right) = (new Vector3(-SideOffset, HandHeight, 0), new Vector3(SideOffset, HandHeight, 0));
        var dip = Vector3.Down * 36;
        // The hand dips 36 units at 0.35 s as if tapping, rests until 1.2 s, crosses to the right
        // by 1.7 s and dips again. The last key at 3.4 s equals both the first position and the
        // clip's length, so the loop restarts without a jump.
        var path = PoseTrack.Smooth("", PoseChannel.Position,
            (0, left), (0.35f, left + dip), (0.7f, left), (1.2f, left),
            (1.7f, right), (2.05f, right + dip), (2.4f, right), (2.9f, right), (3.4f, left));
        var clip = new Clip("Point", 3.4f) { Tracks = [path], Ending = ClipEnding.Loop };
        return Kit.Box(0, 0, Kit.Picture(Art.Hand, 220).Pin(Align.Centre, 30, -90))
            .Having(new ClipPlayer { Clips = [clip], PlayOnEnable = true })
            .Named("Hand");
    }
}

/*
 * Builds what the player sees while gliding: the power meter and three prompts, each hidden until
 * its user shows it. The constructor gathers them under Root and exposes the parts that change,
 * such as the bar's fill and the flame. Tap and Tilt are looping motions for the prompts'
 * pictures, and run in real time, apart from the game's time scale.
 */
namespace Velorix.Content;

/// <summary>The glider's power meter at the right edge, and the prompts to charge it and to steer in the air.</summary>
internal sealed class GliderView
{
    private const float MeterScale = 0.72f;
    private const float MeterWidth = 84;
    private const float MeterRim = 8;
    private const float PromptDrop = 350;

    private static readonly Clip Tap = new("Tap", 0.3f)
    {
        Ending = ClipEnding.Loop,
        Tracks = [PoseTrack.Smooth("", PoseChannel.Scale, (0, Vector3.One), (0.12f, new(0.8f)), (0.3f, Vector3.One))],
    };

    /// <summary>
    /// Swings 20 degrees each way on a sine: 20 at 0.4, 0 at 0.8, -20 at 1.2 and 0 again at 1.6, so
    /// the loop joins without a jump.
    /// </summary>
    private static readonly Clip Tilt = new("Tilt", 1.6f)
    {
        Ending = ClipEnding.Loop,
        Tracks = [new PoseTrack("", PoseChannel.Rotation, time => Vector3.Forward * 20 * MathF.Sin(time / 1.6f * MathF.Tau))],
    };

    public GliderView()
    {
        Fill = Kit.Shape(Skins.Pill(Tone.Gold)).Fill();
        // The bar grows upwards as its amount rises, with a red tint at its foot.
        Fill.Fill = FillMode.FromBottom;
        Fill.BottomTint = Tone.Red.Light;
        // Kept as a node of its own because it has to travel with the level of the bar; its parent
        // is a point at the bar's top.
        Flame = Kit.Picture(Art.Flame, 150).Pulsing().RectNode;
        MaxText = Kit.Flashing(Kit.Title("MAX!").Tinted(Theme.Gold), Kit.Title("MAX!"))
            .Pin(Align.Top, -Theme.Gap, 130).Pulsing().Hidden();

        // The flame's height is measured down from the top of the bar.
        Meter = Kit.Box(MeterWidth, MenuPlay.gliderBarMaxY,
            Kit.Shape(Skins.Groove).Fill(-MeterRim),
            Fill,
            Kit.Picture(Art.Glider, 170).Pin(Align.Bottom, 0, -130),
            Kit.Box(0, 0, Flame).Pin(Align.Top),
            MaxText).Named("Glider meter").Pin(Align.Right, -96, -40).Hidden();
        // Scales the meter as a whole, so its parts keep their unscaled units and the bar's height
        // stays gliderBarMaxY for the code that moves the flame.
        Meter.LocalScale = new Vector3(MeterScale);

        TapPrompt = Prompt("Tap to charge!", Moving(Art.Hand, Tap), Kit.Key("Space"));
        TiltPrompt = Prompt("Hold to steer", Steering(Art.Glider));
        // A smaller reminder at the left edge, with keys but no moving picture, so it does not go
        // through Prompt.
        SmallTiltPrompt = Kit.Well(Kit.Strong("Steer"), Kit.Row(Kit.ArrowKey(90), Kit.ArrowKey(270)).Gap(Theme.TightGap))
            .At(Align.Left, Theme.Gap).Hidden();
        Root = Kit.Layer(Meter, TapPrompt, TiltPrompt, SmallTiltPrompt);
    }

    public RectNode Root { get; }

    public RectNode Meter { get; }

    public Image Fill { get; }

    public RectNode Flame { get; }

    public RectNode MaxText { get; }

    public RectNode TapPrompt { get; }

    public RectNode TiltPrompt { get; }

    public RectNode SmallTiltPrompt { get; }

    /// <summary>
    /// Puts a title over a row of pictures, 350 below the top edge.
    /// </summary>
    private static RectNode Prompt(string text, params IHasRect[] pictures) =>
        Kit.Well(Kit.Title(text).Scaled(0.85f), Kit.Row(pictures)).Gap(0).Pin(Align.Top, 0, -PromptDrop).Hidden();

    /// <summary>
    /// Laid out as the controls lie: the left keys, the swaying craft, then the right keys.
    /// </summary>
    private static IHasRect[] Steering(Sprite craft) =>
        [Kit.Key("A"), Kit.ArrowKey(90), Moving(craft, Tilt), Kit.ArrowKey(270), Kit.Key("D")];

    /// <summary>
    /// The clip moves the picture inside a box of fixed size, so its scaling and turning do not
    /// push the neighbours in the row. It starts when the prompt is shown, through PlayOnEnable.
    /// </summary>
    private static RectNode Moving(Sprite picture, Clip motion) => Kit.Box(Theme.LargeIcon, Theme.LargeIcon,
        Kit.Picture(picture, Theme.LargeIcon).Having(
            new ClipPlayer { Clips = [motion], PlayOnEnable = true, UsesRealTime = true }));
}

/*
 * Builds the wheel as a stack of layers and hands them to a PrizeWheel on the same node. The face
 * holds three hidden templates, for a slice, a dividing line and a label, which PrizeWheel
 * receives with the slice data and colours. Rim, lamps, hub and pointer are siblings of the face,
 * so they stay still when the face alone is turned. The spin button and the prize popup belong to
 * the caller and are only passed on.
 */
namespace Velorix.Content;

/// <summary>The prize wheel on its stand: the turning face, the rim with its lamps, the hub and the pointer.</summary>
internal static class PrizeWheelView
{
    private const float Diameter = 1030;
    /// <summary>
    /// Radii are measured from the wheel's centre. The lamps' circle at 473 lies outside the face
    /// at 444 and inside the wheel's edge at 1030 / 2 = 515.
    /// </summary>
    private const float FaceRadius = 444;
    private const float LampRadius = 473;
    private const int Lamps = 20;

    private static readonly Tone[] SliceTones =
        [Tone.Gold, Tone.Purple, Tone.Blue, Tone.Magenta, Tone.Green, Tone.Red, Tone.Blue, Tone.Purple, Tone.Green, Tone.Magenta];

    public static PrizeWheel Build(Button spinButton, MoneyGainPopUp prizePopUp)
    {
        // The disc's radius is 444 + 10 = 454, a little more than the face's, so its edge runs on
        // under the rim, which is drawn later. The clockwise fill lets a part of the disc stand
        // for one slice.
        var segment = Kit.Shape(Skins.Disc).Sized(2 * FaceRadius + 20, 2 * FaceRadius + 20).Hidden();
        segment.Fill = FillMode.Clockwise;
        // Each template has a layer of its own, so whatever is added beside it keeps its depth:
        // slices at the bottom, lines over them, labels on top.
        var face = Kit.Layer(Kit.Layer(segment), Kit.Layer(Spoke().As(out var line)), Kit.Layer(SliceLabel().As(out var label)));
        var lamps = Kit.Layer([.. Enumerable.Range(0, Lamps).Select(Lamp)]);
        // The empty box, 473 + 22 = 495 above the centre, is the node that gets ArrowPhysics. The
        // picture's middle hangs 26 below it, at 469.
        var pointer = Kit.Box(0, 0, Kit.Shape(Art.WheelPointer).Sized(96, 140).Pin(Align.Centre, 0, -26))
            .Pin(Align.Centre, 0, LampRadius + 22);

        var wheel = Kit.Box(Diameter, Diameter,
            Kit.Sunburst(1900),
            Kit.Shape(Art.WheelStand).Sized(640, 320).Pin(Align.Bottom, 0, 70),
            face.Named("Wheel face"),
            Kit.Shape(Art.WheelRim).Fill(),
            lamps,
            WheelArt.Hub(200),
            Kit.Sparkles(260, Diameter).Pin(Align.Left, 100).As(out var leftLight),
            Kit.Sparkles(260, Diameter).Pin(Align.Right, -100).As(out var rightLight),
            pointer);

        return wheel.Add(new PrizeWheel
        {
            prizeData = WheelSlices.All(),
            gradient = [.. SliceTones.Select(tone => tone.Face)],
            rectTransform = face,
            prizeCirclePiece = segment,
            prizeLine = line,
            prizeObjectTemplate = label,
            arrow = pointer.Add(new ArrowPhysics()),
            lightsParent = lamps,
            whiteLight = Art.BulbOff,
            yellowLight = Art.BulbOn,
            leftLight = leftLight.Node,
            rightLight = rightLight.Node,
            spinButton = spinButton,
            moneyPopUp = prizePopUp,
        });
    }

    /// <summary>
    /// The half step puts the lamps between the multiples of 360 / 20 = 18 degrees: the first is at
    /// 9, the second at 27 and the last at 351, so none falls on 0.
    /// </summary>
    private static Image Lamp(int index) => Kit.Picture(Art.BulbOff, 80).OnSlice((index + 0.5f) * 360 / Lamps, LampRadius);

    /// <summary>The line between two slices, with the peg at its end.</summary>
    private static RectNode Spoke() => Kit.Box(0, 0,
        Kit.Shape(Skins.Rounded, Tone.Cream.Light).Sized(8, FaceRadius).Pin(Align.Centre, 0, FaceRadius / 2),
        Kit.Picture(Art.BulbOff, 64).Pin(Align.Centre, 0, FaceRadius - 24)).Hidden();

    /// <summary>
    /// The box has no size and its contents stand out from it along one line, so turning the box
    /// about its own point swings picture and text round the wheel together. The ordinary picture
    /// and the jackpot's chest share one place, and PrizeObject gets both.
    /// </summary>
    private static PrizeObject SliceLabel()
    {
        const float PictureHeight = 262;
        var label = Kit.Box(0, 0,
            Kit.Picture(null, 124).Pin(Align.Centre, 0, PictureHeight).As(out var picture),
            Kit.Box(0, 0, Kit.Glow(260), Kit.Picture(Art.CoinChest, 140).Pulsing())
                .Pin(Align.Centre, 0, PictureHeight)
                .As(out var chest),
            Kit.Heading().OneLine().Sized(196, 70).Pin(Align.Centre, 0, 364).As(out var text));
        return label.Hidden().Add(new PrizeObject { img = picture, jackpotImg = chest, text = text });
    }
}

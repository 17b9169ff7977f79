/*
 * Builds the two parts of the stunt display, a multiplier readout with its pay-out and a strip of
 * upcoming swipes, and returns the StuntPanel that drives them. Slot makes the five places of the
 * strip, and Build hands them over by position. The pay-out has a clip on the readout and a burst
 * of coins that starts at its label.
 */
namespace Velorix.Content;

/// <summary>The multiplier of a stunt section, over the skyline, and the strip of swipes, under the rider.</summary>
internal static class StuntView
{
    /// <summary>
    /// The clip finds the pay-out label by this name, so the label has to stay a direct child of
    /// the readout, which carries the player.
    /// </summary>
    private const string CoinsName = "Pay-out";
    private const float StripTop = 1480;
    private const float ArrowSize = 200;
    private const float SlotSpacing = 290;
    private const float FrameSize = 290;
    private const float SideScale = 0.66f;

    /// <summary>
    /// The readout swells to 1.2 and settles, while the pay-out grows from nothing, past its size
    /// to 1.3, and back to 1.
    /// </summary>
    private static readonly Clip ShowCoins = new(StuntPanel.ShowCoinsClip, 0.5f)
    {
        Tracks =
        [
            PoseTrack.Smooth("", PoseChannel.Scale, (0, Vector3.One), (0.2f, new(1.2f)), (0.5f, Vector3.One)),
            PoseTrack.Smooth(CoinsName, PoseChannel.Scale, (0, Vector3.Zero), (0.25f, new(1.3f)), (0.5f, Vector3.One)),
        ],
    };

    public static StuntPanel Build()
    {
        // The small arrow rests 150 below the middle of a masked layer that is at most 200 high,
        // so it is out of sight until it is moved up.
        var readout = Kit.Box(520, 260,
            Kit.Card(Tone.Purple,
                Kit.Row(Kit.Title("x").Tinted(Theme.Gold), Kit.Display("0").As(out var multiplier)).Gap(Theme.TightGap))
                .Sized(330, 200).At(Align.Bottom)
                .With(Kit.Layer(Kit.Picture(Art.SwipeArrow, 90).Pin(Align.Centre, 0, -150).As(out var rise))
                    .Fill(230, Theme.Gap, 0, Theme.TightGap).Having(new Mask())),
            Kit.Ribbon("Stunts", width: 520).Pin(Align.Top, 0, -Theme.Gap),
            Kit.Display().Tinted(Theme.Gold).Named(CoinsName).Pin(Align.Bottom, 0, -90).As(out var coins))
            .Pin(Align.Top, 0, -300);

        // From left to right, in the order the indexes below rely on. The outer two lie 580 from
        // the middle, past the strip's half width of 435, and their arrows are transparent.
        StuntPanel.SwipeItem[] slots = [Slot(-2, 0), Slot(-1, 0.6f), Slot(0, 1), Slot(1, 1), Slot(2, 0)];
        // A box without size makes its place a single point, from which the slots, frame and cross
        // are centred.
        var strip = Kit.Box(0, 0,
            Kit.Shape(Skins.Card(Tone.Navy)).Sized(3 * SlotSpacing, ArrowSize),
            Kit.Shape(Skins.Card(Tone.Cream)).Sized(FrameSize, FrameSize).As(out var frame),
            Kit.Box(0, 0, [.. slots.SelectMany(slot => (IHasRect[])[slot.arrowIcon, slot.tickIcon])]),
            Kit.Picture(Art.Close, ArrowSize).As(out var cross),
            Kit.Row(Kit.Heading("Swipe or press"), Kit.ArrowKey(90), Kit.ArrowKey(0), Kit.ArrowKey(180), Kit.ArrowKey(270))
                .Gap(Theme.TightGap).Pin(Align.Centre, 0, -FrameSize / 2 - 76))
            .Pin(Align.Top, 0, -StripTop);

        // Plays only when told to, and outlives its particles, so that it can play for the next
        // pay-out too.
        var burst = Kit.Layer().Named("Stunts").Add(new UIBurstParticles
        {
            whenToPlay = UIBurstParticles.EnablerType.ViaScript,
            destroyThisOnClear = false,
            particleSprite = Art.Coin,
            startPoint = coins.Node,
            burstMaxRadius = 0.25f,
            timeToTravel = 0.5f,
        });

        return burst.Node.Add(new StuntPanel
        {
            panel = Kit.Layer(readout, strip).Named("Stunt panel").Hidden(),
            multiplierAnims = readout.Add(new ClipPlayer { Clips = [ShowCoins] }),
            multiplierText = multiplier,
            multiplierIncreaseArrow = rise.RectNode,
            multiplierCoinsText = coins,
            multiplierCoinsBurst = burst,
            jumpingUiHolder = strip,
            centreItemHolder = frame,
            centreItemCross = cross.Node,
            offLeftItem = slots[0],
            leftItem = slots[1],
            centreItem = slots[2],
            rightItem = slots[3],
            offRightItem = slots[4],
        });
    }

    /// <summary>
    /// Makes one place of the strip, counted from the centre, with its arrow and tick hidden.
    /// </summary>
    private static StuntPanel.SwipeItem Slot(int place, float alpha)
    {
        var scale = place == 0 ? 1 : SideScale;
        var arrow = Kit.Picture(Art.SwipeArrow, ArrowSize).Pin(Align.Centre, place * SlotSpacing).Hidden();
        // The offset shrinks with the scale, so the tick sits on the same part of the arrow in
        // each slot: (70, -60) from the centre arrow, (46.2, -39.6) from a side one.
        var tick = Kit.Picture(Art.Tick, 0.6f * ArrowSize)
            .Pin(Align.Centre, place * SlotSpacing + 70 * scale, -60 * scale).Hidden();
        arrow.Node.LocalScale = tick.Node.LocalScale = new Vector3(scale);
        // Only the arrow takes the alpha, so a tick shows at full strength.
        arrow.Alpha = alpha;
        return new StuntPanel.SwipeItem { arrowIcon = arrow, tickIcon = tick };
    }
}

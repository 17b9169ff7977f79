namespace Velorix.Content;

/// <summary>
/// During a stunt game: the score and the coins at the top, the big arrow of the playback in the middle, and the strip
/// of moves under the rider.
/// </summary>
internal static class MemoryMatchHudView
{
    // Low enough that the strip and its gold frame stand clear of the rider's wheels.
    private const float StripTop = 1580;
    private const float ArrowSize = 200;
    private const float SlotSpacing = 300;
    private const float FrameSize = 290;
    private const float PlaybackArrowSize = 300;
    private const float PlaybackTop = 600;

    // The ribbon's middle stands this far into the readout, whose top goes down so that the ribbon keeps the screen's
    // margin above it, level with the pause button.
    private const float RibbonDrop = Theme.Gap;

    // The five slots, from off the left edge to off the right: how far out each stands, how large and how bright.
    private static readonly (int Place, float Scale, float Alpha)[] slotLooks =
        [(-2, 0.45f, 0), (-1, 0.66f, 0.6f), (0, 1, 1), (1, 0.66f, 0.6f), (2, 0.45f, 0)];

    public static MenuMemoryMatchHud Build()
    {
        var readout = Kit.Box(460, 300,
            Kit.Card(Tone.Purple,
                Kit.Display("0").As(out var score))
                .Sized(300, 190).At(Align.Bottom)
                .With(Kit.Layer(Kit.Picture(Art.StuntArrow, 90).Tinted(Theme.Green).Pin(Align.Centre, 0, -150).Hidden().As(out var rise))
                    .Fill(0, Theme.Gap, 0, Theme.TightGap).Having(new Mask())),
            Kit.Ribbon("Stunts", width: 460).Pin(Align.Top, 0, -RibbonDrop))
            .At(Align.Top, 0, Theme.Margin + Skins.RibbonHeight / 2 - RibbonDrop);
        var coins = Kit.Amount(Art.Coins, "0", TypeStyle.Heading).At(Align.TopLeft, Theme.Margin, Theme.Margin + 40);
        var pause = Kit.IconButton(Art.Pause, Tone.Blue).Named("Pause").At(Align.TopRight, Theme.Margin, Theme.Margin);

        var playback = Kit.Layer(
            Kit.Bubble("Watch the moves!").Pin(Align.Top, 0, -StripTop).KeepingClear(),
            Kit.Picture(Art.StuntArrow, PlaybackArrowSize).Pin(Align.Top, 0, -PlaybackTop).As(out var bigArrow))
            .Named("Playback");
        bigArrow.Alpha = 0;

        var slots = slotLooks.Select(look => Slot(look.Place, look.Scale, look.Alpha)).ToArray();
        var strip = Kit.Box(0, 0,
            Kit.Shape(Skins.Card(Tone.Cream)).Sized(3.4f * SlotSpacing, ArrowSize + 20),
            Kit.Glow(FrameSize * 1.3f).As(out var glow),
            Kit.Shape(Skins.Card(Tone.Gold)).Sized(FrameSize, FrameSize),
            Kit.Box(0, 0, [.. slots.Select(slot => slot.Holder)]).Named("Slots"),
            Kit.Box(0, 0, [.. slots.SelectMany(slot => (IHasRect[])[slot.Item.arrowIcon, slot.Item.tickIcon])]).Named("Moves"),
            Kit.Picture(Art.StuntCross, ArrowSize).Hidden().As(out var cross),
            Kit.Row(Kit.Heading("Swipe them back"), Kit.ArrowKey(90), Kit.ArrowKey(0), Kit.ArrowKey(180), Kit.ArrowKey(270))
                .Gap(Theme.TightGap).Pin(Align.Centre, 0, -FrameSize / 2 - 76))
            .Pin(Align.Top, 0, -StripTop)
            .Named("Swipe strip");

        var burst = Kit.Flight(Art.Coin, strip);
        burst.endPoint = coins.Icon.Node;
        burst.particleCount = 10;
        var panel = Kit.Layer(readout, coins, pause, playback.Hidden(), strip.Hidden(), (RectNode)burst.Node).Named("Panel");
        return Kit.Layer(panel).Named("Memory match display").Add(new MenuMemoryMatchHud
        {
            panel = panel,
            instructionHolder = playback,
            jumpingUiHolder = strip,
            centreItemCross = cross.Node,
            centreItemHolder = glow,
            instructionArrow = bigArrow,
            arrowSprite = Art.StuntArrow,
            questionMarkSprite = Art.StuntQuestion,
            multiplierIncreaseArrow = rise.RectNode,
            multiplierAnims = readout,
            multiplierText = score,
            coinsText = coins.Label,
            multiplierCoinsBurst = burst,
            offLeftItem = slots[0].Item,
            leftItem = slots[1].Item,
            centreItem = slots[2].Item,
            rightItem = slots[3].Item,
            offRightItem = slots[4].Item,
            pauseButton = pause.Button,
        });
    }

    // The holder marks the slot's place and size; the icons move between holders as the strip slides.
    private static (RectNode Holder, MenuMemoryMatchHud.SwipeItem Item) Slot(int place, float scale, float alpha)
    {
        var holder = Kit.Box(ArrowSize, ArrowSize).Named("Slot").Pin(Align.Centre, place * SlotSpacing);
        holder.LocalScale = new Vector3(scale);
        var arrow = Kit.Picture(Art.StuntArrow, ArrowSize).Pin(Align.Centre, place * SlotSpacing).Hidden();
        var tick = Kit.Picture(Art.Tick, 0.6f * ArrowSize).Pin(Align.Centre, place * SlotSpacing + 70, -60).Hidden();
        arrow.Node.LocalScale = tick.Node.LocalScale = new Vector3(scale);
        arrow.Alpha = alpha;
        return (holder, new MenuMemoryMatchHud.SwipeItem { arrowIcon = arrow, tickIcon = tick, holderRect = holder });
    }
}

/*
 * Builds the timer widgets for temporary power-ups: bars for the right corner and a ring for the
 * helmet in the left. Both have a parent that stays in the layout and graphics that are shifted
 * out of it by one full slot. Moving the graphics back to the parent's centre brings a timer into
 * view, with no change to the layout around it.
 */
namespace Velorix.Content;

/// <summary>The timers in the lower corners. Each rests just off the screen.</summary>
internal static class PowerUpTimerView
{
    private const float BarSlotWidth = 350;
    private const float BarSlotHeight = 124;
    private const float BadgeSize = 116;
    private const float RingSize = 176;
    private const float RingSlot = RingSize + 2 * Theme.Margin;

    public static MenuPlay.TemporaryPowerupUI Bar(PowerUpType type, Sprite picture, Tone tone)
    {
        // The icon is a sibling of its disc, not a child, so it can move alone. The disc marks the
        // place it belongs to, and is handed over as iconOriginalPos.
        var graphics = Kit.Box(BarSlotWidth, BarSlotHeight,
            Kit.FillBar(tone, width: 240, height: 56).At(Align.Right, Theme.Gap).As(out var bar),
            Kit.Shape(Skins.Disc, Tone.Navy.Edge).Sized(BadgeSize, BadgeSize).Pin(Align.Left, BadgeSize / 2)
                .With(Kit.Shape(Skins.Disc, Tone.Blue.Face).Fill(6), Kit.Glow(BadgeSize)).As(out var home),
            Kit.Picture(picture, BadgeSize - Theme.Gap).Pin(Align.Left, BadgeSize / 2).As(out var icon));
        // The slot's right edge lies on the screen's edge, so a shift of 350, its own width, puts
        // the graphics just outside.
        return new MenuPlay.TemporaryPowerupUI
        {
            parent = Kit.Box(BarSlotWidth, BarSlotHeight, graphics.Pin(Align.Centre, BarSlotWidth))
                .Named($"{type} timer").Hidden(),
            graphics = graphics,
            icon = icon,
            iconOriginalPos = home.Node,
            timerUI = bar.Fill,
            type = type,
        };
    }

    public static MenuPlay.HelmetPowerupUI Helmet()
    {
        const float IconSize = RingSize * 0.66f;
        // Two equal helmets lie on the same spot, and the second is hidden below.
        var graphics = Kit.Box(RingSlot, RingSlot,
            Kit.FillRing(RingSize, Tone.Green).As(out var ring),
            Kit.Picture(Art.Helmet, IconSize).As(out var secondIcon),
            Kit.Picture(Art.Helmet, IconSize).As(out var icon),
            Kit.Tag("0", Tone.Blue).Pin(Align.Centre, RingSize * 0.36f, -RingSize * 0.38f).As(out var count));
        // Empty until a helmet is running, since this parent, unlike that of a bar, isn't hidden.
        ring.Fill.FillAmount = 0;

        return new MenuPlay.HelmetPowerupUI
        {
            parent = Kit.Box(RingSlot, RingSlot, graphics.Pin(Align.Centre, -RingSlot))
                .Named("Helmet timer").At(Align.BottomLeft),
            graphics = graphics,
            icon = icon,
            secondaryIcon = secondIcon.Hidden().Node,
            iconOriginalPos = ring.RectNode,
            timerUI = ring.Fill,
            helmetAmount = count.Label,
            type = PowerUpType.Helmet,
        };
    }
}

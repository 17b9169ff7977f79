/*
 * Builds the display that stays over a running level. Build lays out the fixed widgets, with the
 * first-time banner and the resume countdown hidden at first, and hands them to MenuLevelEventHUD.
 * AddTimer makes one power-up timer, puts it in the shared column and returns the handle through
 * which the menu can move and drain it.
 */
namespace Velorix.Content;

/// <summary>The display over a level: the progress bar along the top, and timers that slide in at the lower right.</summary>
internal static class LevelEventHudView
{
    private const float TimerSize = 150;
    private const float TimerSlot = TimerSize + 2 * Theme.Margin;

    public static MenuLevelEventHUD Build()
    {
        // The column joins the panel while still empty; the AddTimer calls further down fill it.
        var timers = Kit.Column().Gap(Theme.TightGap).At(Align.BottomRight, 0, 220);
        var banner = Kit.Row(
            Kit.SparkleBurst(playOnEnable: false).As(out var burst),
            Kit.Portrait(null, tone: Tone.Cream).As(out var bannerIcon),
            Kit.Title().Tinted(Theme.Gold).Aligned(Align.Left).As(out var bannerText));
        var panel = Kit.Layer(
            Kit.Wash(380).Tinted(Theme.Night with { A = 0.55f }),
            LevelProgressView.Build(width: 850).At(Align.TopRight, Theme.Margin, Theme.Margin).As(out var bar),
            Kit.Shape(Skins.Groove)
                .Sized(280, 104)
                .At(Align.Top, 0, 214)
                .With(Kit.Title("0").OneLine().Fill().As(out var measure)),
            Kit.IconButton(Art.Pause).Named("Pause").At(Align.TopLeft, Theme.Gap, Theme.Margin + 4).As(out var pause),
            banner.Pin(Align.Top, 0, -470).Hidden(),
            timers,
            Kit.Display().Scaled(2.5f).Pin(Align.Centre, 0, 160).Hidden().As(out var countdown));

        // Initializers run in the order they are written, so the four AddTimer calls also set the
        // order of the timers in the column: magnet, score doubler, double jump, shield.
        return new MenuLevelEventHUD
        {
            panel = panel.Named("Level display"),
            pauseButton = pause,
            progressBar = bar,
            progressCurrentText = measure,
            resumeCountdownText = countdown,
            firstTimeHolder = banner,
            firstTimeIcon = bannerIcon.Picture,
            firstTimeText = bannerText,
            firstTimeParticle = burst,
            magnetPowerup = AddTimer(timers, Art.Magnet, Tone.Red),
            scoreDoublerPowerup = AddTimer(timers, Art.ScoreDoubler, Tone.Gold),
            doubleJumpPowerup = AddTimer(timers, Art.DoubleJump, Tone.Blue),
            shieldPowerup = AddTimer(timers, Art.Helmet, Tone.Green),
        };
    }

    private static MenuLevelEventHUD.Powerup AddTimer(RectNode column, Sprite icon, Tone tone)
    {
        // The inner disc and the icon scale with TimerSize: at 150 the inset is 25.5 and the icon
        // measures 84. The ring starts one whole slot to the right of its box, which puts it past
        // the edge of the screen.
        var ring = Kit.FillRing(TimerSize, tone)
            .With(Kit.Shape(Skins.Disc, Tone.Cream.Face).Fill(TimerSize * 0.17f), Kit.Picture(icon, TimerSize * 0.56f))
            .Pin(Align.Centre, TimerSlot);
        // The box keeps its place in the column while the ring inside it moves, so one timer
        // sliding in does not shift the others.
        column.With(Kit.Box(TimerSlot, TimerSize, ring));
        return new MenuLevelEventHUD.Powerup(ring.RectNode, ring.Fill);
    }
}

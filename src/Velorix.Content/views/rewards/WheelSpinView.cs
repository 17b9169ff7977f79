/*
 * Builds the prize wheel's screen together with two pop-ups that start hidden: the list of the
 * jackpot's contents and the window for a won prize. The spin button and the prize window are made
 * first, since PrizeWheelView.Build takes both, and are then placed in the screen as well. Both
 * pop-ups hang from the root and not from the content layer with the wheel.
 */
namespace Velorix.Content;

/// <summary>The prize wheel's screen, with the jackpot's contents and the pop-up of a prize.</summary>
internal static class WheelSpinView
{
    public static WheelSpinMenuReferences Build()
    {
        var spin = Kit.VideoButton("Spin!", ButtonSize.Large).Shining().At(Align.Bottom, 0, 70);
        var close = Kit.CloseButton(124).At(Align.BottomLeft, Theme.Margin, 84);
        var prizePopUp = PrizePopUp();
        var wheel = PrizeWheelView.Build(spin, prizePopUp).Pin(Align.Centre, 0, -110);
        // The whole card is the button that opens the jackpot's contents; its info picture is only
        // a sign.
        var jackpot = Kit.Tappable(Kit.RowCard(Tone.Gold,
            Kit.Picture(Art.CoinChest, 110),
            Kit.Heading("Win the Jackpot!").Grow(),
            Kit.Picture(Art.Info, 72))).Named("Jackpot").Wide(800).At(Align.Top, 0, 320);
        // The tiles come from WheelSlices.JackpotItems(), which also fills the prize window's
        // jackpotQueue, so what is promised here and what is queued there share one source.
        var info = Kit.Popup("Jackpot",
            Kit.Hero(Art.CoinChest),
            Kit.Body("Stop on the jackpot to win all of this!"),
            Kit.Row([.. WheelSlices.JackpotItems().Select(JackpotTile)]).Gap(Theme.TightGap));

        var screen = Kit.Screen("Prize Wheel").In(Tone.Blue, Tone.Red);
        screen.ContentLayer.With(wheel, jackpot, spin, close);
        return screen.Root.With(info.Root.Hidden(), prizePopUp).Add(new WheelSpinMenuReferences
        {
            panel = screen.Root,
            prizeWheel = wheel,
            spinButton = spin,
            closeButton = close,
            jackpotInfoOpen = jackpot,
            jackpotInfoClose = info.Close,
            jackpotInfoPanel = info.Root,
        });
    }

    private static RectNode JackpotTile(MoneyGainPopUp.JackpotQueue item) =>
        Kit.Column(Kit.Portrait(item.sprite, 152), Kit.Text($"x{item.rewardAmount}", TypeStyle.Small)).Gap(Theme.TightGap);

    private static MoneyGainPopUp PrizePopUp()
    {
        // Shared by the starburst and the prize picture, so that the rays stay centred behind the
        // prize.
        const float PrizeHeight = 100;
        // The boxes of size 0 by 0 are mere anchor points: their children spread around them, and
        // moving the box moves the group as one.
        var window = Kit.Layer(
            Kit.Box(0, 0, Kit.Sunburst(1400), Kit.Ribbon("").Pin(Align.Centre, 0, 420).As(out var title), Kit.SparkleBurst())
                .Pin(Align.Centre, 0, PrizeHeight).As(out var starburst),
            Kit.Box(0, 0, Kit.Glow(2 * Theme.LargeIcon), Kit.Picture(null, Theme.LargeIcon).As(out var headerIcon))
                .Pin(Align.Centre, 0, 700).As(out var header),
            Kit.Picture(null, 460).Pin(Align.Centre, 0, PrizeHeight).As(out var picture),
            Kit.Display().Sized(800, 170).Pin(Align.Centre, 0, -260).As(out var amount),
            Kit.Button("Collect", size: ButtonSize.Large).Shining().Pin(Align.Centre, 0, -500).As(out var collect));

        // Dimmed twice, or the wheel's own prizes would compete with the one that is won.
        var popUp = Kit.Layer(Kit.Dimmer(), Kit.Dimmer(), window.PoppingIn(), Kit.Confetti().As(out var confetti));
        // Only the outer layer is hidden. The window's pop-in and the confetti sit inside it and
        // come into view with it. The pictures, title and amount are blank until a prize is set.
        return popUp.Hidden().Add(new MoneyGainPopUp
        {
            normalWindow = window,
            titleText = title.Label,
            starburst = starburst,
            headerHolder = header,
            headerImage = headerIcon,
            img = picture,
            prizeValue = amount,
            closeBtn = collect,
            particlesHolder = confetti.Node,
            jackpotQueue = WheelSlices.JackpotItems(),
        });
    }
}

namespace Velorix.Content;

/// <summary>
/// The display over a race: the clock at the top, the place at the top left, the track as a bar up the right edge with a
/// marker for each rider, and the nitro meter at the lower right, which becomes a button when it is full.
/// </summary>
internal static class RaceHudView
{
    private const float BarWidth = 44;
    private const float BarHeight = 860;
    private const float PlayerMarker = 92;
    private const float GhostMarker = 64;
    private const float MeterWidth = 400;
    private const float MeterHeight = 58;
    private const float GaugeIcon = 110;
    private const float NitroButtonSize = 220;
    private const float ClockWidth = 400;

    public static MenuRacingPlay Build()
    {
        var clock = Kit.Shape(Skins.Groove)
            .Sized(ClockWidth, 104)
            .At(Align.Top, 0, Theme.Margin)
            .With(Kit.Row(Kit.Picture(Art.Clock, 64), ClockFace().As(out var time))
                .Gap(Theme.TightGap)
                .Fill());

        var place = Kit.Display("1st").Tinted(Theme.Gold).At(Align.TopLeft, Theme.Margin, Theme.Margin).As(out var placeText);

        var track = Kit.Shape(Skins.Groove).Sized(BarWidth, BarHeight).Named("Race progress").RectNode;
        var ghostOne = GhostMarkerOn(-1, Theme.Sky).Named("Ghost one");
        var ghostTwo = GhostMarkerOn(1, Theme.Pink).Named("Ghost two");
        var player = Marker(PlayerMarker, Tone.Green.Face)
            .Named("Player")
            .With(Kit.Title("1").OneLine().Fill().As(out var barPlace));
        track.With(ghostOne, ghostTwo, player);
        var progress = Kit.Column(Kit.Picture(Art.Flag, 84), track)
            .Gap(Theme.TightGap)
            .At(Align.Right, Theme.Margin + (PlayerMarker - BarWidth) / 2, 60);

        var meter = Kit.ProgressBar(Tone.Blue, MeterWidth, MeterHeight);
        var meterSparkles = Kit.SparkleTrail().As(out var meterBurst);
        var gauge = Kit.Box(MeterWidth + GaugeIcon, GaugeIcon,
                Kit.Picture(Art.Nitro, GaugeIcon).At(Align.Left),
                Kit.Layer(meter, meterSparkles).Sized(MeterWidth, MeterHeight).At(Align.Right))
            .Named("Nitro meter")
            .At(Align.BottomRight, Theme.Margin, 240);

        var nitro = Kit.IconButton(Art.Nitro, Tone.Blue, NitroButtonSize, caption: "NITRO", round: true).As(out var nitroButton);
        var ring = Kit.Shape(Skins.Ring, Theme.Gold);
        ring.HitTarget = false;
        var outline = ring.Fill(-18);
        var showBurst = Kit.SparkleBurst(playOnEnable: false).As(out var burst);
        var button = Kit.Box(NitroButtonSize, NitroButtonSize, outline, nitro, showBurst)
            .Named("Nitro button")
            .At(Align.BottomRight, Theme.Margin + 60, 200)
            .Hidden();

        var debug = Kit.Well(
            Kit.Caption().As(out var segment),
            Kit.Caption().As(out var tile),
            Kit.Caption().As(out var speed),
            Kit.Caption().As(out var theme)).At(Align.Left, Theme.Gap).Hidden();

        var panel = Kit.Layer(clock, place, progress, gauge, button, debug).Named("Race display");

        return new MenuRacingPlay
        {
            panel = panel,
            nitroSlider = meter.Slider,
            positionText = placeText,
            progressBarPositionText = barPlace,
            timeText = time,
            currentSegmentText = segment,
            currentTileText = tile,
            currentSpeedText = speed,
            currentThemeText = theme,
            nitroButton = nitroButton.Button,
            raceProgressBar = track,
            raceProgressPlayer = player,
            raceProgressGhostOne = ghostOne,
            raceProgressGhostTwo = ghostTwo,
            nitroBarParticleEffect = meterBurst,
            nitroShowParticleEffect = burst,
            nitroButtonObject = button,
            nitroProgressObject = gauge,
            debugPanel = debug,
            nitroButtonOutline = ring,
        };
    }

    // The time changes every frame and its digits are all as wide, so it keeps the size of the first, which the layout
    // then never measures again.
    private static Label ClockFace()
    {
        var face = Kit.Title("0:00:000").OneLine();
        return face.Sized(face.PreferredLength(Axis.Horizontal), face.PreferredLength(Axis.Vertical));
    }

    // An opponent's disc sits to one side of the bar, so that riders close together can all be seen.
    private static RectNode GhostMarkerOn(int side, Color color)
    {
        var marker = Kit.Box(GhostMarker, GhostMarker);
        marker.AnchorMin = marker.AnchorMax = new Vector2(0.5f, 0);
        marker.Pivot = new Vector2(0.5f, 0.5f);
        return marker.With(Marker(GhostMarker, color).Pin(Align.Centre, side * GhostMarker * 0.55f, 0));
    }

    // A disc that slides up the bar, its centre on the bar's middle.
    private static RectNode Marker(float size, Color color)
    {
        var marker = Kit.Shape(Skins.Disc, color).Sized(size, size).RectNode;
        marker.AnchorMin = marker.AnchorMax = new Vector2(0.5f, 0);
        marker.Pivot = new Vector2(0.5f, 0.5f);
        return marker.With(Kit.Shape(Skins.Ring, Color.White).Fill());
    }
}

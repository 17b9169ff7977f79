namespace Velorix.Content;

/// <summary>During a ride: the clock, what to do next, and the pause button.</summary>
internal static class DownhillHudView
{
    // Low enough that the rider, bobbing as the camera follows, rides clear above the hints, which point up at it.
    private const float HintHeight = 400;

    public static MenuDownhillHud Build()
    {
        var timer = Kit.Timer(360).At(Align.Top, 0, Theme.Margin + 20);
        var pause = Kit.IconButton(Art.Pause, Tone.Blue).Named("Pause").At(Align.TopRight, Theme.Margin, Theme.Margin);
        var tap = Kit.Bubble("Tap to push!", pointsUp: true).At(Align.Bottom, 0, HintHeight).KeepingClear();
        var hold = Kit.Bubble("Hold to tuck!", pointsUp: true).At(Align.Bottom, 0, HintHeight).KeepingClear();
        var debug = Kit.Caption().Tinted(Color.White).Named("Debug").At(Align.BottomLeft, Theme.Margin, Theme.Margin).Hidden();
        var panel = Kit.Layer(timer, pause, tap.Hidden(), hold.Hidden(), debug).Named("Panel");
        return Kit.Layer(panel).Named("Downhill display").Add(new MenuDownhillHud
        {
            panel = panel,
            tapInstruction = tap.RectNode,
            holdInstruction = hold.RectNode,
            pauseButton = pause,
            debugText = debug,
            timerText = timer.Label,
        });
    }
}

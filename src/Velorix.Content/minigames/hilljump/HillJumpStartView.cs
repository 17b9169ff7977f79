namespace Velorix.Content;

/// <summary>
/// Before a ride: the call to tap, the slope and its best, what the finger does, and the way home. The words stand above
/// the board beside the start that names the slope, and the play button below the rider, so that nothing covers either.
/// </summary>
internal static class HillJumpStartView
{
    public static MenuHillJumpStart Build()
    {
        var title = Kit.Ribbon("Hill Jump", Tone.Green).At(Align.Top, 0, Theme.TopBarHeight);
        var call = Kit.Column(
            Kit.Display("Tap to start!").Tinted(Color.White).Pulsing(),
            Kit.Tag("Straight slope", Tone.Blue).As(out var slope),
            Kit.Well(Kit.Body("Hold on the ground to push, and in the air to come down sooner. Roll as far past the finish line as you can!")
                .Tinted(Color.White).Wide(900)))
            .Gap(Theme.TightGap).At(Align.Top, 0, Theme.TopBarHeight + 150);
        var play = Kit.Button("Play", Tone.Green, ButtonSize.Large).Named("Play").At(Align.Bottom, 0, Theme.Margin);
        var quit = Kit.IconButton(Art.Home, Tone.Red).Named("Home").At(Align.TopLeft, Theme.Margin, Theme.Margin);
        var panel = Kit.Layer(title, call, play, quit).Named("Panel");
        return Kit.Layer(panel).Named("Hill jump start").Add(new MenuHillJumpStart
        {
            panel = panel,
            slopeText = slope.Label,
            playButton = play,
            quitButton = quit,
        });
    }
}

namespace Velorix.Content;

/// <summary>
/// Before a stunt game: the event, the player's best, how to play, and the call to ride. The words stand above the
/// rider, and the button below it.
/// </summary>
internal static class MemoryMatchStartView
{
    public static MenuMemoryMatchStart Build()
    {
        var title = Kit.Ribbon("Stunt Mania", Tone.Purple).At(Align.Top, 0, Theme.TopBarHeight);
        var best = Kit.Card(
            Kit.Caption("Best score"),
            Kit.Amount(Art.Star, "0", TypeStyle.Heading).As(out var bestScore)).Wide(520).Named("Best score");
        var howTo = Kit.Well(
            Kit.Body("At every jump, watch the moves. Then swipe them back in order: one more joins at each jump!")
                .Tinted(Color.White).Wide(760),
            Kit.Row(Kit.Caption("Swipe or press").Tinted(Color.White), Kit.ArrowKey(90), Kit.ArrowKey(0), Kit.ArrowKey(180),
                Kit.ArrowKey(270)).Gap(Theme.TightGap));
        var words = Kit.Column(best, howTo).Gap(Theme.Gap).At(Align.Top, 0, Theme.TopBarHeight + 170);
        var call = Kit.Button("Ride!", Tone.Green, ButtonSize.Large).As(out var play).At(Align.Bottom, 0, 200);
        var quit = Kit.IconButton(Art.Home, Tone.Red).Named("Home").At(Align.TopLeft, Theme.Margin, Theme.Margin);
        var panel = Kit.Layer(title, words, call, quit).Named("Panel");
        return Kit.Layer(panel).Named("Memory match start").Add(new MenuMemoryMatchStart
        {
            panel = panel,
            playButton = play.Button,
            quitButton = quit.Button,
            highscoreText = bestScore.Label,
        });
    }
}

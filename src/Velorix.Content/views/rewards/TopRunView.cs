namespace Velorix.Content;

internal static class TopRunView
{
    public static TopRunMenuReference Build()
    {
        var league = LeagueView.Build(Kit.Button("Scores", Tone.Blue, ButtonSize.Small, Art.Friends).As(out var scores));
        var screen = Kit.Screen("", league).WithBar(
            Kit.IconButton(Art.Close, Tone.Red).Named("Close").Sounding(ButtonSounds.Sound.BUTTON_BACK).As(out var close),
            Kit.TabButton("Top Run", Art.Podium).As(out var current),
            Kit.TabButton("Weekly Hunt", Art.WeeklyToken).As(out var hunt),
            Kit.TabButton("Awards", Art.Awards).As(out var awards));
        current.Button.Interactable = false;

        return screen.Root.Add(new TopRunMenuReference
        {
            panel = screen.Root,
            topRunPanel = league,
            closeButton = close,
            weeklyButton = hunt,
            awardsButton = awards,
            scoresButton = scores,
        });
    }
}

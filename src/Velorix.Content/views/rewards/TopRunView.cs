/*
 * Builds the league's own screen: a small Scores button goes into the league view, a ChallengeBar
 * with its TopRun tab picked frames it, and the buttons of both are exposed through one
 * TopRunMenuReference.
 */
namespace Velorix.Content;

internal static class TopRunView
{
    public static TopRunMenuReference Build()
    {
        var league = LeagueView.Build(Kit.Button("Scores", Tone.Blue, ButtonSize.Small, Art.Friends).As(out var scores));
        var bar = new ChallengeBar(tabs => tabs.TopRun);
        var screen = Kit.Screen("", league).WithBars(bar.Root);

        return screen.Root.Add(new TopRunMenuReference
        {
            panel = screen.Root,
            topRunPanel = league,
            closeButton = bar.Close,
            weeklyButton = bar.Hunt,
            awardsButton = bar.Awards,
            scoresButton = scores,
        });
    }
}

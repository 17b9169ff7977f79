/*
 * Checks what ProcessDeepLinkManager makes of the link that the game was launched with. Link, date
 * and event table are set first, since the manager reads them when it is added to the stage; its
 * result and the warnings logged are then compared.
 */
namespace Velorix.Tests;

public class DeepLinkTests
{
    private const string March = """{"2":{"start":"2026/03/01","duration":744}}""";

    /// <summary>
    /// A known link to an event that is not running also gives None, but without a warning. Text
    /// after a second question mark does not stop subwayevent from being known.
    /// </summary>
    [Theory]
    [InlineData("notaurl", "11/03/2026", DeepLinkResult.None, true)]
    [InlineData("velorix://open?nonsense", "11/03/2026", DeepLinkResult.None, true)]
    [InlineData("velorix://open", "11/03/2026", DeepLinkResult.None, true)]
    [InlineData("velorix://open?subwayevent?from=poster", "11/03/2026", DeepLinkResult.LevelEvent, false)]
    [InlineData("velorix://open?subwayevent", "11/04/2026", DeepLinkResult.None, false)]
    [InlineData("velorix://open?racingevent", "11/04/2026", DeepLinkResult.Racing, false)]
    public void A_link_that_the_game_does_not_know_is_told_in_one_line_and_asks_for_nothing(
        string link, string now, DeepLinkResult result, bool told) => RulesGame.Play(now, events: March, body: _ =>
    {
        var warnings = new List<string>();
        Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
        Platform.LaunchLink = link;

        var links = Stage.Add(new Node("Links")).Add(new ProcessDeepLinkManager());

        Assert.Equal(result, links.deepLinkResult);
        // Comparing the whole list shows that an unknown link gives one warning and no more.
        Assert.Equal(told ? [$"The game does not know the link \"{link}\", and goes on as without it."] : [], warnings);
    });
}

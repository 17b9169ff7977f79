/*
 * Checks when the collection events open, turn from collecting to spending and close, and how the
 * remote event reads its settings. Each test plays the rules at a given date through
 * RulesGame.Play; where several plays share a TempFolder, what one saves is there for the next, so
 * their order counts. StateOf puts event and phase into one text, so a single comparison covers
 * both.
 */
namespace Velorix.Tests;

public class CollectionEventTests
{
    private static VazudurozuEvent Remote => EventManager.Instance.GetEvent<VazudurozuEvent>()!;

    /// <summary>
    /// Dates are day first. The texts of all open events are joined, so an empty one means that
    /// none is open, and a second open event would fail the row too.
    /// </summary>
    [Theory]
    [InlineData("30/09/2026 23:59", "")]
    [InlineData("01/10/2026 00:00", "Skeleton collecting")] // In summer time, which ends within the event.
    [InlineData("31/10/2026 23:59", "Skeleton collecting")]
    [InlineData("04/11/2026 23:59", "Skeleton spending")]
    [InlineData("01/06/2026 00:00", "Cowboy collecting")]
    [InlineData("05/07/2026 00:00", "")]
    [InlineData("31/12/2026 23:59", "Santa collecting")]
    [InlineData("03/01/2027 12:00", "Santa spending")]
    [InlineData("05/01/2027 00:00", "")]
    public void Seasons_collect_for_a_month_and_spend_for_four_days(string now, string open) => RulesGame.Play(now, game =>
        Assert.Equal(open, string.Concat(EventManager.Instance.openEvents.Select(StateOf))));

    [Fact]
    public void The_remote_event_keeps_its_first_start_and_reports_each_end_of_it_once()
    {
        using var folder = new TempFolder();
        // This first play fixes the start: the event opens three days later, on 27 March.
        RulesGame.Play(folder, "24/03/2026 15:00", game => Assert.False(Remote.IsEventOpen()));

        // A start of 500 hours would put the opening in mid April, so the dates below show that
        // the saved one wins. The 168 hours are seven days of collecting, 27 March to 2 April,
        // followed by three of spending.
        const string postponed = """{"1":{"start":500,"duration":168}}""";
        // The rows share saved data and must run in order. A report is due only in the play that
        // first meets a new phase; the next play in that phase logs nothing.
        foreach (var (now, state, reports) in ((string, string, int)[])
        [
            ("26/03/2026 23:59", "", 0),
            ("27/03/2026 00:00", "Vazudurozu collecting", 1),
            ("02/04/2026 23:59", "Vazudurozu collecting", 0),
            ("05/04/2026 23:59", "Vazudurozu spending", 1),
            ("06/04/2026 00:00", "", 0),
        ])
        {
            RulesGame.Play(folder, now, events: postponed, body: game =>
            {
                Assert.Equal(state, string.Concat(EventManager.Instance.openEvents.Select(StateOf)));
                Assert.Equal(reports, game.CountLogged("Vazudurozu"));
            });
        }
    }

    [Fact]
    public void The_remote_event_never_opens_for_an_owner_of_its_rider()
    {
        using var folder = new TempFolder();
        RulesGame.Play(
            folder, "10/03/2026", game => CharacterData.Require(DravCharacterBikeIds.Wrestler).Unlock(0), events: "{}");
        // The Wrestler unlocked in the first play is still owned here. Moving on four days passes
        // the three after which the event opens in the test above.
        RulesGame.Play(folder, "10/03/2026", game =>
        {
            game.SetClock("14/03/2026");
            Assert.False(EventManager.Instance.IsEventAvailable);
        });
    }

    [Fact]
    public void Seasonal_tokens_are_rationed_and_stop_once_the_rider_is_owned() => RulesGame.Play("15/10/2026", game =>
    {
        var halloween = EventManager.Instance.GetActiveTokenData()!;
        Assert.Equal(PowerUpType.Pumpkin, EventHelpers.EventToPowerUpType(halloween));
        // A token needs 60 seconds since the last and at most 3 taken this run: 59 seconds is too
        // soon, and 4 taken is too many.
        Assert.Equal([true, false, false], [CanSpawn(60, 3), CanSpawn(59, 0), CanSpawn(60, 4)]);
        CharacterData.Require(DravCharacterBikeIds.Skeleton).Unlock(0);
        Assert.False(CanSpawn(60, 0));

        // Writes the static counters that CanSpawn reads, so the values stay set after the call.
        bool CanSpawn(float secondsSinceLast, int takenThisRun)
        {
            GamePlayer.timeSincePumpkin = secondsSinceLast;
            GameData.PumpkinsThisRun = takenThisRun;
            return halloween.CanSpawn;
        }
    });

    /// <summary>
    /// Numbers in quotes are read: "72" hours from 11 March 15:00 gives 14 March. Values beyond the
    /// calendar stop at its first or last day, and a price that is no number counts as 0. Without a
    /// usable entry "1" the start is the last day and the end the first, a span that no date falls
    /// in.
    /// </summary>
    [Theory]
    [InlineData("""{"1":{"start":"72","duration":24.9,"prices":{"gem":"x","bike":7}}}""", "14/03/2026", "15/03/2026", 7)]
    [InlineData("""{"1":{"start":true}}""", "11/03/2026", "11/03/2026", 0)]
    [InlineData("""{"1":{"start":0,"duration":1e30}}""", "11/03/2026", "31/12/9999", 0)]
    [InlineData("""{"1":{"start":-1e30,"duration":-5}}""", "01/01/0001", "01/01/0001", 0)]
    [InlineData("""{"2":{}}""", "31/12/9999", "01/01/0001", 0)]
    [InlineData("""{"1":{"start":""", "31/12/9999", "01/01/0001", 0)]
    public void Odd_documents_fall_back(string document, string start, string end, int bikeCost) =>
        RulesGame.Play("11/03/2026 15:00", events: document, body: game => Assert.Equal(
            (start, end, bikeCost, 0),
            ($"{Remote.collectionStartDate.Value:d}", $"{Remote.collectionEndDate:d}", Remote.BikeTokenCost, Remote.GemCost)));

    /// <summary>
    /// An event that is open but no longer active is in its spending days.
    /// </summary>
    private static string StateOf(CollectionEvent open) => $"{open.type} {(open.IsEventActive() ? "collecting" : "spending")}";
}

/*
 * Covers the level event: how its dates and star prices are read, what its countdown says, and
 * when its prizes wait or count as claimed. The first test builds the settings straight from a
 * document; the others play through RulesGame and ask the static LevelEventData, which takes its
 * dates from the March document where one is given.
 */
namespace Velorix.Tests;

public class LevelEventDataTests
{
    /// <summary>
    /// 744 hours are 31 days, so the event ends at midnight as 1 April begins.
    /// </summary>
    private const string March = """{"2":{"start":"2026/03/01","duration":744}}""";

    /// <summary>
    /// In the first row the stray fourth part of the date is ignored and "240" is read as a number.
    /// The other rows, with a wrong separator, an impossible day or no object at all, fall back to
    /// 1 March 2023, 720 hours and 35 stars.
    /// </summary>
    [Theory]
    [InlineData("""{"2":{"start":"2024/1/9/x","duration":"240","prices":{"suzie":40,"euro":80.5}}}""", "09/01/2024", 240, 40)]
    [InlineData("""{"2":{"start":"2024-01-09","duration":240.5}}""", "01/03/2023", 720, 35)]
    [InlineData("""{"2":{"start":"2024/02/30","prices":[]}}""", "01/03/2023", 720, 35)]
    [InlineData("""{"2":{"start":"2024/x/03"}}""", "01/03/2023", 720, 35)]
    [InlineData("[1, 2]", "01/03/2023", 720, 35)]
    [InlineData("", "01/03/2023", 720, 35)]
    public void An_odd_document_falls_back_and_is_logged(string document, string start, int hours, int suzie) => Sandbox.Run(() =>
    {
        var warnings = 0;
        // Subscribed before the settings are built, because the constructor does the reading and
        // the warning.
        Log.Written += entry => warnings += entry.Level == LogLevel.Warning ? 1 : 0;
        var config = new LevelEventData.EventRemoteConfigData(document);

        Assert.Equal(
            (DateTime.Parse(start), DateTime.Parse(start).AddHours(hours)), (config.eventStartDate, config.eventEndDate));
        Assert.Equal([5, 15, suzie, 55, 80], config.starsRequired);
        Assert.True(warnings > 0);
    });

    [Fact]
    public void The_countdown_names_the_largest_unit_and_ends_once() => RulesGame.Play("11/03/2026", events: March, body: game =>
    {
        var ends = 0;
        // Counts only the calls that report the event as no longer active.
        LevelEventData.AddLevelTimerListener((_, isActive) => ends += isActive ? 0 : 1);
        // Units are cut down to whole ones: 2.5 days left reads "2 Days", 29 hours "1 Day", and 59
        // minutes 59 seconds "59 Mins". The last instant still reads "0 Sec"; the event has ended
        // a second later.
        foreach (var (now, text) in ((string, string)[])
        [
            ("29/03/2026 12:00", "2 Days"),
            ("30/03/2026 19:00", "1 Day"),
            ("31/03/2026 00:30", "23 Hours"),
            ("31/03/2026 23:00:01", "59 Mins"),
            ("01/04/2026 00:00:00", "0 Sec"),
            ("01/04/2026 00:00:01", "Event Ended"),
            ("02/04/2026", "Event Ended"),
        ])
        {
            game.SetClock(now);
            _ = GameData.DateTimeNow;
            game.Host.Run(1.1f);
            Assert.Equal(text, LevelEventData.GetLatestTimerText);
        }
        // Two rows lie past the end, but the listener may hear of it only once.
        Assert.Equal(1, ends);
    });

    [Fact]
    public void Prizes_stay_unclaimed_while_no_menu_can_show_them()
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, "31/03/2026", game => LevelEventData.CompleteHalfLevels(), March);
        RulesGame.Play(folder, "02/04/2026", events: March, body: game =>
        {
            game.Host.Run(3);
            // Half the levels earn three of the five prizes, and these still wait although the
            // event is over and the game has run on.
            Assert.Equal([true, true, true, false, false], LevelEventData.PrizeDataList.Select(prize => prize.IsWaiting));
        });
    }

    [Fact]
    public void An_owned_prize_counts_as_claimed_and_deleted_data_leaves_no_stars() => RulesGame.Play(game =>
    {
        LevelEventData.CompleteAllLevels();
        Assert.Equal(90, LevelEventData.GetTotalCollectedStars());
        CharacterData.Require(DravCharacterBikeIds.Riffmoth).Unlock(0);
        // The data are created anew after the unlock, so that the prize already owned is taken as
        // claimed.
        LevelEventData.Create(true);
        // Skips the first prize. The claims happen as the comparison walks the sequence, in list
        // order, and the owned one in the middle answers false.
        Assert.Equal([true, false, true], LevelEventData.PrizeDataList.Skip(1).Take(3).Select(prize => prize.ClaimPrize()));
        Assert.Equal((0, 14), (SaveData.CharacterSelected, SaveData.BikeSelected));

        RulesGame.DeleteData();
        Assert.Equal((0, false), (LevelEventData.GetTotalCollectedStars(), LevelEventData.HasUnclaimedPrizes()));
    });
}

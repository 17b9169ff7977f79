/*
 * Pins down the short texts of the event boards and the place that a claim pays, by calling static
 * helpers with plain values, without a running game.
 */
namespace Velorix.Tests;

public class EventBoardTextTests
{
    /// <summary>
    /// The unit is chosen before the rounding to two decimals: 999,999 falls below a million, so it
    /// is divided by 1000 and 999.999 rounds up to 1,000k rather than becoming 1m.
    /// </summary>
    [Theory]
    [InlineData(250, "250")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1250, "1.25k")]
    [InlineData(1500, "1.5k")]
    [InlineData(2000, "2k")]
    [InlineData(999_999, "1,000k")]
    [InlineData(2_500_000, "2.5m")]
    [InlineData(3_000_000, "3m")]
    public void Reward_amounts_are_shortened_to_fit_their_slot(int amount, string text) =>
        Assert.Equal(text, EventLeaderboardPanel.GetRewardShortenedString(amount));

    /// <summary>
    /// The last two digits decide before the last one: 112 ends in 12 and takes th, while 122 ends
    /// in 22 and takes nd.
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "st")]
    [InlineData(112, "th")]
    [InlineData(122, "nd")]
    public void Places_take_their_suffix(int place, string suffix) =>
        Assert.Equal(suffix, EventLeaderboardPanel.GetPositionSuffix(place));

    /// <summary>
    /// Two units are shown from the largest that is not zero, and seconds stand alone below a
    /// minute. A time already past reads as ENDED.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, 0, "02Days 05Hrs")]
    [InlineData(0, 3, 7, 0, "03Hrs 07Mins")]
    [InlineData(0, 0, 1, 5, "01Mins 05Secs")]
    [InlineData(0, 0, 0, 59, "59Secs")]
    [InlineData(0, 0, 0, -1, "ENDED")]
    public void The_stunt_card_counts_down_in_its_largest_units(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, MemoryMatchEventPanel.CountdownText(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// Places count from 0 and a higher score is better. 25 equals B and takes place 1; 9 is below
    /// all three opponents, so there is no place to pay.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(40, 0)]
    [InlineData(99, 0)]
    [InlineData(10, 2)]
    [InlineData(9, null)]
    public void A_claim_pays_the_place_above_every_opponent_whose_score_is_equalled(float score, int? place)
    {
        EventLeaderboardData.LeaderboardData board = new([], [new("A", 40), new("B", 25), new("C", 10)]);
        Assert.Equal(place, MenuEventsHub.ClaimPlace(score, board));
    }
}

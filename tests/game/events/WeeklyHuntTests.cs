/*
 * Checks the treasure hunt's calendar, its token limit and its rewards. A hunt month is 28 days:
 * two weeks of seven days, then a third hunt week of fourteen. Tests play at one date, then move
 * the clock or play again from the same folder to see what has lasted.
 */
namespace Velorix.Tests;

public class WeeklyHuntTests
{
    private static WeeklyHuntManager Hunt => WeeklyHuntManager.Instance;

    // A hunt month begins on Monday 9 March 2026, and a new player's first month has the second reward set.
    [Theory]
    [InlineData("09/03/2026 00:01", "16/03/2026 00:00", 1, 40, 2)]
    [InlineData("09/03/2026 00:01", "16/03/2026 00:01", 2, 0, 2)]
    [InlineData("23/03/2026 12:00", "05/04/2026 23:59", 3, 40, 2)] // Across the change of the clocks and the month's end.
    [InlineData("23/03/2026 12:00", "06/04/2026 00:01", 1, 0, 3)]
    [InlineData("09/03/2026 12:00", "24/08/2026 12:00", 1, 0, 3)]
    [InlineData("31/12/2026 12:00", "01/01/2027 12:00", 3, 40, 2)]
    [InlineData("09/03/2026 12:00", "09/02/2026 12:00", 1, 40, 2)]
    public void Tokens_and_their_claim_last_for_their_hunt_week(
        string played, string returned, int week, int tokens, int rewardSet)
    {
        using var folder = new TempFolder();
        var owned = 0;
        RulesGame.Play(folder, played, game =>
        {
            // Collects until the hunt offers no more, which is the 40 tokens expected by the rows
            // that return within the same week.
            while (Hunt.CanSpawnTreasureTokens())
                Hunt.AddTokens(1);
            Hunt.ClaimReward();
            owned = SaveData.Helmet + SaveData.DeathRocket;
            Assert.Equal(6 + 5, owned);
        });
        RulesGame.Play(folder, returned, game =>
        {
            // 24 August is 168 days, or six hunt months, after 9 March, yet the reward set moves
            // from 2 to 3 only: it advances once on return, not once for each month missed.
            Assert.Equal((week, tokens, rewardSet), (Hunt.CurrentWeek, Hunt.GetTokens(), SaveData.RewardSet));
            Assert.Equal(tokens > 0, Hunt.IsRewardClaimedForWeek(week));
            // A second claim in the same week must pay nothing, so the totals below stay as they
            // were.
            if (tokens > 0)
                Hunt.ClaimReward();
            Assert.Equal(owned, SaveData.Helmet + SaveData.DeathRocket);
        });
    }

    [Fact]
    public void The_reward_sets_come_round_and_pay_what_they_preview() => RulesGame.Play("16/03/2026 12:00", game =>
    {
        foreach (var rewardSet in (int[])[2, 3, 4, 5, 6, 1, 2])
        {
            Assert.Equal(rewardSet, SaveData.RewardSet);
            Hunt.ClaimReward();
            // 28 days lead to the same point of the next hunt month.
            game.SetClock($"{Clock.Now.AddDays(28)}");
            // Asked for its effect, not its result: the next round expects the reward set to have
            // moved on, with 1 following 6.
            Hunt.GetWeek();
        }
        Assert.Equal(Payout.BonusBlasts(SaveData.DeathRocket), WeeklyHuntManager.GetPrize(4, 2));
    });

    [Fact]
    public void The_third_hunt_week_counts_down_over_two_calendar_weeks() => RulesGame.Play(game =>
    {
        // Hunt weeks turn at one minute past midnight, so whole days are left at these times. From
        // 23 March the third week runs fourteen days, to 6 April.
        foreach (var (now, days) in ((string, int)[])[("16/03/2026 00:01", 7), ("23/03/2026 00:01", 14), ("05/04/2026 00:01", 1)])
        {
            game.SetClock(now);
            Assert.Equal(TimeSpan.FromDays(days), Hunt.TimeLeft());
        }
    });

    [Fact]
    public void There_is_no_hunt_before_the_first() => RulesGame.Play("01/05/2018", game =>
    {
        // Before the first hunt, adding tokens and claiming must both do nothing, without failing.
        Hunt.AddTokens(5);
        Hunt.ClaimReward();
        Assert.Equal((false, 0, 0), (Hunt.CanSpawnTreasureTokens(), Hunt.GetTokens(), SaveData.Coins));
    });
}

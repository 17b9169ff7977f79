/*
 * Checks when a new day of free rewards begins and what the gifts of a day pay. The first test
 * sets the clock and the stored day by hand in a sandbox. The others play in a running game, where
 * WatchFreeReward opens the gift of a chosen day and number, and the amounts owned are compared
 * with those noted before.
 */
using System.Globalization;

namespace Velorix.Tests;

public class FreeRewardScenarios
{
    private const float RevealTime = 3;

    private static VideoFreeRewardDecider Gifts => VideoFreeRewardDecider.Instance;

    /// <summary>
    /// The first two cases cross into a new month, with a smaller and with an equal day of the
    /// month, so whole dates must be compared. The third passes six on the same date, the fourth
    /// starts after six, and in the last the clock has gone back, which starts nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-03-31 20:00", "2026-04-01 10:00", true)]
    [InlineData("2026-03-11 20:00", "2026-04-11 20:00", true)]
    [InlineData("2026-03-11 05:30", "2026-03-11 06:10", true)]
    [InlineData("2026-03-11 07:00", "2026-03-11 23:00", false)]
    [InlineData("2026-03-12 09:00", "2026-03-11 23:00", false)]
    public void A_reward_day_starts_with_a_later_date_or_at_six_in_the_morning(string last, string now, bool starts) =>
        Sandbox.Run(() =>
    {
        _ = new HeadlessHost(DateTime.Parse(now, CultureInfo.InvariantCulture));
        (VideoFreeRewardDecider.RewardDay, VideoFreeRewardDecider.RewardNumber) = (3, 5);
        VideoFreeRewardDecider.LastRewardDay = DateTime.Parse(last, CultureInfo.InvariantCulture);
        VideoFreeRewardDecider.CheckResetRewardDay();
        // A new day moves the day from 3 to 4 and sets the number back to 0; otherwise both stay
        // as they were.
        Assert.Equal(starts ? (4, 0) : (3, 5), (VideoFreeRewardDecider.RewardDay, VideoFreeRewardDecider.RewardNumber));
    });

    [Fact]
    public void Rewards_are_paid_once_however_they_are_left_and_a_video_multiplies_them() =>
        Scenario.Play(Saves.Returning, game =>
    {
        // Helmets and boosts are added together because the gift may be either, and the checks
        // hold for both.
        var (gems, items) = (SaveData.Gems, SaveData.Helmet + SaveData.SuperBoost);
        game.WatchFreeReward(day: 1, number: 0);
        game.Player.Back();
        game.WaitFor<MenuMain2>();
        Assert.Equal((gems + 3, 1), (SaveData.Gems, VideoFreeRewardDecider.RewardNumber));

        game.WatchFreeReward(day: 1, number: 6);
        // Pressed before the reveal is over: it must not close the gift, as the button to triple
        // it is tapped afterwards.
        game.Player.Back();
        game.Player.Wait(RevealTime);
        game.Player.TapText("Triple It!");
        game.WatchVideo();
        Assert.StartsWith("You Won:\nx3 ", Gifts.rewardTextLoc.Text);
        game.Player.Back();
        game.WaitFor<MenuMain2>();
        Assert.Equal((items + 3, 7), (SaveData.Helmet + SaveData.SuperBoost, VideoFreeRewardDecider.RewardNumber));

        game.WatchFreeReward(day: 1, number: 14);
        game.Player.Wait(RevealTime);
        game.FailVideo(Gifts.doubleUpButton);
        game.Player.TapText("Continue");
        game.WaitFor<MenuMain2>();
        // Three from the tripled gift before and three from this one. The failed video adds
        // nothing, and Continue does not pay again.
        Assert.Equal(items + 6, SaveData.Helmet + SaveData.SuperBoost);
    });

    [Fact]
    public void Only_the_gift_that_fills_a_counter_is_celebrated_and_later_ones_pay_coins() =>
        Scenario.Play(Saves.Returning, game =>
    {
        var counters = CardRewardsManager.Instance.AllTokens;
        // Fills the counter of each token that can be drawn except Corey's, so that Corey is the
        // only one left for the next gift to give.
        foreach (var row in counters.Where(row => row.Chance > 0 && row.token != CoreyToken.Instance))
            row.token.CurrentTokens = row.token.MaxTokens;

        game.WatchFreeReward(day: 2, number: 2);
        game.Player.Wait(RevealTime);
        Assert.Equal("You Won:\nx2 Corey", Gifts.rewardTextLoc.Text);
        Assert.False(game.Player.CanTap(Gifts.doubleUpButton));
        game.Player.TapText("Continue");
        game.WaitFor<MenuCardCharacterUnlock>();
        game.BackTo<MenuMain2>();

        var coins = SaveData.Coins;
        game.WatchFreeReward(day: 2, number: 3);
        game.Player.Wait(RevealTime);
        game.Player.TapText("Continue");
        game.WaitFor<MenuMain2>();
        // By now Corey's counter is full as well, so the gift turns into 1,000 coins.
        Assert.Equal(("You Won:\nx1000 Coins", coins + 1_000), (Gifts.rewardTextLoc.Text, SaveData.Coins));
    });
}

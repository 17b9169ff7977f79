/*
 * Checks how awards gather progress over runs, complete and move up a tier. Ride stands for one
 * run: it adds the amount and then calls the two resets that end a run. The awards are shared
 * objects found by type through AwardOf, so each test works inside its own sandbox.
 */
namespace Velorix.Tests;

public class AwardTests
{
    /// <summary>
    /// A single-run award loses progress that falls short, but once complete it keeps it and counts
    /// on: 5000 and 10 give 5010. An exact award must be hit in one run, so 161 and 100 + 60 both
    /// fall back to 0, and once complete it ignores the 25 that follow.
    /// </summary>
    [Theory]
    [InlineData(AwardTypes.RunInOneRun, new[] { 4999 }, 0, false)]
    [InlineData(AwardTypes.RunInOneRun, new[] { 5000, 10 }, 5010, true)]
    [InlineData(AwardTypes.CollectCoins, new[] { 2000, 999 }, 2999, false)]
    [InlineData(AwardTypes.CollectExactCoins, new[] { 161 }, 0, false)]
    [InlineData(AwardTypes.CollectExactCoins, new[] { 100, 60 }, 0, false)]
    [InlineData(AwardTypes.CollectExactCoins, new[] { 160, 25 }, 160, true)]
    public void The_end_of_a_run_keeps_only_what_the_award_allows(AwardTypes type, int[] runs, int progress, bool complete) =>
        Sandbox.Run(() =>
        {
            foreach (var amount in runs)
                Ride(type, amount);
            Assert.Equal((progress, complete), (AwardOf(type).Progress, AwardManager.Instance.HasUnclaimedAward));
        });

    [Fact]
    public void A_claim_carries_progress_into_the_next_tier_which_alerts_anew() => Sandbox.Run(() =>
    {
        var precision = AwardOf(AwardTypes.CollectExactCoins);
        // The totals carry over: 160, then 600, then 2111, and the last 5 coins make 2116.
        // Claiming must clear ShownAlert, or the next tier would complete unannounced.
        foreach (var coins in (int[])[160, 440, 1511])
        {
            Assert.False(precision.ShownAlert);
            Ride(precision.type, coins);
            Assert.True(precision.IsComplete && precision.ShownAlert);
            precision.ClaimTier();
        }

        Ride(precision.type, 5);
        Assert.False(AwardManager.Instance.HasUnclaimedAward);
        Assert.Equal((3, 2116), (Prefs.GetInt("Precisionlevel"), Prefs.GetInt("Precisionprogress")));
        // Alerts are saved by tier, counted from 0, so 2 is the third and last one claimed.
        Assert.Equal(1, Prefs.GetInt("Precisionshownalert2"));
    });

    [Fact]
    public void No_two_awards_share_a_type_or_a_key() => Sandbox.Run(() =>
    {
        Assert.Equal(21, AwardDefinitions.Awards.DistinctBy(award => award.type).Count());
        Assert.Equal(21, AwardDefinitions.Awards.DistinctBy(award => award.saveKey).Count());
    });

    /// <summary>
    /// Single throws if two awards share the type.
    /// </summary>
    private static Awards AwardOf(AwardTypes type) => AwardDefinitions.Awards.Single(award => award.type == type);

    private static void Ride(AwardTypes type, int amount)
    {
        // The extra 0.9 shows that fractions are dropped at each call: 2000.9 and 999.9 would add
        // up to over 3000, but the award must stand at 2999.
        AwardManager.Instance.AddProgressToAwards(type, amount + 0.9f);
        AwardManager.Instance.ResetExact();
        AwardManager.Instance.ResetOneRuns();
    }
}

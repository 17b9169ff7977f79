/*
 * Checks the token counters behind the card rewards, the weights of the reward tables, and what
 * cards pay once the counters are full. A counter can be reached through Cards.AllTokens or
 * through its own instance, and both ways must act on one total. The unlock test uses two runs
 * over the same folder, so the total and the unlock have to come from saved data.
 */
namespace Velorix.Tests;

public class CardRewardTests
{
    private static CardRewardsManager Cards => CardRewardsManager.Instance;

    [Fact]
    public void Tokens_from_cards_and_from_the_track_add_up_and_unlock_for_good()
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, "15/12/2026", game =>
        {
            var fromCards = Cards.AllTokens.Single(row => row.token.Token == Tokens.TokenType.SANTA).token;
            fromCards.CurrentTokens += 50;
            // The two sources add up to 99, which still leaves room; two more make 101 and close
            // the counter.
            SantaToken.Instance.CurrentTokens += 49;
            Assert.True(fromCards.CanReceive);
            fromCards.CurrentTokens += 2;
            Assert.False(fromCards.CanReceive);
        });
        RulesGame.Play(folder, "16/12/2026", game =>
        {
            Assert.Equal(101, SantaToken.Instance.CurrentTokens);
            Assert.True(CharacterData.Require(15).IsUnlocked(0) && BikeData.Require(15).IsUnlocked);
            // Lowering the total to 10 does not open the counter again, so the unlock has to be
            // remembered apart from the count.
            SantaToken.Instance.CurrentTokens = 10;
            Assert.False(SantaToken.Instance.CanReceive);
            Assert.Equal(1, game.CountLogged("CashedInSantaTokens"));
        });
    }

    [Fact]
    public void Every_table_adds_up_and_is_drawn_by_its_weights() => Sandbox.Run(host =>
    {
        foreach (var table in (CardRewards[][])
            [Cards.cardRewards, Cards.cardRewardsNoTokens, Cards.cardRewardsBonusDay, Cards.cardRewardsNoTokensBonusDay])
        {
            Assert.Equal(100, GetRandomFromWeightedList.GetTotalWeight(table), 0.001f);
            // ToLookup makes one draw for each of the 20,000 numbers, so a count divided by 200 is
            // a percentage. A chance of 5 expects 1,000 draws and passes from 800 to 1,200.
            var drawn = Enumerable.Range(0, 20_000).ToLookup(_ => GetRandomFromWeightedList.GetRandomItem(table).Reward);
            Assert.All(table, row => Assert.Equal(row.Chance, drawn[row.Reward].Count() / 200f, 1f));
        }
    });

    [Fact]
    public void Cards_fill_the_rider_and_bike_counters_exactly_and_then_pay_other_things() => RulesGame.Play(game =>
    {
        // The loop ends when no counter can take a token, and a counter that never filled would
        // keep it running.
        while (Cards.CanGetToken())
            Cards.GetRandomTokenReward().token.CurrentTokens++;

        // The order is that of AllTokens. The exact totals show that no counter overshoots, and
        // the three zeros are counters that the cards do not fill.
        Assert.Equal([50, 2, 500, 25, 100, 250, 0, 0, 0], Cards.AllTokens.Select(row => row.token.CurrentTokens));
        Assert.All([9, 10, 11], id => Assert.True(CharacterData.Require(id).IsUnlocked(0) && BikeData.Require(id).IsUnlocked));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.NotNull(Cards.GetRandomCardReward().Payout));
    });
}

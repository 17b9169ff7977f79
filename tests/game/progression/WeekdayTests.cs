/*
 * Checks the bonus that each weekday's event gives, by setting the game clock to dates in March
 * 2026 and calling the current event's InitialSetup and RemoveBonus. Today looks the event up on
 * every read, so moving the clock can bring in another event. Tests of what survives closing the
 * game run RulesGame.Play twice on one TempFolder, the second time at a later clock time.
 */
namespace Velorix.Tests;

public class WeekdayTests
{
    private const string Monday = "09/03/2026 09:00";
    private const string Thursday = "12/03/2026 09:00";

    private static IDailyEvent Today => DailyEventManager.Instance.GetEventForCurrentDay();

    private static IEnumerable<CharacterData.Data> Riders => CharacterData.Instance.characterDataList;

    /// <summary>
    /// Joins the names of the bonuses now in force, so comparing it with one word also proves the
    /// other five off. A 250k coin reward counts as the jackpot when it pays 750,000, three times
    /// its size.
    /// </summary>
    private static string Bonuses => string.Concat(
        Riders.Sum(rider => rider.extraMultiplier) == 5 ? "multiplier" : "",
        new CardRewards(CardRewards.RewardType.characterToken, 1).Amount == 2 ? "tokens" : "",
        CardRewardsManager.BonusDay ? "odds" : "",
        GameData.MysteryBoxChanceModifier == 30 ? "cards" : "",
        GameData.FreeSuperBoosts ? "boost" : "",
        new CardRewards(CardRewards.RewardType.coins250k, 1).Amount == 750_000 ? "jackpot" : "");

    [Fact]
    public void Each_day_gives_its_own_bonus_and_takes_it_away_again() => RulesGame.Play(Monday, game =>
    {
        // Runs from Monday to Sunday. The empty fourth entry is Thursday, whose loan of a rider
        // changes none of the six values that Bonuses reads.
        foreach (var bonus in (string[])["multiplier", "tokens", "odds", "", "cards", "boost", "jackpot"])
        {
            Today.InitialSetup();
            Assert.Equal(bonus, Bonuses);
            Today.RemoveBonus();
            Assert.Equal("", Bonuses);
            game.SetClock($"{Clock.Now.AddDays(1)}");
        }
    });

    [Fact]
    public void Monday_keeps_its_rider_all_day()
    {
        using var folder = new TempFolder();
        var drawn = "";
        RulesGame.Play(folder, Monday, game =>
        {
            Today.InitialSetup();
            drawn = Riders.Single(rider => rider.extraMultiplier > 0).name;
        });
        RulesGame.Play(folder, "09/03/2026 23:59", game =>
        {
            for (var setUp = 0; setUp < 5; setUp++)
            {
                // The first pass removes a bonus that this session has not yet set up, so
                // RemoveBonus has to cope with that and must not lose the saved draw.
                Today.RemoveBonus();
                Today.InitialSetup();
                Assert.Equal(drawn, Riders.Single(rider => rider.extraMultiplier > 0).name);
                Assert.Equal($"+5 score multiplier to {drawn}", Today.Definition);
            }
        });
    }

    [Fact]
    public void Monday_never_offers_a_seasonal_rider_out_of_season() => RulesGame.Play(Monday, game =>
    {
        var monday = Today;
        for (var draw = 0; draw < 300; draw++)
        {
            // The date alternates between 1 and 2 March, because a rider is kept for the whole day
            // and an unchanged date would test one draw 300 times. The event is held in a variable
            // since 1 March is a Sunday, when Today would give another one.
            game.SetClock($"{1 + draw % 2}/03/2026");
            monday.InitialSetup();
            Assert.False(Riders.Single(rider => rider.extraMultiplier > 0).isLimited);
            monday.RemoveBonus();
        }
    });

    [Fact]
    public void Thursday_leaves_an_owned_rider_and_costume_selected() => RulesGame.Play(Thursday, game =>
    {
        CharacterData.Require(DravCharacterBikeIds.DravGirl).Unlock(0);
        CharacterData.Require(DravCharacterBikeIds.DravGirl).UnlockAndSelect(2);
        Today.InitialSetup();
        Today.RemoveBonus();
        TryoutThursdays.ShownFinishedOnDeath = true;
        Assert.Equal((3, 2), (SaveData.CharacterSelected, SaveData.CharacterCostumeSelected));

        // Once the rider on loan is owned, ending the loan must leave it selected.
        CharacterData.Require(TryoutThursdays.CharacterToUse).UnlockAndSelect(0);
        Today.RemoveBonus();
        Assert.Equal(TryoutThursdays.CharacterToUse, SaveData.CharacterSelected);
    });

    [Theory]
    [InlineData("12/03/2026 23:59", true)]
    [InlineData("19/03/2026 09:00", false)]
    public void A_rider_on_loan_when_the_game_was_closed_is_taken_back(string returned, bool isSameDay)
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, Thursday, game =>
        {
            CharacterData.Require(DravCharacterBikeIds.DravBoy).Unlock(0);
            Today.InitialSetup();
            SaveData.CharacterSelected = TryoutThursdays.CharacterToUse;
            TryoutThursdays.TriedCharacter = true;
        });
        RulesGame.Play(folder, returned, game =>
        {
            Rng.Seed(99);
            Today.InitialSetup();
            // A week later nothing here calls RemoveBonus, so the loan has to be ended without it,
            // and TriedCharacter is cleared too. On the same day TriedCharacter stays true.
            if (isSameDay)
                Today.RemoveBonus();
            Assert.Equal((isSameDay, 0), (TryoutThursdays.TriedCharacter, SaveData.CharacterSelected));
        });
    }
}

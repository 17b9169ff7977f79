/*
 * Checks the player's saved balances, consumables and unlocks, and the keys they are stored under.
 * The data under test is static, so the bodies that touch it run inside Sandbox, and the expected
 * numbers count from the starting values, such as 10 gems. A test acts through SaveData,
 * CharacterData or BikeData, then looks at the property, at the raw Prefs entry or at the events
 * that FakeServices collects. Later steps of a body build on the balance or flag that earlier ones
 * left, so their order matters.
 */
using System.Reflection;

namespace Velorix.Tests;

public class SaveDataTests
{
    [Fact]
    public void Balance_events_carry_the_total_or_the_change_while_a_reward_flies() => Sandbox.Run(() =>
    {
        // The silent add raises no event, so the first one heard reports the total, 50 + 50 = 100.
        // While a burst is active, AddCoins(7) and SubtractCoins(200) report the change instead, 7
        // and -200.
        var told = new List<int>();
        SaveData.coinsUpdated += told.Add;
        SaveData.AddCoins(50, false);
        SaveData.AddCoins(50, true);
        RewardBurst.activeCoinBursts = 1;
        SaveData.AddCoins(7, true);
        SaveData.SubtractCoins(200);
        SaveData.SetCoins(3);
        Assert.Equal([100, 7, -200, 3], told);

        // Adding an ActionResetter drops the subscription, so SetCoins(4) leaves the list at four
        // entries.
        Stage.Add(new Node()).Add(new ActionResetter());
        SaveData.SetCoins(4);
        Assert.Equal(4, told.Count);
    });

    [Fact]
    public void A_purchase_location_waits_for_the_next_decrease_and_serves_once() => Sandbox.Run(host =>
    {
        var events = FakeServices.Start(host).Events;
        SaveData.spentGemsLocation = "Resurrection";
        // Earning neither uses nor clears the location. The first decrease logs it, and the second
        // logs nothing, as Collection accepts exactly two events. The balance still follows each
        // call: 10 + 5 - 3 - 3 = 9.
        SaveData.AddGems(5, true);
        SaveData.SubtractGems(3);
        SaveData.SubtractGems(3);
        Assert.Collection(events,
            earn => Assert.Matches("^earn.*Gems.*5", earn),
            spend => Assert.Matches("^spend.*Resurrection", spend));
        Assert.Equal(9, SaveData.Gems);
    });

    [Fact]
    public void Each_consumable_counts_once_and_the_third_ends_the_count() => Sandbox.Run(() =>
    {
        SaveData.DeathRocket = SaveData.SuperBoost = 2;
        Assert.Equal(0, SaveData.NumDiffConsumablesUsed);

        // Two rockets count as one kind and the boost as another, which makes 2; clearing the
        // rocket's flag afterwards does not lower the count.
        SaveData.DeathRocket--;
        SaveData.DeathRocket--;
        SaveData.SuperBoost--;
        SaveData.DeathRocketUsed = false;
        Assert.Equal((2, 1), (SaveData.NumDiffConsumablesUsed, Prefs.GetInt("")));

        SaveData.Helmet--;
        SaveData.Helmet--;
        // With the third kind the count goes from 2 to 4, not to 3.
        Assert.Equal((4, 4), (SaveData.NumDiffConsumablesUsed, SaveData.Helmet));
    });

    [Theory]
    [InlineData("", "")]
    [InlineData("GemValue", "cjTcJpdx")]
    [InlineData("~ é", " ~~")]
    public void The_scrambler_never_changes(string key, string stored) => Assert.Equal(stored, KRUtility.ScrambleStringFlip(key));

    [Fact]
    public void No_two_numbers_flags_or_unlocks_share_a_stored_key()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        var items = Sandbox.Get(() =>
        {
            using var prefs = Prefs.Open(folder);
            // Reflection finds private fields too, so a number or flag added to SaveData later is
            // covered without a change here.
            var fields = typeof(SaveData).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
            var values = fields.Select(field => field.GetValue(null)).ToList();
            // Each write should create its own integer entry. The "#" format prints nothing for
            // costume 0, so that costume uses the bare unlock key, while costume 2 appends "2".
            List<Action> writes =
            [
                .. values.OfType<KRSaveInt>().Select(number => (Action)(() => number.Value = 1)),
                .. values.OfType<KRSaveBool>().Select(flag => (Action)(() => flag.Value = true)),
                .. BikeData.Instance.bikeDataList.Select(bike => (Action)(() => bike.IsUnlocked = true)),
                .. from rider in CharacterData.Instance.characterDataList
                   from costume in Enumerable.Range(0, rider.CharacterCostumes)
                   select (Action)(() => Prefs.SetInt(KRUtility.ScrambleStringFlip($"{rider.unlockKey}{costume:#}"), 1)),
            ];
            writes.ForEach(write => write());
            return writes.Count;
        });
        // Two writes that shared a key would leave fewer entries than writes. The file is read
        // only after the store has been disposed.
        Assert.Equal(items, Json.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))["integers"].Count);
    }

    [Fact]
    public void A_costume_can_be_selected_only_once_it_is_unlocked() => Sandbox.Run(host =>
    {
        var events = FakeServices.Start(host).Events;
        var amy = CharacterData.Require(DravCharacterBikeIds.DravGirl);
        amy.SetAsSelected(2);
        Assert.Equal(0, SaveData.CharacterSelected);

        amy.UnlockAndSelect(2);
        // The repeated unlock must not log a second event, which Assert.Single checks below.
        amy.Unlock(2);
        Assert.Equal((3, 2), (SaveData.CharacterSelected, SaveData.CharacterCostumeSelected));
        Assert.Equal(1, Prefs.GetInt(KRUtility.ScrambleStringFlip("SkinGirlUnlocked2")));
        Assert.False(amy.IsUnlocked(0));
        Assert.Single(events, logged => logged.Contains("AmyCostume2"));
        // Costume 3 resolves to the key of costume 0.
        Assert.Equal(("riders/3/2", "riders/3/0"), (amy.CharacterReference(2).Key, amy.CharacterReference(3).Key));
    });

    [Fact]
    public void An_owned_rider_is_seen_and_shares_that_flag_with_the_bike_of_its_id() => Sandbox.Run(() =>
    {
        Assert.False(BikeData.Require(22).HasSeenBike);
        Assert.True(CharacterData.Require(DravCharacterBikeIds.Neon).HasSeenChar);
        Assert.True(BikeData.Require(DravCharacterBikeIds.Neon).HasSeenBike);
    });
}

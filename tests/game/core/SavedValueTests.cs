/*
 * Checks how the KRSave wrappers turn values into Prefs entries and back. Most tests plant a raw
 * entry with Prefs and read it through a wrapper, or write through a wrapper and inspect the raw
 * entry, so both directions are pinned separately. Damaged text, dates held as separate integers,
 * a token in the wrong store and values held in memory across a deletion are the special cases.
 * Wrapper and raw entry meet only through the key, to which dates add a suffix: "when" is stored
 * as "whenDate".
 */
namespace Velorix.Tests;

public class SavedValueTests
{
    /// <summary>
    /// All six parts differ, so a result shows which of them came from here.
    /// </summary>
    private static readonly DateTime Fallback = new(2020, 6, 15, 10, 20, 30, DateTimeKind.Utc);

    [Fact]
    public void Values_are_stored_in_the_forms_that_existing_saves_hold() => Sandbox.Run(() =>
    {
        // A fixed zone two hours ahead of UTC makes the conversion visible: 16:05:09 local is
        // stored as 14:05:09, and the 500 milliseconds are lost.
        _ = new HeadlessHost(zone: TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East"));
        var date = new KRSaveDateTime("when") { Value = new DateTime(2024, 3, 7, 16, 5, 9, 500) };
        var texts = new KRSaveArray<string>("texts") { Value = ["a", "", "x,y"] };
        new KRSaveList<float>("floats").Value = [0.5f, 1 / 3f];
        new KRSaveBool("flag", false).Value = true;
        new KRSaveEnum<GameState>("state").Value = GameState.Pause;
        new KRSaveClass<Lap>("lap").Value = new Lap { bestTime = 7 };

        // The array form is lossy: an empty text is stored as a space and commas are not escaped,
        // so three texts come back as four.
        Assert.Equal(
            ["2024:3:7:14:5:9", "a, ,x,y", "0.5,0.3333333", "Pause", """{"bestTime":7}"""],
            new[] { "whenDate", "texts", "floats", "state", "lap" }.Select(key => Prefs.GetString(key)));
        Assert.Equal(1, Prefs.GetInt("flag"));
        Assert.Equal(new DateTime(2024, 3, 7, 16, 5, 9), date.Value);
        Assert.Equal(["a", " ", "x", "y"], texts.Value);
        // A date that was never stored is the minimum date taken as UTC and shown in the local
        // zone, hence the two hours.
        Assert.Equal(DateTime.MinValue.AddHours(2), new KRSaveDateTime("never").Value);
    });

    /// <summary>
    /// Missing or unreadable parts are filled in one by one: "2024:3" keeps year and month and
    /// takes 15 10:20:30 from the default. A seventh part is ignored. A date that cannot exist,
    /// such as 31 February, gives the whole default.
    /// </summary>
    [Theory]
    [InlineData("2024:3", "15/03/2024 10:20:30")]
    [InlineData("x:2:3:4:5:6:7", "03/02/2020 04:05:06")]
    [InlineData("2024:2:31:0:0:0", "15/06/2020 10:20:30")]
    [InlineData("", "15/06/2020 10:20:30")]
    public void A_damaged_date_takes_from_its_default(string stored, string expected) => Sandbox.Run(host =>
    {
        Prefs.SetString("whenDate", stored);
        Assert.Equal(expected, Clock.ToUtc(new KRSaveDateTime("when", Fallback).Value).ToString());
    });

    [Fact]
    public void A_date_of_six_integers_is_migrated_and_wins_over_the_text() => Sandbox.Run(host =>
    {
        // Only year and hour are planted; the other four parts come from the default, not from the
        // 2001 text. Reading also rewrites the text and removes the integers, so the checks on
        // Prefs must follow it.
        Prefs.SetString("whenDate", "2001:1:1:1:1:1");
        Prefs.SetInt("whenYear", 2019);
        Prefs.SetInt("whenHour", 23);
        Assert.Equal(new DateTime(2019, 6, 15, 23, 20, 30), Clock.ToUtc(new KRSaveDateTime("when", Fallback).Value));
        Assert.Equal("2019:6:15:23:20:30", Prefs.GetString("whenDate"));
        Assert.False(Prefs.Has("whenYear") || Prefs.Has("whenHour"));
    });

    [Fact]
    public void A_value_of_the_wrong_kind_or_form_reads_as_its_default() => Sandbox.Run(() =>
    {
        Prefs.SetString("junk", "1,{x");
        Prefs.SetString("LastDatePlayed", "31/02/2024");
        Prefs.SetInt("two", 2);
        Assert.Equal(5, new KRSaveInt("junk", 5).Value);
        Assert.Equal("text", new KRSaveString("two", "text").Value);
        // A stored 2 reads as false even though the default is true.
        Assert.False(new KRSaveBool("two", true).Value);
        // One bad item empties the whole list, although its first item, 1, would parse.
        Assert.Empty(new KRSaveList<int>("junk").Value);
        Assert.Equal(0, new KRSaveClass<Lap>("junk").Value.bestTime);
        // Unreadable text gives MainMenu rather than the default passed in; that default serves
        // only when the key is missing, as the next check shows.
        Assert.Equal(GameState.MainMenu, new KRSaveEnum<GameState>("junk", GameState.Death).Value);
        Assert.Equal(GameState.Death, new KRSaveEnum<GameState>("missing", GameState.Death).Value);
        Assert.Equal(DateTime.MinValue, SaveData.LastDatePlayed);
    });

    [Fact]
    public void Deleting_all_data_leaves_nothing_alive_in_a_cache() => Sandbox.Run(() =>
    {
        var lap = new KRSaveClass<Lap>("lap") { Value = new Lap { bestTime = 7 } };
        SaveData.Gems = 99;
        SaveData.Quality = SaveData.QualitySetting.Potato;
        SaveData.TessalAccessToken = "secret";
        BikeData.Require(1).IsUnlocked = true;
        PluginPrefs.SetInt("videos", 3);
        // Reading everything once before the deletion proves that the values were there, and the
        // same wrappers are read again afterwards. Gems return to their starting 10, not to 0.
        Assert.Equal((7, 99, SaveData.QualitySetting.Potato, "secret", true, 3), State());

        SaveData.DeleteAll();
        Assert.Equal((0, 10, SaveData.QualitySetting.NotSet, "", false, 0), State());

        object State() => (lap.Value.bestTime, SaveData.Gems, SaveData.Quality, SaveData.TessalAccessToken,
            BikeData.Require(1).IsUnlocked, PluginPrefs.GetInt("videos"));
    });

    [Fact]
    public void A_token_left_among_the_preferences_moves_to_protected_storage() => Sandbox.Run(() =>
    {
        Prefs.SetString("TessalAccessToken", "secret");
        // Reading the property is what moves the token, so this must come before the two checks on
        // the stores.
        Assert.Equal("secret", SaveData.TessalAccessToken);
        Assert.False(Prefs.Has("TessalAccessToken"));
        Assert.Equal("secret", Platform.ProtectedStorage.Read("TessalAccessToken"));
    });

    public sealed class Lap
    {
        /// <summary>
        /// The field's name is part of the stored form, {"bestTime":7}, so renaming it breaks the
        /// expected text.
        /// </summary>
        public int bestTime;
    }
}

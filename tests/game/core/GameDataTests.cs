/*
 * Checks the game's static data: seasons by date, the cached clock, the full reset and the values
 * taken from remote config. Static fields of GameData carry the state, so tests change them or the
 * host's clock and then read the result back.
 */
using System.Reflection;

namespace Velorix.Tests;

public class GameDataTests
{
    /// <summary>
    /// Dates are day first. The rows sit on or just past the edges: Christmas tokens have ended one
    /// second into 1 January, while the season itself lasts to the end of the 4th.
    /// </summary>
    [Theory]
    [InlineData("30/09/2026 23:59:59", "")]
    [InlineData("01/10/2026", "Halloween+tokens")]
    [InlineData("04/11/2026 12:00", "Halloween")]
    [InlineData("01/07/2026", "Cowboy+tokens")]
    [InlineData("05/07/2026 00:00:01", "")]
    [InlineData("01/12/2026", "Christmas+tokens")]
    [InlineData("01/01/2027 00:00:01", "Christmas")]
    [InlineData("04/01/2027 23:59:59", "Christmas")]
    [InlineData("05/01/2027", "")]
    public void Seasons_outlast_their_tokens(string now, string open) => Sandbox.Run(() =>
    {
        _ = new HeadlessHost(DateTime.Parse(now));
        Assert.Equal(open, string.Concat(
            GameData.HalloweenTime ? "Halloween" : "",
            GameData.CowboyTime ? "Cowboy" : "",
            GameData.ChristmasTime ? "Christmas" : "",
            GameData.HalloweenTokenTime || GameData.CowboyTokenTime || GameData.ChristmasTokenTime ? "+tokens" : ""));
    });

    [Fact]
    public void The_clock_stands_still_until_it_is_marked_stale() => Sandbox.Run(host =>
    {
        var first = GameData.DateTimeNow;
        host.Calendar.Advance(TimeSpan.FromHours(1));
        Assert.Equal(first, GameData.DateTimeNow);
        GameData.dateTimeIsDirty = true;
        Assert.Equal(first.AddHours(1), GameData.DateTimeNow);
    });

    [Fact]
    public void A_full_reset_forgets_no_field() => Sandbox.Run(() =>
    {
        // Finds the fields by reflection, so a new public static field of a primitive type is
        // covered without touching this test. Constants, strings and enums are left out, as are
        // the two fields named here. ToDictionary stores the starting values before the loop below
        // spoils them.
        var fields = typeof(GameData).GetFields(BindingFlags.Static | BindingFlags.Public)
            .Where(field => field is { IsLiteral: false, FieldType.IsPrimitive: true })
            .ExceptBy([nameof(GameData.rateMeShowTimer), nameof(GameData.dateTimeIsDirty)], field => field.Name)
            .ToDictionary(field => field, field => field.GetValue(null));
        // Flips booleans and sets numbers to 77, so a field the reset misses differs from its
        // start.
        foreach (var (field, start) in fields)
            field.SetValue(null, start is bool flag ? !flag : Convert.ChangeType(77, field.FieldType));

        GameData.FullReset();
        Assert.All(fields, field => Assert.Equal(field.Value, field.Key.GetValue(null)));
    });

    /// <summary>
    /// A list of three numbers is accepted and its middle value becomes the run speed. A list that
    /// is too short, or holds a word or NaN, is refused whole and the speed stays 0.4.
    /// </summary>
    [Theory]
    [InlineData("0.35,0.45,0.55", 0.45f)]
    [InlineData("0.35,0.45", 0.4f)]
    [InlineData("0.35,fast,0.55", 0.4f)]
    [InlineData("0.35,NaN,0.55", 0.4f)]
    public void A_fetched_speed_list_replaces_the_cached_one_if_it_is_sound(string list, float speed) => Sandbox.Run(host =>
    {
        Assert.Equal((0.4f, 0.8f), (GameConstants.MinSpeed, GameConstants.MaxSpeed));
        FakeServices.Start(host, new() { ["adaptive_min_speeds"] = list });
        GameData.ResetData();
        Assert.Equal(speed, GameData.PlayerRunSpeed);
    });

    [Fact]
    public void The_events_stay_json_after_the_services_have_started() => Sandbox.Run(host =>
    {
        // Read before the services start. The fake then serves the defaults it was handed, so the
        // same text must survive the trip through them.
        var builtIn = KRRemoteConfigData.EventData;
        FakeServices.Start(host);
        Assert.Equal(builtIn, KRRemoteConfigData.EventData);
        Assert.Equal(720, Json.Parse(builtIn)["2"]["duration"].Int);
        Assert.False(KRRemoteConfigData.EndOfLevelPlayStartsNewRun);
    });
}

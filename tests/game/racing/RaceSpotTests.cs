/*
 * Checks how race times are written on the podium, how a lobby lane is filled and refilled, and
 * when nitro pickups begin to sway. The time text is a plain function call, the lane needs a whole
 * scenario with a loaded lobby menu, and the pickups run in a sandbox with a fixed random seed.
 */
namespace Velorix.Tests;

public class RaceSpotTests
{
    /// <summary>
    /// Rounding first lets a carry reach the minutes: 59.9996 becomes 60.000 and shows as 1:00:000,
    /// where splitting first would leave 59 seconds and 1000 milliseconds.
    /// </summary>
    [Theory]
    [InlineData(65.4321f, "1:05:432")]
    [InlineData(59.9996f, "1:00:000")]
    [InlineData(0.0004f, "0:00:000")]
    [InlineData(605.25f, "10:05:250")]
    public void A_podium_time_is_rounded_to_the_millisecond_before_it_is_split(float seconds, string shown) =>
        Assert.Equal(shown, RacingPodiumSpot.TimeText(seconds));

    [Fact]
    public void A_refilled_lane_keeps_the_player_riders_place_and_riding_the_girl_in_her_second_costume_makes_every_rider_a_boy() =>
        Scenario.Play(Saves.Returning, game =>
    {
        var lobby = game.Menus.menuRacingSearching;
        game.Player.WaitUntil(() =>
        {
            // The call is repeated on each check until the menu has loaded, so it has to bear
            // being called again.
            lobby.InstantiateMenu(null);
            return lobby.IsLoaded;
        });
        var lane = lobby.laneMiddle;

        lane.OccupyPlayerSpot();
        var placed = lane.spot.LocalPosition;
        // A spot at zero would make the later comparison pass even if the refill lost the place.
        Assert.NotEqual(Vector3.Zero, placed);
        // The turn gives the refill something to undo: the position must stay, while the rotation
        // must return to identity.
        lane.spot.LocalEuler = new Vector3(0, -45, 0);
        lane.Clear();
        lane.OccupyNpcSpot(DravCharacterBikeIds.DravGirl);
        game.Player.WaitUntil(() => lane.IsOccupied);
        Assert.Equal((placed, Quaternion.Identity), (lane.spot.LocalPosition, lane.spot.LocalRotation));
        Assert.True(lane.IsGirl);

        // The lane is not refilled here, so IsGirl has to follow the saved choice when it is read.
        SaveData.CharacterSelected = DravCharacterBikeIds.DravGirl;
        SaveData.CharacterCostumeSelected = 1;
        Assert.False(lane.IsGirl);
    });

    [Fact]
    public void Nitro_pickups_placed_together_start_to_sway_apart_within_three_seconds_and_stop_when_hidden() => Sandbox.Run(host =>
    {
        GameContent.Register();
        Rng.Seed(3);
        var looks = Enumerable.Range(0, 6)
            .Select(_ => Stage.Add(Assets.Require<Node>(PickupModels.Nitro).Clone()).Find("Look")!.Require<NitroAnim>())
            .ToList();
        var startedAt = new float?[looks.Count];
        for (var elapsed = 0f; elapsed <= NitroAnim.LongestDelay + 0.1f; elapsed += 0.05f)
        {
            host.Run(0.05f);
            // The first moment at which a pickup plays is kept, and later turns of the loop do not
            // overwrite it.
            foreach (var (index, look) in looks.Index())
                startedAt[index] ??= look.anim.IsPlayingAny ? elapsed : null;
        }

        Assert.All(startedAt, moment => Assert.NotNull(moment));
        Assert.True(startedAt.Distinct().Count() > 1, "The pickups swayed in step.");

        var hidden = looks[0];
        hidden.Node.Active = false;
        Assert.False(hidden.anim.IsPlayingAny);
        hidden.Node.Active = true;
        // A pickup shown again goes back to waiting out a delay.
        Assert.True(hidden.IsWaiting);
    });
}

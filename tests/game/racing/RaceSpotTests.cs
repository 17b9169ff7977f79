namespace Velorix.Tests;

public class RaceSpotTests
{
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
            lobby.InstantiateMenu(null);
            return lobby.IsLoaded;
        });
        var lane = lobby.laneMiddle;

        lane.OccupyPlayerSpot();
        var placed = lane.spot.LocalPosition;
        Assert.NotEqual(Vector3.Zero, placed);
        lane.spot.LocalEuler = new Vector3(0, -45, 0);
        lane.Clear();
        lane.OccupyNpcSpot(DravCharacterBikeIds.DravGirl);
        game.Player.WaitUntil(() => lane.IsOccupied);
        Assert.Equal((placed, Quaternion.Identity), (lane.spot.LocalPosition, lane.spot.LocalRotation));
        Assert.True(lane.IsGirl);

        SaveData.CharacterSelected = DravCharacterBikeIds.DravGirl;
        SaveData.CharacterCostumeSelected = 1;
        Assert.False(lane.IsGirl);
    });
}

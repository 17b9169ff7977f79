/*
 * Checks the shipped race tracks and the ghost rides that come with them. Both tests register the
 * content, put the loaders on stage, load tiles before segments and sort, after which the tracks
 * are read from racingSegments.ById. The first looks at the cells of each track, the second at the
 * times that RacingGhostManager gives for its backup rides.
 */
using static Velorix.Game.ZNObstacleType;
using static Velorix.Game.ZNSegmentManager;

namespace Velorix.Tests;

/// <summary>What a race needs of its track: the first race's id, a finish by name with room after it, pads and nitro, and rides.</summary>
public class RaceTrackTests
{
    /// <summary>
    /// Cells after the finish, which therefore stands fifth from the end.
    /// </summary>
    private const int RunOffTiles = 4;
    private const int NitrosThatFillTheMeter = 30;

    [Fact]
    public void Every_track_finishes_by_name_with_room_to_roll_out_and_has_pads_and_a_meter_of_nitro() => Sandbox.Run(() =>
    {
        GameContent.Register();
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        Assert.True(KRTileLoader.Load("ServerData_tiles") && KRSegmentLoader.Load("ServerData_segments"));
        SortSegments();

        var tracks = racingSegments.ById;
        // The first track by id must have id 0; the next line rules out two tracks with the same
        // id.
        Assert.Equal(0, tracks[0].segmentID);
        Assert.Equal(tracks.Length, tracks.DistinctBy(track => track.segmentID).Count());
        // More than half of the tracks need 16 cells or more, run-off included: of 10 tracks, at
        // least 6.
        Assert.True(tracks.Count(track => track.definitions.Length - RunOffTiles >= 12) * 2 > tracks.Length);
        Assert.All(tracks, track =>
        {
            var tiles = track.definitions;
            // In a track of 16 cells this is index 11, with 12 to 15 left to roll out.
            var finish = tiles[^(RunOffTiles + 1)];
            Assert.InRange(tiles.Length, 6, int.MaxValue);
            Assert.Equal((RacingModeManager.FinishTileName, enCellType.RacingFinishLine), (finish.Name, finish.Type));
            // Matches by type or by name, so a second cell that resembles the finish in either way
            // fails.
            Assert.Single(tiles, tile => tile.Type == enCellType.RacingFinishLine || tile.Name == finish.Name);
            Assert.All(tiles[^RunOffTiles..], tile => Assert.Empty(tile.Obstacles));

            var obstacles = tiles.SelectMany(tile => tile.Obstacles).Select(obstacle => obstacle.Type).ToList();
            Assert.Contains(obstacles, type => type is RacingPadGreen or RacingPadGreenDouble);
            Assert.Contains(obstacles, type => type is RacingPadRed or RacingPadRedDouble);
            Assert.InRange(tiles.Sum(tile => tile.NitroLocations.Length), NitrosThatFillTheMeter, int.MaxValue);
        });
    });

    /// <summary>Ten races of two rivals, and one more to choose from, meet a time only once.</summary>
    [Fact]
    public void Every_track_ships_rides_enough_for_ten_races_no_two_in_the_same_time_and_none_far_from_the_next() => Sandbox.Run(() =>
    {
        // Two rivals in each of ten races make 20, plus one so that the last race still has a
        // choice.
        const int ridesForTenRaces = 21;
        const float widestGap = 4.5f;
        GameContent.Register();
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        Assert.True(KRTileLoader.Load("ServerData_tiles") && KRSegmentLoader.Load("ServerData_segments"));
        SortSegments();

        Assert.All(racingSegments.ById, track =>
        {
            // Each ride is read and timed against its own track; a ride without a time gives null
            // and fails below.
            var times = RacingGhostManager.GetBackupGhostGhostForSegment(track.segmentID)
                .Select(ride => RacingGhostManager.TimeOf(ride.Read(), track.segmentID))
                .ToList();
            Assert.All(times, time => Assert.NotNull(time));
            var order = times.Select(time => time!.Value).Order().ToList();
            Assert.InRange(order.Count, ridesForTenRaces, int.MaxValue);
            // Equal times would leave fewer distinct values than rides.
            Assert.Equal(order.Count, order.Distinct().Count());
            // Compares neighbours in sorted order: after a ride of 60 the next slower one may take
            // 64.5 at most.
            Assert.All(order.Zip(order.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, widestGap));
        });
    });
}

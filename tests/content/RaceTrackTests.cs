using static Velorix.Game.ZNObstacleType;
using static Velorix.Game.ZNSegmentManager;

namespace Velorix.Tests;

/// <summary>What a race needs of its track: the first race's id, a finish by name with room after it, pads and nitro.</summary>
public class RaceTrackTests
{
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
        Assert.Equal(0, tracks[0].segmentID);
        Assert.Equal(tracks.Length, tracks.DistinctBy(track => track.segmentID).Count());
        Assert.True(tracks.Count(track => track.definitions.Length - RunOffTiles >= 12) * 2 > tracks.Length);
        Assert.All(tracks, track =>
        {
            var tiles = track.definitions;
            var finish = tiles[^(RunOffTiles + 1)];
            Assert.InRange(tiles.Length, 6, int.MaxValue);
            Assert.Equal((RacingModeManager.FinishTileName, enCellType.RacingFinishLine), (finish.Name, finish.Type));
            Assert.Single(tiles, tile => tile.Type == enCellType.RacingFinishLine || tile.Name == finish.Name);
            Assert.All(tiles[^RunOffTiles..], tile => Assert.Empty(tile.Obstacles));

            var obstacles = tiles.SelectMany(tile => tile.Obstacles).Select(obstacle => obstacle.Type).ToList();
            Assert.Contains(obstacles, type => type is RacingPadGreen or RacingPadGreenDouble);
            Assert.Contains(obstacles, type => type is RacingPadRed or RacingPadRedDouble);
            Assert.InRange(tiles.Sum(tile => tile.NitroLocations.Length), NitrosThatFillTheMeter, int.MaxValue);
        });
    });
}

/*
 * Rides a bike at a held speed over one segment for each kind of obstacle meant to be ridden, and
 * checks that it neither crashes nor misses the expected height. The segments are composed from
 * lane drawings, loaded through the usual loaders and paired with the rides in order. Each then
 * gets a fresh run, at a normal and at the longest frame time.
 */
namespace Velorix.Tests;

public class ObstacleBodyTests
{
    // A long frame puts the rider's probes on a chord that cuts through the top of a slope.
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(Time.LongestFrame)]
    public void What_is_meant_to_be_ridden_carries_the_rider_at_top_speed(float frameTime) => Sandbox.Run(() =>
    {
        // Goes before and after each ride's lane drawing, so nothing else is met on the way.
        const string empty = "....................|....................|....................";
        (string Lane, float Height)[] rides =
        [
            ("........rr..bbb.....|....................|....................", 2.5f),
            ("......ssssssbbbbbb..|....................|....................", 1.5f),
            ("......33333333333333|....................|....................", 1.5f),
            ("......z...bbb.......|....................|....................", 4),
            ("......pppppp........|....................|....................", 0),
        ];
        using var session = new RideSession { HeldSpeed = 0.9f };
        var files = LevelComposer.ComposeFiles(rides.Select((ride, i) =>
            new SegmentPlan($"Ride {i}", SegmentSpawnLoc.City, Speeds.Any, $"{empty}\n{ride.Lane}\n{empty}")));
        KRTileLoader.Load(TestTrack.Supply("tiles", files["ServerData_tiles.json"]));
        KRSegmentLoader.Load(TestTrack.Supply("segments", files["ServerData_segments.json"]));
        var segments = ZNSegmentManager.citySegments.All;
        RideSession.ClearTheRoad();
        session.Game.Host.FrameTime = frameTime;

        // Zip relies on the city list keeping the order in which the plans were composed.
        foreach (var (segment, ride) in segments.Zip(rides))
        {
            session.StartRun();
            var end = RideSession.Deal(segment)[^1].cellPosition.Z;
            var top = 0f;
            // Also records the greatest height, so it has to be polled throughout the ride.
            bool IsOver()
            {
                top = MathF.Max(top, GameData.PlayerPosition.Y);
                return RideSession.HasCrashed || GameData.PlayerPosition.Z > end;
            }

            // A crash ends the wait as well, so reaching the end has to be told from it.
            Assert.True(session.RideUntil(IsOver, 60) && !RideSession.HasCrashed, ride.Lane);
            // For a height of 2.5 the rider's peak must lie between 2.45 and 2.9.
            Assert.InRange(top, ride.Height - 0.05f, ride.Height + 0.4f);
        }
    });
}

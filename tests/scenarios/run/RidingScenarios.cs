/*
 * Checks the handling of the bike: each obstacle ridden rightly or wrongly, collisions at top
 * speed, changes of lane and the half-pipe. Most of the cases are rows in Rides, which one test
 * works through by laying the obstacles, making the gestures at their places and comparing what
 * Course saw. The other tests vary the speed or the length of a frame, where a fast rider could
 * skip past something.
 */
using static Velorix.Engine.Gesture;
using static Velorix.Game.ZNObstacleType;
using static Velorix.Tests.Course;

namespace Velorix.Tests;

public class RidingScenarios
{
    /// <summary>
    /// Course records states by name, so the name is what has to be looked for in Seen.
    /// </summary>
    private const string Dead = nameof(PlayerState.Dead);

    /// <summary>
    /// Gestures are listed in the order of their places, since RideTo returns at once for a point
    /// already passed. The two rows with a second jump mark how early it may come: 9 after the
    /// first it is kept and clears the fence, but 3 after it is lost and the rider crashes.
    /// </summary>
    private static Ride[] Rides =>
    [
        new("jump", [], [(0, SwipeUp)], RiderClips.Ride) { Apex = 1.04f },
        new("over a hurdle", [Put(FENCE_JUMP)], [(-6, SwipeUp)], "over") { Apex = 1.04f },
        new("under a barrier", [Put(FENCE_DUCK)], [(-4, SwipeDown)], "under"),
        new("round a bus", [Put(BUS)], [(-10, SwipeLeft)], "lane change") { Lane = -1.5f },
        new("off the road's edge", [], [(-10, SwipeRight), (0, SwipeRight)], RiderClips.Stumble) { Lane = 1.5f },
        new("against a bus's side", [Put(BENDY_BUS_2, x: 1.5f)], [(-2, SwipeRight)], RiderClips.Stumble),
        new("off a ramp", [Put(RAMP)], [], RiderClips.RampTrick) { Apex = 2.7f },
        new("off a spring", [Put(SPRING_PLATFORM)], [], RiderClips.JumpDrop) { Apex = 4.28f },
        new("over a roof", [Put(SAFE_BUS), Put(BUS, 9)], [], RiderClips.JumpDrop) { Apex = 1.5f },
        new("through a pipe", [Put(PIPE_LONG)], [(0, SwipeLeft), (1, SwipeUp)], "in a pipe"),
        new("along a rail", [Put(GRIND_SECTION), Put(GRIND_SECTION_LEFT_RIGHT, 8, 0.75f), Put(GRIND_SECTION, 16, 1.5f)],
            [(-11, SwipeUp)], nameof(PlayerState.Grinding)) { Apex = 1.04f, Lane = 1.5f },
        new("off a twist ramp", [Put(SkateTwistRampToLeft)], [], RiderClips.RampTrick) { Apex = 2.7f, Lane = -1.5f },
        new("up a side bank", [Put(SkateSideBankMiddleX3, 0, 1.5f)], [(-10, SwipeRight)], RiderClips.RampTrick) { Apex = 1.7f },
        new("round a tunnel", [Put(SkateTunnelEntrance, -6), Put(SkateTunnelMiddle)], [(-5, SwipeLeft)], "spiral"),
        new("a late jump is kept", [Put(FENCE_JUMP, 9)], [(-10, SwipeUp), (-1, SwipeUp)], "over") { Apex = 1.04f },

        new("an early jump is lost", [Put(FENCE_JUMP, 9)], [(-10, SwipeUp), (-7, SwipeUp)], RiderClips.HitJump, Crashes: true),
        new("into a barrier", [Put(FENCE_DUCK)], [(-6, SwipeUp)], RiderClips.HitDuck, Crashes: true),
        new("into a bus", [Put(BUS)], [(-6, SwipeDown)], RiderClips.HitLarge, Crashes: true),
        new("onto a banana", [Put(BANANA)], [], RiderClips.Slip, Crashes: true),
        new("into a rail's end", [Put(GRIND_SECTION)], [], RiderClips.HitJump, Crashes: true),
    ];

    [Fact]
    public void Each_obstacle_is_ridden_or_hit_as_it_should_be() => Play(course =>
    {
        foreach (var ride in Rides)
        {
            course.Start(ride.Obstacles);
            foreach (var (z, gesture) in ride.Keys)
            {
                course.RideTo(z);
                course.Player.Key(gesture);
            }

            // Goes well past the tile, so that a rider who is still in the air or between lanes
            // has time to settle.
            course.RideTo(45);
            // These labels have no clip or state of their own. Each comes from a counter that must
            // be exactly 1, so a hurdle counted twice fails like one not counted.
            string[] counted = [GameData.overObstacles == 1 ? "over" : "", GameData.underObstacles == 1 ? "under" : ""];
            string[] seen = [.. course.Seen, .. counted, GameData.laneChanges == 1 ? "lane change" : ""];
            var report = $"{ride.Name}: apex {course.Apex}, ended at {course.Position}, saw {string.Join(", ", seen)}";
            Assert.True(seen.Contains(ride.Shows) && seen.Contains(Dead) == ride.Crashes, report);
            // A crash ends the ride where it happened, so its height and lane are not compared.
            if (ride.Crashes)
                continue;

            Assert.True(MathF.Abs(course.Apex - ride.Apex) < 0.15f, report);
            // Compared exactly: the rider has to be on the road and in the middle of his lane, not
            // just near it.
            Assert.True(course.Position.XY == new Vector2(ride.Lane, 0), report);
        }
    });

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 30f)]
    [InlineData(0.2f)]
    public void Nothing_is_passed_through_at_top_speed(float frameTime) => Play(course =>
    {
        course.Session.HeldSpeed = 0.9f;

        // The frames fall differently for each place, and the last is astride the seam between two cells.
        foreach (var z in new[] { 0, 0.37f, 0.81f, 1.3f, 2.2f, 2.9f, 19.9f })
        {
            foreach (var thin in new[] { FENCE, FENCE_JUMP, FENCE_DUCK })
            {
                // Cleared before each start and set again after it, so that only the approach to
                // the obstacle runs at the frame length under test.
                course.Session.Game.Host.FrameTime = null;
                course.Start(Put(thin, z));
                course.Session.Game.Host.FrameTime = frameTime;
                course.RideTo(z + 15);
                Assert.True(RideSession.HasCrashed, $"Passed through {thin} at {z}.");
                // The rider has to stop short of the obstacle, 0.9 to 2 before its middle. A crash
                // noticed only inside or behind it would fail here.
                Assert.InRange(course.Position.Z, z - 2, z - 0.9f);
            }
        }

        // Gives 19 coins from -18 to 18, 2 apart, and a single one skipped between frames would
        // spoil the count.
        Vector3[] coins = [.. Enumerable.Range(-9, 19).Select(z => new Vector3(0, 0.5f, z * 2))];
        course.Start(new KRTile { Type = enCellType.Run, CoinLocations = coins });
        course.RideTo(30);
        Assert.Equal(19, GameData.CoinsCollectedOnRun);

        course.Start(new KRTile { Type = enCellType.Broken_Bridge });
        course.RideTo(15);
        Assert.Equal(RiderClips.Swim, ShownClip);
    });

    [Fact]
    public void Every_lane_change_counts_once_at_any_speed() => Play(course =>
    {
        foreach (var speed in new[] { 0.3f, 0.47f, 0.62f, 0.9f })
        {
            course.Session.HeldSpeed = speed;
            course.Start(KRTile.StraightEmpty);
            foreach (var gesture in new[] { SwipeLeft, SwipeRight, SwipeRight, SwipeRight })
            {
                course.Player.Swipe(gesture);
                course.Player.Wait(0.6f);
            }

            // From the middle the swipes lead left, back to the middle, right, and then against
            // the edge. The last is no change of lane, so four swipes count as 3.
            Assert.Equal(3, GameData.laneChanges);
        }
    });

    [Fact]
    public void The_half_pipe_is_steered_by_tilt_and_lets_go_in_the_middle() => Play(course =>
    {
        course.Start(new KRTile { Type = enCellType.Half_Pipe }, new KRTile { Type = enCellType.Half_Pipe_End });
        InputFeed.Lean = 1;
        course.RideTo(19);
        Assert.Equal(PlayerState.Halfpipe, State);
        Assert.Equal(2.25f, course.Position.X, 0.05f);
        Assert.True(course.Position.Y > 0.2f);

        course.RideTo(70);
        // The lean is never let go, so it is the end tile that has to bring the rider back to the
        // exact middle.
        Assert.Equal((PlayerState.Running, Vector2.Zero), (State, course.Position.XY));
    });

    /// <summary>
    /// One row of the table. Shows is the clip, state or label that has to turn up, whether or not
    /// the ride ends in a crash.
    /// </summary>
    private sealed record Ride(
        string Name, ZNObstacleDefinition[] Obstacles, (float Z, Gesture Key)[] Keys, string Shows, bool Crashes = false)
    {
        /// <summary>
        /// Left at 0 for a ride that should stay on the road: in the pipe even a swipe up may not
        /// lift the rider by 0.15 or more.
        /// </summary>
        public float Apex { get; init; }

        public float Lane { get; init; }
    }
}

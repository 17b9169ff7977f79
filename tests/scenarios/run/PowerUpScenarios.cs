/*
 * Picks up or starts each power-up on a laid-out road and checks how long it lasts, what it does
 * and that it leaves the rider as he was. TimeUntil does much of the work: it rides until a
 * condition holds and returns the seconds, so a call inside an assertion also moves the game on.
 * Each wait therefore has to follow the one before it in the order of the ride.
 */
using static Velorix.Tests.Course;

namespace Velorix.Tests;

public class PowerUpScenarios
{
    [Fact]
    public void The_timed_power_ups_work_for_as_long_as_their_upgrade_allows() => Play(course =>
    {
        var magnet = Offering(PowerUpType.Magnet);
        // The magnet lies in the middle lane at 0. The first coin is passed a lane away before it
        // is picked up, while the other two lie beyond it, one on each side and one of them high
        // up. The count of 2 is made up of those two.
        magnet.CoinLocations = [new(1.5f, 0.5f, -15), new(1.5f, 0.5f, 15), new(-1.5f, 3, 18)];
        SaveData.Magnet = 2;
        course.Start(magnet);
        course.TimeUntil(() => Rider.helmetController!.IsMagnetActive);
        // The upgrade level is the index into the lengths, so level 2 is held to entry 2. The wait
        // above puts the start of the measurement at the moment the magnet comes on.
        Assert.Equal(GameConstants.MagnetLengths[2], course.TimeUntil(() => !Rider.helmetController!.IsMagnetActive), 0.05f);
        Assert.Equal(2, GameData.CoinsCollectedOnRun);

        var multiplier = GameData.ScoreMultiplier;
        course.Lay(Offering(PowerUpType.ScoreMultiplier));
        course.TimeUntil(() => GameData.ScoreMultiplier == 2 * multiplier);
        Assert.Equal(GameConstants.ScoreDoublerLengths[0], course.TimeUntil(() => GameData.ScoreMultiplier == multiplier), 0.05f);

        course.Lay(Offering(PowerUpType.DoubleJump));
        course.RideTo(2);
        // Three swipes, 0.38 seconds apart, may lift the rider only twice. An ordinary jump peaks
        // at 1.04, so two make 2.08, and a third that counted would go higher.
        for (var jump = 0; jump < 3; jump++)
        {
            course.Player.Key(Gesture.SwipeUp);
            course.Player.Wait(0.38f);
        }

        Assert.Equal(2.08f, course.Apex, 0.1f);
        course.TimeUntil(() => !Rider.playerPowerups.CanDoubleJump && !Rider.jetpackController!.IsActive);
    });

    [Fact]
    public void The_rocket_flies_its_time_through_a_pause_and_hands_the_bike_back() => Play(course =>
    {
        course.Start(Offering(PowerUpType.Rocket));
        course.TimeUntil(() => State == PlayerState.PowerupRocket);
        course.Player.Wait(3);
        course.Player.Back();
        var held = course.Position;
        course.Player.Wait(5);
        // The pause has to hold the rider exactly where he was, with no tolerance.
        Assert.Equal(held, course.Position);

        course.Player.Back();
        course.TimeUntil(() => GameData.GameState == GameState.Playing);
        var rest = course.TimeUntil(() => State == PlayerState.Running);
        // The 3 seconds flown before the pause and the rest after it must add up to the rocket's
        // length plus 1.25 and 1.6 seconds at its ends. The pause is in neither part, as the rest
        // is measured only once the game is playing again.
        Assert.Equal(1.25f + GameConstants.PowerupRocketLengths[0] + 1.6f, 3 + rest, 0.15f);
        Assert.True(GameData.CoinsCollectedOnRun > 0);

        course.Player.Wait(2);
        Assert.Equal((0, RiderClips.Ride, false), (course.Position.Y, ShownClip, GameData.RocketPowerupActive));
    });

    [Fact]
    public void The_helicopter_tows_for_ten_seconds_in_every_run() => Play(course =>
    {
        SaveData.SuperBoost = 2;
        // Two boosts are saved, one for each run. The second run shows that the first left nothing
        // that shortens or blocks the tow.
        for (var run = 0; run < 2; run++)
        {
            course.StartWith(NMenuManager.Instance.menuPlay.superBoostPowerup);
            Assert.Equal(1.5f, course.TimeUntil(() => State == PlayerState.BoostHelicopter), 0.1f);
            Assert.Equal(10, course.TimeUntil(() => State == PlayerState.Running), 0.1f);
            Assert.Equal(6.9f, course.Apex, 0.2f);

            course.Player.Wait(2);
            Assert.Equal((0, RiderClips.Ride), (course.Position.Y, ShownClip));
            Assert.False(GameData.IsSuperBoosting || GameData.SpawnBoostTiles);
        }
    });

    [Fact]
    public void A_stunt_jump_slows_time_until_its_swipes_are_made_or_missed() => Play(course =>
    {
        var jump = new KRTile { Type = enCellType.Run, Obstacles = [Put(ZNObstacleType.SkateJumpRamp, -10)] };
        var finish = new KRTile { Name = "Stunt Area Finish", Type = enCellType.Run };
        course.Session.StartRun();
        // The two ramps give one stunt to succeed in and one to fail, and the last tile ends the
        // stunt area.
        course.Lay(new ZNSegment { name = "Stunt Test", definitions = [jump, jump, finish] });

        course.TimeUntil(() => Time.Scale == 0.2f);
        // The bot makes the first stunt's swipes and is then taken off, so that the second is left
        // to the test.
        course.Session.Bot = new RiderBot();
        course.TimeUntil(() => GameData.stuntMultiplier == 1);
        course.Session.Bot = null;
        course.TimeUntil(() => Time.Scale == 1 && Rider.IsOnGround());
        Assert.Equal(0, Rider.stumble);

        course.TimeUntil(() => StuntPanel.Instance.AwaitedSwipe is not null);
        var awaited = StuntPanel.Instance.AwaitedSwipe!.direction;
        // Picks a swipe that is sure to be wrong: down if up is awaited, and up for any other
        // direction.
        course.Player.Key(awaited == Swipe.SwipeDirection.Up ? Gesture.SwipeDown : Gesture.SwipeUp);
        course.TimeUntil(() => Rider.stumble > 2);
        course.TimeUntil(() => !GameData.stuntJumpArea);
        Assert.Equal((1, PlayerState.Running), (Time.Scale, State));
    });

    [Fact]
    public void A_mega_ramp_leads_into_a_glide_whose_rings_must_be_met_in_their_own_lane() => Play(course =>
    {
        enCellType[] runUp = [enCellType.Mega_Ramp_Start, enCellType.Hill_Down, enCellType.Mega_Ramp];
        course.Start([.. runUp.Select(type => new KRTile { Type = type })]);
        // Waits until the jump's own speed is used up, so that the rings are tried in the level
        // glide and not on the way up.
        course.TimeUntil(() => ShownClip == RiderClips.MegaRampFly && Rider.playerMovement.playerJumpVelocity == 0);
        Assert.Superset(new HashSet<string> { nameof(PlayerState.OnHill), nameof(PlayerState.MegaRamp) }, course.Seen);

        InputFeed.Lean = 1;
        // The lanes of the glide lie at 4.5 to either side, so the rider has to be all but in the
        // right one before a ring is placed.
        course.TimeUntil(() => course.Position.X > 4.45f);
        Assert.False(FliesThroughRingAt(-4.5f));
        Assert.True(FliesThroughRingAt(4.5f));

        course.TimeUntil(() => State == PlayerState.Running && Rider.IsOnGround());
        course.Player.Wait(1);
        // The run-up includes one hill down, so the road ends up one HillDrop below the first
        // tile. The rider is back in the middle although the lean is still held.
        Assert.Equal((new Vector2(0, -CellManager.HillDrop), true), (course.Position.XY, SaveData.Glided));
        course.TimeUntil(() => GameData.SpawnFlightTiles2);
        course.TimeUntil(() => !GameData.SpawnFlightTiles2 && !GameData.SpawnFlightTiles);

        // Places a ring of 7 coins 3 ahead of the rider in the lane given, and tells whether he
        // gained at least that many in 0.6 seconds. The 7 appears twice and has to be changed in
        // both places.
        bool FliesThroughRingAt(float x)
        {
            var cell = GameData.PlayerCurrentCell!.GetNextCell()!;
            var ring = new CoinCircleGenerator();
            ring.OnStart(cell, GameCoinManager.Instance, 7, GameData.PlayerPosition with { X = x } + Vector3.Forward * 3);
            cell.coinCircles.Add(ring);
            var coins = GameData.CoinsCollectedOnRun;
            course.Player.Wait(0.6f);
            return GameData.CoinsCollectedOnRun >= coins + 7;
        }
    });
}

using static Velorix.Tests.Course;

namespace Velorix.Tests;

public class PowerUpScenarios
{
    [Fact]
    public void TheTimedPowerUpsWorkForAsLongAsTheirUpgradeAllows() => Play(course =>
    {
        var magnet = Offering(PowerUpType.Magnet);
        magnet.CoinLocations = [new(1.5f, 0.5f, -15), new(1.5f, 0.5f, 15), new(-1.5f, 3, 18)];
        SaveData.Magnet = 2;
        course.Start(magnet);
        course.TimeUntil(() => Rider.helmetController!.IsMagnetActive);
        Assert.Equal(GameConstants.MagnetLengths[2], course.TimeUntil(() => !Rider.helmetController!.IsMagnetActive), 0.05f);
        Assert.Equal(2, GameData.CoinsCollectedOnRun);

        var multiplier = GameData.ScoreMultiplier;
        course.Lay(Offering(PowerUpType.ScoreMultiplier));
        course.TimeUntil(() => GameData.ScoreMultiplier == 2 * multiplier);
        Assert.Equal(GameConstants.ScoreDoublerLengths[0], course.TimeUntil(() => GameData.ScoreMultiplier == multiplier), 0.05f);

        course.Lay(Offering(PowerUpType.DoubleJump));
        course.RideTo(2);
        for (var jump = 0; jump < 3; jump++)
        {
            course.Player.Key(Gesture.SwipeUp);
            course.Player.Wait(0.38f);
        }

        Assert.Equal(2.08f, course.Apex, 0.1f);
        course.TimeUntil(() => !Rider.playerPowerups.CanDoubleJump && !Rider.jetpackController!.IsActive);
    });

    [Fact]
    public void TheRocketFliesItsTimeThroughAPauseAndHandsTheBikeBack() => Play(course =>
    {
        course.Start(Offering(PowerUpType.Rocket));
        course.TimeUntil(() => State == PlayerState.PowerupRocket);
        course.Player.Wait(3);
        GameData.GameState = GameState.Pause;
        var held = course.Position;
        course.Player.Wait(5);
        Assert.Equal(held, course.Position);

        GameData.GameState = GameState.Playing;
        var rest = course.TimeUntil(() => State == PlayerState.Running);
        Assert.Equal(1.25f + GameConstants.PowerupRocketLengths[0] + 1.6f, 3 + rest, 0.15f);
        Assert.True(GameData.CoinsCollectedOnRun > 0);

        course.Player.Wait(2);
        Assert.Equal((0, RiderClips.Ride, false), (course.Position.Y, ShownClip, GameData.RocketPowerupActive));
    });

    [Fact]
    public void TheHelicopterTowsForTenSecondsInEveryRun() => Play(course =>
    {
        for (var run = 0; run < 2; run++)
        {
            course.Start(KRTile.StraightEmpty);
            GameData.IsSuperBoosting = GameData.SpawnBoostTiles = true;
            Assert.Equal(1.5f, course.TimeUntil(() => State == PlayerState.BoostHelicopter), 0.1f);
            Assert.Equal(10, course.TimeUntil(() => State == PlayerState.Running), 0.1f);
            Assert.Equal(6.9f, course.Apex, 0.2f);

            course.Player.Wait(2);
            Assert.Equal((0, RiderClips.Ride), (course.Position.Y, ShownClip));
            Assert.False(GameData.IsSuperBoosting || GameData.SpawnBoostTiles);
        }
    });

    [Fact]
    public void AMegaRampLeadsIntoAGlideWhoseRingsMustBeMetInTheirOwnLane() => Play(course =>
    {
        course.Start([.. new[] { enCellType.Mega_Ramp_Start, enCellType.Hill_Down, enCellType.Mega_Ramp }.Select(type => new KRTile { Type = type })]);
        course.TimeUntil(() => ShownClip == RiderClips.MegaRampFly && Rider.playerMovement.playerJumpVelocity == 0);
        Assert.Superset(new HashSet<string> { nameof(PlayerState.OnHill), nameof(PlayerState.MegaRamp) }, course.Seen);

        InputFeed.Lean = 1;
        course.TimeUntil(() => course.Position.X > 4.45f);
        Assert.False(FliesThroughRingAt(-4.5f));
        Assert.True(FliesThroughRingAt(4.5f));

        course.TimeUntil(() => State == PlayerState.Running && Rider.IsOnGround());
        course.Player.Wait(1);
        Assert.Equal((new Vector2(0, -CellManager.HillDrop), true), (course.Position.XY, SaveData.Glided));
        course.TimeUntil(() => GameData.SpawnFlightTiles2);
        course.TimeUntil(() => !GameData.SpawnFlightTiles2 && !GameData.SpawnFlightTiles);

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

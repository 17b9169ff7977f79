/*
 * Rides into walls, broken bridges and a track that ends, and checks what the crash costs and how
 * the run goes on. Play starts a sandboxed ride for each test, whose script lays tiles, rides on
 * and reads the rider, GameData and SaveData. RideTo returns at the point asked for or at a crash,
 * so a test has to check which of the two it was. Lay clears the states and clips in Seen, so a
 * check on them speaks only of the latest tile.
 */
using static Velorix.Game.ZNObstacleType;
using static Velorix.Tests.Course;

namespace Velorix.Tests;

public class CrashScenarios
{
    /// <summary>
    /// The fence stands 3 before the bus in the same lane, so the rider meets it first and has the
    /// bus right behind it.
    /// </summary>
    private static KRTile Wall => new() { Type = enCellType.Run, Obstacles = [Put(BUS), Put(FENCE, -3)] };

    [Fact]
    public void A_helmet_takes_one_crash_but_not_a_fall_into_water() => Play(course =>
    {
        SaveData.Helmet = 2;
        course.Start(Wall);
        course.Player.Swipe(Gesture.DoubleTap);
        // The helmet is already on, so this second double tap may not use up another: 2 becomes 1,
        // not 0.
        course.Player.Key(Gesture.DoubleTap);
        Assert.Equal(1, SaveData.Helmet);

        // Set to false beforehand so that finding it true shows that the ride through the wall has
        // set it.
        GameData.CanUpdateGameEventSpawnTime = false;
        course.RideTo(15);
        Assert.Contains(RiderClips.HelmetHit, course.Seen);
        Assert.True(GameData.CanUpdateGameEventSpawnTime);
        Assert.Equal((PlayerState.Running, false), (State, Rider.helmetController!.IsActive));

        course.Lay(new KRTile { Type = enCellType.Broken_Bridge });
        // Puts a helmet on again and asks for the death rocket, and the water has to beat both:
        // the rider swims, the rocket stays in the save and the request is dropped.
        course.Player.Key(Gesture.DoubleTap);
        GameData.ShouldDeathRocket = true;
        course.RideTo(15);
        Assert.Equal((RiderClips.Swim, 1, false), (ShownClip, SaveData.DeathRocket, GameData.ShouldDeathRocket));
    });

    [Fact]
    public void A_crash_is_counted_once_however_many_samples_meet_it() => Play(course =>
    {
        course.Start(Wall);
        var before = GameData.DistanceThisRun;
        // Set after the start, so that only the ride to the wall runs in long frames.
        course.Session.Game.Host.FrameTime = 0.1f;
        course.RideTo(15);
        Assert.InRange(GameData.DistanceThisRun - before, 10, GamePlayer.DistancePerCell + 13);

        var after = GameData.DistanceThisRun;
        // Kills a rider who has crashed already, which may not add to the distance again.
        Rider.KillPlayer(false, null, true);
        Assert.Equal(after, GameData.DistanceThisRun);
    });

    [Fact]
    public void The_death_rocket_carries_a_crash_on_and_ends_in_the_offer() => Play(course =>
    {
        SaveData.DeathRocket = 1;
        course.StartWith(NMenuManager.Instance.menuPlay.deathRocketPowerup);
        course.Lay(Wall);
        course.TimeUntil(() => State == PlayerState.DeathRocket);
        // The smoke has to be all but opaque by the time the state changes, since it hides the
        // rebuilding of the road.
        Assert.True(Rider.crapSmokePanel.Require<Image>().Alpha > 0.9f, "The road ahead was rebuilt in sight.");

        var score = 0f;
        var ride = course.TimeUntil(() =>
        {
            // Keeps the last score from before the crash, as later steps no longer update it. The
            // final score has to be 1.1 times that, so 1,000 would become 1,100.
            score = RideSession.HasCrashed ? score : GameData.ScoreThisRun;
            return Rider.isInResurrectionMenu;
        });
        Assert.Equal(17.45f, ride, 0.2f);
        Assert.Equal(1.1f, GameData.ScoreThisRun / score, 0.005f);
        Assert.Equal((7, 0), (MathF.Round(course.Apex), course.Position.Y));

        course.Player.Tap(course.Session.Game.WaitFor<MenuResurrection>().buttonGem);
        course.TimeUntil(() => State == PlayerState.Running);
        Assert.NotNull(Rider.playerTransform!.Children[0].GetBelow<AnimationReferenceHolder>());
    });

    [Fact]
    public void Each_revive_by_video_brings_the_next_bonus_on_a_fresh_track() => Play(course =>
    {
        (bool ByVideo, Func<bool> Shows)[] revives =
        [
            (true, () => Rider.helmetController!.IsActive),
            (false, () => GameData.MagnetTimeRemaining <= 0),
            (true, () => Rider.playerPowerups.CanDoubleJump),
            (true, () => State == PlayerState.PowerupRocket),
            (true, () => GameData.PickupMultipier == 2),
            (true, () => Rider.helmetController!.IsActive),
        ];

        course.Session.StartRun();
        foreach (var (byVideo, shows) in revives)
        {
            // The last revive's bonus may still have the rider in the air, so the next bridge is
            // laid only once he is back on the road.
            course.TimeUntil(() => State == PlayerState.Running && !GameData.SpawnFlightTiles && Rider.IsOnGround());
            course.Lay(new KRTile { Type = enCellType.Broken_Bridge });
            course.TimeUntil(() => Rider.isInResurrectionMenu);
            var distance = GameData.DistanceThisRun;

            var offer = course.Session.Game.WaitFor<MenuResurrection>();
            course.Player.Tap(byVideo ? offer.buttonVideo : offer.buttonGem);
            course.TimeUntil(() => !Rider.isInResurrectionMenu);
            course.Player.Wait(1);
            Assert.True(shows());
            Assert.Equal((GameState.Playing, distance), (GameData.GameState, GameData.DistanceThisRun));
            Assert.False(GameData.IsResurrectionActive);
            // This is the game's own position, not the one from the tile's middle: a fresh track
            // puts the rider back near zero.
            Assert.InRange(GameData.PlayerPosition.Z, -6, 20);
        }
    });

    [Fact]
    public void A_run_left_in_mid_flight_leaves_nothing_behind() => Play(course =>
    {
        course.Start(Offering(PowerUpType.Rocket));
        course.TimeUntil(() => course.Position.Y > 3);
        // Adds a stunt jump to the rocket flight, so that the new run has both to clear away.
        Rider.ActivateStuntJump();
        course.Player.Wait(0.5f);

        course.Start(Wall);
        Assert.Equal((1, false), (Time.Scale, Rider.stuntJumpActive));
        course.RideTo(15);
        // Crashing into the wall shows that no flight from the run before still carries the rider.
        Assert.True(RideSession.HasCrashed);
    });

    [Fact]
    public void An_unknown_saved_rider_falls_back_to_a_first_costume() => Play(course =>
    {
        SaveData.CharacterSelected = 99;
        SaveData.CharacterCostumeSelected = 2;
        course.Session.StartRun();
        Assert.Equal((0, 0), (SaveData.CharacterSelected, SaveData.CharacterCostumeSelected));
    });

    [Fact]
    public void A_track_that_ends_leads_back_to_the_menu_with_a_message() => Play(course =>
    {
        course.Start(KRTile.StraightEmpty);
        course.RideTo(5);
        // Takes the definition from the cell ahead while the rider is still on this one, so the
        // track runs out under way.
        GameData.PlayerCurrentCell!.neighbourNorth!.tileDefinition = null;
        course.Player.WaitForText("Something went wrong with the level");
        Assert.False(Rider.createdPlayerModels);
    });
}

/*
 * Checks which segment comes next for a given speed, district, event clock and mode. Pick draws
 * one segment onto the spawn queue and names it without placing cells, while the tests that call
 * Start and Advance follow the chain as a rider would. ZNSegmentManager keeps its clocks and the
 * last event in static fields, so every draw can affect the next. MakeSkateParkDue and direct
 * assignments set those clocks in place of waiting.
 */
using static Velorix.Game.SegmentSpawnLoc;
using static Velorix.Tests.TestTrack;

namespace Velorix.Tests;

public class SegmentPickingTests
{
    [Fact]
    public void The_run_speed_picks_the_bucket_and_the_first_stands_in_for_the_rest() => Sandbox.Run(host =>
    {
        _ = new TestTrack(
            host,
            Empty("Slow", City) with { Speeds = new(0, 0.45f) },
            Empty("Middle", City) with { Speeds = new(0.5f, 0.6f) },
            Empty("Top", City) with { Speeds = new(0.8f, 0) });

        (float, string)[] cases =
            [(0.45f, "Slow"), (0.46f, "Middle"), (0.6f, "Middle"), (0.7f, "Slow"), (0.8f, "Top"), (0.81f, "Slow")];
        foreach (var (speed, name) in cases)
        {
            GameData.PlayerSpawnSpeed = speed;
            Assert.Equal(name, Pick());
        }
    });

    [Fact]
    public void Flight_goes_before_a_game_event_and_that_before_a_transition() => Sandbox.Run(host =>
    {
        _ = new TestTrack(
            host, Empty("Street", City), Empty("Air", Glider), Empty("Ramp", GliderStart), Empty("Gate", TransitionGeneric));
        // Flight, event and transition are all due at once, so the draws show their order of
        // precedence.
        ZNSegmentManager.timeSinceTransition = 30;
        ZNSegmentManager.timeSinceGameEvent = 60;
        ZNSegmentManager.previousGameEventType = GameEventType.Stunts;

        GameData.SpawnFlightTiles = true;
        Assert.Equal("Air", Pick());
        GameData.SpawnFlightTiles = false;
        Assert.Equal("Ramp", Pick());
        // The transition is made due again for the last two picks: the first takes the gate and
        // uses up the wait, and the second is back to an ordinary segment.
        ZNSegmentManager.timeSinceTransition = 30;
        Assert.Equal(["Gate", "Street"], [Pick(), Pick()]);
    });

    [Theory]
    [InlineData(enCellType.Park_Gate)]
    [InlineData(enCellType.City_Underpass_End)]
    public void A_skate_park_visit_that_is_due_in_the_park_starts_and_ends(enCellType wayOut) => Sandbox.Run(host =>
    {
        var track = new TestTrack(
            host, [.. SkatePlans(), Empty("Lawn", Park), Empty("Exit", TransitionFromPark, enCellType.Run, wayOut)]);
        GameData.CurrentSubTheme = enCellSubTheme.Park;
        track.Start();
        // Comes after Start, so the first cells are already laid and the visit has to wait for the
        // way out of the park.
        MakeSkateParkDue();

        track.AdvanceTo(wayOut);
        Assert.Equal(enCellType.SkateParkStart, track.Advance().cellType);
        // Bare models are named after their asset path, so the name tells which model was chosen.
        Assert.Equal("Env/SkatePark/SkateStraight", track.Advance().CellModel!.model.Name);

        // With the time used up the closing segment is drawn. It has six plain tiles before its
        // end tile, so AdvanceTo has to walk through them.
        ZNSegmentManager.timeRunningSkatePark = ZNSegmentManager.skateParkDuration;
        track.AdvanceTo(enCellType.SkateParkEnd);
        Assert.Equal("Street", track.Advance().tileDefinition!.Segment);
    });

    [Fact]
    public void A_visit_that_was_cut_short_leaves_the_next_one_its_entrance() => Sandbox.Run(host =>
    {
        _ = new TestTrack(host, SkatePlans());
        MakeSkateParkDue();
        Assert.Equal(["Entrance", "Bowl"], [Pick(), Pick()]);

        // The reset falls in the middle of the visit, after the entrance and one bowl. Were the
        // visit still marked as running, the next pick would be a bowl and not the entrance.
        ZNSegmentManager.ResetData(10);
        Assert.Equal(50, ZNSegmentManager.timeSinceGameEvent);

        MakeSkateParkDue();
        Assert.Equal("Entrance", Pick());
    });

    [Fact]
    public void A_level_is_queued_as_copies_and_keeps_its_lava_until_its_mode_is_left() => Sandbox.Run(host =>
    {
        var track = new TestTrack(
            host,
            Empty("Street", City),
            Empty("Dry", Rirove),
            Empty("Lava", Racing, enCellType.Run, enCellType.RacingFinishLine) with { IsLava = true });
        var pad = new ZNObstacleDefinition { Type = ZNObstacleType.RacingPadRed, PositionNodes = [Vector3.Zero] };
        // The obstacle goes into the loaded tile that later queues are copied from, and must be
        // there before the segment is added.
        KRTileLoader.TileList()!["Lava 1"].Obstacles = [pad];
        TestMode.Set(GameMode.LevelEvent);
        GameData.CurrentSubTheme = enCellSubTheme.Rirove;

        // The name is matched without regard to case, as the segment is called "Lava".
        ZNSegmentManager.AddSpecificSegment("LAVA");
        track.Start();

        // The pad in the queued tile is raised by 0.05 while the loaded one stays at 0. Without a
        // copy the pad would rise again each time the level is queued.
        Assert.Equal(0.05f, Cells[2].tileDefinition!.Obstacles[0].PositionNodes[0].Y);
        Assert.Equal(0, pad.PositionNodes[0].Y);
        // The segment's finish line tile arrives as the end of the level event.
        Assert.Equal(enCellType.LevelEventEnd, Cells[3].cellType);
        Assert.Contains(track.Advance(12), cell => cell.tileDefinition!.Segment == "Dry");
        Assert.True(GameData.isLavaActive);

        TestMode.Set(GameMode.Base);
        GameData.CurrentSubTheme = enCellSubTheme.Default;
        CellManager.Instance.RecreateCells();
        Assert.Equal(enCellType.StartTile, Cells[0].cellType);
    });

    [Fact]
    public void Races_come_in_the_order_of_their_ids_first() => Sandbox.Run(host =>
    {
        // The higher id is listed first, so the expected order can only come from the ids.
        _ = new TestTrack(host, Empty("Second", Racing) with { Id = 9 }, Empty("First", Racing) with { Id = 4 });
        GameData.CurrentSubTheme = enCellSubTheme.Racing;

        Assert.Equal(["First", "Second"], [Pick(), Pick()]);
        // A third pick, after both races were drawn, leaves the stored count at 2, the number of
        // races.
        Pick();
        Assert.Equal(2, Prefs.GetInt("racingSegmentsPlayedAmount", 0));
    });

    [Fact]
    public void With_nothing_to_draw_the_pick_says_so_and_queues_an_empty_tile() => Sandbox.Run(host =>
    {
        _ = new TestTrack(host, Empty("Street", City));
        // The only segment has to rest for one second after it is drawn, so an immediate second
        // draw finds nothing and 1.1 seconds later it is free again.
        ZNSegmentManager.citySegments.All[0].timeUntilNextAllowed = 1;
        Assert.Equal("Street", Pick());

        ZNSegmentManager.AddSegments(1);
        Assert.Same(KRTile.StraightEmpty, GameData.TileSpawnList[^1]);
        ErrorWatch.Expect("no segment can be drawn");

        host.Run(1.1f);
        Assert.Equal("Street", Pick());
    });

    /// <summary>
    /// The new segment is at the end of the queue, which nothing empties here, so the last entry is
    /// the one just drawn.
    /// </summary>
    private static string Pick()
    {
        ZNSegmentManager.AddSegments(1);
        return GameData.TileSpawnList[^1].Segment;
    }

    private static SegmentPlan[] SkatePlans() =>
    [
        Empty("Street", City),
        Empty("Entrance", SkateParkStartTransition, enCellType.SkateParkStart),
        Empty("Bowl", SkatePark),
        Empty("Way out", SkateParkEndTransition, [.. Enumerable.Repeat(enCellType.Run, 6), enCellType.SkateParkEnd]),
    ];

    /// <summary>
    /// A visit needs all three: the park unlocked, the skate park as the current event, and the
    /// event clock at its full interval.
    /// </summary>
    private static void MakeSkateParkDue()
    {
        SaveData.SkateParkUnlocked = true;
        ZNSegmentManager.currentGameEventType = GameEventType.SkatePark;
        ZNSegmentManager.timeSinceGameEvent = ZNSegmentManager.timeBetweenGameEvents;
    }
}

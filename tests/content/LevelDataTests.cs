/*
 * Holds the shipped tile and segment files against rules on composition, speed, cell order, names,
 * clear space and event objectives. Each test runs in a sandbox and calls Load first, which reads
 * the files into the loaders and sorts the segments into the static lists of ZNSegmentManager.
 * Segments and Endless are queries over those lists, evaluated at each use, so they mean nothing
 * before Load. Failures often carry the segment's name, which leads back to the plan to change.
 */
using static Velorix.Game.enCellType;
using static Velorix.Game.LevelEventData;
using static Velorix.Game.ZNSegmentManager;

namespace Velorix.Tests;

/// <summary>The rules that the segment picker, the tutorial and the editor silently expect of the shipped level files.</summary>
public class LevelDataTests
{
    /// <summary>
    /// A segment may stand in more than one list; Distinct keeps it from being checked or counted
    /// twice.
    /// </summary>
    private static IEnumerable<ZNSegment> Segments => AllLists.SelectMany(list => list.All).Distinct();

    /// <summary>
    /// Leaves out the subway and racing lists only, so the tutorial has to keep the rules for
    /// endless segments too.
    /// </summary>
    private static IEnumerable<ZNSegment> Endless => Segments.Except([.. subwaySegments.All, .. racingSegments.All]);

    [Fact]
    public void The_files_are_what_the_maps_compose_and_the_editor_would_save_them_unchanged() => Sandbox.Run(() =>
    {
        Load();
        var (tiles, segments) = (Shipped("ServerData_tiles"), Shipped("ServerData_segments"));
        var composed = LevelComposer.ComposeFiles(LevelComposer.ShippedPlans);
        // Compares the exact text in order, tiles before segments, so a file edited by hand
        // without its plan fails here.
        Assert.True(composed.Values.SequenceEqual([tiles, segments]), "Run the levels command.");

        // Segments are read against the tile records, so the tiles must be read first. Writing
        // both back must give the same text.
        var records = RELevelFiles.ReadTiles(tiles);
        Assert.Equal(tiles, RELevelFiles.WriteTiles(records));
        Assert.Equal(segments, RELevelFiles.WriteSegments(RELevelFiles.ReadSegments(segments, records)));
    });

    [Fact]
    public void Every_list_has_a_choice_at_every_speed() => Sandbox.Run(() =>
    {
        Load();
        // These three lists are left out, so they need not offer a choice in each speed bucket.
        var lists = AllLists.Except([subwaySegments, racingSegments, tutorialSegments]);
        Assert.All(Enumerable.Range(0, spawnSpeeds.Length), bucket =>
        {
            // Indexing a list by bucket gives the segments for that speed: at least 3 in each
            // list, and 8 in the three named below.
            Assert.All(lists, list => Assert.InRange(list[bucket].Length, 3, int.MaxValue));
            Assert.All(
                [citySegments, parkSegments, skateParkSegments], list => Assert.InRange(list[bucket].Length, 8, int.MaxValue));
        });
        // Passes when at least one of the spawn speeds suits the segment.
        Assert.All(Endless, segment => Assert.Contains(spawnSpeeds, segment.SuitsSpeed));
    });

    [Fact]
    public void Cells_that_change_the_run_stand_only_where_they_belong() => Sandbox.Run(() =>
    {
        Load();
        enCellType[] anywhere = [Run, Underpass_Start, Underpass_Tile, Tunnel, Tunnel_End];
        // The range goes by enum value, so a kind inserted between Bridge and RoadBridge is at
        // once allowed in the city, and in the subway test below.
        enCellType[] city =
        [
            .. anywhere, .. Enum.GetValues<enCellType>().Where(kind => kind is >= Bridge and <= RoadBridge),
            City_Bridge_Start, City_Bridge_End, City_Underpass_End, Half_Pipe, Half_Pipe_End,
        ];
        enCellType[] park = [.. anywhere, Small_Bridge, Park_Underpass_End];

        // A city segment may not end inside a half pipe, because the next segment need not
        // continue it.
        Expect(citySegments, city, last: [.. city.Except([Half_Pipe])]);
        Expect(parkSegments, park, last: park);
        // A transition ends on a cell that leads out of its area, and that cell is what tells it
        // from an ordinary segment.
        Expect(fromCityTransitionSegments, city, last: [Park_Gate, Tunnel_Start, Park_Underpass_End]);
        Expect(fromParkTransitionSegments, park, last: [City_Underpass_End]);
        Expect(megaRampSegments, [Run, Mega_Ramp_Start, Hill_Down], last: [Mega_Ramp]);
        Expect(skateParkStartSegments, [Run, SkateParkStart], last: [Run]);
        Expect(skateParkEndSegments, [Run], last: [SkateParkEnd]);
        Expect(tutorialSegments, [Run], last: [TutorialEnd]);
        foreach (var list in new[] { gliderSegments, gliderSegments2, boostSegments, skateParkSegments, stuntSegments })
            Expect(list, [Run], last: [Run]);

        Assert.All(skateParkEndSegments.All, segment => Assert.InRange(segment.definitions.Length, 7, int.MaxValue));
        // Looks at neighbours within a segment: a half pipe must go on or end properly. One in
        // last place has no pair here, but the lists of last cells above rule it out.
        Assert.DoesNotContain(
            Segments.SelectMany(segment => segment.definitions.Zip(segment.definitions.Skip(1))),
            pair => pair is ({ Type: Half_Pipe }, { Type: not (Half_Pipe or Half_Pipe_End) }));

        // Checks the cells up to the last against one set and the last against another. A segment
        // of one cell has only its last cell to check.
        static void Expect(SegmentList list, enCellType[] before, enCellType[] last) => Assert.All(list.All, segment =>
        {
            Assert.True(segment.definitions[..^1].All(tile => before.Contains(tile.Type)), segment.name);
            Assert.True(last.Contains(segment.definitions[^1].Type), segment.name);
        });
    });

    [Fact]
    public void The_names_that_the_game_looks_for_are_there() => Sandbox.Run(() =>
    {
        Load();
        // The tutorial must be alone in the first speed bucket.
        var tutorial = Assert.Single(tutorialSegments[0]);
        var names = tutorial.definitions.Select(tile => tile.Name).ToList();
        string[] lessons =
            ["Swipe Left", "Swipe Right", "Swipe Left 2", "Jumping", "Jumping 2", "Sliding", "Sliding 2", "DoubleTap"];
        // Both sides are sorted, so names and their number must agree but not their order along
        // the segment.
        Assert.Equal(
            lessons.Select(lesson => "Tutorial Slow " + lesson).Order(),
            names.Where(name => name.StartsWith("Tutorial Slow")).Order());
        Assert.All(names, name => Assert.StartsWith("Tut", name));
        Assert.True(tutorial.alwaysSpawnPowerups && names.Exists(name => name.EndsWith("Magnet")));

        // Exactly one tile in the whole file may have a name that ends in "Line".
        var finish = Assert.Single(KRTileLoader.TileList()!.Keys, name => name.EndsWith("Line"));
        // IndexOf gives -1 for a missing name, which fails the range. The upper bound leaves three
        // tiles after the finish: with 20 names it stands at index 16 or before.
        Assert.InRange(names.IndexOf(finish), 0, names.Count - 4);
        // The list pattern looks at the last cell alone; whatever comes before it is free.
        Assert.All(
            stuntSegments.All,
            area => Assert.True(area is { name: "Stunt Test", definitions: [.., { Name: "Stunt Area Finish" }] }));

        // A tile remembers only the segment that queued it last. Races share their finish, but are queued as copies.
        Assert.All(
            Segments.SelectMany(segment => segment.definitions, (segment, tile) => (segment.name, tile))
                .Where(use => use.tile.Type != RacingFinishLine)
                .GroupBy(use => use.tile),
            uses => Assert.Single(uses.DistinctBy(use => use.name)));
    });

    [Fact]
    public void Every_kind_of_cell_obstacle_and_slot_of_an_endless_run_is_used() => Sandbox.Run(() =>
    {
        Load();
        var tiles = Endless.SelectMany(segment => segment.definitions).ToList();
        var obstacles = tiles.SelectMany(tile => tile.Obstacles).Select(obstacle => obstacle.Type);
        PowerUpType[] slots =
        [
            PowerUpType.Random, PowerUpType.Helmet, PowerUpType.DailyTaskLetter, PowerUpType.MysteryBox, PowerUpType.WeeklyToken,
            PowerUpType.EventToken, PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump,
        ];

        // Except keeps enum order, so the kinds that endless runs do without must be listed in
        // that order. A new kind that no segment uses fails until it is placed or listed.
        Assert.Equal(
            [StartTile, AreaTransition, RacingFinishLine, Subway_Underpass_End, LevelEventEnd],
            Enum.GetValues<enCellType>().Except(tiles.Select(tile => tile.Type)));
        // Obstacle types are split at RacingPadGreen: those below it must occur in endless runs,
        // the rest in the subway.
        Assert.Empty(Enum.GetValues<ZNObstacleType>().Where(type => type < ZNObstacleType.RacingPadGreen).Except(obstacles));
        Assert.Empty(slots.Except(tiles.SelectMany(tile => tile.Powerups).Select(slot => slot.type)));
    });

    [Fact]
    public void Any_segment_can_follow_any_other_and_any_flight_can_end_anywhere() => Sandbox.Run(() =>
    {
        // Together, time enough to cross all three lanes at the top speed.
        const float clearAtStart = 11.9f;
        const float clearAtEnd = 9.9f;
        Load();
        Assert.All(Endless, segment =>
        {
            // Hazards places an obstacle at its own position plus (index + 0.5) tiles, as
            // positions count from the middle of a tile: in the third tile, 2.5 tile lengths are
            // added.
            var lastZ = segment.definitions.Length * KRTile.Length - clearAtEnd;
            // Two segments in a row thus leave at least 11.9 + 9.9 = 21.8 free of standing
            // obstacles at their join. Moving ones are not among the hazards.
            Assert.True(Hazards(segment).All(box => box.Min.Z > clearAtStart && box.Max.Z < lastZ), segment.name);
        });
        // Flights must have no standing obstacle centred on the middle lane, so that lane stays
        // open to land in.
        Assert.DoesNotContain(gliderSegments.All.Concat(boostSegments.All).SelectMany(Hazards), box => box.Centre.X == 0);
    });

    [Fact]
    public void Every_event_level_is_there_and_stays_in_the_subway_up_to_its_finish() => Sandbox.Run(() =>
    {
        Load();
        enCellType[] subway =
        [
            .. Enum.GetValues<enCellType>().Where(kind => kind is >= Bridge and <= RoadBridge),
            Run, Tunnel_Start, Tunnel, Tunnel_End, Underpass_Start, Underpass_Tile, Subway_Underpass_End,
        ];
        var levels = EventLevelRows();
        // Names and ids must pair up one to one: a level without a segment fails, and so does a
        // subway segment that no level uses.
        Assert.Equal(
            levels.Select(level => (level.segmentName, level.segmentId)).Order(),
            subwaySegments.All.Select(segment => (segment.name, segment.segmentID)).Order());

        Assert.All(levels, level =>
        {
            var segment = SegmentOf(level);
            Assert.InRange(segment.definitions.Length, 6, int.MaxValue);
            Assert.True(segment.definitions[^1].Type is LevelEventEnd or RacingFinishLine);
            Assert.All(segment.definitions[..^1], tile => Assert.Contains(tile.Type, subway));
            // Compares two truths, so the lava flag on a level with another objective fails as
            // well as a lava level without it.
            Assert.Equal(level.objectiveType == ObjectiveType.TheFloorIsLava, segment.isLavaSegment);
            Assert.Equal(level.objectiveType == ObjectiveType.FinishTheRace, segment.definitions[^1].Name == "RacingFinish");
        });

        var tiles = subwaySegments.All.SelectMany(segment => segment.definitions).ToList();
        var obstacles = tiles.SelectMany(tile => tile.Obstacles).Select(obstacle => obstacle.Type);
        // Each kind allowed above must also occur somewhere in the subway, so the list cannot grow
        // beyond what is used.
        Assert.Empty(subway.Except(tiles.Select(tile => tile.Type)));
        Assert.Empty(Enum.GetValues<ZNObstacleType>().Where(type => type >= ZNObstacleType.RacingPadGreen).Except(obstacles));
    });

    [Fact]
    public void Event_levels_hold_what_their_objectives_need() => Sandbox.Run(() =>
    {
        Load();
        Assert.All(EventLevelRows(), level =>
        {
            var tiles = SegmentOf(level).definitions;
            // Levels with other objectives pass without a check here.
            switch (level.objectiveType)
            {
                case ObjectiveType.CollectTokens:
                    // A slot counts only if it is tied to this level's segment id.
                    var slots = tiles.SelectMany(tile => tile.Powerups).Where(slot => slot.spawnSegmentId == level.segmentId);
                    var tokens = slots.Count(slot => slot.type == PowerUpType.LevelEventToken);
                    // Strictly more than the last star asks for, so one token may be missed: if it
                    // asks for 30, there must be 31.
                    Assert.True(tokens > level.starRequirements[^1]);
                    break;

                // A crash in a race switches off what was hit, which must never be a piece of the tile.
                case ObjectiveType.FinishTheRace:
                    Assert.DoesNotContain(tiles, tile => tile.Type is > Bridge and < RoadBridge);
                    break;

                // The stars go by distance, which is complete a tile before the finish: nobody may fall in after that.
                case ObjectiveType.TheFloorIsLava:
                    Assert.Contains(tiles.SelectMany(tile => tile.Obstacles), platform => platform.isReactive);
                    // The tile before the finish must hold exactly three of the largest rocks,
                    // none of them reactive, so the reactive platform found above stands
                    // elsewhere.
                    Assert.All(tiles[^2].Obstacles, rock => Assert.False(rock.isReactive));
                    Assert.Equal(3, tiles[^2].Obstacles.Count(rock => rock.Type == ZNObstacleType.RockPlatformExtraMassive));
                    break;
            }
        });
    });

    private static List<LevelInfo> EventLevelRows() => [.. Enumerable.Range(0, GetLevelCount).Select(GetLevelInfoForIndex)];

    /// <summary>
    /// Single throws when no segment or more than one has the level's name.
    /// </summary>
    private static ZNSegment SegmentOf(LevelInfo level) =>
        subwaySegments.All.Single(segment => segment.name == level.segmentName);

    private static string Shipped(string file) => Assets.Require<TextSource>("JSON/LevelData/" + file).Read();

    /// <summary>
    /// Order matters: the loaders go on stage first, tiles load before the segments that refer to
    /// them, and sorting comes last because it needs both.
    /// </summary>
    private static void Load()
    {
        GameContent.Register();
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        Assert.True(KRTileLoader.Load("ServerData_tiles") && KRSegmentLoader.Load("ServerData_segments"));
        SortSegments();
    }

    /// <summary>Where the obstacles that stand still do so, measured from the start of the segment.</summary>
    private static IEnumerable<Bounds> Hazards(ZNSegment segment) =>
        segment.definitions.SelectMany((tile, index) => tile.Obstacles
            .Where(obstacle => obstacle.PositionNodes[0].Z == obstacle.PositionNodes[1].Z)
            .Select(obstacle => Bounds.Around(
                obstacle.PositionNodes[0] + Vector3.Forward * ((index + 0.5f) * KRTile.Length),
                ObstacleShapes.Of(obstacle.Type).Size)));
}

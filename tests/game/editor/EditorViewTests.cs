/*
 * Tests the level editor's views of segments, tiles, obstacles, pickups and coin or nitro
 * formations: how they are placed, counted, modelled, moved, copied, saved and listed in the
 * panels. Each test runs in Sandbox.Run and opens an EditorSession. Records such as RETileData
 * hold the content and views such as RETileInstance show it, so many tests change a record and
 * then read its views. Some drive a view directly through Hold with a fixed frame time, others go
 * through the editor with InputFeed or the session's Player. Input and layout take effect as the
 * host steps, so a step comes between an action and the check on it.
 */
using Velorix.Game.RunEdit;
using static Velorix.Game.enCellType;

namespace Velorix.Tests;

public class EditorViewTests
{
    /// <summary>
    /// The time in seconds handed to UpdateInstance, so that 60 calls make one second and distances
    /// can be worked out exactly.
    /// </summary>
    private const float Frame = 1 / 60f;

    [Fact]
    public void A_segment_lays_its_tiles_out_and_counts_triangles_over_windows_of_tiles() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var segment = Segment(SegmentSpawnLoc.City, Run, Hill_Down, Run, Hill_Down, Run);
        segment.AddToScene(null, new Vector3(79.98f, 0, 0));
        // A downhill tile stands at the height of the one before it and lowers those after it by
        // 10. The two hills therefore give 0, 0, -10, -10, -20.
        Assert.Equal([0, 0, -10, -10, -20], segment.tiles.Select(tile => tile.TileMesh!.LocalPosition.Y));
        // Tiles follow one another every 39.99 along Z, so the fifth starts at 159.96.
        Assert.Equal(4 * 39.99f, segment.tiles[4].TileMesh!.LocalPosition.Z, 3);
        // X is read in world space, because the segment's own offset of 79.98 is not part of a
        // tile's local position.
        Assert.Equal(79.98f, segment.tiles[0].GetWorldPosition().X, 3);
        Assert.All(segment.tiles, tile => Assert.True(tile.polyCount > 0));

        var counted = Segment(SegmentSpawnLoc.City, Run, Run, Run);
        // Round counts replace the real ones so that the window sums can be checked by hand.
        foreach (var (tile, triangles) in counted.tiles.Zip([100, 200, 300]))
            tile.polyCount = triangles;
        // The result is the heaviest run of that many neighbouring tiles. With 100, 200, 300, a
        // window of 2 gives 200 + 300 = 500 and a window of 1 gives 300. A window of 6 is longer
        // than the segment and takes the whole 600, and a segment without tiles gives 0.
        Assert.Equal(
            (600, 500, 300, 0),
            (counted.GetMaxPolys(6), counted.GetMaxPolys(2), counted.GetMaxPolys(1), new RESegmentInstance().GetMaxPolys(6)));
        // An index before the first tile counts as no triangles instead of throwing.
        Assert.Equal((0, 300), (counted.GetPolysAtTileIndex(-1), counted.GetPolysAtTileIndex(2)));

        segment.RemoveFromScene();
        Assert.DoesNotContain(Stage.Roots, root => root.Name.StartsWith("Segment", StringComparison.Ordinal));
    });

    // What a view or a window leaves for after the pass waits for the shell's next step; with no shell, as for a view made
    // apart from the editor, no pass of its is under way, and it is done at once rather than lost.
    [Fact]
    public void Work_that_a_view_or_a_window_leaves_waits_for_the_shells_next_step_or_with_none_is_done_at_once() =>
        Sandbox.Run(host =>
        {
            var dialog = BaseWindow.GetWindow<ConfirmationDialog>();
            // Leaves two pieces of work, a tile's removal and the dialog's closing, and returns
            // the segment so that the caller can see whether they have been done. Two tiles and an
            // open dialog mean waiting; one tile and a closed dialog mean done.
            RESegmentInstance LeaveWork()
            {
                var segment = Segment(SegmentSpawnLoc.City, Run, Run);
                dialog.Open("Done.", "OK", null);
                segment.tiles[0].RemoveFromParentSegment(segment);
                dialog.Close();
                return segment;
            }

            // This has to run before the session is opened below, since it checks the case with no
            // shell.
            Assert.Equal((1, false), (LeaveWork().tiles.Count, dialog.isOpen));

            using var session = new EditorSession(host);
            var left = LeaveWork();
            Assert.Equal((2, true), (left.tiles.Count, dialog.isOpen));
            // One step is enough to carry out both pieces of work.
            session.Player.Step();
            Assert.Equal((1, false), (left.tiles.Count, dialog.isOpen));
        });

    [Fact]
    public void A_tiles_triangle_count_follows_its_content_as_it_comes_changes_and_goes() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var record = new RETileData { Name = "Counted" };
        var tile = Shown(record);
        // The tile has no content yet, so the total is its own model alone. Content() subtracts
        // this from a fresh total at each call and so leaves just what obstacles and coins add.
        var bare = tile.GetPolyCountIncludingChildren();
        Assert.Equal(tile.polyCount, bare);
        int Content() => tile.GetPolyCountIncludingChildren() - bare;

        var obstacle = new REObstacleData { ObsType = ZNObstacleType.BUS };
        record.AddObstacle(obstacle);
        var bus = tile.editorObstacles[0].polyCount;
        Assert.True(bus > 0);
        Assert.Equal(bus, Content());

        // Setting the type on the record must swap the view's model and its count. The old bus
        // triangles may not stay in the total, which is why the check is for the bollard's count
        // alone.
        obstacle.ObsType = ZNObstacleType.BOLLARD;
        var bollard = tile.editorObstacles[0].polyCount;
        Assert.NotEqual(bus, bollard);
        Assert.Equal(bollard, Content());

        record.AddCoinSet(new RECoinSetData(Json.Parse("""{"CoinNumOffset":"0"}""")));
        Assert.Equal(bollard + tile.editorCoinSets[0].polyCount, Content());
        record.RemoveObstacle(obstacle);
        Assert.Equal(tile.editorCoinSets[0].polyCount, Content());

        tile.RemoveFromScene();
        // Out of the scene the tile's own triangles go as well as its coins', so the total is 0
        // and not the bare count.
        Assert.Equal(0, tile.GetPolyCountIncludingChildren());
    });

    [Fact]
    public void A_segment_is_marked_changed_by_what_the_game_reads_and_a_copy_leaves_its_flags() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var segment = Segment(SegmentSpawnLoc.Rirove, Run, Run);
        // Each edit is paired with whether it should set IsDirty. A new name, ID or tile order
        // leaves the flag alone, while spawn limits and adding or removing a tile set it. The
        // edits run in turn on one segment, and the last takes off the tile that the one before it
        // put on.
        foreach (var (edit, marks) in new (Action, bool)[]
        {
            (() => segment.Name = "Renamed", false),
            (() => segment.SegmentID = 40, false),
            (() => segment.MoveTileDownList(segment.tiles[0]), false),
            (() => segment.MinSpawn = 0.5f, true),
            (() => segment.MaxSpawn = 0.7f, true),
            (() => segment.AddTileToSegment(new RETileInstance(new RETileData(), false)), true),
            (() => segment.RemoveTileFromList(segment.tiles[^1]), true),
        })
        {
            // Cleared before each edit, or a mark left by an earlier one would hide an edit that
            // fails to set it.
            segment.IsDirty = false;
            edit();
            Assert.Equal(marks, segment.IsDirty);
        }

        var testing = session.Editor.numberSegmentsTesting;
        // Set twice on purpose: the editor's count goes up by one when the flag turns on, and
        // setting it again to the same value must not count the segment twice.
        segment.ShouldTest = true;
        segment.ShouldTest = true;
        Assert.Equal(testing + 1, session.Editor.numberSegmentsTesting);

        (segment.isEditorDevVersion, segment.isLavaLevelSegment, segment.alwaysSpawnPowerups) = (true, true, true);
        // All three flags are on in the source, so "False" in the copy's JSON shows that the copy
        // constructor leaves them behind. The line after next shows that it does take over the
        // tile records, in order.
        var copy = new RESegmentInstance(segment).ConstructJSONString();
        Assert.Contains("\"EditorDev\":\"False\",\"IsLavaSegment\":\"False\",\"AlwaysSpawnPowerups\":\"False\"", copy);
        Assert.Equal(segment.tiles.Select(tile => tile.data), new RESegmentInstance(segment).tiles.Select(tile => tile.data));
        Assert.Contains("\"Tiles\":[],", new RESegmentInstance().ConstructJSONString());
    });

    [Fact]
    public void Every_model_that_a_view_can_ask_for_exists() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        // Missing paths are collected instead of asserted one at a time, so a failure lists all of
        // them together. Distinct at the end drops the repeats that come from several districts or
        // types sharing a model.
        var missing = new List<string>();
        foreach (var location in new[] { SegmentSpawnLoc.City, SegmentSpawnLoc.Park, SegmentSpawnLoc.SkatePark, SegmentSpawnLoc.Rirove })
        {
            foreach (var lava in new[] { false, true })
            {
                var segment = Segment(location, Run);
                segment.isLavaLevelSegment = lava;
                var tile = segment.tiles[0];
                // The tile finds its district through currentParent, and the obstacle finds it
                // through its tile, so this must be set before either is asked for a path.
                tile.currentParent = segment;
                var obstacle = new REObstacleInstance(tile, new REObstacleData(), false);
                missing.AddRange(Enum.GetValues<enCellType>().Select(tile.GetResourcePathFromType)
                    .Concat(Enum.GetValues<ZNObstacleType>().Select(obstacle.GetMeshResourcePathFromType))
                    .Where(path => Assets.Load<Node>(path) is null));
            }
        }

        missing.AddRange(Enum.GetValues<PowerUpType>().Select(REPowerupInstance.GetPowerupModelStringFromType)
            .Append(PickupModels.Coin).Append(PickupModels.Nitro).Where(path => Assets.Load<Node>(path) is null));
        Assert.Empty(missing.Distinct());
    });

    [Fact]
    public void A_tile_and_its_obstacles_take_their_models_from_the_segments_district() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        // Stunt shares the park's model, and a tile with no parent falls back to the city's. The
        // lava flag changes the path in Rirove, while a city segment with the same flag keeps its
        // ordinary tile.
        foreach (var (location, lava, expected) in new (SegmentSpawnLoc?, bool, string)[]
        {
            (SegmentSpawnLoc.Rirove, false, "Env/Rirove/Subway_Straight"),
            (SegmentSpawnLoc.Rirove, true, "Env/Rirove/Subway_Straight_Lava"),
            (SegmentSpawnLoc.Park, false, "Env/Park/Park_Pavement"),
            (SegmentSpawnLoc.Stunt, false, "Env/Park/Park_Pavement"),
            (SegmentSpawnLoc.City, true, "Env/NewYork/Drav_Tile_Straight"),
            (null, false, "Env/NewYork/Drav_Tile_Straight"),
        })
        {
            var tile = new RETileInstance(new RETileData { Type = Run }, false);
            if (location is { } district)
                tile.currentParent = new RESegmentInstance { SegmentLocation = district, isLavaLevelSegment = lava };
            Assert.Equal(expected, tile.GetResourcePathFromType(Run));
        }

        var loose = new RETileInstance(new RETileData(), false);
        var subway = new RETileInstance(new RETileData(), false) { currentParent = Segment(SegmentSpawnLoc.Rirove) };
        // The district can change an obstacle's model: a BUS is a train in Rirove and a bus on a
        // tile without a segment. A BOLLARD in Rirove keeps the common model.
        Assert.Equal(
            ["Obstacles/Obstacles/Trains/Train_Blue", "Obstacles/Obstacles/Buses/Bus", "Obstacles/Obstacles/Bollard"],
            [
                new REObstacleInstance(subway, new REObstacleData(), false).GetMeshResourcePathFromType(ZNObstacleType.BUS),
                new REObstacleInstance(loose, new REObstacleData(), false).GetMeshResourcePathFromType(ZNObstacleType.BUS),
                new REObstacleInstance(subway, new REObstacleData(), false).GetMeshResourcePathFromType(ZNObstacleType.BOLLARD),
            ]);

        // A hurdle's bounds are what the rider meets, not the tall sensor ahead of it that counts the jump.
        var record = new RETileData { Type = Run };
        record.CreateNewObstacle();
        record.Obstacles[0].ObsType = ZNObstacleType.BOLLARD;
        var bollard = Shown(record).editorObstacles[0];
        // The upper limit is what catches a sensor counted into the bounds, because that would
        // raise the top above the hurdle's own height.
        Assert.InRange(bollard.boundsMax.Y, 0.3f, 1.5f);
        Assert.InRange(bollard.colliderExtents.Z, 0.1f, 0.3f);
    });

    // The race's stands are drawn from afar with only the faces that the rider sees; the designer looks from every side.
    [Fact]
    public void A_race_tiles_preview_keeps_every_face_at_any_distance() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var segment = Segment(SegmentSpawnLoc.Racing, RacingFinishLine);
        segment.AddToScene(null, Vector3.Zero);
        var scenery = segment.tiles[0].TileMesh!.GetAllBelow<MeshRenderer>().Where(renderer => renderer.Node.Name == "Scenery");

        Assert.Equal("DravTileStraightRaceFinish", segment.tiles[0].TileMesh!.Name);
        // Assert.All passes on an empty sequence, so the count has to be checked first, or a
        // renamed scenery node would make the next check empty.
        Assert.Equal(4, scenery.Count());
        Assert.All(scenery, renderer => Assert.Null(renderer.Distant));
    });

    [Fact]
    public void A_type_change_rebuilds_only_the_views_that_are_shown_and_a_removed_view_no_longer_hears() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        // One record is shared by three views, one in each segment, so a single type change
        // reaches every view that is still subscribed.
        var record = new RETileData { Name = "Shared", Type = Run };
        record.CreateNewCoinSet();
        var shown = new RESegmentInstance { Name = "Shown" };
        var hidden = new RESegmentInstance { Name = "Hidden" };
        var dropped = new RESegmentInstance { Name = "Dropped" };
        foreach (var segment in new[] { shown, hidden, dropped })
            segment.AddTileToSegment(new RETileInstance(record, false), false);
        shown.AddToScene(null, Vector3.Zero);
        // Taking the tile out of its segment ends its subscription, which leaves the shown and the
        // hidden view: the 2 expected in SubscribedViews below.
        dropped.RemoveTileFromList(dropped.tiles[0]);
        // Kept so that the test can see the old model destroyed, not merely replaced in the view.
        var before = shown.tiles[0].TileMesh;
        var roots = Stage.Roots.Count;

        record.Type = Tunnel;
        Assert.False(before.Exists());
        Assert.Equal("Drav_Tile_Tunnel_1", shown.tiles[0].TileMesh!.Name);
        // The hidden view still hears the change but must not build a model for a tile that is not
        // in the scene.
        Assert.Null(hidden.tiles[0].TileMesh);
        Assert.Equal(2, record.SubscribedViews.Count);
        // An equal count of roots shows that the rebuild left neither the old model nor loose
        // coins at the top of the stage. The next check shows that the coins hang below the new
        // model.
        Assert.Equal(roots, Stage.Roots.Count);
        Assert.All(shown.tiles[0].editorCoinSets[0].Meshes, mesh => Assert.True(mesh!.IsInside(shown.tiles[0].TileMesh!)));
    });

    [Fact]
    public void A_coin_row_moves_eight_a_second_along_and_two_held_keys_move_it_both_ways() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var tile = Shown(new RETileData { Name = "Coins" });
        tile.data.CreateNewCoinSet();
        var row = tile.editorCoinSets[0];
        Assert.Equal("Coin Set (0.00, 0.50, 0.00)", row.GetHeirarchyName());
        // A new set has four coins, and its count is four times that of one coin's model.
        Assert.Equal(4 * REUtility.CalculateObjectTriangleCount(row.Meshes[0]!), row.polyCount);

        // Sixty calls of 1/60 second at 8 a second move the row from Z 0 to 8, and its name
        // follows because it carries the position to two decimals.
        Hold(host, [Key.W], () => row.UpdateInstance(Frame), frames: 60);
        Assert.Equal("Coin Set (0.00, 0.50, 8.00)", row.GetHeirarchyName());
        Assert.Equal(row.data.CoinPositions, row.Meshes.Select(mesh => mesh!.LocalPosition));

        Hold(host, [Key.W, Key.A], () => row.UpdateInstance(Frame), frames: 1);
        // Sideways speed is 4 a second, half the speed along. With both keys down each axis moves
        // at its full rate: one frame gives X -0.067 and Z 8.133.
        Near.Equal(new Vector3(-4 * Frame, 0.5f, 8 + 8 * Frame), row.data.Position);
    });

    /// <summary>What Control with D copies, each by how it is added to a tile and where the tile writes it.</summary>
    private static readonly Dictionary<string, (Action<RETileData> Add, Func<RETileInstance, REBaseInstance> View, string List)> Copied = new()
    {
        ["obstacle"] = (record => record.CreateNewObstacle(), tile => tile.editorObstacles[0], "Obstacles"),
        ["power-up"] = (record => record.CreateNewPowerup(), tile => tile.editorPowerups[0], "Powerups"),
        ["coin set"] = (record => record.CreateNewCoinSet(), tile => tile.editorCoinSets[0], "CoinSetData"),
        ["coin curve"] = (record => record.CreateNewCoinCurve(), tile => tile.editorCoinCurves[0], "CoinCurveData"),
        ["coin spiral"] = (record => record.CreateNewCoinSpiral(), tile => tile.editorCoinSpirals[0], "CoinSpiralData"),
        ["nitro set"] = (record => record.CreateNewNitroSet(), tile => tile.editorNitroSets[0], "NitroSetData"),
        ["nitro curve"] = (record => record.CreateNewNitroCurve(), tile => tile.editorNitroCurves[0], "NitroCurveData"),
        ["nitro spiral"] = (record => record.CreateNewNitroSpiral(), tile => tile.editorNitroSpirals[0], "NitroSpiralData"),
    };

    /// <summary>The key changes of each frame, in order: + a key going down, - coming up.</summary>
    private static readonly Dictionary<string, string[]> ChordOrders = new()
    {
        ["let go together"] = ["+LeftControl +D", "-D -LeftControl"],
        ["D let go first"] = ["+LeftControl +D", "-D", "-LeftControl"],
        ["Control let go first, D down a frame longer"] = ["+LeftControl +D", "-LeftControl", "-D"],
        ["Command let go first, D held on"] = ["+RightCommand", "+D", "", "-RightCommand", "", "", "-D"],
        ["pressed and let go within one frame"] = ["+LeftControl +D -D -LeftControl"],
    };

    /// <summary>
    /// Pairs each kind with each key order, 8 by 5, which makes 40 cases. The cases carry names,
    /// not delegates, and the test looks both up in the tables above. It is public and static
    /// because MemberData needs it so.
    /// </summary>
    public static TheoryData<string, string> CopiesAndOrders
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var kind in Copied.Keys)
            {
                foreach (var order in ChordOrders.Keys)
                    cases.Add(kind, order);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(CopiesAndOrders))]
    public void Control_with_D_copies_what_is_selected_and_moves_nothing_however_the_keys_are_let_go(string kind, string order) =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var (add, view, list) = Copied[kind];
            var record = new RETileData { Name = "Copies" };
            add(record);
            session.Editor.AddToWorkspace(record);
            var tile = session.Editor.workspaceTiles[0];
            host.Step();
            session.Editor.SetSelectedHeirarchyObject(view(tile));
            // Puts the pointer at a fixed place before the keys go down, as the other tests that
            // drive the editor by keyboard do.
            InputFeed.PointerMove(new Vector2(700, 450));
            host.Step();
            // The item's JSON text before the chord, position included, is what both items are
            // compared with later. Single also makes sure that the tile starts with exactly one.
            var original = Json.Parse(tile.data.ConstructJSONString())[list].Items.Single().ToString();

            // One string is one frame. All its key changes are fed in before the step, and an
            // empty string steps a frame with the keys left as they are.
            foreach (var frame in ChordOrders[order])
            {
                foreach (var change in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    // The first character is the sign and the rest is the name of a Key value.
                    var key = Enum.Parse<Key>(change[1..]);
                    if (change[0] == '+')
                        InputFeed.KeyDown(key);
                    else
                        InputFeed.KeyUp(key);
                }

                host.Step();
            }

            // Extra frames let a late move or a second copy show itself before the check.
            host.Step(3);
            // Exactly two equal items prove three things: one copy was made, the copy has the
            // original's values, and neither slid sideways while D was down without Control.
            Assert.Equal([original, original], Json.Parse(tile.data.ConstructJSONString())[list].Items.Select(item => item.ToString()));
        });

    [Fact]
    public void An_obstacle_moves_as_one_point_or_by_its_path_and_draws_the_path_where_its_tile_is() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var tile = Shown(new RETileData { Name = "Obstacles" }, new Vector3(79.98f, 0, 0));
        tile.data.CreateNewObstacle();
        var obstacle = tile.editorObstacles[0];
        var data = obstacle.Data;

        // Half a second at 8 a second gives Z 4. While start and end are the same point the
        // obstacle has no path, so the end moves along with it and no end model is made.
        Hold(host, [Key.W], () => obstacle.UpdateInstance(Frame), frames: 30);
        Near.Equal(new Vector3(0, 0, 4), data.StartPosition);
        Assert.Equal(data.StartPosition, data.EndPosition);
        Assert.Null(obstacle.ObstacleEndMesh);

        // A different end makes a path. Now S moves the start alone, from 4 back to 0, and W with
        // Shift moves the end alone, from 10 to 14.
        data.EndPosition = new Vector3(0, 0, 10);
        Hold(host, [Key.S], () => obstacle.UpdateInstance(Frame), frames: 30);
        Hold(host, [Key.LeftShift, Key.W], () => obstacle.UpdateInstance(Frame), frames: 30);
        Near.Equal(new Vector3(0, 0, 0), data.StartPosition);
        Near.Equal(new Vector3(0, 0, 14), data.EndPosition);
        Assert.NotNull(obstacle.ObstacleEndMesh);

        // Brings the two ends together again in the left lane, so the lane keys below have to move
        // both.
        data.StartPosition = data.EndPosition = new Vector3(-1.5f, 0, 0);
        var lanes = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            Hold(host, [Key.RightBracket], () => obstacle.UpdateInstance(Frame), frames: 1);
            lanes.Add(data.StartPosition.X);
        }

        // Each press goes one lane of 1.5 to the right, and the third has no effect because X is
        // held at 1.5. Going further would put the obstacle outside the lanes.
        Assert.Equal([0, 1.5f, 1.5f], lanes);
        Assert.Equal(1.5f, data.EndPosition.X);

        data.EndPosition = new Vector3(1.5f, 0, 12);
        // The step comes before OnPostRender because the checks read Lines.ThisFrame, which should
        // hold the lines of this drawing alone.
        host.Step();
        obstacle.OnPostRender();
        var path = Lines.ThisFrame.Single(line => line.Color == RESettings.LineObstaclePositionColor);
        // Positions in the record are relative to the tile, so the tile's 79.98 must be added to
        // the lane's 1.5. The line is drawn 0.01 above the ground.
        Near.Equal(new Vector3(79.98f + 1.5f, 0.01f, 0), path.From);
        Near.Equal(new Vector3(79.98f + 1.5f, 0.01f, 12), path.To);
        var grid = Lines.ThisFrame.Where(line => line.Color == RESettings.GridColor).ToList();
        // The grid starts at the tile's corner, half of 39.99 back from its centre on both axes,
        // and ends before Z 20, so it covers this tile and does not run on into the next.
        Near.Equal(new Vector3(79.98f - 19.995f, 0.01f, -19.995f), grid[0].From);
        Assert.True(grid.Max(line => line.To.Z) < 20);

        // The end model belongs to the selected state: losing the focus removes it even though the
        // path is still there.
        obstacle.OnLostFocusInHeirarchy();
        Assert.Null(obstacle.ObstacleEndMesh);
    });

    [Fact]
    public void An_obstacles_bounds_turn_and_grow_with_its_model() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var tile = Shown(new RETileData { Name = "Turned" }, new Vector3(79.98f, 0, 0));
        tile.data.AddObstacle(new REObstacleData { ObsType = ZNObstacleType.BUS, StartPosition = new(1.5f, 0, 6) });
        var bus = tile.editorObstacles[0];
        // Thirty-one frames of about 50 degrees a second turn the bus by nearly 26 degrees. A
        // rotation off the axes is needed, because a box drawn without it would otherwise still
        // match.
        Hold(host, [Key.Q], () => bus.UpdateInstance(Frame), frames: 31);
        bus.Data.Scale = 1.5f;
        Assert.InRange(bus.Data.StartRotation.Y, -26, -25);

        host.Step();
        bus.OnPostRender();
        var edges = Lines.ThisFrame.Where(line => line.Color == RESettings.BoundsColor).ToList();
        var model = bus.ObstacleMesh!;
        Vector3[] ends = [bus.boundsMin, bus.boundsMax];
        // The bits of i pick the minimum or maximum for each axis: bit 0 for X, bit 1 for Y, bit 2
        // for Z. For example, i = 5 takes the maximum X, minimum Y and maximum Z. ToWorld brings
        // in the model's place, turn and scale, and the lift of 0.01 is added afterwards in world
        // space.
        var corners = Enumerable.Range(0, 8)
            .Select(i => model.ToWorld(new Vector3(ends[i & 1].X, ends[(i >> 1) & 1].Y, ends[i >> 2].Z)) + new Vector3(0, 0.01f, 0))
            .ToList();
        Assert.Equal(12, edges.Count);
        // Distances are compared within a thousandth, since both sides are rounded floats that
        // come from a rotation.
        Assert.All(edges.SelectMany(edge => new[] { edge.From, edge.To }),
            end => Assert.Contains(corners, corner => Vector3.Distance(corner, end) < 0.001f));
    });

    [Fact]
    public void A_pickup_slot_shows_only_in_its_segment_and_its_see_through_copy_goes_with_it() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var record = new RETileData { Name = "Slot" };
        // The slot is bound to segment 7 and also has an alternative position, which the second
        // half of the test uses.
        record.AddPowerup(new REPowerupData { SpawnSegmentID = 7, UseAltPosition = true, AlternativePosition = new(1.5f, 0, 5) });
        var shown = new List<bool?>();
        foreach (var id in new[] { 7, 3 })
        {
            var segment = new RESegmentInstance { Name = $"Segment {id}", SegmentID = id };
            segment.AddTileToSegment(new RETileInstance(record, false), false);
            segment.AddToScene(null, Vector3.Zero);
            // The nullable result keeps "no model" apart from "model switched off": segment 3 must
            // give false, so its model exists but is inactive.
            shown.Add(segment.tiles[0].editorPowerups[0].PowerupMesh?.Active);
        }

        // A tile outside any segment has no ID to compare, and there the slot is shown.
        var loose = Shown(record);
        Assert.Equal([true, false, true], [.. shown, loose.editorPowerups[0].PowerupMesh?.Active]);

        var slot = loose.editorPowerups[0];
        // The see-through copy at the alternative position is looked for after one update of the
        // slot.
        slot.UpdateInstance(Frame);
        var ghost = slot.AltPowerupMesh;
        Assert.True(ghost.Exists());
        Assert.Equal(new Vector3(1.5f, 0, 5), ghost.LocalPosition);
        // Removal goes through the record. The view must drop out of the tile's list and take its
        // copy along, or the copy would stay in the scene with nothing to remove it.
        record.RemovePowerup(slot.data);
        Assert.False(ghost.Exists());
        Assert.Empty(loose.editorPowerups);
    });

    [Fact]
    public void A_row_pressed_with_two_buttons_and_Control_held_toggles_its_view_once() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var tile = Shown(new RETileData { Name = "Row" });
        // Draws the tile's row in an area of its own, away from the editor's panel, so that the
        // test decides where it stands.
        session.Editor.Interface.Add(new Part(() =>
        {
            Gui.BeginArea(new Rect(600, 200, 240, 100), Gui.Skin.Box);
            tile.DrawGUIInHierarchy(0);
            Gui.EndArea();
        }));
        host.Step(2);
        // The control is known only after it has been drawn, hence the steps before this. Its
        // rectangle is turned into screen coordinates, which is what the pointer input takes.
        var row = Gui.ToScreen(session.Player.GuiControl("Row").Rect.Centre);

        InputFeed.KeyDown(Key.LeftControl);
        InputFeed.PointerMove(row);
        host.Step();
        InputFeed.PointerDown(row);
        // Both buttons go down within one frame. If each of them toggled the row, the second would
        // undo the first and the selection would end empty.
        InputFeed.ButtonDown(MouseButton.Right);
        host.Step();
        InputFeed.PointerUp(row);
        InputFeed.ButtonUp(MouseButton.Right);
        host.Step(3);
        Assert.Equal([tile], session.Editor.selectedHierarchyObjects);
        Assert.True(tile.selected);
    });

    [Fact]
    public void A_coin_row_added_in_the_inspector_and_held_forward_is_saved_where_it_went_and_the_game_reads_it() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var editor = session.Editor;
            var player = session.Player;
            editor.CreateNewTileInWorkspace("Held Forward");
            host.Step(2);
            // The editor may have a message up after the tile is made, and it is dismissed first
            // so that the presses below reach the panels.
            if (editor.Message.Length > 0)
                player.Press("Continue");
            player.Press("+ Coin Set");
            host.Step(2);
            var tile = editor.workspaceTiles.Single();
            var row = Assert.Single(tile.editorCoinSets);
            // Unfolds the tile's row, after which its coin set appears as a row of its own.
            player.Press("+");
            host.Step();
            Assert.Contains("Coin Set (0.00, 0.50, 0.00)", player.GuiTexts);

            player.Press(row.GetHeirarchyName());
            host.Step();
            Assert.Equal([row], editor.selectedHierarchyObjects);
            InputFeed.PointerMove(new Vector2(700, 450));
            player.HoldKey(Key.W, 1);
            // Here the frames come from the running editor and not from a fixed count, so the
            // distance of one second is checked with half a unit to spare on either side.
            Assert.InRange(row.data.Position.Z, 7.5f, 8.5f);
            Assert.Contains(row.GetHeirarchyName(), player.GuiTexts);
            // Copies the selected row where it now stands, so the saved tile should hold the same
            // coin positions twice.
            player.PressKey(Key.D, Key.LeftControl);
            Assert.Equal(2, tile.editorCoinSets.Count);

            player.Press("Save");
            var tiles = File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_tiles"));
            var written = Json.Parse(tiles)["Tiles"].Items.Single(read => read["Name"].Text == "Held Forward");
            // Vec3ToJSON writes a quoted string and the parsed text has no quotes, so they are
            // trimmed before comparing.
            var moved = row.data.CoinPositions.Select(point => REUtility.JSONParsing.Vec3ToJSON(point).Trim('"')).ToList();
            // The file keeps the coins of both sets in one flat list, one set after the other.
            Assert.Equal([.. moved, .. moved], written["CoinLocations"].Items.Select(point => point.Text));
            // The loader is put on a node in the stage before the static Load is called, and Load
            // must accept the very text that the editor saved.
            Stage.Add(new Node()).Add(new KRTileLoader());
            Assert.True(KRTileLoader.Load(TestTrack.Supply("tiles", tiles)));
        });

    [Fact]
    public void A_segments_speed_keeps_what_is_typed_until_the_edit_ends_and_a_look_changes_nothing() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var segment = Segment(SegmentSpawnLoc.City, Run);
        // Has a third decimal on purpose: the field shows 0.46, so writing the shown text back
        // would change the value to 0.46 and be noticed.
        segment.MinSpawn = 0.456f;
        session.Editor.AddToWorkspace(segment);
        host.Step(5);
        // Making the segment and setting its speed may have marked it, so the flag is cleared to
        // leave only what the typing does.
        segment.IsDirty = false;
        Assert.Equal(0.456f, segment.MinSpawn);

        // The speeds show in hundredths, which is no edit.
        var player = session.Player;
        // The field is found by the text it shows. End and two Backspaces then cut "0.46" down to
        // "0.", an unfinished number that must stay on screen without reaching the segment.
        player.Press("0.46");
        player.PressKey(Key.End);
        player.PressKey(Key.Backspace);
        player.PressKey(Key.Backspace);
        host.Step(3);
        Assert.Contains("0.", player.GuiTexts);
        Assert.Equal((0.456f, false), (segment.MinSpawn, segment.IsDirty));
        // The text is now "0.5". Return ends the edit, and only then does the segment take the
        // value and its mark, while the field goes back to two decimals.
        player.Type("5");
        player.PressKey(Key.Return);
        host.Step(2);
        Assert.Equal((0.5f, true), (segment.MinSpawn, segment.IsDirty));
        Assert.Contains("0.50", player.GuiTexts);
    });

    [Fact]
    public void Every_inspector_names_its_fields_once_shows_them_whole_and_every_row_ends_inside_the_hierarchy() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        editor.CreateNewTileInWorkspace("Every Kind");
        host.Step(2);
        if (editor.Message.Length > 0)
            session.Player.Press("Continue");
        var tile = editor.workspaceTiles.Single();
        var record = tile.data;
        record.CreateNewPowerup();
        record.CreateNewObstacle();
        // The long type name tests the narrowest fit, both in the obstacle's row and in the
        // inspector's drop-down.
        record.Obstacles[0].ObsType = ZNObstacleType.GRIND_SECTION_RIGHT_LEFT_HIGH;
        record.Obstacles[0].CreateNewCoinSet();
        record.CreateNewCoinSet();
        record.CreateNewCoinCurve();
        record.CoinCurveData[0].Position = new Vector3(-1.5f, 0.5f, -11);
        record.CreateNewCoinSpiral();
        record.CreateNewNitroSet();
        record.CreateNewNitroCurve();
        record.CreateNewNitroSpiral();
        // Rows of nested views are drawn only under an unfolded parent, and the count of rows
        // below expects all ten views.
        tile.expanded = true;
        tile.editorObstacles[0].expanded = true;
        REBaseInstance[] views =
        [
            tile, .. tile.editorPowerups, .. tile.editorObstacles, .. tile.editorObstacles[0].editorCoinSets, .. tile.editorCoinSets,
            .. tile.editorCoinCurves, .. tile.editorCoinSpirals, .. tile.editorNitroSets, .. tile.editorNitroCurves,
            .. tile.editorNitroSpirals,
        ];

        // The hierarchy fills the right edge of the screen and the inspector lies to its left.
        // These two X values sort the drawn controls into one panel or the other.
        var panelLeft = Screen.Width - RESettings.HierarchyWidth;
        var inspectorLeft = Screen.Width - REBaseInstance.InspectorRight;
        var smallest = Gui.Skin.Label with { FontSize = RESettings.SmallestFontSize };
        foreach (var view in views)
        {
            editor.SetSelectedHeirarchyObject(view);
            host.Step(2);
            Assert.Equal([view], editor.selectedHierarchyObjects);
            // Catches a label that is given a second colon after one it already has.
            Assert.DoesNotContain(session.Player.GuiTexts, text => text.Contains("::", StringComparison.Ordinal));
            var rows = Gui.Controls.Where(control => control.Kind == GuiControlKind.Button && control.Rect.X >= panelLeft).ToList();
            // Buttons of a single character, such as the "+" that unfolds a row, are left out, so
            // each view accounts for one row.
            Assert.Equal(views.Length, rows.Count(row => row.Text.Length > 1));
            // Measured in the smallest font, the least room that a row's text can need. Text too
            // wide even then would be cut off.
            Assert.All(rows, row => Assert.True(Gui.MeasureText(row.Text, smallest) <= row.Rect.Width, row.Text));

            // Every button and field of the inspector shows whole at the panel's width, a drop-down of the longest type
            // beside its button too.
            var inspector = Gui.Controls.Where(control => control.Rect.X >= inspectorLeft && control.Rect.X < panelLeft
                && control.Kind is GuiControlKind.Button or GuiControlKind.TextField or GuiControlKind.Toggle).ToList();
            // Needed because Assert.All would pass if the filter found no controls at all.
            Assert.NotEmpty(inspector);
            // Every control must end before the hierarchy begins. Button text may shrink to its
            // smallest style, field text is measured in the normal one, and a toggle's text is not
            // measured. Half a unit allows for rounding.
            Assert.All(inspector, control => Assert.True(control.Rect.Max.X <= panelLeft
                && (control.Kind == GuiControlKind.Toggle || REGUIText.Fits(control.Text, control.Kind == GuiControlKind.Button
                    ? REGUIText.Smallest(Gui.Skin.Button) : Gui.Skin.TextField, control.Rect.Width + 0.5f)), control.Text));
        }

        // A new tile keeps the start type, which the game lays as its start square and the preview does not show.
        editor.SetSelectedHeirarchyObject(tile);
        host.Step(2);
        Assert.Contains(RETileInstance.StartTileNote, session.Player.GuiTexts);
        // The note depends on the type alone, so changing the record while the tile stays selected
        // must make it go.
        record.Type = Run;
        host.Step(2);
        Assert.DoesNotContain(RETileInstance.StartTileNote, session.Player.GuiTexts);

        Assert.Contains("Obstacle: GRIND_SECTION_RIGHT_LEFT_HIGH", tile.editorObstacles.Select(view => view.GetHeirarchyName()));
        // A name too long for one line of the row takes two, and every letter of it shows.
        Assert.Contains(session.Player.GuiTexts, text =>
            text.Contains('\n') && Letters(text) == Letters("Obstacle: GRIND_SECTION_RIGHT_LEFT_HIGH"));
        // A wrapped name can have a line break where it had a space, so both are removed before
        // the letters are compared.
        static string Letters(string text) => text.Replace("\n", "").Replace(" ", "");
    });

    // A row too narrow for its name, drawn bold while selected too, puts the position, which tells one row from the next,
    // on a line below the kind's name: every letter of both shows, down to the third level.
    [Theory]
    [InlineData(0, 0.5f, 0, "(0.00, 0.50, 0.00)")]
    [InlineData(-1.5f, 0.5f, 12.25f, "(-1.50, 0.50, 12.25)")]
    [InlineData(1.5f, 0.5f, 12.24f, "(1.50, 0.50, 12.24)")]
    [InlineData(-12.5f, -10, -118.25f, "(-12.50, -10.00, -118.25)")]
    [InlineData(-123.45f, 10.25f, -150.75f, "(-123.45, 10.25, -150.75)")]
    public void The_rows_of_a_tiles_content_in_a_segment_show_their_whole_positions(float x, float y, float z, string shown) =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var editor = session.Editor;
            editor.CreateNewSegmentInWorkspace("Rows");
            var segment = editor.workspaceSegments.Single();
            editor.CreateNewTileInSegment(segment, "Rows 1");
            host.Step(2);
            if (editor.Message.Length > 0)
                session.Player.Press("Continue");
            var tile = segment.tiles[0];
            var record = tile.data;
            var at = new Vector3(x, y, z);
            record.CreateNewPowerup();
            record.CreateNewObstacle();
            record.Obstacles[0].CreateNewCoinSet();
            record.Obstacles[0].CoinSetData[0].Position = at;
            record.CreateNewCoinSet();
            record.CoinSetData[0].Position = at;
            record.CreateNewCoinCurve();
            record.CoinCurveData[0].Position = at;
            record.CreateNewCoinSpiral();
            // The spirals keep their place in BasePosition, where the other formations use
            // Position.
            record.CoinSpiralData[0].BasePosition = at;
            record.CreateNewNitroSet();
            record.NitroSetData[0].Position = at;
            record.CreateNewNitroCurve();
            record.NitroCurveData[0].Position = at;
            record.CreateNewNitroSpiral();
            record.NitroSpiralData[0].BasePosition = at;
            // All three levels have to be unfolded for the obstacle's own coin set, the deepest
            // row, to be drawn.
            segment.expanded = tile.expanded = tile.editorObstacles[0].expanded = true;
            host.Step(2);

            // Listed in the order in which the panel draws them, because the names are compared as
            // a sequence below.
            REBaseInstance[] formations =
            [
                .. tile.editorObstacles[0].editorCoinSets, .. tile.editorCoinSets, .. tile.editorCoinCurves, .. tile.editorCoinSpirals,
                .. tile.editorNitroSets, .. tile.editorNitroCurves, .. tile.editorNitroSpirals,
            ];
            Assert.Equal(7, formations.Length);
            var panelLeft = Screen.Width - RESettings.HierarchyWidth;
            var smallest = Gui.Skin.Label with { FontSize = RESettings.SmallestFontSize };
            // The case with nothing selected must come first, since the loop never clears a
            // selection. The first and last formations then check the bold text at the deepest
            // level and at the end of the list.
            foreach (var selected in (REBaseInstance?[])[null, formations[0], formations[^1]])
            {
                if (selected is not null)
                    editor.SetSelectedHeirarchyObject(selected);
                host.Step(2);
                var rows = Gui.Controls.Where(control => control.Kind == GuiControlKind.Button && control.Rect.X >= panelLeft).ToList();
                // Matching the end of the text means that a position broken by a line end, or cut
                // short, is not found and leaves the list too small.
                var positioned = rows.Where(row => row.Text.EndsWith(shown, StringComparison.Ordinal)).ToList();
                // A two-line row has a line break in place of the space in the name, so turning it
                // back must give the full name.
                Assert.Equal(formations.Select(view => view.GetHeirarchyName()), positioned.Select(row => row.Text.Replace('\n', ' ')));
                Assert.All(positioned, row => Assert.True(Gui.MeasureText(row.Text, smallest) <= row.Rect.Width, row.Text));
                // The width is checked above, and the height makes sure that the second line is
                // not cut off either.
                Assert.All(positioned, row => Assert.True(Gui.SizeOf(row.Text, smallest).Y <= row.Rect.Height, row.Text));
                Assert.Contains(rows, row => row.Text == tile.editorPowerups[0].GetHeirarchyName());
                // Where they first stand, the tile's own rows have room for their whole names.
                if (at == new Vector3(0, 0.5f, 0) && selected is null)
                    Assert.All(formations[1..], view => Assert.Contains(rows, row => row.Text == view.GetHeirarchyName()));
            }
        });

    /// <summary>
    /// Holds the keys down while it calls the given step a number of times. One host step after the
    /// keys go down lets the input register as held. The calls then follow without further host
    /// steps, so the movement is just frames times the time that the caller passes. Letting the
    /// keys go and stepping again keeps them from leaking into the next Hold.
    /// </summary>
    private static void Hold(HeadlessHost host, Key[] keys, Action step, int frames)
    {
        InputFeed.PointerMove(new Vector2(800, 450));
        foreach (var key in keys)
            InputFeed.KeyDown(key);
        host.Step();
        for (var i = 0; i < frames; i++)
            step();
        foreach (var key in keys)
            InputFeed.KeyUp(key);
        host.Step();
    }

    /// <summary>
    /// Builds a view of the record and puts it in the scene at the given place without a segment,
    /// so it has no district and no segment ID.
    /// </summary>
    private static RETileInstance Shown(RETileData record, Vector3 at = default)
    {
        var tile = new RETileInstance(record, false);
        tile.AddToScene(null, at);
        return tile;
    }

    /// <summary>
    /// Lets a test add drawing code of its own to the editor's interface as a lambda.
    /// </summary>
    private sealed class Part(Action draw) : IGuiClient
    {
        public void OnGui() => draw();
    }

    /// <summary>
    /// Builds a segment with one new tile and record for each type, in the given order. It is not
    /// added to the scene, so the tiles have no models until the caller does that. With no types
    /// given it has no tiles, which is enough where only its district matters.
    /// </summary>
    private static RESegmentInstance Segment(SegmentSpawnLoc location, params enCellType[] types)
    {
        var segment = new RESegmentInstance { Name = "Test", SegmentLocation = location };
        foreach (var type in types)
            segment.AddTileToSegment(new RETileInstance(new RETileData { Name = $"Tile {type}", Type = type }, false), false);
        return segment;
    }
}

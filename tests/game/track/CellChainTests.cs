/*
 * Checks the chain of track cells as it grows ahead of the rider, drops cells behind, changes
 * district and is rebuilt, and the pool that lends the cells their models. The track tests start a
 * TestTrack on a sandbox host, move the rider with Advance or AdvanceTo, or set playerTimer and
 * run frames, and then read Cells and Current. The pool tests need only a PoolingManager on the
 * stage. The last test checks plain arithmetic and needs no host.
 */
using System.Runtime.CompilerServices;
using static Velorix.Game.enCellType;
using static Velorix.Tests.TestTrack;

namespace Velorix.Tests;

public class CellChainTests
{
    [Fact]
    public void Moving_scenery_starts_afresh_on_each_cell_that_gets_its_model() => Sandbox.Run(host =>
    {
        var track = new TestTrack(host, TestTrack.Empty("Street", SegmentSpawnLoc.City)).Start();
        var model = new Node();
        model.AddChild(new Node()).Add(new GameSceneryObject { IsMoving = true });
        var pooled = PoolingManager.Create(model);
        var scenery = pooled.sceneObject.Children[0];

        TestTrack.Current.CellModel = pooled;
        GamePlayer.Instance.playerTimer = 0.5f;
        track.Run(0.1f);
        Assert.Equal(0, scenery.Position.Z, 0.01f);

        // No frame runs between this and the check, so handing the model to a cell must itself
        // place the scenery afresh, whatever movement it had on the first cell.
        TestTrack.Cells[2].CellModel = pooled;
        Assert.Equal(2.5f * KRTile.Length, scenery.Position.Z, 0.01f);
    });

    [Fact]
    public void The_chain_is_built_ahead_and_dropped_behind_the_rider() => Sandbox.Run(host =>
    {
        var track = new TestTrack(host, Empty("Hill", SegmentSpawnLoc.City, Run, Hill_Down, Run)).Start();
        Assert.Equal([null, "Start tile", "Hill 1"], Cells.Take(3).Select(cell => cell.tileDefinition?.Name));
        // Four tiles of 39.99 along make 159.96, and the downhill tile before this cell has
        // lowered the road by 10.
        Near.Equal(new Vector3(0, -10, 4 * 39.99f), Cells[4].cellPosition);
        Assert.Equal(GameConstants.MaxCells, Cells.Count(cell => cell.CellModel is not null));

        GameData.PlayerCurrentCell = Cells[1];
        // At 0.5 the cell behind the rider is still kept; at 0.51, below, it is dropped.
        GamePlayer.Instance.playerTimer = 0.5f;
        track.Run(0.1f);
        Assert.Equal(StartTile, Cells[0].cellType);

        GamePlayer.Instance.playerTimer = 0.51f;
        track.Run(0.1f);
        Assert.Same(Current, Cells[0]);
        // The number of cells with a model is the same as before the drop, so a new one was built
        // ahead for the one that went.
        Assert.Equal(GameConstants.MaxCells, Cells.Count(cell => cell.CellModel is not null));
    });

    [Fact]
    public void A_gate_changes_the_district_and_drops_what_was_queued_behind_it() => Sandbox.Run(host =>
    {
        var track = new TestTrack(
            host,
            Empty("Street", SegmentSpawnLoc.City),
            Empty("Lawn", SegmentSpawnLoc.Park),
            Empty("Gate", SegmentSpawnLoc.TransitionGeneric, Run, Park_Gate)).Start();

        // The rider starts in the street, so the first gate leads to the park and the second back
        // to the city.
        foreach (var (segment, models) in new[] { ("Lawn", "Env/Park/"), ("Street", "Env/NewYork/") })
        {
            // Makes a change of district due at once, so that a gate can be dealt.
            ZNSegmentManager.timeSinceTransition = ZNSegmentManager.TimeBetweenTransitions;
            track.AdvanceTo(Park_Gate);
            for (var i = 0; i < 10; i++)
            {
                // Ten cells in a row must belong to the new district and lie one tile apart. A
                // leftover from the old queue would show as a wrong segment, and a lost cell as a
                // gap.
                var last = Current;
                Assert.Equal(segment, track.Advance().tileDefinition!.Segment);
                Assert.StartsWith(models, Current.CellModel!.model.Name);
                Assert.Equal(KRTile.Length, Current.cellPosition.Z - last.cellPosition.Z, 0.01f);
            }
        }
    });

    [Fact]
    public void A_rebuild_leaves_the_rider_on_a_whole_road_with_an_empty_tile_ahead() => Sandbox.Run(host =>
    {
        var track = new TestTrack(host).Start();
        var before = track.Advance(4)[^1];

        CellManager.Instance.DestroyAndCreate();
        // A plain rebuild keeps the very cell the rider is on and renews the road after it.
        Assert.Same(before, Cells[0]);
        Assert.Same(KRTile.StraightEmpty, before.GetNextCell()!.tileDefinition);

        // With these arguments the rider's own cell is replaced too: the old one is released, and
        // the new one takes its exact position.
        CellManager.Instance.DestroyAndCreate(true, false);
        Assert.True(before.IsReleased);
        Assert.Equal(before.cellPosition, Current.cellPosition);

        // In this state the rebuilt road has only empty straight tiles, checked over 20 cells.
        GamePlayer.Instance.currentPlayerState = PlayerState.DeathRocket;
        CellManager.Instance.DestroyAndCreate();
        Assert.All(track.Advance(20), cell => Assert.Same(KRTile.StraightEmpty, cell.tileDefinition));

        CellManager.Instance.CreateResurrectionCells();
        // The resurrection road starts again at the origin, wherever the rider was.
        Assert.Equal(Vector3.Zero, Current.cellPosition);
        Assert.Same(Current, Cells[0]);
    });

    [Fact]
    public void A_long_run_keeps_no_cell_that_it_has_left_and_gives_everything_back() => Sandbox.Run(host =>
    {
        // The rider covers a cell a frame here, far faster than a segment's wait before it is dealt again runs out.
        var track = new TestTrack(host, [.. LevelComposer.ShippedPlans.Select(plan => plan with { TimeUntilNextAllowed = 0 })])
            .Start();
        // Only a weak reference is held, so the test itself does not keep the cell alive.
        var early = RememberNextCell(track);
        for (var i = 0; i < 500; i++)
        {
            // Climbs from 0.4 to 0.899 over the run, so cells are built for many speeds.
            GameData.PlayerSpawnSpeed = 0.4f + i / 1000f;
            ZNSegmentManager.timeSinceTransition += 2;
            track.Advance();
        }

        GC.Collect();
        // Still alive after a collection would mean that something goes on holding a cell left
        // long ago.
        Assert.False(early.IsAlive);

        CellManager.Instance.DestroyAllCells();
        Assert.Equal(0, GameCoinManager.Instance.ActiveCount);
        Assert.DoesNotContain(PoolingManager.Instance.Node.Children, instance => instance.Active);
    });

    [Fact]
    public void A_pool_reuses_its_first_free_instance_and_is_trimmed_from_the_end() => Sandbox.Run(() =>
    {
        Stage.Add(new Node()).Add(new PoolingManager());
        var model = new Node();
        var taken = Enumerable.Range(0, 5).Select(_ => PoolingManager.Create(model)).ToList();

        PoolingManager.Recycle(taken[3]);
        PoolingManager.Recycle(taken[1]);
        // Instance 3 came back before instance 1, yet 1 is lent first: the place in the pool
        // decides, not the order of return.
        Assert.Same(taken[1], PoolingManager.Create(model, Vector3.One));
        // Another model must not be given an instance of this one, although 3 is free.
        Assert.NotSame(taken[3], PoolingManager.Create(new Node()));

        PoolingManager.NukeAllPastMaxSize(3);
        // Trimming to three goes by place in the pool, so the last goes as well, although it is
        // still lent out.
        Assert.Equal([true, true, true, false, false], taken.Select(pooled => pooled.sceneObject.Exists()));
    });

    [Fact]
    public void A_warmed_pool_is_filled_at_once_and_keeps_that_many_when_pools_are_trimmed() => Sandbox.Run(() =>
    {
        Stage.Add(new Node()).Add(new PoolingManager());
        var model = new Node();
        PoolingManager.Warm(model, 5);
        Assert.Equal(5, PoolingManager.Instance.Node.Children.Count);

        var taken = Enumerable.Range(0, 6).Select(_ => PoolingManager.Create(model)).ToList();
        PoolingManager.NukeAllPastMaxSize(3);
        // The five warmed instances outlast a limit of three; only the sixth, made on demand, is
        // removed.
        Assert.Equal([true, true, true, true, true, false], taken.Select(pooled => pooled.sceneObject.Exists()));
    });

    [Fact]
    public void The_most_in_view_counts_across_the_segments_that_may_follow_each_other()
    {
        // Each inner array is a segment and each number the count on one of its cells. The second
        // argument is how many cells are in view, so with one the answer is the largest number.
        int[][] ends = [[0, 0, 5], [3, 0, 0]];
        Assert.Equal(5, CellManager.MostInView(ends, 1));
        Assert.Equal(8, CellManager.MostInView(ends, 2)); // the end of one and the start of the other
        Assert.Equal(6, CellManager.MostInView([[2], [0, 1]], 3)); // a short segment after itself
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the cell lingers in the caller's frame,
    /// where it could survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RememberNextCell(TestTrack track) => new(track.Advance());
}

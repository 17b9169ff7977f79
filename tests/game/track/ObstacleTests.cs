/*
 * Places obstacles on a small test track and checks how they move, break, sink and choose their
 * models. Most tests put one tile in the second cell through TestTrack.StartWith, run some frames
 * and look at the model. Replace then tears the cells down and places a tile again, which hands
 * out pooled models and so shows whether a used one was restored. The loose obstacle is built by
 * hand from the full game content instead, because the track's bare models lack its breakable
 * part.
 */
namespace Velorix.Tests;

public class ObstacleTests
{
    /// <summary>
    /// One tile length ahead and a little above the ground, which is where the hurdle in the second
    /// cell stands.
    /// </summary>
    private static readonly Vector3 InsideHurdle = new(0, 0.3f, KRTile.Length);

    /// <summary>
    /// The values are the x position after each second on a path from 0 to 4 with speed 2. Once
    /// matches 2 × 0.5 (the run speed) = 1 a second and then rests at 4. The other two match the
    /// full 2 a second and come back: 2, 4, 2, 0. On a straight path they look the same.
    /// </summary>
    [Theory]
    [InlineData(REWrapMode.Once, new float[] { 1, 2, 3, 4, 4, 4 })]
    [InlineData(REWrapMode.Loop, new float[] { 2, 4, 2, 0, 2, 4 })]
    [InlineData(REWrapMode.PingPong, new float[] { 2, 4, 2, 0, 2, 4 })]
    public void An_obstacle_near_the_rider_walks_with_its_coins(REWrapMode mode, float[] eachSecond) => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        var cell = track.StartWith(TileOf(new ZNObstacleDefinition
        {
            PositionNodes = [Vector3.Zero, new(2, 0, 0), new(4, 0, 0)],
            CoinLocations = [Vector3.Up],
            NodeWrapMode = mode,
            MovementSpeed = 2,
            MovementActivationDistance = 30,
        }));
        var model = cell.obstacleList[0].ObjectMesh!.sceneObject;
        GameData.PlayerRunSpeed = 0.5f;
        // The rider is not yet within the activation distance of 30, so a whole second must leave
        // the model at its first node.
        track.Run(1);
        Assert.Equal(0, model.Position.X);

        GameData.PlayerPosition = cell.cellPosition;
        foreach (var x in eachSecond)
        {
            track.Run(1);
            // The tolerance allows for movement in whole frames, which need not land exactly on
            // the second.
            Assert.Equal(x, model.Position.X, 0.2f);
        }

        // The coin was defined one unit above the obstacle and has to keep that offset from the
        // moved model.
        Near.Equal(model.Position + Vector3.Up, cell.coins[0].position);
    });

    [Fact]
    public void A_smashed_obstacle_is_solid_again_when_it_is_next_placed() => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        // The component is added to the shared source model, after the track has registered it and
        // before the first placement copies it. Added later, it would be missing from the hurdle
        // that Require looks up below.
        var source = Assets.Require<Node>(BodwynRunObstacles.PathOf(ZNObstacleType.FENCE_JUMP)!);
        source.Add(new SmashObstacle { boxColliders = [.. source.GetAllBelow<BoxCollider>()] });
        var tile = TileOf(new ZNObstacleDefinition { Type = ZNObstacleType.FENCE_JUMP, PositionNodes = [Vector3.Zero] });
        track.StartWith(tile);
        track.Run(0.1f);

        var hurdle = CellManager.Instance.CheckIfCollides(InsideHurdle)!.Parent!;
        hurdle.Require<SmashObstacle>().OnHit(true);
        Assert.Null(CellManager.Instance.CheckIfCollides(InsideHurdle));

        Replace(track, tile);
        // The same node coming back proves that the pool reused the smashed hurdle, so its
        // collider must have been restored and not merely replaced by a new copy.
        Assert.Same(hurdle, CellManager.Instance.CheckIfCollides(InsideHurdle)!.Parent);
    });

    [Fact]
    public void A_reactive_obstacle_sinks_and_is_itself_again_when_next_placed_plain() => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        var placement = new ZNObstacleDefinition
        {
            Type = ZNObstacleType.FENCE_DUCK,
            PositionNodes = [Vector3.Zero],
            isReactive = true,
            reactiveShakeDuration = 0.5f,
            reactiveCollapseDuration = 1,
        };
        var model = track.StartWith(TileOf(placement)).obstacleList[0].ObjectMesh!.sceneObject;
        track.Run(0.1f);
        Assert.All(model.Branch(), node => Assert.Equal(Tags.ReactiveObstacle, node.Tag));

        model.Require<ReactiveObstacle>().Activate();
        // Shaking takes 0.5 and collapsing 1, together 1.5 seconds, so 1.6 is just past the end,
        // when the model has sunk by 3 and is switched off.
        track.Run(1.6f);
        Assert.Equal(-3, model.Position.Y, 0.1f);
        Assert.False(model.Active);

        // Both tiles hold the same placement object. It is placed once more as reactive and only
        // then made plain, so the last placement gets a model whose tags had been overwritten.
        Replace(track, TileOf(placement));
        placement.isReactive = false;
        Replace(track, TileOf(placement));
        Assert.Equal([Tags.Slide, Tags.Untagged], model.Branch().Select(node => node.Tag));
        Assert.True(model.Active);
    });

    [Fact]
    public void Buses_come_in_every_colour_and_in_the_subway_as_trains() => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        // Forty draws make it very unlikely that a colour is missed: with four even chances it
        // would happen about 4 times in 100,000.
        var tile = TileOf([.. Enumerable.Repeat(new ZNObstacleDefinition { PositionNodes = [Vector3.Zero] }, 40)]);
        Assert.Equal(4, track.StartWith(tile).obstacleList.DistinctBy(bus => bus.ObjectMesh!.model).Count());

        // The sub theme has to change before the tile is placed again, as the model is chosen at
        // placement.
        GameData.CurrentSubTheme = enCellSubTheme.Rirove;
        Replace(track, tile);
        Assert.Equal(
            [.. new[] { "Blue", "Yellow" }.Select(colour => Assets.Require<Node>("Obstacles/Obstacles/Trains/Train_" + colour))],
            TestTrack.Cells[1].obstacleList.Select(train => train.ObjectMesh!.model).ToHashSet());
    });

    [Fact]
    public void A_loose_obstacle_flies_off_when_hit_and_is_whole_when_next_placed() => Sandbox.Run(host =>
    {
        GameContent.Register();
        Stage.Add(TrackScene.Build());
        var obstacle = PlaceBanana();
        var smash = obstacle.ObjectMesh!.sceneObject.Require<SmashObstacle>();
        var look = smash.Node.GetBelow<ZNBreakableObject>()!.Node;

        smash.OnHit(true);
        host.Run(0.3f);
        Assert.True(look.LocalPosition is { Y: > 0.5f, Z: > 1 });
        Assert.DoesNotContain(smash.Node.GetAllBelow<BoxCollider>(), box => box.Enabled);

        // Releasing first gives the mesh back to the pool, so the second placement reuses it and
        // the references in smash and look still point at the model being checked.
        obstacle.Release();
        PlaceBanana();
        // The wait matches the one after the hit, so a flight that was still going on would show
        // as an offset.
        host.Run(0.3f);
        Assert.Equal(Vector3.Zero, look.LocalPosition);
        Assert.All(smash.Node.GetAllBelow<BoxCollider>(), box => Assert.True(box.IsRunning));

        static ZNObstacle PlaceBanana()
        {
            var mesh = PoolingManager.Create(Assets.Require<Node>(BodwynRunObstacles.PathOf(ZNObstacleType.BANANA)!));
            var cell = new StCell(Vector3.Zero, enCellDir.North, enCellType.Run, null, false);
            var placed = new ZNObstacle(mesh, new ZNObstacleDefinition { PositionNodes = [Vector3.Zero] }, cell);
            // No track is running here to update the obstacle, so this one call has to do it.
            placed.OnUpdate();
            return placed;
        }
    });

    /// <summary>
    /// The second segment gives the track something to draw when a test switches to the Rirove sub
    /// theme.
    /// </summary>
    private static TestTrack NewTrack(HeadlessHost host) =>
        new(host, TestTrack.Empty("Street", SegmentSpawnLoc.City), TestTrack.Empty("Tube", SegmentSpawnLoc.Rirove));

    private static KRTile TileOf(params ZNObstacleDefinition[] obstacles) =>
        new() { Type = enCellType.Run, Obstacles = obstacles };

    /// <summary>
    /// The cells are destroyed first so that their models are back in the pool when the new tile is
    /// placed. The short run lets the updates reach them.
    /// </summary>
    private static void Replace(TestTrack track, KRTile tile)
    {
        CellManager.Instance.DestroyAllCells();
        track.StartWith(tile);
        track.Run(0.1f);
    }
}

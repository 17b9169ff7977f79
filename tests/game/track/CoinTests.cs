/*
 * Checks where coins are laid in arcs, spirals, rings and streams, and how GameCoinManager lends
 * them out and takes them back. Most tests build a one-segment track with NewTrack and compare the
 * coins of its cells with positions worked out by hand. Because the pool reuses coin objects,
 * several checks turn on which object comes back and on whether a former holder still affects it.
 */
using static Velorix.Tests.TestTrack;

namespace Velorix.Tests;

public class CoinTests
{
    [Theory]
    [InlineData(JumpType.STANDARD, 0.4f, 6, 0, 10)]
    [InlineData(JumpType.STANDARD, 0.8f, 12, 0, 20)]
    [InlineData(JumpType.RAMP, 0.4f, 6, 1.6f, 14.4f)]
    [InlineData(JumpType.SPRING, 0.4f, 6, 5, 20)]
    public void An_arc_grows_with_the_speed_and_the_launch(JumpType launch, float speed, int count, float firstZ, float lastZ) =>
        Sandbox.Run(host =>
        {
            var track = NewTrack(host);
            GameData.PlayerRunSpeed = speed;
            var cell = track.StartWith(new KRTile { coinCurves = [new() { JumpType = launch, MinCoins = 6, MaxCoins = 12 }] });

            // At a speed of 0.4 the arc has the minimum of 6 coins, and at 0.8 the maximum of 12.
            Assert.Equal(count, cell.coins.Count(coin => coin.fromCurve));
            // The cell under test begins one tile along, so a tile length is taken off to measure
            // from its start. A standard arc spans 10 at a speed of 0.4 and 20 at 0.8.
            Assert.Equal(firstZ, cell.coins[0].position.Z - KRTile.Length, 0.1f);
            Assert.Equal(lastZ, cell.coins[^1].position.Z - KRTile.Length, 0.1f);
        });

    [Fact]
    public void An_arc_of_one_coin_has_it_at_the_top_and_a_spiral_winds_to_its_span() => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        GameData.PlayerRunSpeed = 0.6f;
        var cell = track.StartWith(new KRTile
        {
            coinCurves = [new() { MinCoins = 1, MaxCoins = 1, FromCenter = true }],
            coinSpirals = [new() { radius = 1, endAngleOffset = 360, amount = 4 }],
        });

        // The first is the arc's only coin, at its top. The other four share a full turn, 90
        // degrees apart at radius 1, and each lies 6 further on, so the last is at 24.
        Vector3[] expected = [new(0, 0.94f, 0), new(1, 0, 6), new(0, 1, 12), new(-1, 0, 18), new(0, -1, 24)];
        Assert.All(expected, (offset, i) => Near.Equal(cell.cellPosition + offset, cell.coins[i].position, 0.1f));
    });

    [Fact]
    public void A_ring_pays_each_of_its_coins_once_whichever_cell_the_rider_is_on() => Sandbox.Run(host =>
    {
        var track = NewTrack(host).Start();
        var (pool, owner, ring) = (GameCoinManager.Instance, Cells[1], new CoinCircleGenerator());
        ring.OnStart(owner, pool, 7, owner.cellPosition);
        owner.coinCircles.Add(ring);
        track.Run(1);
        // The coins lie about half a unit from the centre of the ring, with some room for its
        // movement.
        Assert.All(owner.coins, coin => Assert.InRange(Vector3.Distance(coin.position, ring.GetRingPos()), 0.4f, 0.55f));

        // The rider takes one on its own, and the pool hands it out again elsewhere.
        var taken = owner.coins[0];
        // Taken out of the cell and given back to the pool by hand, so the ring is not told. The
        // pool then lends the same object for another place.
        owner.coins.Remove(taken);
        pool.DestroyCoin(taken);
        Assert.Same(taken, pool.SpawnCoin(Vector3.One));

        ring.CollectAllCoins();
        track.Run(0.3f);
        // Collecting again while the first collection is under way must not pay twice.
        ring.CollectAllCoins();
        track.Run(2);
        CellManager.Instance.DestroyAllCells();

        // Seven coins less the one taken leave six, and none counts as missed. The coin lent out
        // again must be untouched by the ring and by the clearing of the cells.
        Assert.Equal((6, 0), (GameData.CoinsCollectedOnRun, GameData.CoinsMissed));
        Assert.Equal((true, Vector3.One), (taken.isActive, taken.position));
    });

    [Fact]
    public void A_stream_changes_lane_by_halves_and_waits_for_the_road() => Sandbox.Run(host =>
    {
        var track = NewTrack(host).Start();
        var stream = new CoinStreamGenerator();
        var laid = new SortedDictionary<float, float>();
        stream.OnStart(GameCoinManager.Instance, 602, Vector3.Zero, Vector3.Forward, Vector3.Right, true);
        while (stream.SpawningCoins)
        {
            // Far more updates than the road ahead has room for, so the stream has to wait until
            // Advance brings more of it.
            for (var frame = 0; frame < 100; frame++)
                stream.OnUpdate();
            // Noted before the rider moves on, since cells left behind are dropped with their
            // coins. The distance is the key, so a coin seen again just overwrites itself.
            foreach (var coin in Cells.SelectMany(cell => cell.coins))
                laid[coin.position.Z] = coin.position.X;
            track.Advance();
        }

        // A length of 602 with a coin every 5 gives 120 coins, from 5 to 600.
        Assert.Equal(Enumerable.Range(1, 120).Select(i => i * 5f), laid.Keys);
        Assert.Equal([-1.5f, -0.75f, 0, 0.75f, 1.5f], laid.Values.Distinct().Order());
        // From one coin to the next the stream shifts sideways by at most half a lane, 0.75.
        Assert.All(laid.Values.Zip(laid.Values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.75f, 0.75f));
    });

    [Fact]
    public void The_pool_refuses_a_coin_that_it_has_already() => Sandbox.Run(host =>
    {
        NewTrack(host);
        var pool = GameCoinManager.Instance;
        var coin = pool.SpawnCoin(new Vector3(float.NaN));
        // A position that is not a number is replaced by one far above the track instead of being
        // passed on.
        Assert.Equal(new Vector3(0, 100000, 0), coin.position);

        pool.DestroyCoin(coin);
        pool.DestroyCoin(coin);

        ErrorWatch.Expect("already has this coin");
        // Had the second return been accepted, the pool would hold the coin twice and lend the
        // same object for both calls.
        Assert.NotSame(pool.SpawnCoin(Vector3.Zero), pool.SpawnCoin(Vector3.Zero));
    });

    private static TestTrack NewTrack(HeadlessHost host) => new(host, Empty("Street", SegmentSpawnLoc.City));

    [Fact]
    public void A_coin_handed_out_grows_from_nothing_and_settles_at_its_size() => Sandbox.Run(host =>
    {
        var pool = Stage.Add(new Node()).Add(new GameCoinManager { coinModel = SpinningCoin() });
        pool.CreateCoins(1);
        var coin = pool.SpawnCoin(Vector3.Zero);
        var look = coin.Node.Children[0];
        // The small starting size must be there before any frame has run.
        Assert.Equal(CoinSpin.Seed, look.LocalScale.X);

        var sizes = new List<float>();
        // As many frames as the growth takes, and two more for the size to settle.
        for (var frame = 0; frame < CoinSpin.GrowTime * App.TargetFrameRate + 2; frame++)
        {
            host.Step();
            sizes.Add(look.LocalScale.X);
        }

        // The coin swells to about a tenth over its size on the way and then ends at exactly 1.
        Assert.InRange(sizes.Max(), 1.05f, 1.15f);
        Assert.Equal(1, sizes[^1]);

        // Handed out again, it grows again.
        pool.DestroyCoin(coin);
        Assert.Equal(CoinSpin.Seed, pool.SpawnCoin(Vector3.One).Node.Children[0].LocalScale.X);
    });

    /// <summary>
    /// The spin sits on a child node, which the test reads as Children[0], so the scaling is kept
    /// apart from the coin's own node.
    /// </summary>
    private static Node SpinningCoin()
    {
        var model = new Node("Coin");
        model.AddChild(new Node("Look")).Add(new CoinSpin());
        return model;
    }
}

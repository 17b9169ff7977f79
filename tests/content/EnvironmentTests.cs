/*
 * Checks the geometry of the track's tile models against budgets, floors, lane hazards and clear
 * space, by spawning them in a sandbox and then casting rays at them or reading their mesh
 * vertices. Most tests hand a check to ForEveryTile, which registers the content, spawns each
 * variant of each listed model and destroys it after the check; the others register and spawn the
 * one tile they name. Positions are given in the tile's own space, and rays go through ToWorld
 * because variants stand at different places along the track. The hazards table serves both the
 * lane test and the clearance test.
 */
namespace Velorix.Tests;

public class EnvironmentTests
{
    /// <summary>
    /// Added to 2, so Ground looks down from 2.55 above the tile's origin and does not see what
    /// hangs higher.
    /// </summary>
    private const float RayHeight = 0.55f;
    /// <summary>
    /// Triangles a tile may draw without its winter dressing, which may add half as many again:
    /// 2000 here, 2750 for the start tile.
    /// </summary>
    private const int TileBudget = 4000;
    private const int StartTileBudget = 5500;

    /// <summary>
    /// Ordered like the characters of a hazards entry: ".##" is open at -1.5 and walled at 0 and
    /// 1.5.
    /// </summary>
    private static readonly float[] lanes = [-1.5f, 0, 1.5f];

    /// <summary>
    /// What meets a rider at the middle of a tile, lane by lane: '.' road, '~' water, '#' a wall. Any other is clear.
    /// </summary>
    private static readonly Dictionary<string, string> hazards = new()
    {
        ["Drav_Tile_Bridge_1_Lane_Left"] = ".##",
        ["Drav_Tile_Bridge_1_Lane_Middle"] = "#.#",
        ["Drav_Tile_Bridge_1_Lane_Right"] = "##.",
        ["Drav_Tile_Bridge_2_Lanes"] = ".#.",
        ["Drav_Tile_Broke_Bridge"] = "~~~",
        ["Drav_Tile_Broke_Bridge_Left"] = ".~~",
        ["Drav_Tile_Broke_Bridge_Center"] = "~.~",
        ["Drav_Tile_Broke_Bridge_Right"] = "~~.",
        ["Subway_Tunnel_Left"] = ".##",
        ["Subway_Tunnel_Mid"] = "#.#",
        ["Subway_Tunnel_Right"] = "##.",
        ["Subway_Tunnel_LeftRight"] = ".#.",
        ["Subway_Bridge_None"] = "~~~",
        ["Subway_Bridge_Left"] = ".~~",
        ["Subway_Bridge_Mid"] = "~.~",
        ["Subway_Bridge_Right"] = "~~.",
    };

    [Fact]
    public void Every_tile_keeps_to_its_budget() => Sandbox.Run(() => ForEveryTile(tile =>
    {
        // Splits the renderers by whether their own node carries WinterDressing. A lookup gives an
        // empty group for a missing key, so a tile without dressing sums to 0 and passes.
        var meshes =
            tile.GetAllBelow<MeshRenderer>(activeOnly: true).ToLookup(mesh => mesh.Node.Get<WinterDressing>() is not null);
        var (renderers, winter) = (meshes[false].ToList(), meshes[true]);
        var budget = tile.Name == "Drav_Tile_Start" ? StartTileBudget : TileBudget;
        Assert.InRange(renderers.Sum(renderer => renderer.Mesh.TriangleCount), 1000, budget);
        Assert.InRange(winter.Sum(renderer => renderer.Mesh.TriangleCount), 0, budget / 2);
        // Renderers may share a node name, hence two limits: up to 8 renderers under at most 5
        // names.
        Assert.InRange(renderers.DistinctBy(renderer => renderer.Node.Name).Count(), 1, 5);
        Assert.InRange(renderers.Count, 1, 8);
    }));

    // The distant twin is dressed by the same dice as the tile: were they to part, a band would change as it came near.
    [Fact]
    public void A_band_of_scenery_seen_from_afar_keeps_faces_of_its_own_and_far_fewer() => Sandbox.Run(() =>
    {
        var bands = 0;
        ForEveryTile(tile =>
        {
            foreach (var band in tile.GetAllBelow<MeshRenderer>(activeOnly: true).Where(renderer => renderer.Distant is not null))
            {
                // Tuples compare item by item, so a distant triangle matches only when its corners
                // come in the same order as in the near mesh.
                var near = Triangles(band.Mesh).ToHashSet();
                var far = Triangles(band.Distant!).ToList();
                Assert.All(far, triangle => Assert.Contains(triangle, near));
                // Near triangles are counted without duplicates: 1000 of them allow at most 800
                // distant ones.
                Assert.InRange(far.Count, 1, near.Count * 0.8f);
                bands++;
            }
        });
        // The loop above would pass if nothing had a distant mesh, so the bands are counted, over
        // the variants of all tiles together.
        Assert.True(bands >= 16, $"{bands} bands have a distant look.");
    });

    [Fact]
    public void Every_spot_has_a_floor_that_joins_the_next_tile() => Sandbox.Run(() => ForEveryTile(tile =>
    {
        foreach (var x in (float[])[-4.5f, .. lanes, 4.5f])
        {
            // Stops short of the far end, whose height is checked below. The ray starts at 7 and
            // reaches down to -13, deep enough for the hill's exit at -10.
            for (var z = -KRTile.HalfLength; z < KRTile.HalfLength; z += 0.5f)
                Assert.True(Physics.Ray(tile.ToWorld(new Vector3(x, 7, z)), Vector3.Down, out _, 20), $"No floor at {x}, {z}.");
        }

        // Expected heights of the road at both ends. A tile that is not named must start and end
        // at 0, or it would leave a step at the join.
        var (entry, exit) = tile.Name switch
        {
            "Drav_Tile_Hill" => (0, -10),
            "Subway_Straight_Lava" => (-0.52f, -0.52f),
            _ => (0f, 0f),
        };
        Assert.Equal(entry, Ground(tile, 0, -KRTile.HalfLength).Point.Y, tolerance: 0.015f);
        Assert.Equal(exit, Ground(tile, 0, KRTile.HalfLength).Point.Y, tolerance: 0.015f);
    }));

    [Fact]
    public void Lanes_are_blocked_only_where_the_levels_expect_it() => Sandbox.Run(() => ForEveryTile(tile =>
    {
        // Floor and ramps are left out of the mask, so only what stops a rider counts as a wall.
        var crashLayers = LayerMask.AllBut(Layers.Walkable, Layers.Ramp);
        // A wall anywhere along the ray, 0.1 above the road, wins over water, which is looked for
        // only at the middle of the tile.
        char Hazard(float x) =>
            Physics.Ray(tile.ToWorld(new Vector3(x, 0.1f, -20)), Vector3.Forward, out _, KRTile.Length, crashLayers) ? '#'
            : Ground(tile, x, 0).Node?.Tag == Tags.Water ? '~'
            : '.';

        // A tile without an entry must be open in all three lanes.
        Assert.Equal(hazards.GetValueOrDefault(tile.Name, "..."), string.Concat(lanes.Select(Hazard)));
        // Water must not reach back to 8 before the middle, in any lane.
        Assert.All(lanes, x => Assert.NotEqual(Tags.Water, Ground(tile, x, -8).Node?.Tag));
    }));

    [Fact]
    public void The_mega_ramp_is_smooth_up_to_a_sheer_lip() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var tile = Assets.Require<Node>("Env/NewYork/Drav_Tile_Ramp").Spawn();
        // Steps -39 to 39 in halves: 79 heights from z -19.5 to 19.5, and so 78 rises between
        // neighbours.
        var heights = Enumerable.Range(-39, 79).Select(step => Ground(tile, 0, step / 2f).Point.Y).ToList();
        var rises = heights.Zip(heights.Skip(1), (from, to) => to - from).ToList();

        // Single demands exactly one drop and returns it, so a second dip on the way up fails too.
        // The lip falls by 0.65 to 3 within half a unit.
        Assert.InRange(Assert.Single(rises, rise => rise < -0.001f), -3, -0.65f);
        // Less than 0.2 up per half unit keeps the slope under 0.4, with no step in it.
        Assert.All(rises, rise => Assert.True(rise < 0.2f));
    });

    [Fact]
    public void Nothing_stands_over_the_lanes_or_in_the_way_of_a_glider() => Sandbox.Run(() => ForEveryTile(tile =>
    {
        // Reaches 0.3 past the outer lanes at 1.5, and begins above kerb height so that low parts
        // of a tile do not count.
        var overLanes = new Bounds(new Vector3(-1.8f, 0.4f, -16), new Vector3(1.8f, 3.7f, 20));
        var glideCorridor = new Bounds(new Vector3(-4.5f, 6.5f, -20), new Vector3(4.5f, 11, 20));
        var hasWalls = hazards.GetValueOrDefault(tile.Name, "").Contains('#');
        // Vertices moved by their node's offset into the tile's space. The query is lazy and runs
        // anew for each assertion below.
        var points = tile.GetAllBelow<MeshRenderer>(activeOnly: true)
            .Where(renderer => renderer.Node.Name != "Road")
            .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => vertex.Position + renderer.Node.LocalPosition));

        // Walls stand in this box by design, and the hill's road leaves the level that the box is
        // measured from.
        if (!hasWalls && tile.Name != "Drav_Tile_Hill")
            Assert.DoesNotContain(points, overLanes.Contains);
        Assert.DoesNotContain(points, point => MathF.Abs(point.Z) > KRTile.HalfLength && OverNeighbour(tile, point));
        // Only tiles with these names must keep the air above 6.5 free.
        if (tile.Name.EndsWith("For_Glider") || tile.Name.StartsWith("Park_"))
            Assert.DoesNotContain(points, glideCorridor.Contains);
    }));

    /// <summary>The camera of a towed rider climbs through what is strung or built across the street.</summary>
    [Theory]
    [InlineData("NewYork/Drav_Tile_Straight")]
    [InlineData("NewYork/Drav_Tile_Straight_2")]
    [InlineData("Start/Drav_Tile_Start")]
    [InlineData("NewYork/Bridges/Drav_Tile_Bridge")]
    [InlineData("NewYork/Underpass/Drav_Tile_Underpass")]
    [InlineData("Rirove/Subway_Under_Over_Straight")]
    public void What_spans_the_lanes_overhead_gives_way_to_the_camera(string path) => Sandbox.Run(() =>
    {
        GameContent.Register();
        var tile = Assets.Require<Node>($"Env/{path}").Spawn();
        // Lies above the box kept free over the lanes, which ends at 3.7, and ends at 6.5 where
        // the glide corridor begins.
        var overhead = new Bounds(new Vector3(-1.8f, 4.5f, -20), new Vector3(1.8f, 6.5f, 20));
        // Keyed by GivesWay; each value tells whether that part has a vertex inside the overhead
        // box.
        var parts = tile.GetAllBelow<MeshRenderer>(activeOnly: true).Where(renderer => renderer.Node.Name != "Road")
            .ToLookup(renderer => renderer.GivesWay, renderer => renderer.Mesh.Vertices.Select(
                vertex => vertex.Position + renderer.Node.LocalPosition).Any(overhead.Contains));

        // At least one part that gives way must reach the box, or a tile with nothing overhead
        // would pass the next check for free.
        Assert.Contains(true, parts[true]);
        Assert.DoesNotContain(true, parts[false]);
    });

    [Fact]
    public void A_tile_that_follows_itself_changes_its_look() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var model = Assets.Require<Node>("Env/Park/Park_Grass");
        // Only the place differs between calls, so a changed mesh means that the look follows from
        // where the tile is spawned.
        Mesh LookAt(int cell) => model.Spawn(Vector3.Forward * cell * KRTile.Length, Quaternion.Identity)
            .GetAllBelow<MeshRenderer>(activeOnly: true)[0].Mesh;

        // Compares cells 0 to 4 pairwise by reference: the same mesh object in two neighbouring
        // cells fails.
        Assert.All(Enumerable.Range(0, 4), cell => Assert.NotSame(LookAt(cell), LookAt(cell + 1)));
    });

    /// <summary>Stands each model that the track can ask for on stage, in each of its variants.</summary>
    private static void ForEveryTile(Action<Node> check)
    {
        GameContent.Register();
        Assert.All(DravEnvironmentManager.Instance.AssetData.Select(record => record.path), path =>
        {
            var model = Assets.Require<Node>(path);
            // Spawns as many times as the model has children, one tile length further each time,
            // since the place decides which variant shows.
            for (var cell = 0; cell < model.Children.Count; cell++)
            {
                var tile = model.Spawn(Vector3.Forward * cell * KRTile.Length, Quaternion.Identity);
                try
                {
                    check(tile);
                }
                finally
                {
                    // Assert.All collects failures and goes on, so a tile left behind by a failed
                    // check would still be hit by the rays of later ones.
                    tile.Destroy();
                }
            }
        });
    }

    /// <summary>
    /// Whether a point that a tile builds past one of its ends stands over the lanes of the tile there, where a rider
    /// meets it whatever that tile is: behind a tile the road is level with its start, ahead with its end.
    /// </summary>
    private static bool OverNeighbour(Node tile, Vector3 point)
    {
        // The hill ends at -10, so a point ahead of it counts between -9.6 and -6.3, while one
        // behind it counts between 0.4 and 3.7.
        var road = point.Z < 0 ? 0 : Ground(tile, 0, KRTile.HalfLength).Point.Y - tile.Position.Y;
        return MathF.Abs(point.X) < 1.8f && point.Y > road + 0.4f && point.Y < road + 3.7f;
    }

    /// <summary>
    /// Gives the first surface below 2.55, down to -17.45. A miss is not reported, so callers that
    /// read the node allow for null.
    /// </summary>
    private static RayHit Ground(Node tile, float x, float z)
    {
        Physics.Ray(tile.ToWorld(new Vector3(x, 2 + RayHeight, z)), Vector3.Down, out var hit, 20);
        return hit;
    }

    /// <summary>
    /// Takes the indices three at a time and keeps the order of the corners, on which the
    /// comparison of near and far triangles rests.
    /// </summary>
    private static IEnumerable<(Vertex, Vertex, Vertex)> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(corner => (mesh.Vertices[corner[0]], mesh.Vertices[corner[1]], mesh.Vertices[corner[2]]));
}

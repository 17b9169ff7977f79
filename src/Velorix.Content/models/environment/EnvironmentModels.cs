/*
 * Ties the asset paths of the track's tiles to the code that dresses them, and turns that code
 * into models in two stages. Register only hands factories to Assets. The first factory to run
 * makes the lazy table shape all entries in parallel, which yields lists of steps that hold
 * finished meshes and colliders but touch no node. Assemble then runs the steps of one entry to
 * hang them on new nodes. The table and the entries share one index, so a look is found by its
 * entry's position.
 */
using Look = System.Collections.Generic.IReadOnlyList<System.Action<Velorix.Engine.Node>>;

namespace Velorix.Content;

/// <summary>Every tile of every district, by the path that the track asks for.</summary>
public static class EnvironmentModels
{
    /// <summary>
    /// Gaps.Open compares the crossing lane with the values in Tile.Lanes by ==, so these have to
    /// be exactly the same floats. A lane that is slightly off would match none of them and get no
    /// planks.
    /// </summary>
    private const float LeftLane = -Tile.LaneWidth;
    /// <summary>
    /// Zero is a real lane here. Where no lane crosses the gap, the entries pass null instead.
    /// </summary>
    private const float MiddleLane = 0;
    private const float RightLane = Tile.LaneWidth;

    /// <summary>
    /// The path is more than a key: its letters seed the dice, so renaming an entry also changes
    /// how its tile is dressed. The dressing action runs once per variant, and once more for a
    /// distant twin, possibly at the same time as those of other entries, so it should keep its
    /// state in the tile it is given.
    /// </summary>
    private static readonly Entry[] entries =
    [
        new("Start/Drav_Tile_Start", StartTiles.Start),

        new("NewYork/Drav_Tile_Straight", CityTiles.HighStreet, Variants: 2),
        new("NewYork/Drav_Tile_Straight_2", CityTiles.BlossomStreet, Variants: 2),
        new("NewYork/Drav_Tile_Straight_3", CityTiles.MarketStreet, Variants: 2),
        new("NewYork/Drav_Tile_Crossroad", CityTiles.Crossroads, Variants: 2),
        new("NewYork/Drav_Tile_Straight_1_For_Glider", tile => CityTiles.FlownOver(tile, Landmarks.HotAirBalloon), Variants: 2),
        new("NewYork/Drav_Tile_Straight_2_For_Glider", tile => CityTiles.FlownOver(tile, Landmarks.Airship), Variants: 2),
        new("NewYork/Drav_Tile_Straight_3_For_Glider", tile => CityTiles.FlownOver(tile, Landmarks.Kites), Variants: 2),
        new("NewYork/Drav_Tile_Hill", CityTiles.Hill, Variants: 2),
        new("NewYork/Drav_Tile_Ramp_Start", StuntTiles.RampStart),
        new("NewYork/Drav_Tile_Ramp", StuntTiles.MegaRamp),
        new("NewYork/Drav_Tile_Halfpipe", StuntTiles.HalfPipe, Variants: 2),
        new("NewYork/Drav_Tile_HalfpipeEnd", StuntTiles.HalfPipeEnd),
        new("NewYork/Racing/DravTileStraightRaceFinish", RaceTiles.Finish),
        new("NewYork/Racing/DravTileStraightRace", RaceTiles.Straight, Variants: 4),

        new("NewYork/Bridges/Drav_Tile_Bridge", tile => Overpasses.CityBridge(tile, Tile.Lanes)),
        new("NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Left", tile => Overpasses.CityBridge(tile, LeftLane)),
        new("NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Middle", tile => Overpasses.CityBridge(tile, MiddleLane)),
        new("NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Right", tile => Overpasses.CityBridge(tile, RightLane)),
        new("NewYork/Bridges/Drav_Tile_Bridge_2_Lanes", tile => Overpasses.CityBridge(tile, LeftLane, RightLane)),
        new("NewYork/Bridges/Drav_Tile_Roadbridge", RiverTiles.Bridge, Variants: 2),
        new("NewYork/Bridges/Drav_Tile_Roadbridge_City2Bridge", RiverTiles.FromCity),
        new("NewYork/Bridges/Drav_Tile_Roadbridge_Bridge2City", RiverTiles.ToCity),
        new("NewYork/Bridges/Drav_Tile_Broke_Bridge", tile => RiverTiles.Broken(tile, crossingLane: null)),
        new("NewYork/Bridges/Drav_Tile_Broke_Bridge_Left", tile => RiverTiles.Broken(tile, LeftLane)),
        new("NewYork/Bridges/Drav_Tile_Broke_Bridge_Center", tile => RiverTiles.Broken(tile, MiddleLane)),
        new("NewYork/Bridges/Drav_Tile_Broke_Bridge_Right", tile => RiverTiles.Broken(tile, RightLane)),

        new("NewYork/Drav_Tile_City2Park", tile => TransitionTiles.CityToPark(tile, ParkPath.Paved)),
        new("NewYork/Drav_Tile_City2Park_Grass", tile => TransitionTiles.CityToPark(tile, ParkPath.Earth)),
        new("NewYork/Tunnel/Drav_Tile_Tunnel_Start_1", TransitionTiles.CityTunnelStart),
        new("NewYork/Tunnel/Drav_Tile_Tunnel_1", TransitionTiles.Tunnel, Variants: 2),
        new("NewYork/Underpass/Drav_Tile_Underpass_City_Start", TransitionTiles.CityUnderpassStart),
        new("NewYork/Underpass/Drav_Tile_Underpass", TransitionTiles.Underpass),
        new("NewYork/Underpass/Drav_Tile_Underpass_City_End", TransitionTiles.CityUnderpassEnd),
        new("Park/Drav_Tile_Park2City", tile => TransitionTiles.ParkToCity(tile, ParkPath.Paved)),
        new("Park/Drav_Tile_Park_Grass_2_City", tile => TransitionTiles.ParkToCity(tile, ParkPath.Earth)),
        new("Park/Tunnel/Drav_Tile_Park_Tunnel_Start", TransitionTiles.ParkTunnelStart),
        new("Park/Underpass/Drav_Tile_Underpass_Park_Start", TransitionTiles.ParkUnderpassStart),
        new("Park/Underpass/Drav_Tile_Underpass_Park_End", TransitionTiles.ParkUnderpassEnd),

        new("Park/Park_Grass", ParkTiles.Meadow, Variants: 3),
        new("Park/Park_Pavement", ParkTiles.Promenade, Variants: 3),
        new("Park/Drav_Tile_ParkGrass_2_ParkPavement", tile => ParkTiles.Change(tile, ParkPath.Earth, ParkPath.Paved)),
        new("Park/Drav_Tile_ParkPavement_2_ParkGrass", tile => ParkTiles.Change(tile, ParkPath.Paved, ParkPath.Earth)),
        new("Park/Park_Grass_Bridge", tile => ParkTiles.Footbridge(tile, ParkPath.Earth)),
        new("Park/Park_Pavement_Bridge", tile => ParkTiles.Footbridge(tile, ParkPath.Paved)),
        new("Park/Park_Lake_Start", ParkTiles.LakeStart),
        new("Park/Park_Lake_Straight", ParkTiles.LakeStraight, Variants: 2),
        new("Park/Park_Lake_End", ParkTiles.LakeEnd),

        new("SkatePark/SkateStart", SkateTiles.Start),
        new("SkatePark/SkateStraight", SkateTiles.Straight, Variants: 4),
        new("SkatePark/SkateEnd", SkateTiles.End),

        new("Rirove/Subway_Straight", SubwayTiles.Straight, Variants: 3),
        new("Rirove/Subway_Bridge_All", SubwayTiles.Bridged),
        new("Rirove/Subway_Bridge_None", tile => SubwayTiles.Flooded(tile, crossingLane: null)),
        new("Rirove/Subway_Bridge_Left", tile => SubwayTiles.Flooded(tile, LeftLane)),
        new("Rirove/Subway_Bridge_Mid", tile => SubwayTiles.Flooded(tile, MiddleLane)),
        new("Rirove/Subway_Bridge_Right", tile => SubwayTiles.Flooded(tile, RightLane)),
        new("Rirove/Subway_Tunnel_All", tile => SubwayTiles.Walled(tile, Tile.Lanes)),
        new("Rirove/Subway_Tunnel_Left", tile => SubwayTiles.Walled(tile, LeftLane)),
        new("Rirove/Subway_Tunnel_Mid", tile => SubwayTiles.Walled(tile, MiddleLane)),
        new("Rirove/Subway_Tunnel_Right", tile => SubwayTiles.Walled(tile, RightLane)),
        new("Rirove/Subway_Tunnel_LeftRight", tile => SubwayTiles.Walled(tile, LeftLane, RightLane)),
        new("Rirove/Subway_Under_Over_Entrance", SubwayTiles.DeckEntrance),
        new("Rirove/Subway_Under_Over_Straight", SubwayTiles.DeckStraight),
        new("Rirove/Subway_Under_Over_Exit", SubwayTiles.DeckExit),
        new("Rirove/Subway_Underground_Entrance", SubwayTiles.TubeEntrance),
        new("Rirove/Subway_Underground_Straight", SubwayTiles.TubeStraight, Variants: 2),
        new("Rirove/Subway_Underground_Exit", SubwayTiles.TubeExit),
        new("Rirove/Subway_FinishLine", SubwayTiles.Finish),
        new("Rirove/Subway_StartLava", LavaTiles.Start),
        new("Rirove/Subway_Straight_Lava", LavaTiles.Straight, Variants: 2),
        new("Rirove/Subway_FinishLine_Lava", LavaTiles.Finish),
    ];

    /// <summary>The track loads all its tiles at once, so the first request shapes them all, on every core.</summary>
    private static readonly Lazy<Look[][]> shaped = new(ShapeAll);

    /// <summary>
    /// Does no shaping itself, so it is cheap to call at the start.
    /// </summary>
    public static void Register()
    {
        // Both loop variables are new in each round, so every factory keeps its own entry and
        // index. The Lazy lets one thread shape while others wait for the result. If shaping
        // throws, it keeps the exception and throws it again on later requests.
        foreach (var (i, entry) in entries.Index())
            Assets.Register($"Env/{entry.Path}", () => Assemble(entry, shaped.Value[i]));
        CloudModels.Register();
    }

    /// <summary>
    /// Returns only when all entries are shaped. The order in which they finish makes no
    /// difference, since the seeds come from paths and variant numbers and not from a shared source
    /// of chance.
    /// </summary>
    private static Look[][] ShapeAll()
    {
        var looks = new Look[entries.Length][];
        // Each round writes only to its own slot of the array, so no lock is needed.
        Parallel.For(0, entries.Length, i => looks[i] = Shape(entries[i]));
        return looks;
    }

    /// <summary>
    /// Makes one look per variant. The seed is a running hash of the path: "Ab" gives 65 * 31 + 98
    /// = 2113. Longer paths overflow and wrap, perhaps to a negative number, which Random accepts
    /// and Tile.Choose casts to uint before taking the remainder.
    /// </summary>
    private static Look[] Shape(Entry entry)
    {
        // String hashes differ from one start to the next, and a tile must not.
        var seed = entry.Path.Aggregate(0, (hash, letter) => hash * 31 + letter);
        var variants = new Look[entry.Variants];
        for (var variant = 0; variant < variants.Length; variant++)
        {
            // A new tile for each variant, because dressing uses up its dice and fills its meshes.
            // The variant number shifts the dice and moves Choose on by one: with three choices
            // and a seed that leaves 2, variants 0 and 1 take choices 2 and 0.
            var tile = new Tile(seed, variant);
            entry.Dress(tile);
            // Only dressing sets SceneryBands, so the need for a twin is known just after it. The
            // twin has the same seed and variant, and its dressing must draw the dice in the same
            // order, or the scenery would change as it comes near.
            Tile? distant = null;
            if (tile.SceneryBands > 1)
                entry.Dress(distant = new Tile(seed, variant, isDistant: true));
            // Finish builds the meshes from what has been drawn so far, so it has to come after
            // both dressings. It takes nothing but the scenery from the twin.
            variants[variant] = tile.Finish(distant);
        }

        return variants;
    }

    /// <summary>
    /// Makes new nodes on every call, while the steps, and the meshes built in Finish, are shared
    /// between the models.
    /// </summary>
    private static Node Assemble(Entry entry, Look[] looks)
    {
        // The node is named by the last part of the path: "Park/Park_Grass" gives "Park_Grass".
        // Without a slash, LastIndexOf gives -1 and the whole path is kept.
        var model = new Node(entry.Path[(entry.Path.LastIndexOf('/') + 1)..]);
        foreach (var (variant, parts) in looks.Index())
        {
            // Only the first variant starts active, so a tile with a single look shows without any
            // further help.
            var root = model.AddChild(new Node($"Variant {variant}") { Active = variant == 0 });
            foreach (var attach in parts)
                attach(root);
        }

        // Added after the loop, when all the variant nodes are in place as children.
        if (entry.Variants > 1)
            model.Add(new TileVariants());
        return model;
    }

    /// <summary>A tile that can follow itself has several variants, so that no two neighbours look alike.</summary>
    private sealed record Entry(string Path, Action<Tile> Dress, int Variants = 1);
}

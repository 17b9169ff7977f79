/*
 * Feeds short JSON texts to KRTileLoader and KRSegmentLoader and checks what their static stores
 * hold afterwards. LoadTiles puts up both loaders and loads tiles, and LoadSegments follows it,
 * because segments refer to tiles by name and are refused while there are none. A load still
 * returns true when single entries are left out. Each such entry leaves an error, which the tests
 * claim through ErrorWatch.Expect.
 */
namespace Velorix.Tests;

public class LevelLoadingTests
{
    /// <summary>
    /// Holds properties without the braces round them, so a test can append more properties to the
    /// same object.
    /// </summary>
    private const string Bus = """
        "type":"BUS","locationNodes":["1.5,-2,39.99,7"],"activationDistance":0,"rotationActivationDistance":0,"speed":1
        """;

    /// <summary>
    /// The numbers are written as strings, which the loader has to accept. A segment without these
    /// three is used below only where it is a draft.
    /// </summary>
    private const string Speeds = """
        "MinSpawnDistance":"0","MaxSpawnDistance":"0","TimeUntilNextAllowed":"0"
        """;

    [Fact]
    public void Members_that_are_left_out_take_their_defaults() => Sandbox.Run(() =>
    {
        // In this raw string two braces open an interpolation, so the three before Bus are one
        // literal brace that opens the obstacle, followed by the inserted text.
        Assert.True(LoadTiles($$"""
            {"Name":"A","Type":"2","Powerups":[{"type":"Magnet"}],"CoinCurveData":[{"JumpType":"RAMP"}],
             "Obstacles":[{{{Bus}},"wrapMode":"Sideways","animation":"","isReactive":"yes"}]}
            """));

        var tile = KRTileLoader.TileList()!["A"];
        var (slot, bus, arc) = (tile.Powerups[0], tile.Obstacles[0], tile.coinCurves[0]);
        // The type was given as the text "2", so a number is accepted in place of a name.
        Assert.Equal(enCellType.Hill_Down, tile.Type);
        Assert.Equal((100, -1, true), (slot.chance, slot.spawnSegmentId, slot.useGlobalChance));
        Assert.Equal((6, 10), (arc.MinCoins, arc.MaxCoins));
        // The node text has a fourth number, 7, which is dropped; the first three make the
        // position.
        Assert.Equal(new Vector3(1.5f, -2, 39.99f), bus.PositionNodes[0]);
        // The rotation speed was left out and becomes 1, the unknown wrap mode "Sideways" falls
        // back to Once, and "yes" counts as true.
        Assert.Equal((1, REWrapMode.Once, true), (bus.RotationSpeed, bus.NodeWrapMode, bus.isReactive));
        Assert.Equal(ZNObstacleDefinition.AnimationType.DEFAULT, bus.animationToPlay);
    });

    [Theory]
    [InlineData("""{"Name":"B"}""", "tile \"B\": \"Type\" is missing")]
    [InlineData("""{"Name":"B","Type":"run"}""", "tile \"B\": \"Type\" is \"run\"")]
    [InlineData("""{"Name":"B","Type":"Run","CoinLocations":["1,2"]}""", "tile \"B\": \"CoinLocations\" holds \"1,2\"")]
    [InlineData("""{"Name":"B","Type":"Run","CoinCurveData":[{}]}""", "tile \"B\", CoinCurveData[0]: \"JumpType\" is missing")]
    [InlineData("""{"Name":"B","Type":"Run","CoinSpiralData":[{"BasePosition":"0,1,NaN"}]}""",
        "\"BasePosition\" is \"0,1,NaN\"")]
    [InlineData("""{"Name":"A","Type":"Run"}""", "tile \"A\": \"Name\" is taken")]
    public void A_bad_tile_is_named_and_left_out_and_the_others_load(string tile, string message) => Sandbox.Run(() =>
    {
        // The listener has to be in place before the load, which writes its entry while it reads.
        var log = new List<string>();
        Log.Written += entry => log.Add(entry.Message);

        // The bad tile stands between two good ones, so C shows that reading goes on after it. In
        // the last case the bad tile repeats the name A, and the first A is the one that stays.
        Assert.True(LoadTiles("""{"Name":"A","Type":"Run"},""" + tile + """,{"Name":"C","Type":"Run"}"""));

        Assert.Equal(["A", "C"], KRTileLoader.TileList()!.Keys);
        Assert.Contains("\"tiles\" leaves out a tile", Assert.Single(log));
        ErrorWatch.Expect(message);
    });

    [Fact]
    public void Segments_are_filed_by_location_a_bad_one_is_left_out_and_a_bad_file_changes_nothing() => Sandbox.Run(() =>
    {
        // Tiles come first, as the segments below are checked against their names.
        LoadTiles("""{"Name":"A","Type":"Run"}""");
        // The first name loses its trailing spaces. "Draft" is passed over without an error
        // although its tile is unknown and its distances are missing, whereas "Broken" is
        // reported. The load succeeds all the same.
        Assert.True(LoadSegments("good", $$"""
            {"Name":"Both  ","Tiles":["A"],"IsLavaSegment":"yes",{{Speeds}}},
            {"Name":"Air","location":"GliderOrBoost",{{Speeds}}},
            {"Name":"Draft","EditorDev":"True","Tiles":["Unknown"]},
            {"Name":"Broken","Tiles":["Unknown"],{{Speeds}}}
            """));
        ErrorWatch.Expect("\"good\" leaves out a segment: segment \"Broken\": \"Tiles\" names the unknown tile \"Unknown\"");

        Assert.False(KRSegmentLoader.Load("absent"));
        ErrorWatch.Expect("\"absent\" did not load");
        Assert.False(KRSegmentLoader.Load(TestTrack.Supply("garbled", "{")));
        ErrorWatch.Expect("\"garbled\" did not load");

        // Two segments give four entries: "Both", which has no location, lies in two lists, and
        // "Air" lies in the glider list and the boost list.
        var filed = ZNSegmentManager.AllLists.SelectMany(list => list.All);
        Assert.Equal(["Both", "Both", "Air", "Air"], filed.Select(segment => segment.name));
        Assert.True(Assert.Single(ZNSegmentManager.parkSegments.All).isLavaSegment);
        // The two lists share one object, so a change made through one, such as a waiting time, is
        // seen through the other.
        Assert.Same(ZNSegmentManager.gliderSegments.All[0], ZNSegmentManager.boostSegments.All[0]);

        // A fresh tile loader with an empty list makes the tile count zero, while the segments
        // filed earlier stay. The segment file is then refused as a whole, and the count of 4
        // shows that the lists were not emptied first.
        Stage.Add(new Node()).Add(new KRTileLoader());
        Assert.True(KRTileLoader.Load(TestTrack.Supply("no tiles", """{"Tiles":[]}""")));
        Assert.False(LoadSegments("orphans", $$"""{"Name":"Orphan","Tiles":["A"],{{Speeds}}}"""));
        ErrorWatch.Expect("\"orphans\" was not read, as no tiles loaded");
        Assert.Equal(4, ZNSegmentManager.AllLists.Sum(list => list.All.Length));
    });

    /// <summary>
    /// Takes the tiles as comma-separated objects without the brackets. The segment loader goes on
    /// the same node, so a test can call LoadSegments straight afterwards.
    /// </summary>
    private static bool LoadTiles(string tiles)
    {
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        return KRTileLoader.Load(TestTrack.Supply("tiles", $$"""{"Tiles":[{{tiles}}]}"""));
    }

    private static bool LoadSegments(string name, string segments) =>
        KRSegmentLoader.Load(TestTrack.Supply(name, $$"""{"Segments":[{{segments}}]}"""));
}

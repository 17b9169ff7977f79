/*
 * Checks the level editor's records: the points they bake, the calls they make to their views, and
 * the JSON they write and read. Records are built directly, without the editor's window, and their
 * output is compared with literal text or fed to the game's own loaders. RowView stands in for a
 * scene view and lists the calls it receives. Shared settings in RESettings also feed the records,
 * so a test that changes them affects records that already exist.
 */
namespace Velorix.Tests;

public class ContentRecordTests
{
    [Fact]
    public void Formations_bake_their_points() => Sandbox.Run(() =>
    {
        // Four coins make three gaps over a length of 8, so the step is 8 / 3 = 2.67.
        Assert.Equal(
            "\"0.00,0.50,0.00\",\"0.00,0.50,2.67\",\"0.00,0.50,5.33\",\"0.00,0.50,8.00\"",
            new RECoinSetData().ConstructJSONString());
        Near.Equal(new Vector3(0, 1.0333f, 5.3037f), new RENitroSetData { Curved = true }.NitroPositions[2]);
        // The offset is added to the base count of 4: -3 leaves one coin, at the start of the row.
        // With -5 the sum would be -1, and the row has four coins again.
        Assert.Equal([new Vector3(0, 0.5f, 0)], new RECoinSetData { CoinNumOffset = -3 }.CoinPositions);
        Assert.Equal(4, new RECoinSetData { CoinNumOffset = -5 }.CoinPositions.Count);

        float[] speeds = [0.4f, 0.5f, 0.6f, 0.7f, 0.8f];
        // The counts fit fifteen coins per unit of speed, taken up to a whole number: 0.5 gives
        // 7.5 and so 8, 0.7 gives 10.5 and so 11.
        Assert.Equal([6, 8, 9, 11, 12], speeds.Select(speed => new RECoinCurveData { CurrentSpeed = speed }.CoinPositions.Count));
        var spring = new RECoinCurveData { JumpType = JumpType.SPRING, FromCenter = true };
        Near.Equal(new Vector3(0, 0.5f, 12.5f), spring.CoinPositions[^1]);
        Near.Equal(new Vector3(-0.9208f, 0.2304f, 23), new RECoinSpiralData().CoinPositions[^1]);
    });

    [Fact]
    public void A_change_reaches_the_views_and_no_change_does_not() => Sandbox.Run(() =>
    {
        var row = new RECoinSetData();
        var view = new RowView();
        row.SubscribedViews.Add(view);

        // Curved is already false and the shift of 0.000005 is too small to count, so the four
        // calls come from the two assignments after them.
        row.Curved = false;
        row.Position += new Vector3(0.000005f, 0, 0);
        row.Curved = true;
        row.CoinNumOffset = 1;
        Assert.Equal(["curve", "remove", "add", "position"], view.Calls);

        var copy = new RECoinSetData(row);
        // The copy takes over the offset of 1, so it has 4 + 1 = 5 coins.
        Assert.Equal(5, copy.CoinPositions.Count);
        RESettings.coinNumberPerSpawn = 6;
        // Setting the number does not tell the records; the callback does. The copy then has 6 + 1
        // = 7 coins. The view's calls rise from 4 to 7, a single refresh, so the copy did not
        // inherit the view.
        RESettings.OnCoinSettingsChanged!();
        Assert.Equal((7, 7), (copy.CoinPositions.Count, view.Calls.Count));
    });

    [Fact]
    public void A_tile_with_everything_on_it_survives_the_editor_and_loads_in_the_game() => Sandbox.Run(() =>
    {
        // The quotes, backslash and line break in the name must be escaped in both files, since
        // the segment below takes the same name.
        var tile = new RETileData { Name = "Say \"hi\" \\ \n", Type = enCellType.Tunnel };
        tile.CreateNewPowerup();
        tile.CreateNewObstacle();
        tile.Obstacles[0].CreateNewCoinSet();
        tile.CreateNewCoinSet();
        // An offset of -4 leaves 4 - 4 = 0 coins. This empty row stands between two full ones,
        // where a careless join of the points would leave a stray comma.
        tile.AddCoinSet(new RECoinSetData(Json.Parse("""{"CoinNumOffset":"-4"}""")));
        tile.CreateNewCoinSet();
        tile.CreateNewCoinCurve();
        tile.CreateNewCoinSpiral();
        tile.CreateNewNitroSet();
        tile.CreateNewNitroCurve();
        tile.CreateNewNitroSpiral();
        var tiles = RELevelFiles.WriteTiles([tile]);
        var segments = RELevelFiles.WriteSegments([Segment(tile.Name, tile)]);

        var read = RELevelFiles.ReadTiles(tiles);
        // Writing what was read must give the same text, so nothing is lost or reformatted on the
        // way.
        Assert.Equal(tiles, RELevelFiles.WriteTiles(read));
        // Writing does not clear the dirty mark of the edited tile, and a tile just read starts
        // without one.
        Assert.Equal((true, false), (tile.IsDirty, read[0].IsDirty));
        Assert.Equal(tile.CoinSetData[0].CoinPositions, new RETileData(tile).CoinSetData[0].CoinPositions);
        Assert.DoesNotContain("\",,\"", tiles);

        // Both loaders are placed on the stage before their static Load methods are called, and
        // the tiles are loaded before the segment that holds one.
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        Assert.True(KRTileLoader.Load(TestTrack.Supply("tiles", tiles)));
        Assert.True(KRSegmentLoader.Load(TestTrack.Supply("segments", segments)));
        var loaded = ZNSegmentManager.citySegments.All[0].definitions[0];
        // The eight coins are the two full rows of four; the empty row adds none, and the
        // obstacle's own row is not counted here.
        Assert.Equal((tile.Name, 8, 4), (loaded.Name, loaded.CoinLocations.Length, loaded.NitroLocations.Length));
        Assert.Equal((12, 15), (loaded.nitroCurves[0].MaxCoins, loaded.nitroSpirals[0].amount));
    });

    [Fact]
    public void The_files_keep_their_spellings() => Sandbox.Run(() =>
    {
        // The mixture is deliberate input to the comparison: flags and distances are quoted, while
        // SegmentID and MaxPolyCount are bare numbers. The literal is wrapped for reading only,
        // and its line breaks are removed first.
        Assert.Equal(
            """
            {"FileName":"SegmentDataFile","Version":1,"Level":"default","Segments":[{"Name":"A","SegmentID":-1,
            "ShouldTest":"False","EditorDev":"False","IsLavaSegment":"False","AlwaysSpawnPowerups":"False","MaxPolyCount":0,
            "location":"Anywhere","Tiles":[],"MinSpawnDistance":"0.45","MaxSpawnDistance":"0","TimeUntilNextAllowed":"0"}]}
            """.ReplaceLineEndings(""),
            RELevelFiles.WriteSegments([new RESegmentInstance { Name = "A", MinSpawn = 0.45f }]));
        // Points have two decimals, so 2.345 becomes 2.35 and -0.001 becomes 0.00 without a sign.
        Assert.Equal(
            """
            {"type":"Magnet","chance":"12.5","spawnSegmentID":"0","location":"1.00,2.35,0.00","UseGlobalChance":"False",
            "UseAlternativePosition":"False","Alternativelocation":"0.00,0.00,0.00"}
            """.ReplaceLineEndings(""),
            new REPowerupData { SpawnChance = 12.5f, Position = new(1, 2.345f, -0.001f) }.ConstructJSONString());
    });

    [Fact]
    public void The_reader_drops_a_bad_obstacle_but_fails_on_a_bad_slot() => Sandbox.Run(() =>
    {
        var tile = RETileData.CreateFromJSONNode(Json.Parse("""
            {"Type":"hill_down","Powerups":[{"location":"1,2,3"}],"Obstacles":[
              {"type":"TAXI","hitSound":"HIT_BUS","idleSound":"?","locationNodes":["1,2,3"]},
              {"type":"TANK"},
              {"type":"PIPE","rotationNodes":["1,2"]}]}
            """));

        // Only the taxi is left: TANK and PIPE, with its rotation of two numbers, are dropped
        // without failing the tile. Unknown type and sound names fall back to StartTile and
        // DEFAULT, and a single location serves as both start and end.
        var (taxi, slot) = (Assert.Single(tile.Obstacles), tile.Powerups[0]);
        Assert.Equal(enCellType.StartTile, tile.Type);
        Assert.Equal(ZNObstacleDefinition.HitSound.DEFAULT, taxi.HitSound);
        Assert.Equal((0, new Vector3(1, 2, 3)), (taxi.Speed, taxi.EndPosition));
        Assert.Equal((PowerUpType.Magnet, -1, true), (slot.PowType, slot.SpawnSegmentID, slot.UseGlobalChance));
        // A powerup without a location fails the read of the whole tile, unlike a bad obstacle.
        Assert.Throws<FormatException>(() => RETileData.CreateFromJSONNode(Json.Parse("""{"Powerups":[{}]}""")));
    });

    [Fact]
    public void A_kind_reads_only_by_its_exact_name() => Sandbox.Run(() =>
    {
        // Enum.TryParse on its own would accept "20", " TAXI", "TAXI,BUS" and "-1", so the parser
        // has to be stricter than that.
        string[] texts = ["TAXI", "20", "", " TAXI", "taxi", "TAXI,BUS", "-1"];
        Assert.Equal(
            [ZNObstacleType.TAXI, null, null, null, null, null, null],
            texts.Select(text => REUtility.JSONParsing.ParseEnum<ZNObstacleType>(Json.Parse($"{{\"type\":\"{text}\"}}"), "type")));
    });

    private static RESegmentInstance Segment(string name, params RETileData[] tiles)
    {
        var segment = new RESegmentInstance { Name = name };
        foreach (var tile in tiles)
            segment.AddTileToSegment(new RETileInstance(tile, false), false);
        return segment;
    }

    /// <summary>
    /// Records each callback as a short word in the order of arrival, so a test can compare both
    /// which calls were made and their sequence.
    /// </summary>
    private sealed class RowView : IRERowView
    {
        public List<string> Calls { get; } = [];

        public bool IsShown => true;

        public void RemoveFromScene() => Calls.Add("remove");

        public void AddToScene(Node? _parent, Vector3 _position) => Calls.Add("add");

        public void OnCoinSetDataPositionChanged() => Calls.Add("position");

        public void OnCoinSetDataCurveChanged() => Calls.Add("curve");

        public void OnCoinSetDataLaneOffsetChanged() => Calls.Add("x");

        public void OnCoinSetDataYOffsetChanged() => Calls.Add("y");

        public void OnCoinSetDataZOffsetChanged() => Calls.Add("z");
    }
}

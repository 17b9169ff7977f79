/*
 * Takes the launch path from command line to running program and checks both ends of it. Command
 * lines are parsed into LaunchOptions that a callback catches, and separate starts through
 * Launcher.Start run inside a Sandbox on temporary folders, since what they test is left on disk
 * between one start and the next. The editor's tests follow its working and exported files into a
 * later start. The remaining tests hand the game level folders that are damaged, empty of drawable
 * segments or absent, and compare the StartupException's message with constants whose exact JSON
 * decides the counts in it.
 */
using System.Globalization;

namespace Velorix.Tests;

public class EditorLaunchScenarios
{
    [Fact]
    public void The_program_starts_the_editor_in_a_folder_of_its_own_beside_the_games()
    {
        // The callback stores the options where a real program would launch with them, so Invoke
        // only shows what a command line is turned into.
        LaunchOptions? started = null;
        var command = new ProgramOptions().CommandFor((options, _) => started = options);

        command.Parse(["--editor"]).Invoke();
        Assert.Equal((true, SceneNames.Editor, "Velorix-Editor"), (started!.Editor, started.Scene, Path.GetFileName(started.DataDirectory)));
        // Taken before the next Invoke, which replaces the options in started. Comparing the two
        // parents afterwards shows that the folders lie side by side.
        var editorParent = Path.GetDirectoryName(started.DataDirectory);

        command.Parse([]).Invoke();
        Assert.Equal((false, SceneNames.Preloader, "Velorix"), (started.Editor, started.Scene, Path.GetFileName(started.DataDirectory)));
        Assert.Equal(editorParent, Path.GetDirectoryName(started.DataDirectory));

        // Parsing alone gathers the errors, so nothing is invoked here. The same option is refused
        // without --editor and accepted with it, which shows that the rule is about the pair and
        // not the option's value.
        var gameWithEditorOption = command.Parse(["--test-segment", "Hop"]);
        Assert.Equal("--test-segment goes with --editor.", Assert.Single(gameWithEditorOption.Errors).Message);
        Assert.Empty(command.Parse(["--editor", "--test-segment", "Slalom"]).Errors);
    }

    [Fact]
    public void The_editor_seeds_its_working_files_once_shows_its_first_screen_and_has_plain_keys()
    {
        using var folder = new TempFolder();
        var working = Path.Combine(folder.Path, "StreamingAssets", "ServerData_tiles.json");
        Sandbox.Run(host =>
        {
            // The shape comes before the start, and the later check of the Workspace panel depends
            // on its width: 1600 - 240 to 1600 - 230 lets the panel's left edge lie from 1360 to
            // 1370.
            Screen.UseDesktopShape(1600, 900);
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path, Editor = true, Scene = SceneNames.Editor });
            host.Step(3);

            Assert.True(GameConstants.RETesting);
            Assert.Equal(Assets.Load<TextSource>("JSON/LevelData/ServerData_tiles")!.Read(), File.ReadAllText(working));
            var player = new Driver(() => host.Step());
            Assert.InRange(player.GuiControl("Workspace").Rect.X, 1600 - 240, 1600 - 230);
            // The controls returned here are not used: the calls are there for the lookup by text,
            // so a label changed in the editor has to be changed here as well.
            player.GuiControl("Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.");
            player.GuiControl("Save", GuiControlKind.Button);
            player.GuiControl("Cam Zoom: 1.00   /   Cam Height: 1.00");

            player.Press("Test Racing");
            Assert.True(REMain.testingRacingMode);

            InputFeed.PointerMove(Gui.ToScreen(new Vector2(800, 500)));
            // Both keys go down within one frame. The game reads keys as Back and as swipes, while
            // the editor must see neither and still receive the plain Left key.
            InputFeed.KeyDown(Key.Escape);
            InputFeed.KeyDown(Key.Left);
            host.Step();
            Assert.Equal((false, Gesture.None, true), (Input.BackPressed, Input.Gesture, Input.WasPressed(Key.Left)));
            // Any text that differs from the shipped tiles would do. If the second start seeded
            // the file again, it would hold the shipped text and no longer these two characters.
            File.WriteAllText(working, "{}");
        });

        // A second start keeps what the editor wrote.
        Sandbox.Run(host =>
        {
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path, Editor = true, Scene = LaunchOptions.NoScene });
            Assert.Equal("{}", File.ReadAllText(working));
        });
    }

    [Fact]
    public void The_game_rides_the_level_files_that_the_editor_exported()
    {
        // With a data folder for each program, the game can meet the exported segment only through
        // its LevelFolder, not through files that the editor left in shared data.
        using var editorFolder = new TempFolder();
        using var gameFolder = new TempFolder();
        var exported = Path.Combine(editorFolder.Path, "EditorExportData");
        Sandbox.Run(host =>
        {
            Screen.UseDesktopShape(1600, 900);
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = editorFolder.Path, Editor = true, Scene = SceneNames.Editor });
            host.Step(3);
            var editor = REMain.Instance!;
            var segment = editor.CreateNewSegment("Exported Hop");
            editor.CreateNewTileInSegment(segment, "Exported Hop 1");
            // The export is handed the editor's master list, so finding the new segment in the
            // game also shows that CreateNewSegment filed it there.
            editor.ExportSegments(editor.masterSegments);
        });

        LaunchOptions? started = null;
        // The path goes through the real --levels option first, and the start below uses the same
        // path.
        new ProgramOptions().CommandFor((options, _) => started = options).Parse(["--levels", exported]).Invoke();
        Assert.Equal(exported, started!.LevelFolder);

        Sandbox.Run(host =>
        {
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = gameFolder.Path, LevelFolder = exported, Scene = LaunchOptions.NoScene });
            // Adding a component gives back that component, and its Node leads back to the shared
            // node, so both loaders end up on one node. Tiles are loaded before segments because a
            // segment lists its tiles by name.
            Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
            Assert.True(KRTileLoader.Load("ServerData_tiles"));
            Assert.True(KRSegmentLoader.Load("ServerData_segments"));
            // All lists are searched, so the test does not depend on the district under which the
            // editor files a new segment.
            Assert.Contains(ZNSegmentManager.AllLists.SelectMany(list => list.All), filed => filed.name == "Exported Hop");
        });

        // A folder without both files is refused before the game starts, rather than leaving it without a track.
        File.Delete(Path.Combine(exported, "ServerData_tiles.json"));
        Sandbox.Run(() =>
        {
            // The segments file is still in the folder, so the refusal has to come from the
            // missing tiles file alone, and the message must name it.
            var refused = Assert.Throws<StartupException>(() =>
                Launcher.Start(new LaunchOptions { DataDirectory = gameFolder.Path, LevelFolder = exported, Scene = LaunchOptions.NoScene }));
            Assert.Contains("ServerData_tiles.json", refused.Message);
        });
    }

    /// <summary>
    /// Loads as JSON and has the list that a tiles file needs, though with nothing in it. The FIFO
    /// case offers it, so its content gives no reason for the refusal.
    /// </summary>
    private const string Tiles = """{"Tiles": []}""";
    /// <summary>
    /// Serves twice: as the sound neighbour of every damaged tiles file, and as the content of the
    /// tiles file itself in the "swapped" case, where the list has the wrong name.
    /// </summary>
    private const string Segments = """{"Segments": []}""";

    // What a disk or a slip can leave in the folder; the game would start on it and ride an empty road.
    public static TheoryData<string, string, string> DamagedLevelFiles => new()
    {
        { "truncated", """{"Tiles": [{"Name": "A""", "ServerData_tiles.json does not load: Expected" },
        { "empty", "", "ServerData_tiles.json does not load: The input does not contain any JSON" },
        { "garbage", "\u0001PK\u0003", "ServerData_tiles.json does not load:" },
        { "{}", "{}", "ServerData_tiles.json does not load: it holds no \"Tiles\" list" },
        { "swapped", Segments, "ServerData_tiles.json does not load: it holds no \"Tiles\" list" },
        { "fifo", Tiles, "ServerData_tiles.json does not load: '" },
        { "/dev/zero", "", "is a character device, not a regular file" },
        { "folder", "", "is a folder, not a regular file" },
        { "link that leads nowhere", "", "ServerData_tiles.json is a link that leads nowhere." },
    };

    [Theory]
    [MemberData(nameof(DamagedLevelFiles))]
    public void A_level_file_that_does_not_load_is_refused_in_one_line_before_the_game_starts(string damage, string tiles, string said)
    {
        using var gameFolder = new TempFolder();
        using var levels = new TempFolder();
        var tilePath = Path.Combine(levels.Path, "ServerData_tiles.json");
        // Written in every case, so that the tiles file is the only thing wrong with the folder.
        File.WriteAllText(Path.Combine(levels.Path, "ServerData_segments.json"), Segments);
        // For the other cases this is null, which a using declaration accepts and does not
        // dispose.
        using var fifo = damage == "fifo" ? new OfferedFifo(tilePath, tiles) : null;
        // For "/dev/zero" the case's name is also the link's target. The last branch writes the
        // text of the truncated, empty, garbage, "{}" and swapped cases, and leaves out the FIFO,
        // as a write to that path would go to the pipe and not make a file.
        if (damage == "/dev/zero")
            File.CreateSymbolicLink(tilePath, damage);
        else if (damage == "folder")
            Directory.CreateDirectory(tilePath);
        else if (damage == "link that leads nowhere")
            File.CreateSymbolicLink(tilePath, tilePath + ".removed");
        else if (fifo is null)
            File.WriteAllText(tilePath, tiles);

        var data = gameFolder.Path;
        var folder = levels.Path;
        var message = Sandbox.Get(() => Assert.Throws<StartupException>(() =>
            Launcher.Start(new LaunchOptions { DataDirectory = data, LevelFolder = folder, Scene = LaunchOptions.NoScene })).Message);
        Assert.StartsWith("The level files cannot be used: ", message);
        Assert.Contains(said, message);
        Assert.DoesNotContain('\n', message);
        // The FIFO must be recognised by its kind. Opening it to look would already count as a
        // failure, even if the message came out right.
        if (fifo is not null)
            Assert.False(fifo.WasOpened);
    }

    // Files that load, from which a district draws no segment: the game would ride an empty street there.
    [Theory]
    [InlineData(Shapeless, RideableSegments, "the city nor in the park: 0 of its 2 segments read, with 0 of the 0 tiles")]
    [InlineData(WrongShapes, RideableSegments, "the city nor in the park: 0 of its 2 segments read, with 0 of the 3 tiles")]
    [InlineData(RideableTiles, Shapeless, "the city nor in the park: 0 of its 0 segments read, with 1 of the 1 tiles")]
    [InlineData(RideableTiles, WrongShapes, "the city nor in the park: 0 of its 1 segments read, with 1 of the 1 tiles")]
    [InlineData(NoTiles, SegmentsWithoutTiles, "the city nor in the park: 2 of its 2 segments read, 2 of them with no tiles, with 0 of the 0")]
    [InlineData(RideableTiles, AnywhereWithoutTiles, "the city nor in the park: 1 of its 1 segments read, 1 of them with no tiles, with 1 of the 1")]
    public void Level_files_from_which_a_district_draws_nothing_are_refused_before_anything_is_written(string tiles, string segments, string said)
    {
        using var folder = new TempFolder();
        var levels = Directory.CreateDirectory(Path.Combine(folder.Path, "levels")).FullName;
        // Only named here and not created, so that its absence after the refusal shows that the
        // start wrote nothing.
        var data = Path.Combine(folder.Path, "data");
        File.WriteAllText(Path.Combine(levels, "ServerData_tiles.json"), tiles);
        File.WriteAllText(Path.Combine(levels, "ServerData_segments.json"), segments);

        var message = Sandbox.Get(() => Assert.Throws<StartupException>(() =>
            Launcher.Start(new LaunchOptions { DataDirectory = data, LevelFolder = levels, Scene = LaunchOptions.NoScene })).Message);
        Assert.StartsWith("The level files cannot be used: ServerData_segments.json has no segment that can be drawn in ", message);
        Assert.Contains(said, message);
        Assert.DoesNotContain('\n', message);
        Assert.False(Path.Exists(data));

        // With a segment in each district, the same tiles start the game.
        if (tiles != RideableTiles)
            return;
        File.WriteAllText(Path.Combine(levels, "ServerData_segments.json"), RideableSegments);
        // The same data folder is used after the refusal. Success here is that the start does not
        // throw, so the result is disposed at once.
        Sandbox.Run(() => Launcher.Start(new LaunchOptions { DataDirectory = data, LevelFolder = levels, Scene = LaunchOptions.NoScene }).Dispose());
    }

    // A designer who exports one district rides it, and the district that the folder leaves empty takes the game's own.
    [Fact]
    public void A_district_that_the_level_folder_leaves_empty_rides_the_shipped_segments_and_the_start_says_so_once()
    {
        using var folder = new TempFolder();
        var levels = Directory.CreateDirectory(Path.Combine(folder.Path, "levels")).FullName;
        File.WriteAllText(Path.Combine(levels, "ServerData_tiles.json"), RideableTiles);
        // Replace leaves the text as it is when it finds no match, so the spelling and spacing
        // must stay the same as in CitySegment, or the wait of 75 would silently not be tested.
        File.WriteAllText(Path.Combine(levels, "ServerData_segments.json"), CitySegment.Replace("\"TimeUntilNextAllowed\": 0", "\"TimeUntilNextAllowed\": 75"));
        var data = Path.Combine(folder.Path, "data");

        Sandbox.Run(host =>
        {
            var notices = new List<string>();
            // Subscribed before the start, because the notice is written during it. Entries of
            // other levels add nothing to the list.
            Log.Written += entry => notices.AddRange(entry.Level == LogLevel.Notice ? [entry.Message] : []);
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = data, LevelFolder = levels, Scene = LaunchOptions.NoScene });
            Assert.Equal(
                ["ServerData_segments.json has no segment that can be drawn in the park, so the park rides the game's own segments."],
                notices);

            Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
            Assert.True(KRTileLoader.Load("ServerData_tiles"));
            Assert.True(KRSegmentLoader.Load("ServerData_segments"));
            Assert.Equal(["C"], ZNSegmentManager.citySegments.All.Select(segment => segment.name));
            var park = ZNSegmentManager.parkSegments.All;
            // A park list that is merely filled would not be enough: it must be able to draw at
            // the first spawn speed, and the two checks below make sure that its segments have
            // tiles and that "C" did not stray into it.
            Assert.True(ZNSegmentManager.parkSegments.WouldDraw(park, ZNSegmentManager.spawnSpeeds[0]));
            Assert.All(park, segment => Assert.NotEmpty(segment.definitions));
            Assert.DoesNotContain(park, segment => segment.name == "C");

            // The city's one segment comes again and again, though the shipped one that it was made from waits between turns.
            GameData.TileSpawnList.Clear();
            ZNSegmentManager.AddSegments(3);
            Assert.Equal(["C", "C", "C"], GameData.TileSpawnList.Select(tile => tile.Segment));
            Assert.Single(notices);
        });
    }

    /// <summary>
    /// Holds both lists, so it can stand in for either file. It passes the check for a missing list
    /// and is refused only by the count: 0 of 0 tiles or 0 of 0 segments.
    /// </summary>
    private const string Shapeless = """{"Tiles": [], "Segments": []}""";
    private const string NoTiles = """{"Tiles": []}""";
    /// <summary>
    /// Both segments are well formed and one belongs to each district, so the message counts 2 of 2
    /// as read. They are refused because neither has a tile to draw.
    /// </summary>
    private const string SegmentsWithoutTiles = """
        {"Segments": [
          {"Name": "Bus Stop", "location": "City", "Tiles": [], "MinSpawnDistance": 0, "MaxSpawnDistance": 0, "TimeUntilNextAllowed": 0},
          {"Name": "Picnic", "location": "Park", "Tiles": [], "MinSpawnDistance": 0, "MaxSpawnDistance": 0, "TimeUntilNextAllowed": 0}]}
        """;

    /// <summary>
    /// Its one segment is read, 1 of 1, yet the message still names both the city and the park,
    /// because the segment has no tiles.
    /// </summary>
    private const string AnywhereWithoutTiles = """
        {"Segments": [{"Name": "A", "location": "Anywhere", "Tiles": [], "MinSpawnDistance": 0, "MaxSpawnDistance": 0, "TimeUntilNextAllowed": 0}]}
        """;
    /// <summary>
    /// The lists are there but their entries are not usable. As tiles it gives 0 of 3, and as
    /// segments 0 of 1, since the lone object has none of the expected fields.
    /// </summary>
    private const string WrongShapes = """{"Tiles": [1, "a", null], "Segments": [{"x": 1}]}""";
    private const string RideableTiles = """{"Tiles": [{"Name": "T", "Type": "Run"}]}""";
    private const string CitySegment = """
        {"Segments": [{"Name": "C", "location": "City", "Tiles": ["T"], "MinSpawnDistance": 0, "MaxSpawnDistance": 0, "TimeUntilNextAllowed": 0}]}
        """;

    /// <summary>
    /// One segment for each district, both built from tile "T". Where the tiles file lacks "T"
    /// neither counts as read, hence the 0 of 2 in the cases above.
    /// </summary>
    private const string RideableSegments = """
        {"Segments": [
          {"Name": "C", "location": "City", "Tiles": ["T"], "MinSpawnDistance": 0, "MaxSpawnDistance": 0, "TimeUntilNextAllowed": 0},
          {"Name": "P", "location": "Park", "Tiles": ["T"], "MinSpawnDistance": 0, "MaxSpawnDistance": 0, "TimeUntilNextAllowed": 0}]}
        """;

    [Theory]
    [InlineData("nothing", "there is no folder \"{0}\".")]
    [InlineData("a file", "\"{0}\" is a file, not a folder.")]
    [InlineData("a link that leads nowhere", "\"{0}\" is a link that leads nowhere, not a folder.")]
    public void A_level_folder_that_is_not_there_says_so(string inItsPlace, string said)
    {
        using var gameFolder = new TempFolder();
        var data = gameFolder.Path;
        var nowhere = Path.Combine(data, "nowhere");
        // The "nothing" case matches neither branch and leaves the path absent. The broken link
        // points to "removed", which is never created.
        if (inItsPlace == "a file")
            File.WriteAllText(nowhere, Tiles);
        else if (inItsPlace == "a link that leads nowhere")
            File.CreateSymbolicLink(nowhere, Path.Combine(data, "removed"));
        var message = Sandbox.Get(() => Assert.Throws<StartupException>(() =>
            Launcher.Start(new LaunchOptions { DataDirectory = data, LevelFolder = nowhere, Scene = LaunchOptions.NoScene })).Message);
        // The {0} in each case is filled in here, since attribute arguments must be constants and
        // the temporary path is known only at run time. The whole message is compared, not just a
        // part of it.
        Assert.Equal("The level files cannot be used: " + string.Format(CultureInfo.InvariantCulture, said, nowhere), message);
    }
}

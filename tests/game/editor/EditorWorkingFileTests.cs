/*
 * Runs the level editor in a sandbox and checks that three things agree: the segments and tiles it
 * holds in memory, the JSON files in its working folder, and what its boxes and log say. A test
 * opens an `EditorSession`, presses buttons and keys through its `Player`, then reads editor
 * state, GUI texts or the files. Tests about a restart pass the same `TempFolder` to successive
 * sessions, so what one session wrote, or the test damaged in between, is what the next one reads.
 * Tests about failing writes compare folder snapshots taken before and after, and install a
 * working `TestDisk` again before retrying.
 */
namespace Velorix.Tests;

/// <summary>
/// What the editor holds against what its working files hold: the questions before a load or a quit that would lose
/// edits, the last good save that stands in for a damaged file, and one reading of a segment entry.
/// </summary>
public class EditorWorkingFileTests
{
    /// <summary>
    /// Both questions are matched as whole strings against `GuiTexts`, so they have to follow the
    /// editor's wording exactly. With an outdated text here, the `DoesNotContain` checks would pass
    /// without testing anything.
    /// </summary>
    private const string QuitQuestion = "Save the tiles and segments before quitting?";
    private const string LoadQuestion = "Save the tiles and segments before loading?";
    /// <summary>
    /// Stems without an extension: the tests append ".json", ".last-good.json" or
    /// ".json.unreadable-N" to them, while `REMain.WorkingFile` takes the bare stem.
    /// </summary>
    private const string TileFile = "ServerData_tiles";
    private const string SegmentFile = "ServerData_segments";

    // A point of the 3D view clear of every panel and window.
    private static readonly Vector2 Workspace = new(900, 820);

    [Fact]
    public void Load_asks_first_while_an_edit_is_unsaved_and_leaves_nothing_of_the_old_workspace() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        var (segment, obstacle) = ShownObstacle(editor);
        var saved = obstacle.Data.StartPosition;
        InputFeed.PointerMove(Gui.ToScreen(Workspace));
        ChangeLane(obstacle, player);
        var moved = obstacle.Data.StartPosition;
        Assert.NotEqual(saved, moved);

        player.Press("Load");
        player.GuiControl(LoadQuestion);
        player.Press("Cancel");
        player.Step();
        Assert.DoesNotContain(LoadQuestion, player.GuiTexts);
        // Cancelling has to keep the very same object selected, not an equal one read afresh, so
        // this compares references.
        Assert.Same(obstacle, Assert.Single(editor.selectedHierarchyObjects));
        Assert.Equal(moved, obstacle.Data.StartPosition);

        player.Press("Load");
        player.Press("Load Without Saving");
        player.Step();
        Assert.Empty(editor.selectedHierarchyObjects);
        Assert.Empty(editor.workspaceSegments);
        Assert.DoesNotContain("Obstacle Inspector", player.GuiTexts);
        Assert.DoesNotContain(LoadQuestion, player.GuiTexts);
        Assert.False(obstacle.selected);
        // The lane key goes to whatever is selected, and the old obstacle no longer is. Were it
        // still wired to the editor, this press would shift it and the next check would fail.
        ChangeLane(obstacle, player);
        Assert.Equal(moved, obstacle.Data.StartPosition);
        // The load builds the segments again, so the segment is found by name and ID instead of by
        // the old reference; `Single` also fails if the load left a duplicate behind.
        var reloaded = editor.masterSegments.Single(read => read.Name == segment.Name && read.SegmentID == segment.SegmentID);
        Assert.Equal(saved, reloaded.tiles[0].data.Obstacles[0].StartPosition);

        // Saved first, the move stays; a load with nothing unsaved asks nothing.
        (_, obstacle) = ShownObstacle(editor);
        // The reload put the obstacle back at its saved place, so this is a new unsaved edit, and
        // the next load has something to ask about.
        ChangeLane(obstacle, player);
        moved = obstacle.Data.StartPosition;
        player.Press("Load");
        player.Press("Save and Load");
        player.Step();
        Assert.Empty(editor.selectedHierarchyObjects);
        player.Press("Load");
        player.Step();
        Assert.DoesNotContain(LoadQuestion, player.GuiTexts);
        reloaded = editor.masterSegments.Single(read => read.Name == segment.Name && read.SegmentID == segment.SegmentID);
        Assert.Equal(moved, reloaded.tiles[0].data.Obstacles[0].StartPosition);
    });

    [Fact]
    public void Quit_asks_only_while_something_is_unsaved_and_the_actions_that_save_leave_nothing_unsaved() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var (editor, player) = (session.Editor, session.Player);
            InputFeed.PointerMove(Gui.ToScreen(Workspace));
            // `MayClose` answers whether the program may close now. When it answers false, the
            // quit question is on screen after the next step, which the loop below relies on.
            Assert.True(App.MayClose!());

            // Looking changes nothing: the camera, a selection, a segment shown.
            var (_, obstacle) = ShownObstacle(editor);
            player.HoldKey(Key.Left, 0.5f);
            Assert.True(App.MayClose!());

            // Actions that are expected to write the working files as part of what they do. They
            // run in this order on one session, each on the state the last one left, and "Nuke"
            // comes at the end because `Unsave` then takes its path for an editor without
            // segments.
            Action[] savers =
            [
                () => player.Press("Save"),
                () =>
                {
                    player.Press("New Seg.");
                    player.Press("Create");
                },
                () =>
                {
                    player.Press("New Tile");
                    player.Press("Create");
                },
                () =>
                {
                    // There is a workspace segment to select because `Unsave`, run just before
                    // each action, has put one there.
                    editor.SetSelectedHeirarchyObject(editor.workspaceSegments[0]);
                    player.Step();
                    player.Press("Create New Tile");
                    player.Step();
                    player.Press("Create");
                },
                () =>
                {
                    player.Press("Nuke");
                    player.Press("NUKE!");
                },
            ];
            foreach (var save in savers)
            {
                // The edit and the refusal come first, so that a true answer after the action can
                // only come from the action having saved. The question is cancelled in between,
                // which by itself saves nothing.
                Unsave(editor, player);
                Assert.False(App.MayClose!());
                player.Step();
                player.GuiControl(QuitQuestion);
                player.Press("Cancel");
                save();
                player.Step(2);
                Assert.True(App.MayClose!());
            }

            Unsave(editor, player);
            InputFeed.PointerMove(Gui.ToScreen(Workspace));
            // Escape leads to the same question as closing the window, and no quit is requested
            // until it is answered.
            player.PressKey(Key.Escape);
            player.GuiControl(QuitQuestion);
            Assert.False(App.QuitRequested);
            player.Press("Save and Quit");
            Assert.True(App.QuitRequested);
            Assert.True(App.MayClose!());
        });

    /// <summary>
    /// Three sessions share one folder. The first writes good files, the second starts with a
    /// damaged segment file, and the third with a damaged segment file and a damaged last good
    /// copy.
    /// </summary>
    [Fact]
    public void A_damaged_working_file_gives_way_to_the_last_good_save_and_both_are_named_and_the_latest_five_kept()
    {
        using var folder = new TempFolder();
        var working = Path.Combine(folder.Path, "StreamingAssets");
        var segments = Path.Combine(working, SegmentFile + ".json");
        Sandbox.Run(host =>
        {
            using var first = new EditorSession(host, dataFolder: folder.Path);
            first.Player.Press("New Seg.");
            first.Player.Press("Create");
            first.Player.Step(2);
        });

        // A new segment is written at the end of the list, so the last entry is the one just
        // created. Its name is the marker for whether later sessions got the user's data or the
        // shipped data.
        var own = Json.Parse(File.ReadAllText(segments))["Segments"].Items.Last()["Name"].Text;
        Assert.StartsWith("New Segment", own);
        // The first 100 bytes end in the middle of the JSON, so the file exists and has content
        // but does not parse.
        var damaged = File.ReadAllBytes(segments)[..100];
        File.WriteAllBytes(segments, damaged);
        // With copies 1 to 4 already there, the next one set aside becomes number 5, which just
        // reaches the limit of five without pushing any out.
        for (var earlier = 1; earlier <= 4; earlier++)
            File.WriteAllText(segments + ".unreadable-" + earlier, $"earlier {earlier}");
        Sandbox.Run(host =>
        {
            using var second = new EditorSession(host, dataFolder: folder.Path);
            var aside = segments + ".unreadable-5";
            // The damaged bytes are kept unchanged under the new name, so nothing the user had is
            // lost by the recovery.
            Assert.Equal(damaged, File.ReadAllBytes(aside));
            var told = second.Player.GuiTexts.Single(text => text.Contains(Path.GetFileName(aside), StringComparison.Ordinal));
            Assert.Contains($"\"{SegmentFile}.json\"", told);
            Assert.Contains($"\"{SegmentFile}.last-good.json\"", told);
            Assert.Contains(second.Editor.masterSegments, segment => segment.Name == own);
            // Once the last good save has stood in, nothing counts as unread any more.
            Assert.False(second.Editor.HasUnreadFiles);
        });

        // The last good save damaged too: both are set aside, the oldest copy goes, and the shipped data take their place.
        File.WriteAllText(segments, "");
        // An empty file and a lone opening brace are two different ways of not parsing, and with
        // both in place there is no good copy left to fall back on.
        File.WriteAllText(Path.Combine(working, SegmentFile + ".last-good.json"), "{");
        Sandbox.Run(host =>
        {
            using var third = new EditorSession(host, dataFolder: folder.Path);
            // Numbers go on upwards and are not reused: the empty file becomes 6 and copy 1 is
            // dropped, leaving 2 to 6. Copies 2 to 4 are the planted ones, 5 is the cut file of
            // the second session, and 6 is empty.
            Assert.Equal(["earlier 2", "earlier 3", "earlier 4", System.Text.Encoding.UTF8.GetString(damaged), ""],
                Enumerable.Range(2, 5).Select(number => File.ReadAllText(segments + ".unreadable-" + number)));
            Assert.Equal(5, Directory.GetFiles(working, SegmentFile + ".json.unreadable-*").Length);
            // The last good copy has its own numbering, so its first copy is 1 although the
            // working file's has reached 6.
            Assert.Equal("{", File.ReadAllText(Path.Combine(working, SegmentFile + ".last-good.json.unreadable-1")));
            Assert.Contains(third.Player.GuiTexts, text => text.Contains("the game's own level data", StringComparison.Ordinal));
            Assert.DoesNotContain(third.Editor.masterSegments, segment => segment.Name == own);
            Assert.True(third.Editor.masterSegments.Count > 100);
        });
    }

    /// <summary>
    /// The tile file's name is taken by a folder before the first start. The editor has to move it
    /// away, say so once, and still load and save complete data.
    /// </summary>
    [Fact]
    public void A_working_file_that_is_a_folder_is_set_aside_in_one_line_and_nothing_untrue_is_said() => Sandbox.Run(host =>
    {
        using var folder = new TempFolder();
        var working = Path.Combine(folder.Path, "StreamingAssets");
        Directory.CreateDirectory(Path.Combine(working, TileFile + ".json"));
        var said = new List<(LogLevel Level, string Message)>();
        // Subscribed before the session is opened, because the warning is logged while the editor
        // starts and would be missed afterwards.
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                said.Add((entry.Level, entry.Message));
        };

        using var session = new EditorSession(host, dataFolder: folder.Path);
        var told = Assert.Single(said);
        Assert.Equal(LogLevel.Warning, told.Level);
        var aside = Assert.Single(Directory.GetDirectories(working, TileFile + ".json.unreadable-*"));
        Assert.Contains($"\"{TileFile}.json\" did not read (it is a folder, not a file) and was set aside as \"{Path.GetFileName(aside)}\"", told.Message);
        Assert.Contains(Path.GetFileName(aside), session.Editor.Message);
        // Searched through all subfolders, so a half-finished draft left anywhere under the data
        // folder fails the test.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new", SearchOption.AllDirectories));

        // Counts the tile names in the segment file. An equal number of loaded tiles shows that no
        // name failed to resolve, so a message about missing tiles would be untrue.
        var named = Json.Parse(File.ReadAllText(REMain.WorkingFile(SegmentFile)))["Segments"].Items
            .Sum(entry => entry["Tiles"].Count);
        Assert.Equal(named, session.Editor.masterSegments.Sum(segment => segment.tiles.Count));
        session.Player.Press("OK");
        session.Player.Press("Save");
        Assert.Equal("Tile and Segment data saved successfully!", session.Editor.Message);
        Assert.Equal(named, Json.Parse(File.ReadAllText(REMain.WorkingFile(SegmentFile)))["Segments"].Items
            .Sum(entry => entry["Tiles"].Count));
        // Checked again after the save, so neither the save nor closing the box may have logged a
        // second warning.
        Assert.Single(said);
    });

    [Fact]
    public void A_save_that_leaves_a_tile_out_says_so_in_its_box() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        // A segment with more than one tile still has something to write after one is taken out.
        var segment = editor.masterSegments.First(segment => segment.tiles.Count > 1);
        var held = segment.tiles[0].data;
        // Deleting takes the tile off the editor's list, but the segment goes on holding it until
        // the next load. That gap is what the export and the save have to report.
        editor.DeleteTile(held);
        editor.ExportSegments([segment]);
        Assert.Contains($"exported, leaving out tiles no longer listed: \"{held.Name}\" in \"{segment.Name}\"", editor.Message);

        player.Press("Save");
        var told = editor.Message;
        Assert.Contains($"\"{held.Name}\" in \"{segment.Name}\"", told);
        Assert.DoesNotContain("successfully", told);
        var written = Json.Parse(File.ReadAllText(REMain.WorkingFile(SegmentFile)))["Segments"].Items
            .First(entry => entry["Name"].Text == segment.Name);
        Assert.DoesNotContain(held.Name, written["Tiles"].Items.Select(tile => tile.Text));

        // Read again, the segment no longer holds the tile, and nothing is left out.
        player.Press("Load");
        player.Step();
        player.Press("Save");
        Assert.Equal("Tile and Segment data saved successfully!", editor.Message);
    });

    /// <summary>
    /// Segments refer to tiles by name. When the tiles are missing, the segment loads empty, yet a
    /// save must write the names back, or the link would be gone by the time the tile file is
    /// repaired.
    /// </summary>
    [Fact]
    public void A_segment_keeps_its_tiles_through_a_save_while_they_do_not_load_and_is_whole_once_they_do()
    {
        using var folder = new TempFolder();
        var working = Path.Combine(folder.Path, "StreamingAssets");
        var tiles = Path.Combine(working, TileFile + ".json");
        var (name, own, mended) = ("", new List<string>(), Array.Empty<byte>());
        Sandbox.Run(host =>
        {
            using var first = new EditorSession(host, dataFolder: folder.Path);
            var (editor, player) = (first.Editor, first.Player);
            player.Press("New Seg.");
            player.Press("Create");
            player.Step(2);
            var segment = editor.masterSegments[^1];
            for (var i = 0; i < 3; i++)
            {
                // The segment is selected again on each round, since the new tile goes to the
                // selected segment and creating one may have moved the selection.
                editor.SetSelectedHeirarchyObject(segment);
                player.Step();
                player.Press("Create New Tile");
                player.Step();
                player.Press("Create");
                player.Step(2);
            }

            (name, own) = (segment.Name, segment.tiles.ConvertAll(tile => tile.data.Name));
        });
        // The later comparisons go by name alone, so two equal names could hide a lost tile.
        Assert.Equal(3, own.Distinct().Count());
        mended = File.ReadAllBytes(tiles);

        File.WriteAllText(tiles, "garbage");
        // The last good copy has to be damaged as well; otherwise it would stand in and the tiles
        // would load after all.
        File.WriteAllText(Path.Combine(working, TileFile + ".last-good.json"), "garbage");
        Sandbox.Run(host =>
        {
            using var second = new EditorSession(host, dataFolder: folder.Path);
            var (editor, player) = (second.Editor, second.Player);
            Assert.Contains("the game's own level data", editor.Message);
            Assert.Empty(editor.masterSegments.Single(segment => segment.Name == name).tiles);
            player.Press("OK");
            player.Press("Save");
            Assert.DoesNotContain("successfully", editor.Message);
            Assert.All(own, tile => Assert.Contains($"\"{tile}\" in \"{name}\"", editor.Message));
            // The message names the missing tiles instead of reporting success, but the save
            // itself went through, so no unsaved change remains.
            Assert.False(editor.HasUnsavedChanges);
        });
        // Both copies must keep the names in their order, because a later start may have to read
        // either one.
        foreach (var file in (string[])[SegmentFile + ".json", SegmentFile + ".last-good.json"])
        {
            var entry = Json.Parse(File.ReadAllText(Path.Combine(working, file)))["Segments"].Items.Single(entry => entry["Name"].Text == name);
            Assert.Equal(own, entry["Tiles"].Items.Select(tile => tile.Text));
        }

        // Puts back the tile file from the first session over the one the second session saved,
        // which has no such tiles.
        File.WriteAllBytes(tiles, mended);
        Sandbox.Run(host =>
        {
            using var third = new EditorSession(host, dataFolder: folder.Path);
            Assert.Equal(own, third.Editor.masterSegments.Single(segment => segment.Name == name).tiles.Select(tile => tile.data.Name));
            third.Player.Press("Save");
            Assert.Equal("Tile and Segment data saved successfully!", third.Editor.Message);
        });
    }

    [Fact]
    public void An_export_that_fails_says_so_in_its_box_and_leaves_the_exported_files_as_they_were() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host, 1280, 720);
        var (editor, player) = (session.Editor, session.Player);
        player.Press("Export");
        // The first "Export" opens the choice of segments and the second one writes. The choice
        // holds for both rounds of the loop, so it is made once.
        player.Press("Toggle All Segments");
        player.Step();

        // Nothing there before, or the last export: either stays as it was.
        foreach (var first in (bool[])[true, false])
        {
            // The first round starts with no exported files; the success at its end leaves two,
            // the tile file and the segment file, which the second round must find untouched after
            // its own failure.
            var before = FilesIn(REMain.ExportFolder);
            Assert.Equal(first ? 0 : 2, before.Count);
            // Room for 8 << 10 = 8192 bytes, too little for an export of all segments, so the
            // write starts and then runs out of space.
            TestDisk.Install(room: 8 << 10);
            player.Press("Export");
            player.Step();
            Assert.StartsWith("Nothing was exported, and the files are as they were: No space left on device", editor.Message);
            // The draft's name is an inner detail; the user is to be told about the file they
            // know.
            Assert.DoesNotContain(WholeFile.DraftSuffix, editor.Message);
            // The failure is also logged as an error, which has to be announced as expected to the
            // watch on errors.
            ErrorWatch.Expect("could not be exported");
            AssertBoxWholeInFront();
            Assert.Equal(before, FilesIn(REMain.ExportFolder));
            player.Press("OK");
            player.Step();
            Assert.Equal("", editor.Message);

            // The log, which opens with the error, behind the window, whose button is in reach.
            TestDisk.Install();
            player.Press("Export");
            player.Step();
            Assert.Equal("Tile and Segment data exported successfully!", editor.Message);
            player.Press("Continue");
            player.Step();
        }
    });

    [Theory]
    [InlineData("Quit")]
    [InlineData("Load")]
    public void A_save_asked_for_that_fails_leaves_only_its_box_and_no_question_behind_it(string verb) => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        var question = verb == "Quit" ? QuitQuestion : LoadQuestion;
        Unsave(editor, player);
        if (verb == "Quit")
            player.PressKey(Key.Escape);
        else
            player.Press("Load");
        player.GuiControl(question);
        var before = WorkingFolder();

        // With room for 100 bytes the save behind the answer fails, so the quit or load that was
        // to follow must not happen.
        TestDisk.Install(room: 100);
        player.Press($"Save and {verb}");
        player.Step(2);
        ErrorWatch.Expect("could not be saved");
        Assert.False(App.QuitRequested);
        Assert.StartsWith("Not saved, and the files are as they were: ", editor.Message);
        Assert.DoesNotContain(question, player.GuiTexts);
        Assert.Equal(before, WorkingFolder());
        Assert.True(editor.HasUnsavedChanges);

        // Back in the editor: its answer gone, nothing comes up again, and the next save and export show only their own.
        player.Press("OK");
        player.Step(2);
        Assert.DoesNotContain(question, player.GuiTexts);
        Assert.Equal("", editor.Message);
        TestDisk.Install();
        // A quit or load still waiting for its save would go ahead or ask again once a save
        // succeeds. Saving and exporting on a working disk shows that the failed answer was
        // dropped.
        player.Press("Save");
        player.Press("Continue");
        player.Press("Export");
        player.Press("Toggle All Segments");
        player.Step();
        player.Press("Export");
        player.Step();
        player.Press("Continue");
        player.Step(2);
        Assert.DoesNotContain(question, player.GuiTexts);
        Assert.False(App.QuitRequested);
        Assert.False(editor.HasUnsavedChanges);
    });

    /// <summary>
    /// Four files, each with a disk that fills and one that refuses, give eight cases; the folder
    /// standing in a file's place makes nine.
    /// </summary>
    public static TheoryData<string, string> FailedWrites()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in (string[])[SegmentFile + ".json", TileFile + ".json", SegmentFile + ".last-good.json", TileFile + ".last-good.json"])
        {
            cases.Add(file, "fills");
            cases.Add(file, "refuses");
        }

        cases.Add(TileFile + ".last-good.json", "is a folder");
        return cases;
    }

    // The count in the file is what the status line warns of at the next start, before the segment is shown.
    [Fact]
    public void A_save_writes_each_segments_triangle_count_of_the_tiles_it_writes_shown_or_not() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        // Compares the tile data itself, since each segment has its own view of a tile it shares
        // with others.
        bool Holds(RESegmentInstance segment, RETileData tile) => segment.tiles.Any(view => view.data == tile);
        // The tile is in at least two segments, so the first and the last holder below are sure to
        // be different ones.
        var deleted = editor.masterTiles.First(tile => editor.masterSegments.Count(segment => Holds(segment, tile)) >= 2);
        var (shown, unshown) = (editor.masterSegments.First(segment => Holds(segment, deleted)), editor.masterSegments.Last(segment => Holds(segment, deleted)));
        // Shares no tile with the other two, so the bus added to it cannot alter their counts as
        // well.
        var changed = editor.masterSegments.First(segment => segment.tiles.Count > 0 && !segment.tiles.Any(view => Holds(shown, view.data) || Holds(unshown, view.data)));
        editor.AddToWorkspace(shown);
        player.Step(2);

        // A tile deleted from two segments, one of them shown, and a tile of a third, never shown, that gains a bus.
        editor.DeleteTile(deleted);
        changed.tiles[0].data.AddObstacle(new REObstacleData { ObsType = ZNObstacleType.BUS });
        player.Press("Save");
        player.Press("Continue");
        var written = Json.Parse(File.ReadAllText(Path.Combine(REMain.StreamingAssetsFolder, SegmentFile + ".json")))["Segments"].Items
            .Select(segment => segment["MaxPolyCount"].Int).ToList();

        // Read again, each is shown only now.
        var places = ((RESegmentInstance[])[shown, unshown, changed]).Select(segment => editor.masterSegments.IndexOf(segment)).ToList();
        editor.LoadFromResources();
        foreach (var place in places)
        {
            var segment = editor.masterSegments[place];
            // Checked before the segment is shown, so the number can only come from the file;
            // after showing it, the count is worked out from the tiles and compared again.
            Assert.Equal(written[place], segment.MaxPolyCount);
            editor.AddToWorkspace(segment);
            player.Step(2);
            Assert.Equal(segment.GetMaxPolys(RESettings.numTilesToCheckForLimits), written[place]);
        }
    });

    [Theory]
    [MemberData(nameof(FailedWrites))]
    public void A_save_that_fails_at_any_of_its_writes_leaves_every_file_as_it_was_and_says_so(string file, string failure) =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host, 1280, 720);
            var (editor, player) = (session.Editor, session.Player);
            player.Press("Save");
            var target = Path.Combine(REMain.StreamingAssetsFolder, file);
            if (failure == "is a folder")
            {
                File.Delete(target);
                Directory.CreateDirectory(target);
            }

            var before = WorkingFolder();
            // Changes both files: the tile file loses the tile and the segment file loses its
            // name. This also makes the later save report what it left out.
            editor.DeleteTile(editor.masterSegments.First(segment => segment.tiles.Count > 1).tiles[0].data);
            // Matches the draft of the one file under test, so the writes of the other three work
            // and the save has to undo or hold back what it had already done.
            bool Picked(string path) => Path.GetFileName(path) == file + WholeFile.DraftSuffix;
            if (failure == "fills")
                TestDisk.Install(room: 100, at: Picked);
            else if (failure == "refuses")
                TestDisk.InstallRefusing(Picked);

            player.Press("Save");
            Assert.StartsWith("Not saved, and the files are as they were: ", editor.Message);
            // The closing quote pins the end of the path, so the message must name the file itself
            // and not a longer name that starts with it.
            Assert.Contains(file + "'", editor.Message);
            Assert.DoesNotContain(WholeFile.DraftSuffix, editor.Message);
            ErrorWatch.Expect("could not be saved");
            player.Step();
            AssertBoxWholeInFront();
            Assert.Equal(before, WorkingFolder());
            Assert.True(editor.HasUnsavedChanges);

            // Once the disk takes it, the same save writes all four.
            TestDisk.Install();
            if (failure == "is a folder")
                Directory.Delete(target);
            player.Press("OK");
            player.Press("Save");
            Assert.StartsWith("Tile and Segment data saved, leaving out", editor.Message);
            var after = WorkingFolder();
            // The snapshot lists files and not folders. In the folder case `before` has three
            // names, and the union adds the fourth that the successful save writes; in the others
            // it adds nothing.
            Assert.Equal(before.Keys.Union([file]).Order(), after.Keys);
            Assert.Equal(after[TileFile + ".json"], after[TileFile + ".last-good.json"]);
            Assert.Equal(after[SegmentFile + ".json"], after[SegmentFile + ".last-good.json"]);
            Assert.NotEqual(before[TileFile + ".json"], after[TileFile + ".json"]);
            Assert.NotEqual(before[SegmentFile + ".json"], after[SegmentFile + ".json"]);
        });

    // The log opens by itself with the error that a failed write logs: the box that says so stays whole and in front of it.
    private static void AssertBoxWholeInFront()
    {
        // Without an open log window there would be nothing to cover the box, and the checks below
        // would prove nothing.
        Assert.Contains(Gui.Controls, control => control is { Kind: GuiControlKind.Window, Text: "Logs" });
        var box = Gui.Controls.Single(control => control is { Kind: GuiControlKind.Window, Text: "Confirmation Needed" }).Rect;
        // The centre and the four corners, each one unit inside the edge. At each point the
        // topmost layer must belong to the box, so a window overlapping just a corner is caught
        // too.
        Vector2[] points = [box.Centre, box.Min + Vector2.One, new(box.Max.X - 1, box.Min.Y + 1), new(box.Min.X + 1, box.Max.Y - 1), box.Max - Vector2.One];
        Assert.All(points, point => Assert.Equal("Confirmation Needed", Gui.Controls.Last(control =>
            control.Kind == GuiControlKind.Window && control.Layer == Gui.LayerAt(point)).Text));
    }

    /// <summary>
    /// A snapshot by file name, with contents as Base64 so that any changed byte shows when two
    /// snapshots are compared. Subfolders are left out.
    /// </summary>
    private static SortedDictionary<string, string> WorkingFolder() => FilesIn(REMain.StreamingAssetsFolder);

    // Each file of a folder with what it holds; none while there is no folder.
    private static SortedDictionary<string, string> FilesIn(string folder) => new(
        Directory.Exists(folder)
            ? Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)))
            : [],
        StringComparer.Ordinal);

    /// <summary>
    /// The working files themselves are good here, so the editor loads normally: one warning in the
    /// log names the bad copy, and no box opens.
    /// </summary>
    [Theory]
    [InlineData(TileFile, "truncated")]
    [InlineData(SegmentFile, "a folder")]
    public void A_last_good_copy_that_does_not_read_is_named_in_one_line_at_start(string file, string damage)
    {
        using var folder = new TempFolder();
        Sandbox.Run(host =>
        {
            using var first = new EditorSession(host, dataFolder: folder.Path);
            first.Player.Press("Save");
        });

        var lastGood = Path.Combine(folder.Path, "StreamingAssets", file + ".last-good.json");
        var kept = File.ReadAllText(lastGood);
        // The file has to go first, as a folder cannot be created under a name that a file still
        // holds.
        File.Delete(lastGood);
        if (damage == "a folder")
            Directory.CreateDirectory(lastGood);
        else
            File.WriteAllText(lastGood, kept[..(kept.Length / 2)]);
        Sandbox.Run(host =>
        {
            var said = new List<string>();
            Log.Written += entry =>
            {
                if (entry.Level >= LogLevel.Warning)
                    said.Add(entry.Message);
            };
            using var second = new EditorSession(host, dataFolder: folder.Path);
            Assert.Contains($"\"{file}.last-good.json\"", Assert.Single(said));
            Assert.Equal("", second.Editor.Message);
        });
    }

    [Fact]
    public void A_segment_entry_without_an_id_reads_as_0_when_loaded_and_when_imported() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        var tile = editor.masterTiles[0].Name;
        // Covers three ways an ID can look: left out reads as 0, text that is no number reads as
        // -1, and a number in quotes, "7", reads as 7.
        File.WriteAllText(REMain.WorkingFile(SegmentFile), $$"""
            {"FileName":"SegmentDataFile","Version":1,"Level":"default","Segments":[
            {"Name":"Loaded","location":"City","Tiles":["{{tile}}"]},
            {"Name":"Unreadable","SegmentID":"x","location":"City","Tiles":["{{tile}}"]},
            {"Name":"Overwritten","SegmentID":"7","location":"City","Tiles":["{{tile}}"]}]}
            """);
        player.Press("Load");
        player.Step();
        Assert.Equal([0, -1, 7], editor.masterSegments.Select(segment => segment.SegmentID));

        var import = Path.Combine(session.Folder, "no ids.json");
        // The second entry bears the name of a loaded segment with ID 7. Overwriting it without
        // giving an ID must set 0 and not keep the old 7.
        File.WriteAllText(import, $$"""
            {"FileName":"SegmentDataFile","Version":1,"Segments":[
            {"Name":"Imported","location":"Park","Tiles":["{{tile}}"]},
            {"Name":"Overwritten","location":"Park","Tiles":["{{tile}}"]}]}
            """);
        editor.ImportFile(import);
        player.Step();
        session.ImportEveryEntryOverwriting();
        // `ToDictionary` throws on a repeated name, so this also shows that the import replaced
        // "Overwritten" and did not add a second one.
        var read = editor.masterSegments.ToDictionary(segment => segment.Name, segment => segment.SegmentID);
        Assert.Equal(0, read["Imported"]);
        Assert.Equal(0, read["Overwritten"]);
        Assert.Equal(0, read["Loaded"]);
        // The import saves by itself, and the missing ID is written out as a plain 0, so the next
        // load reads the same value.
        Assert.Contains("{\"Name\":\"Imported\",\"SegmentID\":0,", File.ReadAllText(REMain.WorkingFile(SegmentFile)));
        Assert.False(editor.HasUnsavedChanges);
    });

    // A shipped segment whose first tile holds an obstacle, shown, with that obstacle selected.
    private static (RESegmentInstance Segment, REObstacleInstance Obstacle) ShownObstacle(REMain editor)
    {
        // The segment is added to the workspace before its `editorObstacles` are read. The tests
        // take the first of these to be the first entry of the tile's `Obstacles`, which is how
        // they find it again after a reload.
        var segment = editor.masterSegments.First(segment => segment.tiles.Count > 0 && segment.tiles[0].data.Obstacles.Count > 0);
        editor.AddToWorkspace(segment);
        var obstacle = segment.tiles[0].editorObstacles[0];
        editor.SetSelectedHeirarchyObject(obstacle);
        return (segment, obstacle);
    }

    // An edit that only a save keeps: a lane change of a shown obstacle.
    private static void Unsave(REMain editor, Driver player)
    {
        // No segments are left after "Nuke", so there is no obstacle to move. Creating a segment
        // saves at once and would leave nothing unsaved, hence the change to `MinSpawn`
        // afterwards.
        if (editor.masterSegments.Count == 0)
        {
            player.Press("New Seg.");
            player.Press("Create");
            player.Step(2);
            editor.masterSegments[0].MinSpawn += 1;
            return;
        }

        ChangeLane(ShownObstacle(editor).Obstacle, player);
    }

    /// <summary>
    /// The obstacle passed in just decides which key is pressed; the key acts on the current
    /// selection, so callers select the obstacle first unless they want to show that nothing moves.
    /// </summary>
    private static void ChangeLane(REObstacleInstance obstacle, Driver player)
    {
        InputFeed.PointerMove(Gui.ToScreen(Workspace));
        // The side decides the key: X above 0 takes the left bracket, 0 or below the right one.
        // Repeated calls therefore do not keep pushing an obstacle outwards, where there may be no
        // further lane.
        player.PressKey(obstacle.Data.StartPosition.X > 0 ? Key.LeftBracket : Key.RightBracket);
    }
}

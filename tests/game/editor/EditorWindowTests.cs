/*
 * Works the level editor's windows through simulated presses, typing and steps, then checks what
 * the screen shows, what the editor holds in memory and what it writes to its files. Tests get a
 * running editor from EditorSession, except the one about stored settings, which calls StartEditor
 * twice on one folder to see what survives a restart. Windows come from BaseWindow.GetWindow,
 * which hands out one instance per kind, so a test and the interface act on the same object.
 * Windows open, resize and hide over later passes, which is why steps stand between an action and
 * its check. The fixed positions suit a screen of 1600 by 900.
 */
using Velorix.Game.RunEdit;

namespace Velorix.Tests;

public class EditorWindowTests
{
    [Fact]
    public void A_window_kind_exists_once_opens_within_reach_and_hides_at_the_next_step() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var dialog = BaseWindow.GetWindow<ConfirmationDialog>();
        Assert.Same(dialog, BaseWindow.GetWindow<ConfirmationDialog>());
        // Centred on the screen: (1600 - 400) / 2 is 600 and (900 - 150) / 2 is 375.
        Assert.Equal(new Rect(600, 375, 400, 150), dialog.windowRect);

        (float From, float To)[] edges = [(1600 - 5, 1600 - 400), (-500, 0), (-300, -300)];
        foreach (var (from, to) in edges)
        {
            // Open brings back a window that was left out of reach. At 1595 only 5 of its width
            // shows and it moves to 1200; at -500 nothing shows and it moves to 0; at -300 a strip
            // of 100 still shows and it stays.
            dialog.windowRect = dialog.windowRect with { X = from };
            dialog.Open("first", "OK", null);
            Assert.Equal(to, dialog.windowRect.X);
        }

        var answered = 0;
        dialog.Open("second", "Continue", () => answered++);
        session.Player.Step();
        session.Player.Press("Continue");
        // The press leaves the dialog open until the following step hides it. By then its callback
        // has run exactly once.
        Assert.True(dialog.isOpen);
        session.Player.Step();
        Assert.Equal((1, false), (answered, dialog.isOpen));

        var explorer = BaseWindow.GetWindow<SegmentExplorerWindow>();
        explorer.Open();
        // Shrinks the screen under an open window, whose bottom edge must come within the new
        // height of 720.
        Screen.UseDesktopShape(1280, 720);
        session.Player.Step(2);
        Assert.True(explorer.windowRect.Max.Y <= 720);

        // Drops the kept instances, so the next request for the same kind builds a new window.
        BaseWindow.DestroyAllWindows();
        Assert.NotSame(dialog, BaseWindow.GetWindow<ConfirmationDialog>());
    });

    [Fact]
    public void A_dialog_grows_to_a_long_message_and_back_to_its_own_height_for_a_short_one() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var dialog = BaseWindow.GetWindow<ConfirmationDialog>();
        var report = string.Join(" ", Enumerable.Repeat("A segment named in a long report of what did not save.", 8));
        // Reads the height three steps after opening rather than at once, which gives the dialog
        // passes in which to fit itself to its message.
        float HeightFor(string message)
        {
            dialog.Open(message, "Continue", null);
            session.Player.Step(3);
            return dialog.windowRect.Height;
        }

        var tall = HeightFor(report);
        Assert.True(tall > 150, $"{tall}");
        // The dialog is still open from the call before, so this covers a new message arriving in
        // a grown window.
        Assert.Equal(150, HeightFor("Done."));

        // Closed while grown and opened again.
        Assert.Equal(tall, HeightFor(report));
        // Covers the other way round: the dialog is hidden at its grown height, and that height
        // must not carry over to the next opening.
        dialog.Close();
        session.Player.Step();
        Assert.Equal(150, HeightFor("Done."));
    });

    // Within the windows' own sizes: the settings windows open side by side, a segment's name takes a second line rather
    // than running out of its list, and a message breaks between words, a long name after one of its underscores.
    [Fact]
    public void The_settings_windows_open_side_by_side_and_every_name_and_word_shows_whole() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var player = session.Player;
        player.Press("Coin Sett.");
        player.Press("Mega Ramp Sett.");
        player.Press("Racing Sett.");
        player.Step(2);
        Rect[] settings =
        [
            BaseWindow.GetWindow<GlobalCoinSettingsWindow>().windowRect,
            BaseWindow.GetWindow<GlobalMegaRampSettingsWindow>().windowRect,
            BaseWindow.GetWindow<GlobalRacingSettingsWindow>().windowRect,
        ];
        foreach (var (window, title) in settings.Zip(["Global Coin Settings", "Global Mega Ramp Settings", "Global Racing Settings"]))
        {
            Assert.All(settings.Where(other => other != window), other => Assert.True(window.Intersect(other).IsEmpty, title));
            Assert.True(window.Min.X >= 0 && window.Max.X <= Screen.Width && window.Max.Y <= Screen.Height, title);
            // A point 20 right of and 10 below the corner lies on the title. Finding the title
            // there shows that no other window is drawn over it.
            Assert.Equal(title, Gui.ControlAt(window.Min + new Vector2(20, 10))?.Text);
        }

        // One press for each of the three settings windows, which clears the screen before the
        // explorer opens.
        player.Press("X");
        player.Press("X");
        player.Press("X");
        player.Press("Segments");
        var explorer = BaseWindow.GetWindow<SegmentExplorerWindow>();
        SetField(player, "Search:", "Racing");
        player.Step();
        // The scroll view's rectangle is relative to its window, so the window's X is added. Only
        // the horizontal limits matter here, and the height is therefore opened up to the whole
        // screen.
        var list = explorer.scrollViewRect with { X = explorer.scrollViewRect.X + explorer.windowRect.X, Y = 0, Height = Screen.Height };
        foreach (var name in explorer.Shown.Select(segment => segment.GetHeirarchyName()))
        {
            var label = player.GuiControl(name).Rect;
            Assert.True(label.Max.X <= list.Max.X, name);
            // Wraps the name as the label does. Turning the breaks back into spaces must give the
            // name again, which proves that no word was split; the wrapped lines must also fit the
            // label's height.
            var lines = Gui.Wrap(name, Gui.Skin.Label, label.Width);
            Assert.Equal(name, lines.Replace('\n', ' '));
            Assert.True(Gui.SizeOf(lines, Gui.Skin.Label).Y <= label.Height, name);
        }

        // Makes sure the search really listed a long name, without which the loop above would
        // prove little.
        Assert.Contains(explorer.Shown, segment => segment.Name == "RacingDemo (EventVersion)");

        var dialog = BaseWindow.GetWindow<ConfirmationDialog>();
        const string Told = "Tile and Segment data saved, leaving out tiles no longer listed: "
            + "\"RacingDemo_EventVersion_Finish_Straight_Longest_Copy\" in \"RacingDemo (EventVersion)\".";
        dialog.Open(Told, "OK", null);
        player.Step(3);
        // In the comparison below, a break after an underscore is removed first, because it was
        // added to the text, and the remaining breaks become spaces, because they replaced one. In
        // the opposite order "_\n" would turn into "_ " and never match.
        var told = player.GuiControl(Told).Rect;
        // A line breaks between words or after an underscore, as in the tile's name.
        Assert.Equal(Told, Gui.Wrap(Told, Gui.Skin.Label, told.Width).Replace("_\n", "_").Replace('\n', ' '));
        Assert.True(dialog.windowRect.Min.X >= 0 && dialog.windowRect.Max.X <= Screen.Width);
        Assert.True(told.Max.X <= dialog.windowRect.Max.X);
        dialog.Open("Done.", "OK", null);
        player.Step(3);
        // The width has to come back too, to the 400 that the dialog opens with.
        Assert.Equal(400, dialog.windowRect.Width);
    });

    // With the tile explorer searched and a segment's inspector open, each settings window opens clear of their controls, and
    // of the other settings windows', where the screen has room for them, and shows there.
    [Fact]
    public void A_window_opens_where_it_covers_no_control_of_another_open_window_or_of_the_inspector() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        // A dialog that opens as another closes takes its place.
        player.Press("New Seg.");
        // Read before Create is pressed, since the dialog that follows must appear at this same
        // corner.
        var created = BaseWindow.GetWindow<CreateSegmentDialog>().windowRect;
        player.Press("Create");
        player.Step(2);
        Assert.Equal(created.Min, BaseWindow.GetWindow<ConfirmationDialog>().windowRect.Min);
        player.Press("Continue");
        editor.SetSelectedHeirarchyObject(editor.workspaceSegments.Single());
        player.Step(2);
        player.GuiControl("Segment Inspector");
        player.Press("Tiles");
        player.Step(2);
        SetField(player, "Search:", "Racing");
        player.Step(2);
        // Confirms that the search filled the explorer with rows, so there are controls for the
        // settings windows to avoid.
        Assert.Contains(player.GuiTexts, text => text.StartsWith("Racing", StringComparison.Ordinal));

        string[] buttons = ["Coin Sett.", "Mega Ramp Sett.", "Racing Sett."];
        string[] titles = ["Global Coin Settings", "Global Mega Ramp Settings", "Global Racing Settings"];
        // Opens, checks and closes one window at a time, so each is placed with only the explorer
        // and the inspector in its way.
        foreach (var (button, title) in buttons.Zip(titles))
        {
            player.Press(button);
            player.Step(2);
            ClearOfWhatIsOpen(title);
            player.Press(Gui.Controls.Last(control => control.Text == "X" && control.Layer == Window(title).Layer).Text);
            player.Step(2);
        }

        // All three at once: each still clear of the explorer's and the inspector's controls.
        foreach (var button in buttons)
            player.Press(button);
        player.Step(2);
        foreach (var title in titles)
            ClearOfWhatIsOpen(title, besideEachOther: false);

        // Collects the controls that the titled window could hide and requires that it overlaps
        // none of them, lies wholly on the screen and shows its title. Pass false for
        // besideEachOther when several settings windows are open, and they may then overlap one
        // another.
        void ClearOfWhatIsOpen(string title, bool besideEachOther = true)
        {
            var panels = Gui.Controls.Where(control => control.Layer == 0).ToList();
            // These two texts show that the panels were drawn, so the overlap check does not pass
            // merely for want of controls.
            Assert.Contains(panels, control => control.Text == "Min Spawn:");
            Assert.Contains(panels, control => control.Text == "Create New Tile");
            // The inspector is the strip between two distances measured from the screen's right
            // edge: InspectorRight on its left side, the hierarchy's width on its right.
            var inspector = panels.Where(control => control.Rect.X >= Screen.Width - REBaseInstance.InspectorRight
                && control.Rect.Max.X <= Screen.Width - RESettings.HierarchyWidth);
            var explorer = Window("Tile Explorer").Layer;
            var (window, layer) = (Window(title).Rect, Window(title).Layer);
            // Only layers beneath the window count, as it cannot cover what is drawn above it.
            // Entries of kind Window are left out, so covering an empty part of another window is
            // allowed.
            var below = inspector.Concat(Gui.Controls.Where(control => control.Layer > 0 && control.Layer < layer
                && control.Kind != GuiControlKind.Window && (besideEachOther || control.Layer == explorer)));
            Assert.True(window.Min.X >= 0 && window.Min.Y >= 0 && window.Max.X <= Screen.Width && window.Max.Y <= Screen.Height, title);
            Assert.All(below, control => Assert.True(window.Intersect(control.Rect).IsEmpty, $"{title} covers \"{control.Text}\"."));
            Assert.Equal(title, Gui.ControlAt(window.Min + new Vector2(20, 10))?.Text);
            Assert.Contains(Gui.Controls, control => control.Layer == explorer && control.Text == "Search:");
        }

        // Single makes this fail both when no window has the title and when two do.
        static GuiControl Window(string title) =>
            Gui.Controls.Single(control => control.Kind == GuiControlKind.Window && control.Text == title);
    });

    /// <summary>
    /// The same steps run against two windows, each with its own mark: the segment explorer sets
    /// ShouldTest and the export window sets shouldExport. Marked picks the one to read.
    /// </summary>
    [Theory]
    [InlineData("Segments", "Toggle Test All Segments", true)]
    [InlineData("Export", "Toggle All Segments", false)]
    public void The_button_that_marks_all_segments_marks_them_all_and_then_none_and_a_row_marks_one(
        string opener, string toggleAll, bool marksForTesting) => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        var segments = editor.GetMasterSegmentList();
        bool Marked(RESegmentInstance segment) => marksForTesting ? segment.ShouldTest : segment.shouldExport;
        player.Press(opener);
        player.Step();

        player.Press(toggleAll);
        player.Step();
        Assert.All(segments, segment => Assert.True(Marked(segment)));
        // The counter follows test marks alone, so marking everything for export must leave it at
        // 0.
        Assert.Equal(marksForTesting ? segments.Count : 0, editor.numberSegmentsTesting);

        player.Press(toggleAll);
        player.Step();
        Assert.DoesNotContain(segments, Marked);
        Assert.Equal(0, editor.numberSegmentsTesting);

        // Both windows label a row's toggle " Test", with the leading space. As all marks were
        // just cleared, one press must leave exactly one.
        player.Press(" Test");
        player.Step();
        Assert.Single(segments, Marked);
    });

    [Fact]
    public void A_new_segment_takes_only_a_free_name_and_then_shows_on_the_workspace() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        // The dialog proposes a name ending in the number of segments, so the count is needed to
        // find its field. It also shows later that the refused name added nothing.
        var count = editor.masterSegments.Count;
        player.Press("New Seg.");
        player.Step();
        var field = player.GuiControl($"New Segment {count}");
        player.Retype(field, "Bus Stop");
        player.Press("Create");
        player.Step();
        Assert.Contains("Name already in use.", player.GuiTexts);
        Assert.Equal(count, editor.masterSegments.Count);

        // After the refusal the dialog is still open with the typed name. The new text goes onto
        // its end, giving "Bus Stop Two", which is free.
        player.ClickAt(player.GuiControl("Bus Stop", GuiControlKind.TextField).Rect.Centre);
        player.Type(" Two");

        // Return ends the edit: the name is one line.
        player.PressKey(Key.Return);
        player.Press("Create");
        player.Step(2);
        Assert.Equal("Bus Stop Two", editor.masterSegments[^1].Name);
        Assert.Contains("Bus Stop Two", player.GuiTexts);
        Assert.False(BaseWindow.GetWindow<CreateSegmentDialog>().isOpen);
    });

    [Fact]
    public void The_explorer_deletes_the_very_segment_it_shows_selected_and_a_deleted_tile_leaves_its_segment_with_the_save() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var (editor, player) = (session.Editor, session.Player);
            // Three segments share this name, so only the objects themselves can tell which one
            // was deleted.
            var stunts = editor.masterSegments.Where(segment => segment.Name == "Stunt Test").ToList();
            player.Press("Segments");
            // Typed in lower case on purpose: the search has to find "Stunt Test" all the same.
            SetField(player, "Search:", "stunt");
            var rows = Gui.Controls.Where(control => control.Text == "Stunt Test").ToList();
            Assert.Equal(3, rows.Count);
            // Selects the third row. The first two segments must remain, in their order; a
            // deletion by name could take the wrong one.
            player.ClickAt(rows[2].Rect.Centre, MouseButton.Right);
            player.Press("Delete");
            player.Step();
            Assert.Equal([stunts[0], stunts[1]], editor.masterSegments.Where(segment => segment.Name == "Stunt Test"));

            // A tile deleted from the explorer stays in its segment until the next save leaves it out of the file, and the
            // segment's rows in the hierarchy with it.
            var busStop = editor.masterSegments.Single(segment => segment.Name == "Bus Stop");
            // The second tile, "Bus Stop 2". It is kept in a variable because its name is needed
            // for the search and the object for the checks after it is deleted.
            var doomed = busStop.tiles[1].data;
            SetField(player, "Search:", "Bus Stop");
            player.Press("Bus Stop");
            player.Press("Add To Workspace");
            player.Step(2);
            player.Press("+");
            player.Step(2);
            // The "+" has unfolded the segment, whose own row comes first and is skipped.
            // HierarchyRows leaves out one-character buttons, so the "+" itself is not counted.
            Assert.Equal(["Bus Stop 1", "Bus Stop 2", "Bus Stop 3", "Bus Stop 4"], HierarchyRows().Skip(1));
            player.Press("X");
            player.Step();
            // The explorer grows to hold its page and then lifts itself onto the screen, a pass later.
            player.Press("Tiles");
            player.Step(2);
            SetField(player, "Search:", doomed.Name);
            player.Press(doomed.Name);
            player.Press("Delete");
            player.Step();
            // Between deletion and save the two lists differ: the master list has lost the tile
            // while the segment still refers to it.
            Assert.DoesNotContain(doomed, editor.masterTiles);
            Assert.Contains(busStop.tiles, view => view.data == doomed);

            player.Press("Save");
            var file = File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_segments"));
            Assert.Contains("\"Tiles\":[\"Bus Stop 1\",\"Bus Stop 3\",\"Bus Stop 4\"]", file);
            player.Press("Continue");
            player.Step(2);
            // The save also updates the segment in memory, so that the editor, the hierarchy and
            // the file agree again and nothing counts as unsaved.
            Assert.Equal(["Bus Stop 1", "Bus Stop 3", "Bus Stop 4"], busStop.tiles.Select(view => view.data.Name));
            Assert.Equal(["Bus Stop", "Bus Stop 1", "Bus Stop 3", "Bus Stop 4"], HierarchyRows());
            Assert.False(editor.HasUnsavedChanges);
            Assert.Contains(REMain.DebugLogs, line => line.LType == LogLevel.Warning && line.Message.Contains("\"Bus Stop 2\""));
            // Feeds the saved files to the game's own loaders, which must accept them. Both
            // loaders are put on the stage before Load is called, and the tiles go first because
            // segments refer to them by name.
            Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
            Assert.True(KRTileLoader.Load(TestTrack.Supply("tiles", File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_tiles")))));
            Assert.True(KRSegmentLoader.Load(TestTrack.Supply("segments", file)));
        });

    [Fact]
    public void A_clone_without_its_tiles_shares_them_and_an_export_writes_the_marked_segments_with_each_tile_once() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var (editor, player) = (session.Editor, session.Player);
            var busStop = editor.masterSegments.Single(segment => segment.Name == "Bus Stop");
            player.Press("Segments");
            player.Step();
            player.Press("Bus Stop");
            player.Press("Clone");
            player.Step();
            // Declines copies of the tiles, so the clone must list the same tile data as its
            // source.
            player.Press("No");
            player.Step();
            var clone = editor.masterSegments[^1];
            Assert.Equal("Bus Stop (Clone)", clone.Name);
            Assert.Equal(busStop.tiles.Select(view => view.data), clone.tiles.Select(view => view.data));

            player.Press("X");
            player.Step();
            player.Press("Export");
            player.Step();

            // Nothing marked, nothing written.
            player.Press("Export", MouseButton.Left);
            Assert.StartsWith("No segment is marked", editor.Message);
            // The folder may not exist yet, and listing a missing folder throws, so its existence
            // is tested first.
            Assert.False(Directory.Exists(REMain.ExportFolder) && Directory.EnumerateFiles(REMain.ExportFolder).Any());
            player.Step();
            player.Press("OK");
            busStop.shouldExport = clone.shouldExport = true;
            player.Press("Export", MouseButton.Left);
            var segments = Json.Parse(File.ReadAllText(Path.Combine(REMain.ExportFolder, "ServerData_segments.json")));
            var tiles = File.ReadAllText(Path.Combine(REMain.ExportFolder, "ServerData_tiles.json"));
            Assert.Equal(["Bus Stop", "Bus Stop (Clone)"], segments["Segments"].Items.Select(segment => segment["Name"].Text));
            // The two segments refer to four tiles each, eight references in all, yet each tile is
            // written once.
            Assert.Equal(["Bus Stop 1", "Bus Stop 2", "Bus Stop 3", "Bus Stop 4"], Json.Parse(tiles)["Tiles"].Items.Select(tile => tile["Name"].Text));
            // The export is indented, unlike the compact working files. Line endings are made
            // uniform first, so the check holds on each platform.
            Assert.Contains("\n  \"Tiles\": [", tiles.ReplaceLineEndings("\n"));
            Assert.Equal("Tile and Segment data exported successfully!", editor.Message);
        });

    [Fact]
    public void Nuke_empties_the_files_and_the_tile_explorer_then_pages_ten_at_a_time_and_a_clone_takes_a_free_name() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        player.Press("Nuke");
        player.Step();
        player.Press("NUKE!");
        player.Step();
        Assert.Equal((0, 0, true), (editor.masterSegments.Count, editor.masterTiles.Count, BaseWindow.GetWindow<NukeJSONWindow>().isOpen));
        // Emptied does not mean deleted: the file keeps its name and version fields around an
        // empty list.
        Assert.Equal("{\"FileName\":\"TileDataFile\",\"Version\":1,\"Tiles\":[]}", File.ReadAllText(REMain.WorkingFile(REMain.TempFileName + "_tiles")));
        player.Press("X");
        // Makes "New Tile 0" to "New Tile 24", which fill pages of 10, 10 and 5.
        for (var i = 0; i < 25; i++)
            editor.CreateNewTile();
        player.Press("Tiles");

        // The explorer grows to hold its page and lifts itself, so that its last row stays on the screen.
        player.Step(2);
        Assert.InRange(player.GuiControl("Delete").Rect.Max.Y, 0, 900);
        (string[] Shows, string[] Lacks)[] pages =
        [
            (["New Tile 0", "New Tile 9", "Next Page"], ["New Tile 10", "Prev Page"]),
            (["New Tile 10", "New Tile 19", "Next Page", "Prev Page"], ["New Tile 9", "New Tile 20"]),
            (["New Tile 20", "New Tile 24", "Prev Page"], ["New Tile 19", "Next Page"]),
        ];
        foreach (var (shows, lacks) in pages)
        {
            Assert.All(shows, text => Assert.Contains(text, player.GuiTexts));
            Assert.All(lacks, text => Assert.DoesNotContain(text, player.GuiTexts));
            // Turns the page only while the button is there; the last page has none, and the loop
            // ends on it.
            if (player.GuiTexts.Contains("Next Page"))
            {
                player.Press("Next Page");
                player.Step();
            }
        }

        // Takes the name that a clone of tile 24 would get first, which forces CloneTile to add
        // its suffix a second time.
        editor.CreateNewTile("New Tile 24 (Clone)");
        editor.CloneTile(editor.masterTiles[24], false);
        Assert.Equal("New Tile 24 (Clone) (Clone)", editor.masterTiles[^1].Name);
        var renamed = BaseWindow.GetWindow<RenameDialog>();
        // The name and the kind are set before Open. Nothing is typed afterwards, so the check
        // runs on the name the dialog starts with, and that one counts as taken.
        renamed.OriginalName = "New Tile 3";
        renamed.IsTile = true;
        renamed.Open();
        renamed.RunDuplicateCheck(renamed.m_NewName);
        Assert.True(renamed.m_IsConflicting);
    });

    [Fact]
    public void The_settings_windows_store_whole_numbers_as_their_rows_say_and_the_racing_values_outlast_the_editor()
    {
        // Shared by both runs below and disposed only after them, so the second editor starts on
        // the data that the first one left.
        using var folder = new TempFolder();
        Sandbox.Run(host =>
        {
            using var phone = StartEditor(host, folder);
            var player = new Driver(() => host.Step());
            player.Press("Coin Sett.");
            player.Step();
            (string Typed, int Stored)[] coins = [("5.9", 5), ("-2.5", 1), ("3", 3)];
            // The fraction is dropped, 5.9 giving 5, and -2.5 is stored as 1 rather than as a
            // negative count.
            foreach (var (typed, stored) in coins)
            {
                SetField(player, "Coins Per Set:", typed);
                Assert.Equal(stored, RESettings.coinNumberPerSpawn);
            }

            player.Press("X");
            player.Step();
            player.Press("Racing Sett.");
            player.Step();
            // Scrolls the row into view, because SetField can only work on controls that are
            // drawn. The two steps let the new position take effect.
            BaseWindow.GetWindow<GlobalRacingSettingsWindow>().scrollVector = new Vector2(0, 300);
            player.Step(2);
            (string Typed, int Stored)[] nitros = [("14.9", 14), ("-2.5", -3)];
            // These round down instead of towards zero and may be negative: 14.9 gives 14 and -2.5
            // gives -3.
            foreach (var (typed, stored) in nitros)
            {
                SetField(player, "Nitros For Boost:", typed);
                Assert.Equal(stored, RESettings.racingNitroNeededForBoost);
            }

            BaseWindow.GetWindow<GlobalRacingSettingsWindow>().scrollVector = Vector2.Zero;
            player.Step(2);
            // The edit that the second run looks for, made after scrolling back to the top where
            // its row is.
            SetField(player, "Base Speed:", "0.45");
        });

        Sandbox.Run(host =>
        {
            using var phone = StartEditor(host, folder);
            var player = new Driver(() => host.Step());
            // A fresh editor starts at 0.4; the stored 0.45 is taken up only when the racing
            // window opens. Reading the setting before that gives the starting value.
            Assert.Equal(0.4f, RESettings.racingBaseSpeed);
            player.Press("Racing Sett.");
            player.Step();
            Assert.Equal(0.45f, RESettings.racingBaseSpeed);
        });
    }

    /// <summary>
    /// The screen shape is set before the launch, and three steps let the editor scene come up
    /// before anything is pressed. The caller owns the returned phone and disposes it, which ends
    /// the run.
    /// </summary>
    private static VirtualPhone StartEditor(HeadlessHost host, TempFolder folder)
    {
        Screen.UseDesktopShape(1600, 900);
        var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path, Editor = true, Scene = SceneNames.Editor });
        host.Step(3);
        return phone;
    }

    // The names in the workspace's hierarchy, at the right of the screen.
    private static IEnumerable<string> HierarchyRows() => Gui.Controls
        .Where(control => control.Kind == GuiControlKind.Button && control.Rect.X >= Screen.Width - RESettings.HierarchyWidth
            && control.Text.Length > 1)
        .Select(control => control.Text);

    // The field follows its label in its row; the edit ends with Return.
    private static void SetField(Driver player, string label, string text)
    {
        var row = player.GuiControl(label).Rect;
        // Matches on exactly the label's Y, so label and field must share a top edge. If a row
        // holds several fields, the one drawn first is taken.
        var field = Gui.Controls.First(control => control.Kind == GuiControlKind.TextField && control.Rect.Y == row.Y);
        player.Retype(field, text);
        player.PressKey(Key.Return);
        player.Step();
    }
}

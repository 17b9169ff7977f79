/*
 * Checks the editor's shell: its queue of operations, selection, keys, working files, workspace
 * and camera. Most tests start an EditorSession and act through the driver or InputFeed, or call
 * the editor directly; those for row presses and collider bounds need no editor and build only the
 * nodes they use. Input takes effect when the host steps, so a step follows a key or pointer
 * change before its result is read. The small classes at the end stand in for an interface client
 * and a selectable view.
 */
namespace Velorix.Tests;

public class EditorShellTests
{
    [Fact]
    public void Queued_operations_run_newest_first_at_the_next_step_and_one_that_throws_runs_once() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        var order = new List<string>();
        var thrown = 0;
        editor.pendingGUIOperations.Add(() => order.Add("first"));
        editor.pendingGUIOperations.Add(() =>
        {
            thrown++;
            throw new InvalidOperationException("broken operation");
        });
        // Added last, so it runs first. It also adds to the queue while the queue is being worked
        // through.
        editor.pendingGUIOperations.Add(() =>
        {
            order.Add("last");
            editor.pendingGUIOperations.Add(() => order.Add("queued while running"));
        });

        host.Step();
        // The operation that throws sits between these two, so "first" shows that the rest still
        // runs after it. The one queued during the run is not there yet, as it has to wait for a
        // later step.
        Assert.Equal(["last", "first"], order);
        // Several steps, so that a failed operation left in the queue would run again and raise
        // the count above 1.
        host.Step(3);
        Assert.Equal(["last", "first", "queued while running"], order);
        Assert.Equal(1, thrown);
        Assert.Empty(editor.pendingGUIOperations);
        ErrorWatch.Expect("broken operation");
    });

    [Fact]
    public void A_click_replaces_the_selection_and_Control_toggles_a_view_in_it() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        var calls = new List<string>();
        var a = new RecordingView("a", calls);
        var b = new RecordingView("b", calls);

        editor.SetSelectedHeirarchyObject(a);
        editor.SetSelectedHeirarchyObject(a);
        // Selecting the same view twice tells it only once that it gained the focus.
        Assert.Equal(["a gained"], calls);

        InputFeed.KeyDown(Key.LeftControl);
        host.Step();
        editor.SetSelectedHeirarchyObject(b);
        Assert.Equal([a, b], editor.selectedHierarchyObjects);
        editor.SetSelectedHeirarchyObject(a);
        Assert.Equal([b], editor.selectedHierarchyObjects);
        Assert.Equal((false, true), (a.selected, b.selected));
        // Puts a back behind b, so the selection is now b, a. The order of the "lost" calls below
        // follows from this.
        editor.SetSelectedHeirarchyObject(a);
        InputFeed.KeyUp(Key.LeftControl);
        host.Step();

        calls.Clear();
        var c = new RecordingView("c", calls);
        editor.SetSelectedHeirarchyObject(c);
        Assert.Equal(["b lost", "a lost", "c gained"], calls);
        Assert.Equal([c], editor.selectedHierarchyObjects);
        editor.UnselectObjectIfSelected(a);
        // View a had already lost its place to c, so unselecting it must not tell it a second
        // time.
        Assert.Equal(3, calls.Count);
    });

    [Fact]
    public void A_row_press_counts_once_for_each_button_that_went_down_over_it_and_never_from_off_the_row() => Sandbox.Run(host =>
    {
        Screen.UseDesktopShape(1600, 900);
        var canvas = Canvas.Create("Interface");
        Stage.Add(canvas);
        var layer = canvas.Add(new GuiLayer());
        var presses = 0;
        layer.Add(new GuiPart(() =>
        {
            Gui.Skin = new GuiSkin { Font = Assets.Load<Font>("Editor/Fonts/OpenSans-ExtraBold")! };
            Gui.BeginArea(new Rect(0, 0, 400, 400), Gui.Skin.Box);
            // Reserves the row, 200 wide and 30 high, that the next call takes as the last object.
            // That call has to follow it directly.
            Gui.GetRect(200, 30);
            REUtility.CheckLastGUIObjectMouseDown(() => presses++);
            Gui.EndArea();
        }));
        host.Step(2);

        // Left and right over the row count 2, right beside it counts 0 and middle over it counts
        // 1.
        foreach (var (point, buttons, expected) in new[]
        {
            (new Vector2(110, 12), new[] { MouseButton.Left, MouseButton.Right }, 2),
            (new Vector2(250, 12), [MouseButton.Right], 0),
            (new Vector2(110, 12), [MouseButton.Middle], 1),
        })
        {
            presses = 0;
            // With the 6 added, x is 116 in the first and last case, within the row's width of
            // 200, and 256 in the second, beyond it.
            var onScreen = Gui.ToScreen(point + new Vector2(6, 6));
            InputFeed.PointerMove(onScreen);
            host.Step();
            // All the buttons go down before the host steps, so two presses fall into the same
            // frame and must still be counted separately.
            foreach (var button in buttons)
                Press(button, onScreen, down: true);
            host.Step();
            foreach (var button in buttons)
                Press(button, onScreen, down: false);
            host.Step(2);
            Assert.Equal(expected, presses);
        }
    });

    [Fact]
    public void Collider_bounds_take_in_the_origin_and_the_grid_step_keeps_its_floor() => Sandbox.Run(host =>
    {
        var model = Stage.Add(new Node());
        // Reaches from 2 to 4 in x, 0.5 to 1.5 in y and -0.5 to 0.5 in z. Taking in the origin
        // pulls the lower x and y down to 0.
        model.AddChild(new Node()).Add(new BoxCollider { Centre = new Vector3(3, 1, 0), Size = new Vector3(2, 1, 1) });
        // An inactive node must not count: with it the lower x would be below -50.
        model.AddChild(new Node { Active = false }).Add(new BoxCollider { Centre = new Vector3(-50, 0, 0), Size = Vector3.One });
        REUtility.CalculateColliderBounds(model, out var min, out var max, out var extents);
        Assert.Equal((new Vector3(0, 0, -0.5f), new Vector3(4, 1.5f, 0.5f)), (min, max));
        // Half the size from min to max: 4, 1.5 and 1 give 2, 0.75 and 0.5.
        Assert.Equal(new Vector3(2, 0.75f, 0.5f), extents);

        // Far more than the step can give, so the value has to stop at the minimum.
        RESettings.gridstep -= 10;
        Assert.Equal(RESettings.GridStepMinimum, RESettings.gridstep);
    });

    // The left button is the pointer's.
    private static void Press(MouseButton button, Vector2 onScreen, bool down)
    {
        if (button == MouseButton.Left)
        {
            if (down)
                InputFeed.PointerDown(onScreen);
            else
                InputFeed.PointerUp(onScreen);
        }
        else if (down)
            InputFeed.ButtonDown(button);
        else
            InputFeed.ButtonUp(button);
    }

    [Fact]
    public void A_working_file_that_does_not_read_leaves_the_lists_as_they_were_and_is_never_saved_over() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        var tiles = editor.GetMasterTileList();
        var segments = editor.GetMasterSegmentList();
        var tileFile = REMain.WorkingFile("ServerData_tiles");
        var segmentFile = REMain.WorkingFile("ServerData_segments");
        var shippedSegments = File.ReadAllText(segmentFile);
        // This is valid JSON whose second tile cannot be read. The good tile before it shows
        // whether a failed load leaves half its result behind.
        const string broken = """{"Tiles":[{"Name":"Good"},{"Name":"Bad","Powerups":[{"location":"x"}]}]}""";
        File.WriteAllText(tileFile, broken);

        player.Press("Load");
        ErrorWatch.Expect("could not be read");
        Assert.Contains("\"ServerData_tiles.json\"", editor.Message);
        // Same compares the objects themselves, so a failed load may not even swap in an equal
        // list.
        Assert.Same(tiles, editor.GetMasterTileList());
        Assert.Same(segments, editor.GetMasterSegmentList());
        Assert.True(tiles.Count > 100);
        player.Press("OK");
        player.Press("Save");
        Assert.StartsWith("Not saved", editor.Message);
        // The segments file was sound, yet it too must stay untouched: one unread file stops the
        // whole save.
        Assert.Equal((broken, shippedSegments), (File.ReadAllText(tileFile), File.ReadAllText(segmentFile)));

        // Two tiles share a name, and the first is the one kept, as the type Run shows further
        // down.
        File.WriteAllText(tileFile, """{"Tiles":[{"Name":"A","Type":"Run"},{"Name":"A","Type":"Tunnel"}]}""");
        // Holds three oddities at once: an ID that is no number, which is saved as -1, a location
        // "1", which is saved as "Anywhere", and a tile that does not exist.
        File.WriteAllText(segmentFile, """{"Segments":[{"Name":"S","SegmentID":"x","Tiles":["A","Gone"],"location":"1"}]}""");
        player.Press("OK");
        player.Press("Load");
        player.Press("Save");
        Assert.EndsWith("tiles that did not load (the game skips those segments until they do): \"Gone\" in \"S\".", editor.Message);
        var tile = Assert.Single(editor.GetMasterTileList());
        Assert.Equal(enCellType.Run, tile.Type);
        Assert.StartsWith(
            """{"FileName":"SegmentDataFile","Version":1,"Level":"default","Segments":[{"Name":"S","SegmentID":-1,""",
            File.ReadAllText(segmentFile));
        // The missing tile is still written in its place, so saving does not lose the reference
        // before the tile is there again.
        Assert.Contains("""
            "location":"Anywhere","Tiles":["A","Gone"],
            """, File.ReadAllText(segmentFile));
        Assert.StartsWith("""{"FileName":"TileDataFile","Version":1,"Tiles":[{"Name":"A",""", File.ReadAllText(tileFile));
    });

    [Fact]
    public void A_working_file_that_does_not_read_at_start_is_set_aside_by_name_and_the_shipped_data_take_its_place() =>
        Sandbox.Run(host =>
        {
            // The damaged file must be in place before the editor starts, so the test makes the
            // folder itself. It is declared before the session and is therefore disposed after it.
            using var folder = new TempFolder();
            var working = Path.Combine(folder.Path, "StreamingAssets");
            Directory.CreateDirectory(working);
            const string damaged = """{"Segments":[{"Name":""";
            File.WriteAllText(Path.Combine(working, "ServerData_segments.json"), damaged);

            using var session = new EditorSession(host, dataFolder: folder.Path);
            // The end of the new name varies, so it is matched by pattern. There must be exactly
            // one such file, with the damaged text unchanged.
            var aside = Assert.Single(Directory.GetFiles(working, "ServerData_segments.json.unreadable-*"));
            Assert.Equal(damaged, File.ReadAllText(aside));
            Assert.Contains(Path.GetFileName(aside), session.Editor.Message);
            Assert.True(session.Editor.GetMasterSegmentList().Count > 100);
            // With the shipped data in place nothing counts as unread any more, which is the state
            // that would stop a save.
            Assert.False(session.Editor.HasUnreadFiles);
        });

    [Fact]
    public void The_grid_speed_and_camera_keys_act_by_their_rules_but_not_while_a_field_has_the_keyboard() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        // At this point the wheel must not reach the camera, so the zoom stays at exactly 1. The
        // same turn over the workspace, at 800, 600, changes it.
        InputFeed.PointerMove(Gui.ToScreen(new Vector2(70, 850)));
        InputFeed.TurnWheel(-10);
        player.Step(2);
        Assert.Equal(1, editor.cameraZoom);
        InputFeed.PointerMove(Gui.ToScreen(new Vector2(800, 600)));
        player.Step(2);
        InputFeed.TurnWheel(-10);
        player.Step(2);
        Assert.InRange(editor.cameraZoom, 1.00002f, 1.00004f);
        // Longer frames let the long key holds below pass in fewer steps.
        host.FrameTime = 0.1f;

        // Held well past the point where the minimum is reached, to show that the value stops
        // there. The speed is driven to its upper limit by PageDown in the same way.
        player.HoldKey(Key.Minus, 8);
        Assert.Equal(RESettings.GridStepMinimum, RESettings.gridstep);
        player.HoldKey(Key.Backspace, 0.2f);
        Assert.Equal(RESettings.GridStepDefault, RESettings.gridstep);
        player.HoldKey(Key.PageDown, 5);
        Assert.Equal(GameConstants.MaxSpeed, REMain.TestingSpeed);
        player.HoldKey(Key.PageUp, 1);
        // A hold of 1 lowers the speed by about 0.2. The margin of roughly 0.02 on either side
        // allows for the frame on which the key goes down or up.
        Assert.InRange(REMain.TestingSpeed, GameConstants.MaxSpeed - 0.221f, GameConstants.MaxSpeed - 0.179f);

        // Control with Up raises the camera and keeps the zoom; Up alone zooms in, and the height goes with it.
        var wheeled = editor.cameraZoom;
        InputFeed.KeyDown(Key.LeftControl);
        player.HoldKey(Key.Up, 1);
        InputFeed.KeyUp(Key.LeftControl);
        player.Step();
        Assert.Equal(wheeled, editor.cameraZoom);
        Assert.InRange(editor.cameraHeight, 2, 3);
        Assert.Contains(player.GuiTexts, text => text.StartsWith("Cam Zoom: 1.00   /   Cam Height: 2."));
        var raised = editor.cameraHeight;
        player.HoldKey(Key.Up, 1);
        // The zoom was about 1 before, so its new value is also its ratio. The height is held to
        // the same range, as it must shrink by the same factor.
        Assert.InRange(editor.cameraZoom, 0.3f, 0.5f);
        Assert.InRange(editor.cameraHeight / raised, 0.3f, 0.5f);
        InputFeed.KeyDown(Key.LeftControl);
        player.HoldKey(Key.Down, 0.5f);
        InputFeed.KeyUp(Key.LeftControl);
        // The height was at least 0.3 of the raised value before this, so falling below that shows
        // that Control with Down lowered it.
        Assert.True(editor.cameraHeight < raised * 0.3f);

        var (zoom, step) = (editor.cameraZoom, RESettings.gridstep);
        var speed = REMain.TestingSpeed;
        // Finds the field by the text it shows and gives it the keyboard. Control with A then
        // selects the old text, so that typing replaces it.
        player.Press("12.00");
        player.PressKey(Key.A, Key.LeftControl);
        player.Type("0.");
        // The keys are held while the field reads "0.", half typed. They must neither change grid,
        // speed or camera nor disturb the text, so that the "1" typed after them completes 0.1.
        player.HoldKey(Key.Minus, 1);
        player.HoldKey(Key.PageDown, 1);
        player.HoldKey(Key.Down, 1);
        player.Type("1");
        player.PressKey(Key.Escape);
        // Escape went to the field as well, so it ends the typing and does not ask about quitting.
        Assert.Equal((zoom, step, speed), (editor.cameraZoom, RESettings.gridstep, REMain.TestingSpeed));
        Assert.DoesNotContain("Save the tiles and segments before quitting?", player.GuiTexts);
        Assert.Equal(0.1f, REMain.EventTokenInterval);
        player.GuiControl("0.10", GuiControlKind.TextField);

        // With something unsaved, Escape over the workspace asks first.
        editor.masterSegments[0].MinSpawn += 1;
        InputFeed.PointerMove(Gui.ToScreen(new Vector2(800, 600)));
        player.PressKey(Key.Escape);
        player.GuiControl("Save the tiles and segments before quitting?");
        player.Press("Cancel");
        player.Step();
        Assert.DoesNotContain("Save the tiles and segments before quitting?", player.GuiTexts);

        // Closing the window asks the same.
        Assert.False(App.MayClose!());
        player.Step();
        // Refusing to close only brings up the question. The quit is requested once a button has
        // answered it.
        Assert.False(App.QuitRequested);
        player.Press("Quit Without Saving");
        Assert.True(App.QuitRequested);
    });

    [Fact]
    public void A_row_moved_with_W_on_a_new_tile_is_saved_where_it_went_and_the_game_takes_the_file() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        player.Press("New Tile");
        player.Press("Create");
        player.Step(2);
        var tile = Assert.Single(editor.workspaceTiles);
        // The new tile is selected on its own.
        Assert.Equal([tile], editor.selectedHierarchyObjects);

        // Shift is held across the press and the steps after it. The new coin set is then the only
        // thing selected, and so the only thing that W moves.
        InputFeed.KeyDown(Key.LeftShift);
        player.Press("+ Coin Set");
        player.Step(2);
        InputFeed.KeyUp(Key.LeftShift);
        player.Step(2);
        var row = Assert.IsType<RECoinSetInstance>(Assert.Single(editor.selectedHierarchyObjects));
        // Takes the pointer off the button and over the workspace before W is held.
        InputFeed.PointerMove(Gui.ToScreen(new Vector2(700, 600)));
        player.HoldKey(Key.W, 1);
        Assert.InRange(row.data.Position.Z, 7.5f, 8.7f);

        player.Press("Save");
        // Save appends the new tile after the shipped ones, so it is the last item.
        var saved = Json.Parse(File.ReadAllText(REMain.WorkingFile("ServerData_tiles")))["Tiles"].Items.Last();
        Assert.Equal(tile.data.Name, saved["Name"].Text);
        var first = REUtility.JSONParsing.JSONToVec3(saved["CoinLocations"][0].Text);
        // The position goes through text in the file, so a small difference is allowed.
        Assert.Equal(row.data.Position.Z, first.Z, 0.01f);

        // Both loaders are put on a node in the stage before the static Load calls.
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        REMain.IsInTestingMode = true;
        // Tiles come first, since the segments refer to them by name.
        Assert.True(KRTileLoader.Load("ServerData_tiles"));
        Assert.True(KRSegmentLoader.Load("ServerData_segments"));
    });

    [Fact]
    public void Loose_tiles_stand_after_the_shown_segments_and_the_camera_follows_the_middle_of_the_selection() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        var segments = editor.GetMasterSegmentList();
        foreach (var segment in segments.Take(3))
            editor.AddToWorkspace(segment);
        editor.AddToWorkspace(editor.GetMasterTileList()[0]);
        editor.AddToWorkspace(editor.GetMasterTileList()[1]);
        host.Step(2);
        // The three segments take the places 0 to 2, so the loose tiles stand at places 3 and 4,
        // each 79.98 long: 239.94 and 319.92.
        Assert.Equal([3 * 79.98f, 4 * 79.98f], editor.workspaceTiles.Select(tile => MathF.Round(tile.GetWorldPosition().X, 2)));

        editor.UnselectAllObjects();
        // With Control held the second selection joins the first instead of replacing it, which
        // gives the camera two objects to find the middle of.
        InputFeed.KeyDown(Key.LeftControl);
        host.Step();
        editor.SetSelectedHeirarchyObject(segments[0]);
        editor.SetSelectedHeirarchyObject(editor.workspaceTiles[1]);
        // Gives the camera time to come to rest before its target is compared.
        host.Step(120);
        var middle = (segments[0].GetWorldPosition() + editor.workspaceTiles[1].GetWorldPosition()) / 2;
        Near.Equal(middle, editor.cameraTargetPosition, 0.01f);

        editor.ClearWorkspace();
        host.Step();
        Assert.Empty(editor.selectedHierarchyObjects);
        // Clearing also takes the segments out of the scene, though they remain in the master
        // list.
        Assert.All(segments.Take(3), segment => Assert.Null(segment.RenderParent));
    });

    [Fact]
    public void A_left_click_on_a_model_selects_its_view_and_a_right_button_drag_turns_the_camera_instead() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var (editor, player) = (session.Editor, session.Player);
        editor.AddToWorkspace(editor.GetMasterTileList()[1]);
        // The selection must be empty before the drag, or the check after it would say nothing
        // about the drag.
        editor.UnselectAllObjects();
        host.Step(120);
        var point = TileOnScreen(editor);
        var height = editor.cameraHeight;

        InputFeed.PointerMove(Gui.ToScreen(point));
        player.Step();
        InputFeed.ButtonDown(MouseButton.Right);
        player.Step();
        InputFeed.PointerMove(Gui.ToScreen(point + new Vector2(40, 30)));
        player.Step(2);
        InputFeed.ButtonUp(MouseButton.Right);
        player.Step(2);
        Assert.Empty(editor.selectedHierarchyObjects);
        // The drag went to the camera: it rose, and letting go of the button over the model
        // selected nothing.
        Assert.True(editor.cameraHeight > height);

        host.Step(120);
        // The point is worked out again because the camera has turned and the tile is now
        // elsewhere on the screen.
        player.ClickAt(TileOnScreen(editor));
        player.Step();
        Assert.NotEmpty(editor.selectedHierarchyObjects);
    });

    // In the interface's pixels.
    private static Vector2 TileOnScreen(REMain editor)
    {
        // The first tile in the workspace must be one the main camera can see. Only X and Y of the
        // result are used, then turned from screen to interface coordinates.
        var onScreen = Camera.Main!.WorldToScreen(editor.workspaceTiles[0].GetWorldPosition());
        return Gui.FromScreen(new Vector2(onScreen.X, onScreen.Y));
    }

    /// <summary>
    /// Lets a test give its drawing code as a delegate, which the layer then runs at each OnGui
    /// call.
    /// </summary>
    private sealed class GuiPart(Action draw) : IGuiClient
    {
        public void OnGui() => draw();
    }

    /// <summary>
    /// Writes its focus calls into a list that the test shares among several views, so the order of
    /// calls between views can be checked and not just their number.
    /// </summary>
    private sealed class RecordingView(string name, List<string> calls) : REBaseInstance
    {
        public override void _OnGainedFocusInHeirarchy() => calls.Add($"{name} gained");

        public override void OnLostFocusInHeirarchy() => calls.Add($"{name} lost");

        public override string GetHeirarchyName() => name;
    }
}

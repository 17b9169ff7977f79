/*
 * Drives the level editor through its drawn controls and checks that the field, the record behind
 * it and the saved file agree. Each test opens an EditorSession, builds a tile or segment with
 * NewTile or NewSegment, and finds controls by the label before them. Clicks and keys take effect
 * when the Driver steps a frame, so steps stand between an input and its check, and controls are
 * looked up again afterwards. Saved values are read back from the editor's working files after
 * Save is pressed.
 */
namespace Velorix.Tests;

/// <summary>The editor's drop-downs and fields, used as a designer does: by the labels of the controls shown.</summary>
public class EditorControlTests
{
    [Fact]
    public void Every_drop_down_of_the_obstacle_inspector_opens_over_the_panel_and_its_choice_reaches_the_saved_file() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var (editor, player) = (session.Editor, session.Player);
            var tile = NewTile(session, "+ Obstacle", "Obstacle: ");
            player.GuiControl("Obstacle Inspector");
            var obstacle = tile.editorObstacles[0];

            foreach (var (label, entry) in new[]
            {
                ("Type:", "TAXI"), ("Hit Sound:", "HIT_WOOD"), ("Idle Sound:", "BUS_MOVING"),
                ("Animation Override:", "HIT_DUCK"), ("Snap To:", "TAXI"), ("Wrap Mode:", "PingPong"),
            })
            {
                player.ClickAt(DropDownBeside(label).Rect.Centre);
                // The list is drawn only in a later frame, so its entries can be looked for only
                // after a step.
                player.Step();
                var shown = Gui.Controls.Where(control => control.Kind == GuiControlKind.GridEntry).ToList();
                Assert.True(shown.Count > 0, $"The drop-down beside \"{label}\" did not open.");
                var chosen = Assert.Single(shown, control => control.Text == entry);
                // The entry must be the topmost control at its centre. If the panel were drawn or
                // hit first, the click would land on whatever lies beneath the list.
                Assert.Equal(chosen, Gui.ControlAt(chosen.Rect.Centre));
                player.ClickAt(chosen.Rect.Centre);
                player.Step();
                // Choosing closes the list, and the button then shows the choice as its caption.
                // An open list would also confuse the lookup for the next label.
                Assert.DoesNotContain(Gui.Controls, control => control.Kind == GuiControlKind.GridEntry);
                Assert.Equal(entry, DropDownBeside(label).Text);
            }

            Assert.Equal(
                (ZNObstacleType.TAXI, ZNObstacleDefinition.HitSound.HIT_WOOD, ZNObstacleDefinition.IdleSound.BUS_MOVING),
                (obstacle.Data.ObsType, obstacle.Data.HitSound, obstacle.Data.IdleSound));
            player.Press("Save");
            var saved = Json.Parse(File.ReadAllText(REMain.WorkingFile("ServerData_tiles")))["Tiles"].Items
                .Single(entry => entry["Name"].Text == tile.data.Name)["Obstacles"][0];
            Assert.Equal(
                ("TAXI", "HIT_WOOD", "BUS_MOVING", "HIT_DUCK", "PingPong"),
                (saved["type"].Text, saved["hitSound"].Text, saved["idleSound"].Text, saved["animation"].Text,
                    saved["wrapMode"].Text));
            // The clicks on the lists must not have reached the scene or the hierarchy, where they
            // could have changed the selection.
            Assert.Same(obstacle, Assert.Single(editor.selectedHierarchyObjects));
        });

    [Fact]
    public void Keys_and_text_of_one_frame_are_taken_in_their_order_in_every_field() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var segment = NewSegment(session);

        // A frame of input: '\b' is Backspace, '\r' Return, '\e' Escape and '\v' Control+V, which pastes "5"; the rest is
        // typed.
        foreach (var (label, frame, read, expected) in new (string, string, Func<float>, float)[]
        {
            ("Segment ID:", "9001\r", () => segment.SegmentID, 9001),
            ("Segment ID:", "77\e", () => segment.SegmentID, 77),
            ("Segment ID:", "12\b3\r", () => segment.SegmentID, 13),
            ("Segment ID:", "4\v\r", () => segment.SegmentID, 45),
            ("Min Spawn:", "0.25\r", () => segment.MinSpawn, 0.25f),
            ("Min Spawn:", "0.5\e", () => segment.MinSpawn, 0.5f),
            ("Event Token Interval:", "7.5\r", () => REMain.EventTokenInterval, 7.5f),
            ("Event Token Interval:", "9\e", () => REMain.EventTokenInterval, 9),
        })
        {
            session.Player.ClickAt(FieldBeside(label).Rect.Centre);
            // Control+A selects the old text, so that what is typed replaces it instead of being
            // added to it.
            session.Player.PressKey(Key.A, Key.LeftControl);
            // Order shows in the result: for "12\b3" the Backspace must remove the 2, giving 13.
            // Taken before all the text it would give 123, and after all of it 12. Return or
            // Escape taken first would end the edit before any digit arrived.
            InOneFrame(session.Player, frame);
            // Escape keeps the typed number just as Return does, and both release the keyboard.
            Assert.Equal((expected, false), (read(), Gui.HasKeyboard));
        }
    });

    // A field keeps no more digits than the level file: it shows the value kept, in its own form where it has one, and the
    // file holds the same value.
    [Fact]
    public void A_typed_number_shows_as_the_value_kept_which_is_what_the_file_holds() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var player = session.Player;
        var segment = NewSegment(session);
        // The spawn fields show two decimals but keep seven significant digits: 1234.5678 is kept
        // as 1234.568 and shown as 1234.57.
        Type("Max Spawn:", "1234.5678", "1234.57", () => segment.MaxSpawn, 1234.568f);
        Type("Min Spawn:", "0.456", "0.46", () => segment.MinSpawn, 0.456f);
        var spiral = NewTile(session, "+ Coin Spiral", "Coin Spiral ").editorCoinSpirals[0];
        // Radius and Start Angle show every digit that is kept, so 3.14159265 appears as 3.141593.
        Type("Radius:", "3.14159265", "3.141593", () => spiral.data.Radius, 3.141593f);
        Type("Radius:", "12.345678", "12.34568", () => spiral.data.Radius, 12.34568f);
        Type("Radius:", "0.1", "0.1", () => spiral.data.Radius, 0.1f);
        Type("Start Angle:", "-1234.5678", "-1234.568", () => spiral.data.StartAngle, -1234.568f);

        player.Press("Save");
        var segments = File.ReadAllText(REMain.WorkingFile("ServerData_segments"));
        var tiles = File.ReadAllText(REMain.WorkingFile("ServerData_tiles"));
        // The file must hold the kept 1234.568, not the shorter 1234.57 that the field displays.
        Assert.Contains("\"MaxSpawnDistance\":\"1234.568\"", segments, StringComparison.Ordinal);
        Assert.Contains("\"MinSpawnDistance\":\"0.456\"", segments, StringComparison.Ordinal);
        Assert.Contains("\"Radius\":\"0.1\"", tiles, StringComparison.Ordinal);
        Assert.Contains("\"StartAngle\":\"-1234.568\"", tiles, StringComparison.Ordinal);

        // Enters a number, commits it with Return and compares the kept value together with the
        // text shown. The steps let the field be drawn again from the record before it is read.
        void Type(string label, string typed, string shown, Func<float> read, float kept)
        {
            player.Retype(FieldBeside(label), typed);
            player.PressKey(Key.Return);
            player.Step(2);
            Assert.Equal((kept, shown), (read(), FieldBeside(label).Text));
        }
    });

    // What does not read is not taken, and not left standing in the field either: the field shows the value kept again, on
    // Return as on leaving it, and a line under it says why, until a number is taken.
    [Fact]
    public void A_refused_entry_goes_back_to_the_value_kept_and_the_field_says_why() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var player = session.Player;
        var tile = NewTile(session, "+ Obstacle", "Obstacle: ");
        var obstacle = tile.editorObstacles[0].Data;
        // The refusal messages below quote this starting value, so it is checked first.
        Assert.Equal("0", StartY().Text);

        // The two cases leave the field in different ways, by Return and by a click into another
        // field. The decimal comma also gets a hint with the number rewritten, 12.5.
        foreach (var (typed, leave, why) in new (string, Action, string)[]
        {
            ("abc", () => player.PressKey(Key.Return), "\"abc\" is not a number. Y stays 0."),
            ("12,5", () => player.ClickAt(FieldBeside("Speed:").Rect.Centre), "\"12,5\" is not a number: write 12.5, with a point. Y stays 0."),
        })
        {
            player.Retype(StartY(), typed);
            leave();
            player.Step(2);
            Assert.Equal(("0", 0f), (StartY().Text, obstacle.StartPosition.Y));
            Assert.Contains(why, player.GuiTexts);
            // Saving and closing its message must neither clear the explanation nor bring back the
            // refused text.
            player.Press("Save");
            player.Press("Continue");
            player.Step(2);
            Assert.Equal("0", StartY().Text);
            Assert.Contains(why, player.GuiTexts);
            // Looks at the file as well, since a refused entry could be hidden in the field and
            // still be written.
            var saved = Json.Parse(File.ReadAllText(REMain.WorkingFile("ServerData_tiles")))["Tiles"].Items
                .Single(entry => entry["Name"].Text == tile.data.Name)["Obstacles"][0];
            Assert.Equal("0.00,0.00,0.00", saved["locationNodes"][0].Text);
        }

        player.Retype(StartY(), "2.5");
        player.PressKey(Key.Return);
        player.Step(2);
        Assert.Equal(("2.5", 2.5f), (StartY().Text, obstacle.StartPosition.Y));
        // Each refusal message contains the word "stays", so its absence shows that the accepted
        // number removed the line.
        Assert.DoesNotContain(player.GuiTexts, text => text.Contains("stays", StringComparison.Ordinal));

        // The Y of the start's row of fields, under "Start/End Position:".
        static GuiControl StartY()
        {
            // Several rows have a "Y:" label, and Beside would take the last of them. Skipping to
            // the heading first picks the start position's row.
            var controls = Gui.Controls.SkipWhile(control => control.Text != "Start/End Position:");
            return controls.SkipWhile(control => control.Text != "Y:").First(control => control.Kind == GuiControlKind.TextField);
        }
    });

    // A number with more digits than a level file holds as typed is refused as "12,5" is, so that field, row and file agree;
    // while it is typed, and once it is taken at the largest, every field beside it still shows whole in the inspector.
    [Fact]
    public void A_number_larger_than_a_level_file_holds_is_refused_and_no_value_pushes_a_field_out_of_sight() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var player = session.Player;
        // Thirty digits: too large for a level file, and long enough to widen a field that sizes
        // itself by its text.
        const string Huge = "123456789012345678901234567890";
        var tile = NewTile(session, "+ Coin Set", "Coin Set ");
        var coins = tile.editorCoinSets[0];

        // The cases run in order on the same field, and a refused one expects the value the
        // previous case left: -100000 leaves 99999.99 standing. A null reason means that the
        // number is taken.
        foreach (var (typed, field, row, file, why) in new[]
        {
            (Huge, "0.5", "(0.00, 0.50, 0.00)", "0.00,0.50,0.00",
                $"\"{Huge}\" is more than a level file holds: write a number from -99999.99 to 99999.99. Y stays 0.5."),
            ("99999.99", "99999.99", "(0.00, 99999.99, 0.00)", "0.00,99999.99,0.00", null),
            ("-100000", "99999.99", "(0.00, 99999.99, 0.00)", "0.00,99999.99,0.00",
                "\"-100000\" is more than a level file holds: write a number from -99999.99 to 99999.99. Y stays 99999.99."),
            ("-99999.99", "-99999.99", "(0.00, -99999.99, 0.00)", "0.00,-99999.99,0.00", null),
        })
        {
            player.Retype(FieldBeside("Y:"), typed);
            player.Step();
            // Checked while the long text is still being edited, when a growing field would push
            // its neighbours out.
            AllShowWhole();
            player.PressKey(Key.Return);
            player.Step(2);
            var saved = SavedCoinSet(player, tile);
            Assert.Equal((field, "Coin Set " + row, file), (FieldBeside("Y:").Text, coins.GetHeirarchyName(), saved["Position"].Text));
            // The explanation has to be gone after an accepted number, not just present after a
            // refused one.
            Assert.Equal(why is null, !player.GuiTexts.Any(text => text.Contains("stays", StringComparison.Ordinal)));
            if (why is not null)
                Assert.Contains(why, player.GuiTexts);
            AllShowWhole();
        }

        // So is a turn, in the last column, and a field of its own digits past the seven that a level file keeps.
        var obstacle = NewTile(session, "+ Obstacle", "Obstacle: ").editorObstacles[0];
        // A function rather than a stored control, because the field must be found anew after each
        // step to read its current text.
        var turnZ = () => Gui.Controls.SkipWhile(control => control.Text != "Start/End Rotation:")
            .SkipWhile(control => control.Text != "Z:").First(control => control.Kind == GuiControlKind.TextField);
        player.Retype(turnZ(), Huge);
        player.Step();
        AllShowWhole();
        player.PressKey(Key.Return);
        player.Step(2);
        Assert.Equal(("0", 0f), (turnZ().Text, obstacle.Data.StartRotation.Z));
        Assert.Contains(player.GuiTexts, text => text.StartsWith($"\"{Huge}\" is more than a level file holds", StringComparison.Ordinal));
        // A number field that is not a point is limited by digits: the eight of 12345678 are
        // refused and Speed stays 1, while the seven of 9999999 are taken.
        foreach (var (typed, kept, refused) in new[] { ("12345678", 1f, true), ("9999999", 9999999f, false) })
        {
            player.Retype(FieldBeside("Speed:"), typed);
            player.PressKey(Key.Return);
            player.Step(2);
            // The "0" format writes the float as plain digits, without an exponent.
            Assert.Equal((kept, $"{kept:0}"), (obstacle.Data.Speed, FieldBeside("Speed:").Text));
            Assert.Equal(refused, player.GuiTexts.Contains(
                "\"12345678\" is more than a level file holds: write a number from -9999999 to 9999999. Speed stays 1."));
            AllShowWhole();
        }

        // Every field and button of the inspector ends inside it, with the whole of its text in sight, but one being typed in.
        static void AllShowWhole()
        {
            // The inspector is the column between these two edges; the hierarchy takes up the rest
            // of the width to its right.
            var (left, right) = (Screen.Width - REBaseInstance.InspectorRight, Screen.Width - RESettings.HierarchyWidth);
            var controls = Gui.Controls.Where(control => control.Rect.X >= left && control.Rect.X < right
                && control.Kind is GuiControlKind.TextField or GuiControlKind.Button).ToList();
            // Assert.All passes on an empty list, so without this check a panel that drew nothing
            // would count as correct.
            Assert.NotEmpty(controls);
            Assert.All(controls, control => Assert.True(control.Rect.Max.X <= right, control.Text));
            // The focused field is left out because a long entry may run past its edge while it is
            // typed. The half unit allows for rounding in the measured text.
            Assert.All(controls.Where(control => control.Name != Gui.FocusedControl), control =>
                Assert.True(Gui.SizeOf(control.Text, Gui.Skin.TextField).X <= control.Rect.Width + 0.5f, control.Text));
            // Shrinking is limited too: fields squeezed to fit the panel could otherwise pass the
            // edge check above while being too narrow to use.
            Assert.All(controls.Where(control => control.Kind == GuiControlKind.TextField), field =>
                Assert.True(field.Rect.Width >= NarrowestField, $"\"{field.Text}\" is cut at the inspector's edge."));
            var captions = Gui.Controls.Where(control => control.Rect.X >= left && control.Rect.X < right).Select(control => control.Text);
            // A field pushed wholly past the right edge drops out of the lists above and so
            // escapes their checks. Its "Z:" caption drops out as well, which leaves more "X:"
            // than "Z:" captions.
            Assert.True(captions.Count(text => text == "X:") == captions.Count(text => text == "Z:"), "A Z field is out of sight.");
        }
    });

    // A level file keeps a point to two decimals, and shows no sign on a zero: nor do the field and the row.
    [Fact]
    public void A_points_field_its_row_and_the_file_show_the_same_value_and_never_a_negative_zero() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var player = session.Player;
        var tile = NewTile(session, "+ Coin Set", "Coin Set ");
        var coins = tile.editorCoinSets[0];

        // Rounding to two decimals turns -0.001 and -0.004 into zero, which must lose its sign in
        // all three places. 1.239 rounds up to 1.24, and -2.5 shows that a real minus survives.
        foreach (var (typed, field, row, file) in new[]
        {
            ("-0.001", "0", "(0.00, 0.00, 0.00)", "0.00,0.00,0.00"),
            ("-0.004", "0", "(0.00, 0.00, 0.00)", "0.00,0.00,0.00"),
            ("1.239", "1.24", "(0.00, 1.24, 0.00)", "0.00,1.24,0.00"),
            ("-2.5", "-2.5", "(0.00, -2.50, 0.00)", "0.00,-2.50,0.00"),
        })
        {
            player.Retype(FieldBeside("Y:"), typed);
            player.PressKey(Key.Return);
            player.Step(2);
            var saved = SavedCoinSet(player, tile);
            Assert.Equal((field, "Coin Set " + row, file), (FieldBeside("Y:").Text, coins.GetHeirarchyName(), saved["Position"].Text));
            // Encoding the record directly gives the text of the file, so the value in memory
            // agrees with what was saved. The encoder adds quotes, which are trimmed for the
            // comparison.
            Assert.Equal(file, REUtility.JSONParsing.Vec3ToJSON(coins.data.Position).Trim('"'));
            // The row must also be drawn on the screen, not just be returned by the record.
            Assert.Contains(player.GuiTexts, text => text.EndsWith(row, StringComparison.Ordinal));
        }

        // Moved by the keys, a point takes values of more digits, which show as the file will keep them.
        coins.data.Position = new Vector3(-0.004f, 0.5f, 0.0449f);
        player.Step(2);
        // The position was set without going through a field, so rounding has to happen on
        // display: 0.0449 shows as 0.04 and -0.004 as 0.
        Assert.Equal(("Coin Set (0.00, 0.50, 0.04)", "0", "0.04"),
            (coins.GetHeirarchyName(), FieldBeside("X:").Text, FieldBeside("Z:").Text));
        Assert.DoesNotContain(player.GuiTexts, text => text == "-0" || text.Contains("-0.00", StringComparison.Ordinal));
    });

    [Fact]
    public void Return_ends_the_edit_of_a_one_line_field_which_takes_no_line_break_and_keeps_its_height() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var player = session.Player;
        var segment = NewSegment(session);
        var tile = NewTile(session, "+ Powerup", "Powerup: ");
        var powerup = tile.editorPowerups[0];

        // The three fields cover different records of number: a chance, a whole-number ID and one
        // part of a point. "X:" finds the alternative position because the lookup takes the last
        // such label.
        foreach (var (label, read, expected) in new (string, Func<float>, float)[]
        {
            ("Spawn Chance (%):", () => powerup.data.SpawnChance, 40),
            ("Spawn Segment ID:", () => powerup.data.SpawnSegmentID, 40),
            ("X:", () => powerup.data.AlternativePosition.X, 40),
        })
        {
            var field = FieldBeside(label);
            // The control drawn after the field marks its lower neighbour. A line break taken into
            // the text would make the field taller and move this one.
            var below = Gui.Controls[Gui.Controls.ToList().IndexOf(field) + 1];
            player.Retype(field, "40");
            player.PressKey(Key.Return);
            player.Step();
            Assert.Equal((expected, false), (read(), Gui.HasKeyboard));
            // Comparing both rectangles with those from before the edit shows that neither the
            // field nor what follows it has moved.
            Assert.Equal(("40", field.Rect, below.Rect), (FieldBeside(label).Text, FieldBeside(label).Rect,
                Gui.Controls[Gui.Controls.ToList().IndexOf(FieldBeside(label)) + 1].Rect));
        }

        player.Press("New Seg.");
        // The dialog's name field is the last text field drawn.
        player.ClickAt(Gui.Controls.Last(control => control.Kind == GuiControlKind.TextField).Rect.Centre);
        player.PressKey(Key.Return);
        Assert.False(Gui.HasKeyboard);
        // Return ends the edit without pressing Create: the dialog is still open, and the newest
        // segment is still the one made at the start.
        Assert.Contains("Create", player.GuiTexts);
        Assert.Same(segment, session.Editor.masterSegments[^1]);
    });

    [Fact]
    public void Control_C_in_a_field_copies_its_text_or_its_selection_to_the_clipboard() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var player = session.Player;
        var segment = NewSegment(session);
        var copied = new List<string>();
        // Assigning the hook collects the copied texts in a list, so the test can compare them in
        // order.
        Gui.Copied = copied.Add;

        player.ClickAt(FieldBeside("Segment ID:").Rect.Centre);
        // End leaves the caret without a selection, and copying then takes the whole text.
        player.PressKey(Key.End);
        player.PressKey(Key.C, Key.LeftControl);
        // Shift+Left selects the last character, so the second copy holds only the last digit of
        // the ID.
        player.PressKey(Key.Left, Key.LeftShift);
        player.PressKey(Key.C, Key.LeftControl);
        player.ClickAt(FieldBeside("Event Token Interval:").Rect.Centre);
        player.PressKey(Key.C, Key.LeftControl);
        var id = $"{segment.SegmentID}";
        Assert.Equal([id, id[^1..], "12.00"], copied);
        // The C pressed with Control must not be typed into the field as well.
        Assert.Equal("12.00", FieldBeside("Event Token Interval:").Text);
    });

    // A new tile on the workspace, holding one thing added with a button, which is selected with its inspector open.
    private static RETileInstance NewTile(EditorSession session, string add, string row)
    {
        var (editor, player) = (session.Editor, session.Player);
        player.Press("New Tile");
        // Creating takes a few frames and ends in a message that Continue closes; the buttons
        // pressed next belong to the editor behind it.
        player.Press("Create");
        player.Step(2);
        player.Press("Continue");
        // New tiles are appended, so the last one is the tile just created. This must be read
        // after Create has been carried out.
        var tile = editor.workspaceTiles[^1];
        player.Press(add);
        player.Step(2);
        player.Press("+");
        // The row's caption begins with the given text and goes on with details such as a
        // position, so it is found by its start and pressed by its full caption. The last match is
        // the newest row.
        player.Press(Gui.Controls.Last(control => control.Text.StartsWith(row, StringComparison.Ordinal)).Text);
        player.Step(2);
        return tile;
    }

    // A new segment on the workspace, selected, with the segment inspector open.
    private static RESegmentInstance NewSegment(EditorSession session)
    {
        var (editor, player) = (session.Editor, session.Player);
        player.Press("New Seg.");
        player.Press("Create");
        player.Step(2);
        player.Press("Continue");
        // As with tiles, the new segment is the last in the list once Create has run.
        var segment = editor.masterSegments[^1];
        player.GuiControl("Segment Inspector");
        return segment;
    }

    // Saves, and reads back the tile's first coin row from the working file.
    private static Json SavedCoinSet(Driver player, RETileInstance tile)
    {
        // Continue closes the message that saving shows, so the caller can go on using the
        // inspector. Single then fails if the file holds no tile of this name, or two.
        player.Press("Save");
        player.Press("Continue");
        player.Step(2);
        return Json.Parse(File.ReadAllText(REMain.WorkingFile("ServerData_tiles")))["Tiles"].Items
            .Single(entry => entry["Name"].Text == tile.data.Name)["CoinSetData"][0];
    }

    // How narrow the editor's number fields may be.
    private const float NarrowestField = 46;

    /// <summary>
    /// Queues the whole string before a single step, so that the editor receives its keys and text
    /// together in one frame.
    /// </summary>
    private static void InOneFrame(Driver player, string frame)
    {
        var keys = new List<Key>();
        foreach (var character in frame)
        {
            // Characters that map to no key are passed on as typed text, apart from the paste,
            // which is handled first.
            Key? key = character switch { '\b' => Key.Backspace, '\r' => Key.Return, '\e' => Key.Escape, _ => null };
            // Control is released at once, so that it does not modify the characters after it. V
            // stays down with the other keys until the frame has been stepped.
            if (character == '\v')
            {
                InputFeed.KeyDown(Key.LeftControl);
                InputFeed.KeyDown(Key.V);
                InputFeed.Paste("5");
                InputFeed.KeyUp(Key.LeftControl);
                keys.Add(Key.V);
            }
            else if (key is { } pressed)
            {
                InputFeed.KeyDown(pressed);
                keys.Add(pressed);
            }
            else
            {
                InputFeed.Type($"{character}");
            }
        }

        // This one step delivers everything queued above. The keys go up only afterwards, and the
        // two further steps let the release and the redrawn fields settle before the caller reads
        // them.
        player.Step();
        foreach (var key in keys)
            InputFeed.KeyUp(key);
        player.Step(2);
    }

    // The field that follows a label.
    private static GuiControl FieldBeside(string label) =>
        Beside(label, control => control.Kind == GuiControlKind.TextField);

    // The button of the drop-down, or its first entry while it is open, that follows a label in the inspector.
    private static GuiControl DropDownBeside(string label) =>
        Beside(label, control => control.Kind is GuiControlKind.Button or GuiControlKind.GridEntry);

    /// <summary>
    /// Finds the first control of the wanted kind after a label, relying on the editor drawing a
    /// label before its control. It reads the controls as they are now, so a result from before a
    /// step may be out of date.
    /// </summary>
    private static GuiControl Beside(string label, Func<GuiControl, bool> kind)
    {
        var controls = Gui.Controls;
        // Where a label occurs more than once, the last one is used; a caller that needs an
        // earlier row has to search from its heading. The check on the kind keeps a button with
        // the same text from being taken for the label.
        var at = controls.ToList().FindLastIndex(control => control.Kind == GuiControlKind.Label && control.Text == label);
        Assert.True(at >= 0, $"No label \"{label}\" shows.");
        return controls.Skip(at + 1).First(kind);
    }
}

/*
 * Tests the immediate-mode interface through GuiBench, which runs the given drawing code once a
 * frame, and its Player, which presses, types and steps. The drawing code keeps its state in
 * captured locals: controls return their new value in the pass that handles the input, so a test
 * feeds input, steps the host and then reads those locals. Controls are found in the record of the
 * last pass by text, kind or name, so their rectangles have to be read again after a change of
 * layout. The tests of wrapping and drawing compare the interface with the canvas text layout and
 * with the collected vertices.
 */
namespace Velorix.Tests;

public class GuiTests
{
    [Fact]
    public void A_button_clicks_once_when_let_go_over_it_and_the_record_finds_it_by_its_label() => Sandbox.Run(host =>
    {
        var clicks = new List<MouseButton>();
        // Gui.Button is true in the one pass that sees the release, so each press adds one entry
        // however many frames are run.
        var gui = new GuiBench(host, () =>
        {
            Gui.BeginArea(new Rect(10, 10, 200, 300), Gui.Skin.Box);
            if (Gui.Button("Save"))
                clicks.Add(Gui.Event.Button);
            Gui.Button("Load");
            Gui.EndArea();
        });

        gui.Player.Press("Save");
        gui.Player.Press("Save", MouseButton.Right);
        Assert.Equal([MouseButton.Left, MouseButton.Right], clicks);

        var save = gui.Player.GuiControl("Save");
        var load = gui.Player.GuiControl("Load");
        // The area starts at 10 and is 200 wide. The box style takes 6 from each side, hence 16
        // and 188.
        Assert.Equal((GuiControlKind.Button, 16f, 188f), (save.Kind, save.Rect.X, save.Rect.Width));
        Assert.True(load.Rect.Y >= save.Rect.Max.Y);

        // Pressed on one button and let go on another, nothing is clicked.
        InputFeed.PointerDown(Gui.ToScreen(save.Rect.Centre));
        gui.Player.Step();
        InputFeed.PointerUp(Gui.ToScreen(load.Rect.Centre));
        // The count is still the two from the presses above. Press and release go in separate
        // frames, so that Save really holds the press when the pointer comes up over Load.
        gui.Player.Step(2);
        Assert.Equal(2, clicks.Count);
    });

    [Fact]
    public void Over_the_interface_or_with_a_field_focused_keys_reach_only_the_interface_but_modifiers_still_show() =>
        Sandbox.Run(host =>
        {
            var text = "";
            var gui = new GuiBench(host, () =>
            {
                Gui.BeginArea(new Rect(0, 0, 150, 600), Gui.Skin.Box);
                Gui.SetNextControlName("name");
                text = Gui.TextField(text);
                Gui.EndArea();
            });

            // Feeds W along with a modifier and tells whether the game's input saw W. The modifier
            // must show up either way. The second step, after both keys are let go, leaves nothing
            // held for the next call.
            bool SeesKey()
            {
                InputFeed.KeyDown(Key.W);
                InputFeed.KeyDown(Key.LeftControl);
                host.Step();
                var seen = Input.WasPressed(Key.W);
                Assert.True(Input.IsHeld(Key.LeftControl));
                InputFeed.KeyUp(Key.W);
                InputFeed.KeyUp(Key.LeftControl);
                host.Step();
                return seen;
            }

            // The area is 150 wide, so this point is off the interface and the one at 75 is on it.
            gui.PointAt(400, 300);
            Assert.True(SeesKey());
            Assert.False(Gui.HasPointer);

            gui.PointAt(75, 300);
            Assert.True(Gui.HasPointer);
            Assert.False(SeesKey());

            Gui.FocusControl("name");
            // The pointer is off the interface again, so it is the focused field alone that holds
            // the key back now.
            gui.PointAt(400, 300);
            Assert.Equal("name", Gui.FocusedControl);
            Assert.False(SeesKey());
            // Key presses are not typing: text comes through InputFeed.Type or Paste, so the W fed
            // above leaves the field empty.
            Assert.Equal("", text);
        });

    [Fact]
    public void A_field_takes_typing_caret_moves_selection_and_paste_and_ends_on_return_escape_or_a_click_elsewhere() =>
        Sandbox.Run(host =>
        {
            var (line, lines) = ("", "");
            var gui = new GuiBench(host, () =>
            {
                Gui.BeginArea(new Rect(10, 10, 300, 400));
                line = Gui.TextField(line);
                lines = Gui.TextArea(lines);
                Gui.Button("Elsewhere");
                Gui.EndArea();
            });

            // Both fields are still empty, so the kind is what tells them apart.
            var field = gui.Player.GuiControl("", GuiControlKind.TextField);
            gui.Player.ClickAt(field.Rect.Centre);
            gui.Player.Type("1,5");
            // Two steps left with Shift select \",5\", and the full stop typed next replaces it,
            // which leaves \"1.\". The paste then makes it \"1.25\", and its line break ends the
            // editing instead of entering the text.
            gui.Player.PressKey(Key.Left, Key.LeftShift);
            gui.Player.PressKey(Key.Left, Key.LeftShift);
            gui.Player.Type(".");
            InputFeed.Paste("25\n");
            gui.Player.Step();
            Assert.Equal(("1.25", false), (line, Gui.HasKeyboard));
            gui.Player.ClickAt(gui.Player.GuiControl("1.25", GuiControlKind.TextField).Rect.Centre);
            // Backspace at the end makes \"1.2\" of it, and Delete at the start leaves \".2\".
            gui.Player.PressKey(Key.End);
            gui.Player.PressKey(Key.Backspace);
            gui.Player.PressKey(Key.Home);
            gui.Player.PressKey(Key.Delete);
            gui.Player.PressKey(Key.Return);
            Assert.Equal((".2", false), (line, Gui.HasKeyboard));

            var area = gui.Player.GuiControl("", GuiControlKind.TextArea);
            gui.Player.ClickAt(area.Rect.Centre);
            InputFeed.Paste("3.5\n");
            gui.Player.Step();
            // In a text area Return is a character like others: the pasted break, this one and the
            // x give two breaks in a row, and the keyboard stays with the area.
            gui.Player.PressKey(Key.Return);
            gui.Player.Type("x");
            Assert.Equal(("3.5\n\nx", true), (lines, Gui.HasKeyboard));
            gui.Player.PressKey(Key.Escape);
            Assert.False(Gui.HasKeyboard);

            gui.Player.ClickAt(gui.Player.GuiControl("3.5\n\nx").Rect.Centre);
            Assert.True(Gui.HasKeyboard);
            // A press on another control takes the keyboard away, as Escape did before.
            gui.Player.Press("Elsewhere");
            Assert.False(Gui.HasKeyboard);
            Assert.False(Input.WantsText);
        });

    [Theory]
    [InlineData("Exported to \"/tmp/editor data/EditorExportData/ServerData_tiles.json\"")]
    [InlineData("short words only, and more of them than fit a line")]
    public void Wrapping_breaks_between_words_and_inside_a_word_only_when_it_is_wider_than_the_room(string text) =>
        Sandbox.Run(host =>
        {
            _ = new GuiBench(host, () => { });
            var style = Gui.Skin.Label;
            const float width = 120;
            // The width given to Wrap includes the style's padding, so the text itself has that
            // much less on both sides.
            var lines = Gui.Wrap(text, style, width).Split('\n');

            Assert.True(lines.Length > 1);
            Assert.All(lines, line => Assert.InRange(Gui.MeasureText(line, style), 0, width - 2 * style.Padding.X));
            // A break may swallow the space it falls on, so the texts are compared without spaces:
            // no other character may be lost or added.
            Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
            // The text with slashes holds a word wider than the room, which may be cut. In the
            // other one each piece must be a whole word of the text.
            if (!text.Contains('/'))
                Assert.All(lines.SelectMany(line => line.Split(' ')), word => Assert.Contains(word, text.Split(' ')));
        });

    [Fact]
    public void The_interface_breaks_a_text_into_the_lines_that_a_label_on_the_canvas_breaks_it_into() => Sandbox.Run(host =>
    {
        _ = new GuiBench(host, () => { });
        var style = Gui.Skin.Label;
        const string fits = "A line that fits its room";
        var advances = new float[fits.Length];
        Gui.Advances(fits, Typefaces.Body, style.FontSize, advances);
        var fitted = advances.Sum();
        // Makes sure the width is not a whole number of pixels; otherwise the last case couldn't
        // show a line broken through rounding.
        Assert.NotEqual(MathF.Ceiling(fitted), fitted);

        (string Text, float Room)[] cases =
        [
            ("short words only, and more of them than fit a line", 116),
            ("Exported to \"/tmp/editor data/EditorExportData/ServerData_tiles.json\"", 116),
            ("Could not read the file\n    at Velorix.Game.LevelFiles.Read(String path)\n    at Velorix.Game.Open()", 200),
            ($"{fits}\n{fits}, and then a good many words more", fitted),
        ];
        // Wrap expects the padding within its width and the canvas label knows none, so it is
        // added here to give both the same room.
        var wrapped = cases.Select(at => Gui.Wrap(at.Text, style, at.Room + 2 * style.Padding.X).Split('\n')).ToArray();
        for (var i = 0; i < cases.Length; i++)
            Assert.Equal(LabelLines(cases[i].Text, style.FontSize, cases[i].Room), wrapped[i].Select(line => line.TrimEnd(' ')));

        // A wrapped paragraph keeps the spaces it starts with, and a line as wide as its room is not broken.
        Assert.Equal(2, wrapped[2].Count(line => line.StartsWith("    at", StringComparison.Ordinal)));
        Assert.Equal(fits, wrapped[3][0]);
    });

    // A name written with underscores breaks after one of them, never inside a word, in the interface and on the canvas
    // alike; only a word with no such place, wider than its room, is cut where it must.
    [Theory]
    [InlineData("Obstacle: GRIND_SECTION_RIGHT_LEFT_HIGH", 110)]
    [InlineData("Obstacle: GRIND_SECTION_RIGHT_LEFT_HIGH", 150)]
    [InlineData("Obstacle: GRIND_SECTION_RIGHT_LEFT_HIGH", 190)]
    [InlineData("Coin Set (123456.25, 0.50, 99999.99)", 90)]
    public void A_line_breaks_only_between_words_or_after_an_underscore(string text, float room) => Sandbox.Run(host =>
    {
        _ = new GuiBench(host, () => { });
        var style = Gui.Skin.Label;
        var lines = Gui.Wrap(text, style, room + 2 * style.Padding.X).Split('\n');

        Assert.True(lines.Length > 1);
        Assert.All(lines, line => Assert.InRange(Gui.MeasureText(line, style), 0, room));
        // Follows the text from break to break. A line \"Obstacle:\" moves the position to 9,
        // where a space stands, and that space is skipped; a line \"GRIND_\" after it goes from 10
        // to 16, with the underscore just before. Any other ending is inside a word.
        var at = 0;
        foreach (var line in lines[..^1])
        {
            Assert.StartsWith(line, text[at..], StringComparison.Ordinal);
            at += line.Length;
            Assert.True(text[at - 1] == '_' || text[at] == ' ', $"\"{line}\" ends inside a word.");
            at += text[at] == ' ' ? 1 : 0;
        }

        // What is left must be the last line exactly, so nothing got lost on the way.
        Assert.Equal(text[at..], lines[^1]);
        Assert.Equal(LabelLines(text, style.FontSize, room), lines.Select(line => line.TrimEnd(' ')));
    });

    // The lines of a label on the canvas, by their places once laid out, without the spaces at their ends.
    private static string[] LabelLines(string text, float size, float width)
    {
        // Reads the text into items, breaks them at the width and places them, in that order,
        // since the places depend on the breaks. Characters with the same Y form a line, and
        // GroupBy keeps the lines in reading order. An empty line has no character and so gives no
        // entry. The height of 1000 leaves ample room.
        var layout = new TextLayout();
        MarkupReader.Read(text, new TextRun(Typefaces.Body, size, null, false), false, layout.Items);
        layout.BreakLines(width, 1);
        layout.Place(new Rect(0, 0, width, 1000), Vector2.Zero, 1, Typefaces.Body.CapHeight);
        return
        [
            .. layout.Items.Where(item => !item.IsLineBreak).GroupBy(item => item.Position.Y)
                .Select(line => string.Concat(line.Select(item => item.Character)).TrimEnd(' ')),
        ];
    }

    [Fact]
    public void Toggles_and_grids_change_at_a_click_and_say_so() => Sandbox.Run(host =>
    {
        var (on, picked, changes) = (false, 0, 0);
        var gui = new GuiBench(host, () =>
        {
            Gui.BeginArea(new Rect(0, 0, 300, 300));
            on = Gui.Toggle(on, "Test Racing");
            picked = Gui.SelectionGrid(picked, ["City", "Park", "Subway"], columns: 2);
            Gui.EndArea();
            // Changed is read once a pass and is true in the pass that altered a value. Two
            // presses therefore count as two, whatever number of frames ran.
            changes += Gui.Changed ? 1 : 0;
        });

        gui.Player.Press("Test Racing");
        gui.Player.Press("Subway");
        Assert.Equal((true, 2, 2), (on, picked, changes));

        var city = gui.Player.GuiControl("City");
        var subway = gui.Player.GuiControl("Subway");
        // With two columns the third choice starts a second row, right below the first.
        Assert.Equal((city.Rect.X, true), (subway.Rect.X, subway.Rect.Y > city.Rect.Y));
    });

    [Fact]
    public void Rows_and_columns_lay_controls_out_across_and_down_with_their_space() => Sandbox.Run(host =>
    {
        var rects = new List<Rect>();
        _ = new GuiBench(host, () =>
        {
            // The code runs once a frame, so without this the list would grow and its first
            // entries would come from an older pass.
            rects.Clear();
            Gui.BeginArea(new Rect(100, 50, 400, 300));
            Gui.BeginRow();
            Gui.Label("Name:", width: 80);
            rects.Add(Gui.LastRect);
            Gui.Space(10);
            Gui.BeginColumn(120);
            Gui.Button("One");
            rects.Add(Gui.LastRect);
            Gui.Button("Two");
            rects.Add(Gui.LastRect);
            Gui.EndColumn();
            Gui.EndRow();
            Gui.Space(24);
            Gui.Button("Below");
            rects.Add(Gui.LastRect);
            Gui.EndArea();
        });

        var (name, one, two, below) = (rects[0], rects[1], rects[2], rects[3]);
        Assert.Equal((100f, 50f, 80f), (name.X, name.Y, name.Width));
        // 100 + 80 for the label, 10 of space and a gap of 2 make 192. The same gap of 2 lies
        // between the buttons below each other.
        Assert.Equal((192f, 50f, 120f), (one.X, one.Y, one.Width));
        Assert.Equal((one.X, one.Max.Y + 2), (two.X, two.Y));
        // The row is as tall as its column, so this button starts below Two, after the gap and the
        // space of 24. Outside the row it gets the full width of the area.
        Assert.Equal((100f, two.Max.Y + 2 + 24, 400f), (below.X, below.Y, below.Width));
    });

    [Fact]
    public void A_texts_letters_reach_the_canvas_line_by_line_outline_first_and_none_that_its_clip_hides() =>
        Sandbox.Run(host =>
        {
            var gui = new GuiBench(host, () =>
            {
                Gui.BeginArea(new Rect(0, 0, 300, 150));
                Gui.Label("ab\ncd");
                Gui.Label("xy", Gui.Skin.Label with { Outline = Color.Black });
                // The area is 150 high, so this space pushes the last label past its lower edge,
                // where the clip hides it.
                Gui.Space(200);
                Gui.Label("hidden");
                Gui.EndArea();
            });

            var list = new CanvasDrawList();
            list.Collect();
            // Each letter is one quad. Its lowest Y serves as the foot of its line, and its first
            // vertex gives its colour.
            var quads = list.Vertices.ToArray().Chunk(CanvasDrawList.VerticesPerQuad)
                .Select(quad => (Foot: quad.Min(vertex => vertex.Position.Y), Colour: quad[0].Color)).ToArray();

            // "ab", "cd", the outlines of "xy" and then its letters; the label below the area gives none.
            Assert.Equal(8, quads.Length);
            Assert.Equal(quads[0].Foot, quads[1].Foot, tolerance: 1);
            Assert.Equal(quads[2].Foot, quads[3].Foot, tolerance: 1);
            // Canvas Y grows upward, so a line further down has a smaller foot.
            Assert.True(quads[2].Foot < quads[0].Foot - 10 && quads[6].Foot < quads[2].Foot - 10);
            Assert.Equal(Color.Black.Packed, quads[4].Colour);
            Assert.Equal(Color.White.Packed, quads[7].Colour);
        });

    [Fact]
    public void The_wheel_scrolls_the_innermost_view_under_the_pointer_and_what_is_scrolled_away_is_cut() =>
        Sandbox.Run(host =>
        {
            var (outer, inner) = (Vector2.Zero, Vector2.Zero);
            var gui = new GuiBench(host, () =>
            {
                Gui.BeginArea(new Rect(0, 0, 300, 300));
                outer = Gui.BeginScrollView(outer, height: 200);
                for (var i = 0; i < 20; i++)
                    Gui.Label($"Outer {i}");
                inner = Gui.BeginScrollView(inner, height: 60);
                for (var i = 0; i < 20; i++)
                    Gui.Label($"Inner {i}");
                Gui.EndScrollView();
                Gui.EndScrollView();
                Gui.EndArea();
            });

            gui.PointAt(100, 100);
            InputFeed.TurnWheel(-2);
            gui.Player.Step(2);
            // Two notches moved the view by 80, so one is 40 pixels.
            Assert.Equal(80, outer.Y);
            Assert.DoesNotContain("Outer 0", gui.Player.GuiTexts);

            // Far more than there is to scroll: the view stops at its end, which brings the inner
            // view, the last thing in it, into sight.
            InputFeed.TurnWheel(-100);
            gui.Player.Step(2);
            // The rectangle is read after the outer view has moved, since the inner rows had other
            // places before.
            var view = gui.Player.GuiControl("Inner 0").Rect;
            gui.PointAt(view.Centre.X, view.Centre.Y);
            InputFeed.TurnWheel(-1);
            gui.Player.Step(2);
            Assert.Equal(40, inner.Y);
            // The notch went to the inner view, and the outer one keeps its offset.
            Assert.True(outer.Y > 80);
            // The first row may have moved up by the 40 just scrolled, and no recorded row may
            // reach below the outer view's edge at 200.
            Assert.All(Gui.Controls.Where(control => control.Text.StartsWith("Inner")), control =>
                Assert.True(control.Rect.Y >= view.Y - 40 && control.Rect.Max.Y <= 200));
        });

    [Fact]
    public void Rows_scrolled_out_of_sight_keep_their_room_and_the_numbers_of_their_controls() => Sandbox.Run(host =>
    {
        var (scroll, text, skipping, skipped) = (Vector2.Zero, "", false, 0);
        var gui = new GuiBench(host, () =>
        {
            skipped = 0;
            Gui.BeginArea(new Rect(0, 0, 300, 400));
            scroll = Gui.BeginScrollView(scroll, height: 100);
            for (var i = 0; i < 40; i++)
            {
                // A skipped row still takes its 24 pixels and counts as one control. Without the
                // first the scrolling range would shrink; without the second the field below would
                // get another number and lose the keyboard.
                if (skipping && Gui.SkipHidden(24, controls: 1))
                    skipped++;
                else
                    Gui.Button(Gui.GetRect(0, 24), $"Row {i}");
            }

            Gui.EndScrollView();
            Gui.SetNextControlName("after");
            text = Gui.TextField(text);
            Gui.EndArea();
        });

        var field = Gui.Controls.First(control => control.Name == "after").Rect;
        InputFeed.PointerDown(Gui.ToScreen(field.Centre));
        gui.Player.Step();
        InputFeed.PointerUp(Gui.ToScreen(field.Centre));
        InputFeed.Type("ab");
        gui.Player.Step(2);

        // The rows out of sight are left out from now on, and the field below keeps the keyboard.
        skipping = true;
        InputFeed.Type("c");
        gui.Player.Step();
        // A view of 100 pixels can touch six rows of 24 at most, so at least 34 of the 40 are
        // skipped. The count starts from zero in each pass, so this is the number for one pass.
        Assert.Equal(("abc", true), (text, skipped > 30));

        // Scrolled to the end, the room of all the rows is still there.
        gui.PointAt(50, 50);
        InputFeed.TurnWheel(-100);
        gui.Player.Step(2);
        // Row 39 can come into sight only if the skipped rows above it still take up their room.
        Assert.Contains("Row 39", gui.Player.GuiTexts);
        Assert.DoesNotContain("Row 0", gui.Player.GuiTexts);
    });

    [Fact]
    public void A_window_covers_the_screen_behind_grows_to_fit_and_moves_by_its_strip() => Sandbox.Run(host =>
    {
        var (window, behind, inside) = (new Rect(100, 100, 200, 60), 0, 0);
        var gui = new GuiBench(host, () =>
        {
            if (Gui.Button(new Rect(120, 140, 100, 24), "Behind"))
                behind++;
            // The rectangle that comes back is passed in again the next frame; that is how growth
            // and dragging last.
            window = Gui.Window(3, window, _ =>
            {
                Gui.DragWindow(new Rect(0, 0, 200, 28));
                for (var i = 0; i < 5; i++)
                    Gui.Label($"Line {i}");
                if (Gui.Button("Inside"))
                    inside++;
            }, "Settings");
        });

        gui.Player.Step();
        Assert.True(window.Height > 60);
        // The button lies at 120 to 220 across and 140 to 164 down, under the grown window, and
        // the driver refuses to press what is covered.
        var error = Assert.Throws<DriverException>(() => gui.Player.Press("Behind"));
        Assert.Contains("covered", error.Message);
        gui.Player.Press("Inside");
        Assert.Equal((0, 1), (behind, inside));

        // The drag starts at (50, 10) within the window, inside the strip of 28. It goes 300
        // across and 100 down, which takes the corner from (100, 100) to (400, 200).
        gui.Player.Drag(Gui.ToScreen(new Vector2(150, 110)), Gui.ToScreen(new Vector2(450, 210)));
        Assert.Equal((400f, 200f), (window.X, window.Y));
        // The window now starts at 400, to the right of the button, so the same press goes
        // through.
        gui.Player.Press("Behind");
        Assert.Equal(1, behind);
    });
}

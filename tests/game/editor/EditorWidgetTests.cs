/*
 * Exercises the level editor's number fields, point fields and drop-down by drawing them in a
 * headless host and driving them with simulated clicks, keys and pastes. Each test runs inside
 * Sandbox.Run with its own EditorSession. Two of them hand their drawing to Show, which adds a
 * client to the running interface. Controls are then found in Gui.Controls by the text they
 * display, so a widget has to be shown and a step has to pass before a test can look for it.
 */
namespace Velorix.Tests;

public class EditorWidgetTests
{
    [Fact]
    public void A_number_field_takes_its_text_only_when_the_edit_ends_and_only_a_finite_number() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var field = new REGUIFloatWidget("Speed", 1);
        // Gives the edit somewhere to go: a click on this field takes the focus from the first.
        // Its text stays "0", which is how FieldOf finds it.
        var other = new REGUIFloatWidget("Other", 0);
        Show(() =>
        {
            field.OnDraw();
            other.OnDraw();
        });
        host.Step(2);
        var player = session.Player;

        // A refused text gives the field back the value kept, and the refusal says why.
        foreach (var (typed, end, expected, refusal) in new (string, Action, float, string?)[]
        {
            ("12", () => player.PressKey(Key.Return), 12, null),
            ("2.5", () => player.ClickAt(FieldOf("0")), 2.5f, null),
            ("1,5", () => player.PressKey(Key.Return), 2.5f, "\"1,5\" is not a number: write 1.5, with a point. Speed stays 2.5."),
            ("NaN", () => player.PressKey(Key.Return), 2.5f, "\"NaN\" is not a number that a level file can hold. Speed stays 2.5."),
            ("Infinity", () => player.PressKey(Key.Return), 2.5f,
                "\"Infinity\" is not a number that a level file can hold. Speed stays 2.5."),
            ("abc", () => player.ClickAt(FieldOf("0")), 2.5f, "\"abc\" is not a number. Speed stays 2.5."),
            ("3.5\n", () => { }, 3.5f, null),
        })
        {
            // The rows build on each other: 12 is replaced by 2.5, the four refused texts leave
            // 2.5 standing, and the last row ends at 3.5. Reordering them changes the expected
            // values.
            var before = field.value;
            player.ClickAt(FieldOf(field.textString));
            player.PressKey(Key.A, Key.LeftControl);
            player.PressKey(Key.Delete);
            // A pasted line break ends the edit by itself, so that row has an empty end action and
            // no moment at which the old value could still be checked.
            if (typed.EndsWith('\n'))
            {
                InputFeed.Paste(typed);
            }
            else
            {
                player.Type(typed);
                Assert.Equal(before, field.value);
                end();
            }

            host.Step(2);
            Assert.Equal((expected, REGUIText.Show(expected), refusal), (field.value, field.textString, field.refusal));
            // On an accepted text the refusal is null, and the expected result is then that it is
            // not among the texts drawn.
            Assert.Equal(refusal is not null, player.GuiTexts.Contains(refusal));
            Assert.NotEqual(field.uniqueName, Gui.FocusedControl);
        }
    });

    [Fact]
    public void A_drop_down_opens_in_place_of_its_button_and_a_click_on_an_entry_chooses_it() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var popup = new GUIPopup();
        var chosen = -1;
        // The result is assigned again on every draw, so the choice must still be returned in the
        // passes after the click. RAMP is the third entry, hence index 2.
        Show(() => chosen = popup.List(default, ["STANDARD", "SPRING", "RAMP"], null, Gui.Skin.Button));
        host.Step(2);

        session.Player.Press("STANDARD");
        host.Step();
        Assert.True(popup.isVisible);
        Assert.Contains("RAMP", session.Player.GuiTexts);
        session.Player.Press("RAMP");
        host.Step();
        Assert.Equal((2, false), (chosen, popup.isVisible));
        Assert.DoesNotContain("SPRING", session.Player.GuiTexts);
    });

    [Fact]
    public void A_kept_field_reads_and_writes_its_setting_and_a_point_that_barely_moves_keeps_its_texts() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        Assert.Equal(0.02f, new REGUIFloatWidget("Speed Boost Amount", 0.02f, true).value);
        // The third argument ties the field to a stored setting, whose key is the label followed
        // by "EditorValue". Once 0.5 is stored, a new widget reads it in preference to the 0.02
        // passed in.
        new REGUIFloatWidget("Speed Boost Amount", 0.02f, true).ParseTextValue("0.5");
        Assert.Equal(0.5f, Prefs.GetFloat("Speed Boost AmountEditorValue", 0));
        Assert.Equal(0.5f, new REGUIFloatWidget("Speed Boost Amount", 0.02f, true).value);

        var point = new REGUIVector3Widget { Position = new Vector3(1, 2, 3) };
        // "1." stands for a text that is still being typed. 1.000001f is a different float from 1,
        // so comparing exactly would rewrite the text under the user; a move to 1.5 has to rewrite
        // it.
        point.xWidget.textString = "1.";
        point.Position = new Vector3(1.000001f, 2, 3);
        Assert.Equal("1.", point.xWidget.textString);
        point.Position = new Vector3(1.5f, 2, 3);
        Assert.Equal("1.5", point.xWidget.textString);
    });

    [Fact]
    public void An_inspectors_number_fields_show_their_whole_values_without_running_into_each_other() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var editor = session.Editor;
        editor.CreateNewTileInWorkspace("Fields");
        host.Step(2);
        // Creating the tile can leave a message on the screen, which is answered first.
        if (editor.Message.Length > 0)
            session.Player.Press("Continue");
        var record = editor.workspaceTiles.Single().data;
        record.CreateNewCoinCurve();
        var curve = record.CoinCurveData[0];
        (curve.Position, curve.EndPosXOffset, curve.CurrentSpeed) = (new Vector3(-11.20687f, 0.5f, 16.65571f), 8.2086f, 0.4f);
        editor.SetSelectedHeirarchyObject(editor.workspaceTiles.Single().editorCoinCurves[0]);
        host.Step(2);

        // The inspector's left edge; text fields further left belong to something else and are
        // left out.
        var inspector = Screen.Width - REBaseInstance.InspectorRight;
        var fields = Gui.Controls.Where(control => control.Kind == GuiControlKind.TextField && control.Rect.X > inspector).ToList();
        // A point's fields show it to the two decimals that the level file keeps of it.
        Assert.Equal(["-11.21", "0.5", "16.66", "8.2086"], fields.Take(4).Select(field => field.Text));
        Assert.All(fields, field => Assert.True(Gui.SizeOf(field.Text, Gui.Skin.TextField).X <= field.Rect.Width, field.Text));
        // Six controls in drawing order from the first "X:", label and field in turn. Each must
        // end before the next begins, and the last must stop short of the hierarchy.
        var point = Gui.Controls.SkipWhile(control => control.Text != "X:").Take(6).ToList();
        Assert.Equal(["X:", "-11.21", "Y:", "0.5", "Z:", "16.66"], point.Select(control => control.Text));
        Assert.All(point.Zip(point.Skip(1)), pair => Assert.True(pair.First.Rect.Max.X <= pair.Second.Rect.X, pair.Second.Text));
        Assert.True(point[^1].Rect.Max.X <= Screen.Width - RESettings.HierarchyWidth);
    });

    /// <summary>
    /// Takes the last match in drawing order, and throws if no text field shows exactly this text.
    /// </summary>
    private static Vector2 FieldOf(string text) =>
        Gui.Controls.Last(control => control.Kind == GuiControlKind.TextField && control.Text == text).Rect.Centre;

    /// <summary>
    /// The action runs again on each GUI pass, inside a 400 by 300 area and with the editor's skin
    /// set first, so it must be fit to repeat.
    /// </summary>
    private static void Show(Action draw)
    {
        REMain.Instance!.Interface.Add(new Part(() =>
        {
            Gui.Skin = REMain.Instance!.EditorSkin!;
            REUtility.DrawCalls = 0;
            Gui.BeginArea(new Rect(400, 300, 400, 300), Gui.Skin.Box);
            draw();
            Gui.EndArea();
        }));
    }

    private sealed class Part(Action draw) : IGuiClient
    {
        public void OnGui() => draw();
    }
}

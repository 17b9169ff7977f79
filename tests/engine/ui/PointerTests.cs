/*
 * Checks how touches reach controls: which target a point hits, when a control counts as hovered,
 * what makes a click, how a list scrolls and whether cloned controls still work. The tests build a
 * TestCanvas, feed input through InputFeed or the canvas's driver, and step the host before
 * reading the controls' state. PointerDispatcher.HitTest is asked directly, with no input queued.
 */
namespace Velorix.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_topmost_target_takes_a_touch_however_clear_but_not_at_scale_zero_or_outside_its_mask() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var below = ui.Show(new RectNode().Add(new Image()));
        var above = new RectNode().Add(new Image { Color = Color.Clear });
        var holder = ui.Show(Kit.Box(20, 20, above));
        Assert.Same(above, PointerDispatcher.HitTest(Middle));

        // The holder is 20 units square, so a point 30 away on both axes lies outside its mask and
        // falls through to the image below.
        holder.Add(new Mask());
        Assert.Same(below, PointerDispatcher.HitTest(Middle + new Vector2(30)));

        above.Node.LocalScale = Vector3.Zero;
        Assert.Same(below, PointerDispatcher.HitTest(Middle));

        // The canvas of order -1 is added last and still isn't hit, so the order number decides,
        // not the time of adding.
        var front = Stage.Add(Canvas.Create("Front", order: 1)).AddChild(new RectNode()).Add(new Image());
        Stage.Add(Canvas.Create("Back", order: -1)).AddChild(new RectNode()).Add(new Image());
        Assert.Same(front, PointerDispatcher.HitTest(Middle));

        front.Node.Add(new WidgetGroup { BlocksPointer = false });
        Assert.Same(below, PointerDispatcher.HitTest(Middle));
    });

    [Fact]
    public void A_control_that_comes_under_a_pointer_at_rest_is_hovered_soon_and_left_at_once_when_the_pointer_moves() =>
        Sandbox.Run(host =>
        {
            var ui = new TestCanvas(host);
            InputFeed.PointerMove(Middle);
            // The pointer comes to rest before the button exists, so the hover can't come from a
            // movement. It may take several steps to appear, but must be gone one step after the
            // pointer leaves.
            host.Step(2);
            var button = ui.Show(Kit.Button("Go")).Button;
            host.Step(6);
            Assert.True(button.IsHovered);

            InputFeed.PointerMove(Vector2.Zero);
            host.Step();
            Assert.False(button.IsHovered);
        });

    [Fact]
    public void A_click_needs_press_and_release_on_a_live_button() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var button = ui.Show(Kit.Button("Go")).Button;
        var clicks = 0;
        button.Clicked += () => clicks++;

        // None of these may click: sliding off the button, sliding onto it, a press ended by
        // ReleaseAll, a tap with the dispatcher off, and a tap while the button isn't
        // interactable.
        ui.Player.Drag(Middle, Middle + new Vector2(0, 400));
        ui.Player.Drag(Middle + new Vector2(0, 400), Middle);
        InputFeed.PointerDown(Middle);
        InputFeed.ReleaseAll();
        host.Step(2);
        ui.Dispatcher.Enabled = false;
        ui.Player.TapAt(Middle);
        ui.Dispatcher.Enabled = true;
        button.Interactable = false;
        ui.Player.TapAt(Middle);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        // Three presses and releases are queued with no step between them, and none may be merged
        // or lost.
        for (var i = 0; i < 3; i++)
        {
            InputFeed.PointerDown(Middle);
            InputFeed.PointerUp(Middle);
        }

        host.Step(6);
        Assert.Equal(3, clicks);
    });

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_comes_to_rest_within_its_ends() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var clicks = 0;
        var rows = Enumerable.Range(0, 20).Select(index => Kit.Button($"Row {index}")).ToList();
        rows.ForEach(row => row.Button.Clicked += () => clicks++);
        var list = ui.Show(Kit.List([.. rows]).Fill());
        // Position 1 is the top, where a new list starts, and 0 is the bottom.
        Assert.Equal(1, list.VerticalPosition);

        ui.Player.Drag(Middle, Middle + new Vector2(0, 600));
        ui.Player.Wait(3);
        Assert.Equal(0, clicks);
        Assert.Equal(0, list.VerticalPosition, 3);

        InputFeed.TurnWheel(100);
        host.Step();
        Assert.Equal(1, list.VerticalPosition, 3);

        ui.Player.TapText("Row 19");
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Toggles_sliders_dropdowns_and_text_fields_answer_the_player_after_cloning() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var source = Kit.Column(Kit.Slider(), Kit.Dropdown(), Kit.TextField());
        var tabs = source.Add(new ToggleGroup());
        var view = source.With(Kit.Selectable(Kit.Body("A"), tabs), Kit.Selectable(Kit.Body("B"), tabs)).Spawn(ui.Root);
        view.GetBelow<Dropdown>()!.SetOptions(["One", "Two"]);
        view.GetBelow<TextField>()!.CharacterLimit = 5;
        host.Step();

        foreach (var tab in new[] { "A", "B", "B" })
            ui.Player.TapText(tab);
        ui.Player.TapNamed("Slider");
        ui.Player.TapNamed("Dropdown");
        ui.Player.TapText("Two");
        ui.Player.TapNamed("TextField");
        // With a limit of 5 the field takes "<b>xy" and refuses "z", the backspace removes "y",
        // "!" fills the gap, and the newline ends the entry so "late" is ignored. The result is
        // "<b>x!", shown with its tag as plain text.
        ui.Player.Type("<b>xyz\b!\nlate");

        Assert.Equal([false, true], view.GetAllBelow<Toggle>().Select(toggle => toggle.IsOn));
        // The taps must change only the spawned copy, so the toggles of the source stay off.
        Assert.DoesNotContain(source.GetAllBelow<Toggle>(), toggle => toggle.IsOn);
        Assert.Equal(0.5f, view.GetBelow<Slider>()!.Value, 2);
        Assert.Equal(["Two", "<b>x!", "A", "B"], ui.Player.VisibleTexts);
        Assert.False(Input.WantsText);
    });
}

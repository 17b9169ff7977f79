/*
 * Checks the game's own widgets one by one: tweens, highlight sequences, badges, carousels,
 * pagers, accordions, bubbles and the start prompt. The tests build small pieces with Kit, attach
 * the widget under test, advance the host by steps or seconds and read positions, texts or
 * counters. Those that need taps use a TestCanvas, except the scene pager, whose items are
 * colliders in front of a camera and which gets a driver of its own.
 */
using static Velorix.Game.MenuHighlighter;

namespace Velorix.Tests;

public class WidgetTests
{
    [Fact]
    public void A_tween_ends_exactly_and_calls_back_once_unless_its_target_is_destroyed() => Sandbox.Run(host =>
    {
        var (kept, doomed) = (new RectNode(), new RectNode());
        var done = new List<RectNode>();
        foreach (var rect in new[] { kept, doomed })
            KRIEnumUtility.Instance.TweenPositionAnchored(rect, 0.2f, new Vector2(0, 180), () => done.Add(rect));

        // Half of the 0.2 seconds has passed, and the wide range leaves the easing curve free. One
        // tween then loses its target midway, while the other must land on 180 exactly.
        host.Run(0.1f);
        Assert.InRange(kept.AnchoredPosition.Y, 60, 150);
        doomed.Destroy();
        host.Run(0.2f);

        Assert.Equal(new Vector2(0, 180), kept.AnchoredPosition);
        Assert.Equal([kept], done);
    });

    [Fact]
    public void A_low_end_device_gets_the_end_value_at_once_except_where_it_is_not_checked() => Sandbox.Run(host =>
    {
        SaveData.Quality = SaveData.QualitySetting.Poor;
        var rect = new RectNode();
        var calledBack = false;

        // No step follows these two calls, so the first tween must have jumped to its end and
        // called back inside the call itself. The second skips the device check and has therefore
        // hardly left its starting scale.
        KRIEnumUtility.Instance.TweenPositionAnchored(rect, 1, Vector2.One, () => calledBack = true);
        KRIEnumUtility.Instance.TweenScale(rect, 1, Vector3.Zero, _checkPotato: false);

        Assert.True(calledBack && rect.AnchoredPosition == Vector2.One);
        Assert.True(rect.LocalScale.X > 0.5f);
    });

    [Fact]
    public void A_highlight_sequence_presses_each_real_control_once_and_can_be_run_again() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var (real, toggle) = (ui.Show(Kit.Button("Real")).Button, ui.Show(Kit.CheckBox().At(Align.Top)));
        var blocker = ui.Show(Kit.Dimmer().Hidden());
        // Builds a step whose hidden "Copy" button stands in for a real control: the player taps
        // the copy and the sequence presses the original.
        HighlightStep StepFor(Control original)
        {
            var copy = ui.Show(Kit.Button("Copy").At(Align.Bottom).Hidden());
            return new HighlightStep { originalButton = original, stepInteract = copy, elementParent = copy.RectNode };
        }

        // Fills the highlighter's four fields; the sequence under test is separate from them.
        var unused = new HighlightSingle { blocker = blocker, step = StepFor(real) };
        ui.Root.Add(new MenuHighlighter
        {
            characterSelectHighlight = unused,
            resurrectHighlight = unused,
            helicopterHighlight = unused,
            mainMenuHighlight = unused,
        });
        var (presses, endings) = (0, 0);
        real.Clicked += () => presses++;
        var sequence = new HighlightSequence { blocker = blocker, steps = [StepFor(real), StepFor(toggle)] };
        sequence.onSequenceFinished = () => endings++;

        for (var round = 1; round <= 2; round++)
        {
            sequence.Activate();
            // While the sequence runs the real button can't be tapped, and it must be reachable
            // again once the sequence has finished.
            Assert.False(ui.Player.CanTap(real));
            // The first tap goes to the button's copy and the second to the toggle's. The toggle
            // must read on after both rounds, so the second round doesn't switch it back off.
            ui.Player.TapText("Copy");
            ui.Player.TapText("Copy");
            Assert.Equal((round, round, true), (presses, endings, toggle.IsOn));
            Assert.True(sequence.SequenceFinished && ui.Player.CanTap(real));
        }
    });

    [Fact]
    public void A_badge_sums_what_it_watches_and_passes_an_update_up_its_chain() => Sandbox.Run(() =>
    {
        var root = Stage.Add(new Node());
        CallToAction Watching(params Component[] sources)
        {
            var badge = Kit.Badge("");
            return root.Add(new CallToAction
            {
                pointsOfInterest = [.. sources],
                indicatorParent = badge.RectNode,
                indicatorText = badge.Label,
            });
        }

        // The mask has no calls to action and adds nothing, so the child shows 2 + 1 = 3. The
        // parent watches the child and 4 more, which makes 7.
        var child = Watching(new Waiting(2), new Mask(), new Waiting(1));
        var parent = child.parentCallToAction = Watching(child, new Waiting(4));

        // With false the child updates only itself and the parent's text stays empty; with true
        // the update also travels to the parent.
        child.UpdateIndicator(false);
        Assert.Equal(("3", ""), (child.indicatorText.Text, parent.indicatorText.Text));
        child.UpdateIndicator(true);
        Assert.Equal("7", parent.indicatorText.Text);
        child.SetIndicator(0);
        Assert.False(child.indicatorParent.Active);
    });

    /// <summary>
    /// The four cells start as "0123". Dragged right to 10, the last cell moves to the front;
    /// dragged left to -1001, the first moves to the back. Content then stands at exactly -500 in
    /// both cases, where shifting 10 by one cell would have left -490.
    /// </summary>
    [Theory]
    [InlineData(10, "3012")]
    [InlineData(-1001, "1230")]
    public void A_carousel_passes_a_cell_to_the_other_end(float draggedTo, string order) => Sandbox.Run(host =>
    {
        var grid = new GridLayout { Rows = 1, CellSize = new Vector2(500) };
        var content = new RectNode().Having(grid).With(Enumerable.Range(0, 4).Select(index => new RectNode($"{index}")));
        var view = new ScrollView { Content = content, Horizontal = true, Edges = ScrollEdges.Unbounded };
        var loop = new ScrollLoop { gridLayout = grid, scrollRect = view };
        new TestCanvas(host).Show(Kit.Box(500, 500, content).Having(view).Having(loop));
        host.Step(5);

        content.AnchoredPosition = new Vector2(draggedTo, 0);
        host.Step();

        Assert.Equal(order, string.Concat(content.Children.Select(cell => cell.Name)));
        Assert.Equal(-500, content.AnchoredPosition.X);
    });

    [Fact]
    public void A_scene_pager_snaps_after_a_drag_and_reports_a_tap() => Sandbox.Run(host =>
    {
        Stage.Add(new Node { LocalPosition = Vector3.Back * 10 }).Add(new Camera { IsMain = true });
        var layer = Stage.Add(new Node());
        Node[] items =
            [.. Enumerable.Range(0, 5).Select(_ => layer.AddChild(new Node()).Add(new BoxCollider { Size = Vector3.One }).Node)];
        var region = Stage.Add(new Node()).Add(new BoxCollider { Size = new Vector3(50, 50, 0.1f) });
        var pager = layer.Add(new KRScrollPage { selectableObjects = items, draggableRegion = region });
        var selected = new List<int>();
        pager.objectSelected += (_, index) => selected.Add(index);
        var player = new Driver(() => host.Step());
        player.Wait(0.3f);

        // A drag of 600 pixels to the left turns one page and leaves the layer at -2.8, which
        // brings item 1 to the middle of the screen. The list holds a single entry, so the drag
        // itself selected nothing.
        player.Drag(new Vector2(900, 960), new Vector2(300, 960));
        player.Wait(1);
        player.TapAt(Screen.Size / 2);
        player.Step();

        Assert.Equal(-2.8f, layer.LocalPosition.X, 3);
        Assert.Equal([1], selected);
    });

    [Fact]
    public void An_accordion_keeps_one_panel_open() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        Button[] panels = [Kit.Button("First"), Kit.Button("Second")];
        var column = Kit.Column([.. panels.Select(panel => panel.Having(new PanelExpand { expandButton = panel }))]);
        ui.Show(column.Having(new ExpandDropManager { layoutGroup = column.Require<StackLayout>() }));

        foreach (var panel in panels)
        {
            ui.Player.Tap(panel);
            ui.Player.Wait(0.3f);
        }

        // The first panel was opened and then closed by the tap on the second, so it is back at
        // 140 while the second stands at 270.
        Assert.Equal([140, 270], panels.Select(panel => panel.RectNode.Height));
    });

    [Fact]
    public void A_speech_bubble_fades_out_and_comes_back_whole() => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var piece = ui.Show(Kit.Bubble("Hi"));
        var bubble = ui.Root.Add(new TempSpeechBubble { rootObject = piece.RectNode, textToFade = [piece.Label] });

        bubble.Show();
        // This moment falls within the fade. Showing the bubble again must restore full alpha at
        // once, without waiting for a frame, and the bubble then runs its whole course and is
        // switched off within 3.6 seconds.
        host.Run(3.25f);
        Assert.InRange(piece.Label.Alpha, 0.3f, 0.7f);
        bubble.Show();
        Assert.Equal(1, piece.Label.Alpha);
        host.Run(3.6f);
        Assert.False(piece.RectNode.Active);
    });

    [Fact]
    public void The_prompt_is_spelled_out_letter_by_letter() => Sandbox.Run(host =>
    {
        var prompt = new TestCanvas(host)
            .Show(Kit.Layer().Having(new LocalizedTapToPlay { charTemplate = Kit.Heading().RectNode }));

        // Letters lie 35 apart, and a word gap adds 20: from -87 to -32 is 55. The nine glyphs
        // form words of three, two and four letters, and spaces get no glyph.
        Assert.Equal([-157, -122, -87, -32, 3, 58, 93, 128, 163], prompt.Children.Select(glyph => glyph.LocalPosition.X));
    });

    /// <summary>
    /// A source with a fixed number of calls to action, for the badge test.
    /// </summary>
    private sealed class Waiting(int count) : Component, ICallToAction
    {
        public int CallsToAction => count;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bubble_moves_off_a_button_unless_it_speaks_of_it_and_then_keeps_its_tail(bool speaksOfIt) => Sandbox.Run(host =>
    {
        var ui = new TestCanvas(host);
        var button = ui.Show(Kit.Button("Go").At(Align.Bottom, 0, 600));
        // Both pieces are placed at the same spot, so they overlap unless the bubble moves. Naming
        // the button as its subject keeps the bubble there with its tail; passing null makes it
        // move clear and lose the tail.
        var bubble = ui.Show(Kit.Bubble("Off the button!").At(Align.Bottom, 0, 600).KeepingClear(speaksOfIt ? button.RectNode : null));
        ui.Player.Step();

        var apart = bubble.RectNode.ScreenRect.Intersect(button.RectNode.ScreenRect).IsEmpty;
        Assert.Equal(!speaksOfIt, apart);
        Assert.Equal(speaksOfIt, bubble.RectNode.Find("Tail")!.Active);
    });
}

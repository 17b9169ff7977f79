/*
 * Checks the geometry of RectNode on a canvas 1080 wide and 1920 high, with y growing upwards. One
 * test sets a rectangle through one property and reads it through the others, and the second
 * resizes, moves and clones nested nodes.
 */
namespace Velorix.Tests;

public class RectNodeTests
{
    [Fact]
    public void Anchors_offsets_size_and_position_are_views_of_one_state_even_while_inactive() => Sandbox.Run(() =>
    {
        var canvas = Canvas.Create("Canvas");
        var strip = canvas.AddChild(new RectNode { Active = false, AnchorMin = Align.TopLeft, AnchorMax = Align.TopRight });
        strip.Pivot = Align.Top;
        // The anchors span the top edge, so x runs from 40 to 1080 - 20 = 1060 and y from 1920 -
        // 200 = 1720 to 1870. Size is the difference of the offsets, (-60, 150), as it is relative
        // to the anchors.
        strip.SetOffsets(new Vector2(40, -200), new Vector2(-20, -50));

        Assert.Equal(new Rect(40, 1720, 1020, 150), strip.ScreenRect);
        Near.Equal(new Vector2(-60, 150), strip.Size);
        Near.Equal(new Vector2(10, -50), strip.AnchoredPosition);
        Near.Equal(new Vector3(10, 910, 0), strip.LocalPosition);

        strip.Position = new Vector3(540, 1000, 0);
        Near.Equal(new Vector2(0, -920), strip.AnchoredPosition);
        strip.OffsetMin += new Vector2(0, 50);
        Assert.Equal(new Rect(30, 900, 1020, 100), strip.ScreenRect);
    });

    [Fact]
    public void Children_follow_a_resized_parent_and_a_new_parent() => Sandbox.Run(() =>
    {
        var canvas = Canvas.Create("Canvas");
        var panel = canvas.AddChild(new RectNode());
        var inner = panel.AddChild(new RectNode());
        inner.FillParent(new Insets(10));
        var corner = inner.AddChild(new RectNode { AnchorMin = Align.TopRight, AnchorMax = Align.TopRight });

        panel.Size = new Vector2(400, 200);
        // The panel is centred on (540, 960), so its top right is (740, 1060), less the inset of
        // 10.
        Near.Equal(new Vector3(730, 1050, 0), corner.Position);

        corner.SetParent(canvas);
        Near.Equal(new Vector3(730, 1050, 0), corner.Position);
        Assert.Equal(new Rect(10, 10, 1060, 1900), ((RectNode)inner.Spawn(canvas)).ScreenRect);
    });
}

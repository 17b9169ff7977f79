/*
 * Checks that a WorldLabel puts its node at the screen position of a point in the scene, using a
 * main camera at the origin and a target 10 units in front of it.
 */
namespace Velorix.Tests;

public class WorldLabelTests
{
    [Fact]
    public void A_label_stands_over_its_point_and_vanishes_behind_the_camera() => Sandbox.Run(host =>
    {
        Stage.Add(new Node()).Add(new Camera { IsMain = true });
        var marked = Stage.Add(new Node { LocalPosition = new(0, 0, 10) });
        var label = new RectNode();
        label.Add(new WorldLabel { Target = marked, Offset = new Vector3(0, 1, 0) });
        Stage.Add(Canvas.Create("Labels")).AddChild(label);
        host.Step();

        Assert.Equal(Vector3.One, label.LocalScale);
        Assert.Equal(Screen.Width / 2f, label.Position.X, 0.01f);
        Assert.True(label.Position.Y > Screen.Height / 2f);

        var placed = label.Position;
        // The screen offset is in screen units, so -40 lowers the label by 40 whatever the
        // distance.
        label.Require<WorldLabel>().ScreenOffset = new Vector2(0, -40);
        host.Step();
        Assert.Equal(placed.Y - 40, label.Position.Y, 0.01f);

        // Behind the camera the label is hidden by a zero scale.
        marked.Position = new Vector3(0, 0, -10);
        host.Step();
        Assert.Equal(Vector3.Zero, label.LocalScale);
    });
}

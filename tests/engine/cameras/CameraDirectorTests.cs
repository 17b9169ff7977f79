/*
 * Checks that CameraDirector reports a blend between its own cameras, but not one that goes on
 * inside a CameraSwitch.
 */
namespace Velorix.Tests;

public class CameraDirectorTests
{
    [Fact]
    public void Only_a_change_of_top_level_camera_counts_as_blending() => Sandbox.Run(host =>
    {
        var rig = new Node();
        var output = rig.AddChild(new Node()).Add(new Camera());
        var director = rig.Add(new CameraDirector { Output = output });
        var machine =
            rig.Add(new StateMachine { InitialState = "Near", Transitions = [new(null, "Far", m => m.GetBool("Far"))] });
        var chase = rig.Add(new CameraSwitch { Machine = machine, Cameras = [At("Near", 1), At("Far", 2)] });
        At("Menu", 9).Priority = 1;
        Stage.Add(rig);
        host.Step();

        // Chase now ties with Menu at priority 1 and takes over. The blend still runs at 0.5
        // seconds and is over at 1.1.
        chase.Priority = 1;
        host.Run(0.5f);
        Assert.True(director.IsBlending);

        host.Run(0.6f);
        machine.SetBool("Far", true);
        host.Run(0.5f);
        Assert.False(director.IsBlending);
        // The switch itself is midway from Near at 1 to Far at 2, though the director reports
        // nothing.
        Assert.InRange(output.Node.Position.X, 1.2f, 1.8f);

        VirtualCamera At(string name, float x) =>
            rig.AddChild(new Node(name) { LocalPosition = new(x, 0, 0) }).Add(new VirtualCamera());
    });
}

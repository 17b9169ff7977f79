/*
 * Checks where one VirtualCamera puts the output camera after a single step, for subjects at
 * several places.
 */
namespace Velorix.Tests;

public class VirtualCameraTests
{
    /// <summary>
    /// Sideways: -1 + 2 + 0.25 × 1 = 1.25; at -8 the pull of 2 stops at 0.5, giving -5.5; at 1 the
    /// offset is mirrored, so 1 - 2 - 0.25 = -1.25. Upward: 5 + 3 - 1 = 7 outweighs 0 + 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 3)]
    [InlineData(-1, 0, 1.25f, 3)]
    [InlineData(-8, 0, -5.5f, 3)]
    [InlineData(1, 0, -1.25f, 3)]
    [InlineData(0, 5, 2, 7)]
    public void It_keeps_toward_the_middle_and_never_far_below_its_subject(float x, float y, float expectedX, float expectedY) =>
        Sandbox.Run(host =>
        {
            var rig = new Node();
            var output = rig.AddChild(new Node()).Add(new Camera());
            rig.Add(new CameraDirector { Output = output });
            rig.AddChild(new Node()).Add(new VirtualCamera
            {
                Follow = rig.AddChild(new Node { LocalPosition = new(x, 0, 0) }),
                LookAt = rig.AddChild(new Node { LocalPosition = new(x, y, 0) }),
                FollowOffset = new Vector3(2, 3, -5),
                Centring = 0.25f,
                CentringLimit = 0.5f,
                MirroredBeyond = 0.5f,
                Leash = 1,
            });
            Stage.Add(rig);
            host.Step();

            Assert.Equal(new Vector3(expectedX, expectedY, -5), output.Node.Position);
        });
}

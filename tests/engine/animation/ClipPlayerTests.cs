/*
 * Drives a ClipPlayer through a one-shot, a cross-fade and a clone, and reads each result from the
 * position of the joint Arm. The model they share comes from Player, and host.Run moves its time
 * on between the calls under test.
 */
namespace Velorix.Tests;

public class ClipPlayerTests
{
    [Fact]
    public void A_one_shot_is_not_restarted_by_play_and_stops_on_its_last_pose_with_one_event() => Sandbox.Run(host =>
    {
        var events = 0;
        var player = Player(_ => events++);
        player.Play("Rise");
        Assert.True(player.IsPlaying("Rise"));

        // 0.6 and 0.5 seconds pass the end of the one-second clip. Had the second Play restarted
        // it, it would be at 0.5 and still playing.
        host.Run(0.6f);
        player.Play("Rise");
        player.Play("No such clip");
        host.Run(0.5f);

        Assert.False(player.IsPlayingAny);
        Assert.Equal(1, events);
        // The track's (0, 1, 0) is added to the joint's rest at (5, 0, 0).
        Near.Equal(new Vector3(5, 1, 0), player.Node.Children[0].LocalPosition);
    });

    [Fact]
    public void A_clip_plays_while_it_fades_out_and_its_joints_then_return_to_rest() => Sandbox.Run(host =>
    {
        var player = Player(_ => { });
        player.Play("Rise");
        host.Run(0.5f);
        player.CrossFade("Idle", 0.2f);
        host.Run(0.1f);
        Assert.True(player.IsPlaying("Rise") && player.IsPlaying("Idle"));

        host.Run(3);
        Assert.Equal((false, true), (player.IsPlaying("Rise"), player.IsPlaying("Idle")));
        // Idle has no track for Arm, so nothing holds the joint off its rest.
        Near.Equal(new Vector3(5, 0, 0), player.Node.Children[0].LocalPosition);
    });

    [Fact]
    public void A_clone_of_a_playing_model_moves_its_own_joints() => Sandbox.Run(host =>
    {
        var original = Player(_ => { });
        original.Play("Rise");
        var copy = original.Node.Spawn();
        original.Stop();
        host.Run(2);

        Assert.Equal((0, 1), (original.Node.Children[0].LocalPosition.Y, copy.Children[0].LocalPosition.Y));
    });

    private static ClipPlayer Player(Action<Node> atEnd)
    {
        var rise = new Clip("Rise", 1)
        {
            Tracks = [PoseTrack.Smooth("Arm", PoseChannel.Position, (0, Vector3.Zero), (1, Vector3.Up))],
            Events = [new ClipEvent(1, atEnd)],
        };
        var model = Stage.Add(new Node());
        model.AddChild(new Node("Arm") { LocalPosition = new Vector3(5, 0, 0) });
        return model.Add(new ClipPlayer { Clips = [rise, new Clip("Idle", 1) { Ending = ClipEnding.Loop }] });
    }
}

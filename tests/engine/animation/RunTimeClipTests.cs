/*
 * Tests clips and pose tracks that are built in code, not loaded with a model. The first tests
 * call OwnPoseTrack.Apply directly on a node; the later ones hand clips to a ClipPlayer on the
 * stage and let the host's frames drive them. Events write their number to a list, so both their
 * order and their count can be compared.
 */
namespace Velorix.Tests;

public class RunTimeClipTests
{
    private static readonly Quaternion quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    [Fact]
    public void A_pose_track_runs_straight_between_keys_keeps_the_first_key_at_a_time_and_stays_unit_length() =>
        Sandbox.Run(() =>
        {
            var track = new OwnPoseTrack("");
            Assert.True(track.AddKey(1, new Vector3(0, 0, 10), quarterTurn));
            Assert.True(track.AddKey(0, Vector3.Zero, Quaternion.Identity));
            // Time 1 already has a key, so this one is refused. The end pose and the count of two
            // below show that it left no trace.
            Assert.False(track.AddKey(1, new Vector3(99), Quaternion.Identity));
            var node = new Node();

            track.Apply(node, 0.5f);
            Near.Equal(new Vector3(0, 0, 5), node.LocalPosition);
            Assert.Equal(1, node.LocalRotation.Length(), 4);
            // Halfway through a quarter turn of 90 degrees is 45.
            Assert.Equal(45, AngleBetween(Quaternion.Identity, node.LocalRotation), 1);

            // A time past the last key holds the last pose.
            track.Apply(node, 7);
            Near.Equal(new Vector3(0, 0, 10), node.LocalPosition);
            Assert.Equal((2, 1f), (track.KeyCount, track.Length));
        });

    [Fact]
    public void A_pose_track_without_keys_leaves_its_node_where_it_was() => Sandbox.Run(() =>
    {
        var node = new Node { LocalPosition = new Vector3(3, 2, 1) };
        new OwnPoseTrack("").Apply(node, 0.5f);
        Near.Equal(new Vector3(3, 2, 1), node.LocalPosition);
    });

    [Fact]
    public void A_clip_added_at_run_time_becomes_the_default_moves_its_node_and_fires_every_event_passed_in_order() =>
        Sandbox.Run(host =>
        {
            var fired = new List<int>();
            var track = new OwnPoseTrack("");
            track.AddKey(0, Vector3.Zero, Quaternion.Identity);
            track.AddKey(1, new Vector3(0, 0, 20), Quaternion.Identity);
            // The events are listed out of order, at 0.01, 0 and 0.005 seconds. One step passes
            // them all, and they must fire by time.
            var ride = new Clip("Ride", 1)
            {
                OwnPoses = [track],
                Events = [new ClipEvent(0.01f, _ => fired.Add(2)), new ClipEvent(0, _ => fired.Add(0)), Event(0.005f, 1)],
            };
            var player = Stage.Add(new Node()).Add(new ClipPlayer { Clips = [] });

            player.AddClip(new Clip("Ride", 5));
            // This clip has the name of the one before and takes its place, which is why a single
            // clip is left and the ride ends within two seconds, not five.
            player.AddClip(ride);
            player.DefaultClip = "Ride";
            player.Play();
            host.Step();

            Assert.Equal([0, 1, 2], fired);
            Assert.Single(player.Clips);
            Assert.InRange(player.Node.Position.Z, 0.1f, 1);

            host.Run(2);
            Assert.False(player.IsPlayingAny);
            Near.Equal(new Vector3(0, 0, 20), player.Node.Position);

            ClipEvent Event(float time, int order) => new(time, _ => fired.Add(order));
        });

    [Fact]
    public void A_looping_clip_with_an_event_at_every_sample_fires_each_once_a_lap_in_order() => Sandbox.Run(host =>
    {
        var fired = new List<int>();
        var events = Enumerable.Range(0, 400).Select(i => new ClipEvent(0.0025f * i + 0.001f, _ => fired.Add(i)));
        var lap = new Clip("Lap", 1) { Ending = ClipEnding.Loop, Events = [.. events] };
        var player = Stage.Add(new Node()).Add(new ClipPlayer { Clips = [lap] });

        player.Play();
        host.Run(2.5f);

        // 2.5 seconds are two whole laps of 400 and at least half of a third, hence 1000 or more.
        // A skipped or doubled event would shift the sequence.
        var laps = Enumerable.Range(0, 400);
        Assert.Equal([.. laps, .. laps, .. laps.Take(fired.Count - 800)], fired);
        Assert.InRange(fired.Count, 1000, 1400);
    });

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence Abs. Min keeps a dot product
    /// rounded to just above 1 from giving NaN.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * 180 / MathF.PI;
}

/*
 * Pins down when component hooks run as nodes are created, switched, cloned, moved and destroyed.
 * Probe reports its hooks into a list that the tests compare with an exact sequence, so a mere
 * change of order fails them. Each body runs inside Sandbox.Run, and tests that take the host move
 * time on themselves with Step, which separates what happens inside a call from what waits for a
 * frame.
 */
namespace Velorix.Tests;

public class LifeCycleTests
{
    [Fact]
    public void A_loading_scene_creates_everything_in_its_order_before_anything_starts() => Sandbox.Run(host =>
    {
        var calls = new List<string>();
        Scenes.Register("Test", () =>
        {
            var root = new Node();
            root.Add(new Probe("late", calls.Add));
            // Added last and one level deeper, this probe must still come first: its lower order
            // outweighs both.
            root.AddChild(new Node()).Add(new Probe("early", calls.Add) { CreationOrder = -1 });
            return [root];
        });

        var load = Scenes.Load("Test");
        load.AllowActivation = false;
        host.Step(5);
        Assert.Empty(calls);

        load.AllowActivation = true;
        // One frame has to do it all: create and enable the components pairwise, then start them,
        // then run their first frame.
        host.Step();
        Assert.Equal(
            "early created, early enabled, late created, late enabled, early start, late start, early frame, late frame",
            string.Join(", ", calls));
    });

    [Fact]
    public void Switching_runs_hooks_inside_the_call_and_destroying_takes_the_children() => Sandbox.Run(host =>
    {
        var calls = new List<string>();
        var root = Stage.Add(new Node { Active = false });
        var probe = root.AddChild(new Node()).Add(new Probe("child", calls.Add));
        Assert.Empty(calls);

        // No frame is stepped before the next check, so the setter itself must run the hooks that
        // the inactive parent held back.
        root.Active = true;
        Assert.Equal(["child created", "child enabled"], calls);

        root.Destroy();
        host.Step();
        Assert.Equal(["child disabled", "child destroyed"], calls.Skip(2));
        Assert.False(probe.Exists() || probe.Node.Exists());
    });

    // Half a second of game time in frames of a sixty-fourth and of a sixteenth, then with time stopped.
    [Theory]
    [InlineData(1 / 64f, 32, 1, 25)]
    [InlineData(1 / 16f, 8, 1, 25)]
    [InlineData(1 / 64f, 32, 0, 0)]
    public void Fixed_steps_follow_game_time_whatever_the_frame_rate(float frameTime, int frames, float scale, int steps) =>
        Sandbox.Run(host =>
        {
            var stepper = Stage.Add(new Node()).Add(new Stepper());
            // A frame of 1/64 s is shorter than a step and one of 1/16 s spans about three, so
            // both a frame without steps and one with several are covered.
            host.FrameTime = frameTime;
            Time.Scale = scale;
            host.Step(frames);

            // 25 steps in 0.5 s make 0.02 s a step. One step fewer passes too, and Math.Max keeps
            // the lower bound at 0 for stopped time, where no step may run.
            Assert.InRange(stepper.Steps, Math.Max(0, steps - 1), steps);
        });

    [Fact]
    public void A_scene_change_keeps_only_marked_nodes_notes_a_lull_and_a_return_starts_the_scene_afresh() => Sandbox.Run(host =>
    {
        var calls = new List<string>();
        var kept = Stage.Keep(new Node());
        var plain = Stage.Add(new Node());
        Scenes.Entering += name => calls.Add($"entering {name}");
        App.Lulled += () => calls.Add("lull");
        Scenes.Register("Home", () => [new Node().Add(new Probe("home", calls.Add)).Node]);
        Scenes.Register("Away", () => []);
        foreach (var scene in new[] { "Home", "Away", "Home" })
        {
            Scenes.Load(scene);
            host.Step(2);
        }

        Assert.True(kept.Exists());
        Assert.False(plain.Exists());
        Assert.Equal("Home", Scenes.Current);
        // The old scene goes before the next is entered, and a lull falls between enabling and
        // start, but not on the first load. Frame calls are left out, as their number is not the
        // point.
        Assert.Equal(
            ["entering Home", "home created", "home enabled", "home start", "home disabled", "home destroyed", "entering Away",
                "lull", "entering Home", "home created", "home enabled", "lull", "home start"],
            calls.Where(call => !call.EndsWith("frame")));
    });

    [Fact]
    public void A_hook_that_throws_ends_only_itself() => Sandbox.Run(host =>
    {
        var calls = new List<string>();
        var node = Stage.Add(new Node());
        // Throws from each hook it overrides, yet neither Add nor Step may pass the exception on.
        node.Add(new Probe("bad", _ => throw new InvalidOperationException("broken hook")));
        node.Add(new Probe("good", calls.Add));
        host.Step();

        Assert.Contains("good frame", calls);
        ErrorWatch.Expect("broken hook");
    });

    [Fact]
    public void A_clone_points_at_its_own_parts_and_shares_what_lies_outside() => Sandbox.Run(() =>
    {
        var outside = new Node();
        var source = new Node();
        var part = source.AddChild(new Node());
        var holder = source.Add(new Holder { Single = part, Many = [part, outside] });
        // The delegate is bound to this holder; a clone that copied it as it stands would count on
        // the source and give (1, 0) below.
        holder.Poked += holder.Count;

        var copy = source.Spawn().Require<Holder>();
        copy.Poked!();

        Assert.Same(copy.Node.Children[0], copy.Single);
        Assert.Equal([copy.Single, outside], copy.Many);
        Assert.Equal([part, outside], holder.Many);
        Assert.Equal((0, 1), (holder.Pokes, copy.Pokes));
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one() => Sandbox.Run(() =>
    {
        var parent = new Node { LocalPosition = new(10, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var stays = new Node { LocalPosition = Vector3.Forward, LocalEuler = new(20, 30, 40) };
        var follows = new Node { LocalPosition = Vector3.Forward };

        stays.SetParent(parent);
        follows.SetParent(parent, keepWorldPose: false);

        Near.Equal(Vector3.Forward, stays.Position);
        Near.Equal(new Vector3(20, 30, 40), stays.Euler);
        Near.Equal(Vector3.One, stays.WorldScale);
        // Forward doubled by the parent's scale is 2 long, turned by 90 degrees it lies along x,
        // and the parent's 10 makes 12.
        Near.Equal(new Vector3(12, 0, 0), follows.Position);
    });

    private sealed class Probe(string name, Action<string> report) : Component
    {
        protected override void OnCreated() => report($"{name} created");

        protected override void OnEnabled() => report($"{name} enabled");

        protected override void OnStart() => report($"{name} start");

        protected override void OnFrame() => report($"{name} frame");

        protected override void OnDisabled() => report($"{name} disabled");

        protected override void OnDestroyed() => report($"{name} destroyed");
    }

    private sealed class Stepper : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }

    /// <summary>
    /// Holds one of each thing that cloning must redirect: a node, a list of nodes and a delegate,
    /// with a counter to show whose method ran.
    /// </summary>
    private sealed class Holder : Component
    {
        public required Node Single { get; init; }

        public required List<Node> Many { get; init; }

        public Action? Poked { get; set; }

        public int Pokes { get; private set; }

        public void Count() => Pokes++;
    }
}

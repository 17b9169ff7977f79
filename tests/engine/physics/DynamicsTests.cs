/*
 * Checks rigid bodies against box and mesh colliders: contacts, teleports, fast motion, rolling
 * and sliding. Ball puts a RigidBody and a Probe on one node, and the Probe turns contact events
 * into a list of strings the tests can compare. Bodies advance in host.Step only while
 * Dynamics.AutoSimulation is on; otherwise a test calls Dynamics.Simulate itself.
 */
namespace Velorix.Tests;

public class DynamicsTests
{
    [Fact]
    public void A_body_falls_onto_the_ground_and_reports_entering_staying_and_leaving() => Sandbox.Run(host =>
    {
        Dynamics.AutoSimulation = true;
        Ground("Hill");
        var (body, events) = Ball(new Vector3(0, 3, 0));
        host.Step(90);

        // The ground's top is at y = 0, so a ball of radius 0.5 rests with its centre at 0.5.
        Assert.Equal(0.5f, body.Node.Position.Y, 0.05f);
        Assert.Equal("enter Hill", events[0]);
        Assert.Contains("stay Hill", events);
        Near.Equal(Vector3.Up, body.LastNormal, 0.05f);

        // The teleport lifts the ball clear of the ground, and the steps after it are what report
        // the exit.
        body.Teleport(new Vector3(0, 10, 0), Quaternion.Identity);
        host.Step(2);
        Assert.Equal("exit Hill", events[^1]);
    });

    [Fact]
    public void With_automatic_simulation_off_a_body_stays_put_and_shows_where_it_is_put() => Sandbox.Run(host =>
    {
        Ground(Node.NoTag);
        var (body, _) = Ball(new Vector3(0, 3, 0));
        host.Step(30);
        Assert.Equal(new Vector3(0, 3, 0), body.Node.Position);

        // A teleport shows on the node at once, with no simulation step between.
        body.Teleport(new Vector3(2, 4, 0), Quaternion.Identity);
        Assert.Equal(new Vector3(2, 4, 0), body.Node.Position);

        Dynamics.Simulate(0.1f);
        Assert.True(body.Node.Position.Y < 4, $"{body.Node.Position} {body.Body.Velocity}");
    });

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_wall() => Sandbox.Run(host =>
    {
        Dynamics.AutoSimulation = true;
        Dynamics.Gravity = Vector3.Zero;
        Stage.Add(new Node { LocalPosition = new(0, 0, 5), Tag = "Wall" }).Add(new BoxCollider { Size = new(10, 10, 0.05f) });
        var body = Ball(Vector3.Zero).Probe;
        // At 200 units a second the ball covers the wall's thickness of 0.05 in 0.00025 s, so
        // checking only where each step ends could miss it. Gravity is zero to keep the flight
        // level.
        body.Body.Velocity = new Vector3(0, 0, 200);
        host.Step(10);

        // The wall's near face is at z = 4.975, so a stopped ball has its centre near 4.475.
        Assert.InRange(body.Node.Position.Z, 4, 5);
    });

    [Fact]
    public void A_ball_rolls_down_a_sloping_mesh_and_a_force_pushes_it() => Sandbox.Run(host =>
    {
        Dynamics.AutoSimulation = true;
        // The slope falls 4 over a length of 20. At z = 1 its surface is at y = 1.8, so the ball,
        // whose lowest point is at 2.1, starts just above it.
        Vector3[] corners = [new(-5, 2, 0), new(-5, -2, 20), new(5, 2, 0), new(5, -2, 20)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex { Position = corner })], [0, 1, 2, 2, 1, 3]);
        Stage.Add(new Node { Tag = "Hill" }).Add(new MeshCollider { Mesh = mesh });
        var (rolling, events) = Ball(new Vector3(0, 2.6f, 1));
        host.Step(120);

        Assert.Contains("enter Hill", events);
        Assert.True(rolling.Node.Position.Z > 1.5f && rolling.Body.Velocity.Z > 0, $"{rolling.Node.Position} {rolling.Body.Velocity}");

        // This ball starts at x = 20, clear of the slope that ends at x = 5, and has no gravity,
        // so only the force can speed it up.
        var pushed = Ball(new Vector3(20, 0.5f, 0), useGravity: false).Probe;
        for (var step = 0; step < 30; step++)
        {
            pushed.Body.AddForce(new Vector3(10, 0, 0));
            Dynamics.Simulate(Time.FixedStep);
        }

        Assert.True(pushed.Body.Velocity.X > 1);
    });

    [Fact]
    public void A_ball_sliding_fast_down_a_slippery_mesh_stays_in_touch_and_slides_faster_than_on_a_plain_one() => Sandbox.Run(host =>
    {
        Dynamics.AutoSimulation = true;
        var speeds = new List<float>();
        // Null leaves the collider's friction unset. The ball has friction 0.02 in both rounds, so
        // only the slope differs.
        foreach (var friction in (float?[])[null, 0.02f])
        {
            Vector3[] corners = [new(-5, 0, 0), new(-5, -30, 100), new(5, -30, 100), new(5, 0, 0)];
            var mesh = new Mesh([.. corners.Select(corner => new Vertex { Position = corner })], [0, 1, 2, 0, 2, 3]);
            var slope = Stage.Add(new Node { Tag = "Hill" });
            slope.Add(new MeshCollider { Mesh = mesh, Friction = friction });
            var (sliding, events) = Ball(new Vector3(0, 0.6f, 1), slides: true);
            host.Step(30);
            // The first 30 steps let the ball land. Clearing here means a single "stay Hill"
            // afterwards proves that no exit or new entry happened in the next 60 steps.
            events.Clear();
            host.Step(60);

            // A point that slides away within a step still touched in it.
            Assert.Equal(["stay Hill"], events);
            speeds.Add(sliding.Body.Velocity.Length());
            // Both nodes must go before the next round, or the second ball would meet the first
            // slope.
            sliding.Node.Destroy();
            slope.Destroy();
        }

        Assert.True(speeds[1] > speeds[0] * 1.5f, string.Join(", ", speeds));
    });

    private static void Ground(string tag) =>
        Stage.Add(new Node { LocalPosition = new(0, -0.5f, 0), Tag = tag }).Add(new BoxCollider { Size = new(20, 1, 20) });

    /// <summary>
    /// Builds the node completely before it joins the stage. With slides set, rotation is frozen so
    /// the ball cannot roll, and useGravity is not consulted.
    /// </summary>
    private static (Probe Probe, List<string> Events) Ball(Vector3 at, bool useGravity = true, bool slides = false)
    {
        var node = new Node { LocalPosition = at };
        var body = node.Add(slides
            ? new RigidBody { Radius = 0.5f, FreezeRotation = true, Friction = 0.02f }
            : new RigidBody { Radius = 0.5f, UseGravity = useGravity });
        var probe = node.Add(new Probe { Body = body });
        Stage.Add(node);
        return (probe, probe.Events);
    }

    private sealed class Probe : Component
    {
        public required RigidBody Body { get; init; }

        public List<string> Events { get; } = [];

        public Vector3 LastNormal { get; private set; }

        public void Teleport(Vector3 position, Quaternion rotation) => Body.Teleport(position, rotation);

        /// <summary>
        /// Body is required at construction, so it is there to subscribe to when this runs.
        /// </summary>
        protected override void OnCreated()
        {
            Body.ContactEntered += contact => Note("enter", contact);
            Body.ContactStayed += contact => Note("stay", contact);
            Body.ContactExited += contact => Note("exit", contact);
        }

        /// <summary>
        /// Drops an entry equal to the one before it, so enter, stay, stay, stay, exit is kept as
        /// three entries. The normal is updated even when the entry is dropped.
        /// </summary>
        private void Note(string phase, Contact contact)
        {
            if (Events.Count == 0 || Events[^1] != $"{phase} {contact.OtherTag}")
                Events.Add($"{phase} {contact.OtherTag}");
            LastNormal = contact.Normal;
        }
    }
}

using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velorix.Engine;

/// <summary>
/// Rigid bodies that fall, push and touch. Every running box and mesh collider is a fixed solid to them, except those
/// on a body's own nodes. While <see cref="AutoSimulation"/> is on, the world moves at every fixed step, after the
/// fixed-step hooks.
/// </summary>
public static class Dynamics
{
    private const int Substeps = 4;
    private const int SolverIterations = 8;

    // Lets a span that is a whole number of fixed steps, give or take rounding, take just that number.
    private const float StepTolerance = 1e-3f;

    private static readonly Dictionary<Collider, Solid> solids = [];
    private static readonly List<RigidBody> bodies = [];
    private static World? world;
    private static int sync;

    public static Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            if (world is not null)
                world.Gravity = value.ToJitter();
        }
    } = new(0, -9.81f, 0);

    /// <summary>Whether the world moves by itself at every fixed step. Off, it moves only through <see cref="Simulate"/>.</summary>
    public static bool AutoSimulation { get; set; }

    internal static World World
    {
        get
        {
            if (world is null)
            {
                Rehearse();
                world = NewWorld();
            }

            return world;
        }
    }

    private static World NewWorld()
    {
        var made = new World { Gravity = Gravity.ToJitter(), SubstepCount = Substeps, AllowDeactivation = false };
        made.SolverIterations = (SolverIterations, SolverIterations);
        return made;
    }

    // Much of the solver's code is made for the shapes that meet when they first touch, which stalled that frame by some
    // fifty milliseconds. So before the first world is made, which is while the scene that wants it is built behind its
    // cover, a ball and a box are dropped onto a slope and a block in a world of their own, and lifted off again.
    private static void Rehearse()
    {
        const int Steps = 40;
        using var rehearsal = NewWorld();
        var slope = rehearsal.CreateRigidBody();
        slope.MotionType = MotionType.Static;
        JVector[] corners = [new(-6, 0, -3), new(6, -2, -3), new(6, -2, 3), new(-6, 0, 3)];
        slope.AddShapes(TriangleShape.CreateAllShapes(new TriangleMesh(corners, [0, 1, 2, 0, 2, 3])), MassInertiaUpdateMode.Preserve);
        var block = rehearsal.CreateRigidBody();
        block.MotionType = MotionType.Static;
        block.AddShape(new TransformedShape(new BoxShape(1), JVector.UnitY), MassInertiaUpdateMode.Preserve);
        block.Position = new JVector(2, -1, 0);

        List<Jitter2.Dynamics.RigidBody> falling = [];
        foreach (var shape in new RigidBodyShape[] { new SphereShape(0.5f), new BoxShape(1) })
        {
            var body = rehearsal.CreateRigidBody();
            body.AddShape(shape);
            body.SetMassInertia(1);
            body.EnableCcd = true;
            body.Position = new JVector(falling.Count * 2 - 2, 1, 0);
            body.Velocity = new JVector(4, -20, 0);
            falling.Add(body);
        }

        for (var step = 0; step < 2 * Steps; step++)
        {
            if (step == Steps)
                falling.ForEach(body => body.Velocity = new JVector(0, 40, 0));
            rehearsal.Step(Time.FixedStep, multiThread: false);
            foreach (var body in falling)
            {
                foreach (var arbiter in body.Contacts)
                    _ = arbiter.Handle.Data.UsageMask;
            }
        }
    }

    /// <summary>
    /// Moves the world on by a span of time, whatever <see cref="AutoSimulation"/> says; a span longer than the fixed
    /// step is taken in steps no longer than that.
    /// </summary>
    public static void Simulate(float span)
    {
        if (bodies.Count == 0 || span <= 0)
            return;
        var steps = (int)MathF.Ceiling(span / Time.FixedStep - StepTolerance);
        for (var i = 0; i < steps; i++)
            Step(span / steps);
    }

    /// <summary>
    /// Makes the solids of the colliders running now, which the next step would otherwise make, so that a scene can make
    /// them while the player waits rather than in the first frame that moves.
    /// </summary>
    public static void Prepare() => SyncSolids();

    internal static void FixedStep(float step)
    {
        if (AutoSimulation)
            Simulate(step);
    }

    /// <summary>Lets go of the solids of a scene that has gone, which no later step might get round to.</summary>
    internal static void ForgetSolids()
    {
        foreach (var solid in solids.Values)
            solid.Clear();
        solids.Clear();
    }

    internal static void Add(RigidBody body) => bodies.Add(body);

    internal static void Remove(RigidBody body) => bodies.Remove(body);

    private static void Step(float step)
    {
        SyncSolids();
        foreach (var body in bodies)
            body.BeforeStep();
        World.Step(step, multiThread: false);
        foreach (var body in bodies)
            body.AfterStep();
    }

    // Mirrors the running colliders as fixed solids: new ones are added, moved ones rebuilt, and gone ones removed. One
    // that is only switched off keeps its shapes out of the world, to come back as it was without being made again.
    private static void SyncSolids()
    {
        sync++;
        foreach (var collider in Collider.Running)
        {
            if (!solids.TryGetValue(collider, out var solid))
                solids.Add(collider, solid = new Solid(collider, collider.Node.GetAbove<RigidBody>() is null));
            solid.Seen = sync;
            if (solid.Counts && solid.BuiltPose != collider.Node.PoseVersion)
                solid.Build();
            else if (solid.Counts)
                solid.Show();
        }

        foreach (var (collider, solid) in solids)
        {
            if (solid.Seen == sync)
                continue;
            if (collider.Exists())
            {
                solid.Hide();
            }
            else
            {
                solid.Clear();
                solids.Remove(collider);
            }
        }
    }

    private sealed class Solid(Collider collider, bool counts)
    {
        private Jitter2.Dynamics.RigidBody? body;
        private List<RigidBodyShape> shapes = [];
        private bool hidden;

        public bool Counts { get; } = counts;

        public int Seen { get; set; }

        public int BuiltPose { get; private set; } = -1;

        public void Build()
        {
            Clear();
            var node = collider.Node;
            body = World.CreateRigidBody();
            body.Tag = node;
            body.MotionType = MotionType.Static;
            if (collider.Friction is { } friction)
                body.Friction = friction;
            switch (collider)
            {
                case BoxCollider box:
                    var shape = new BoxShape((box.Size * node.WorldScale).ToJitter());
                    shapes = [new TransformedShape(shape, (box.Centre * node.WorldScale).ToJitter())];
                    body.Position = node.Position.ToJitter();
                    body.Orientation = node.Rotation.ToJitter();
                    break;
                case MeshCollider mesh:
                    shapes = [.. TriangleShape.CreateAllShapes(WorldMesh(mesh))];
                    break;
            }

            body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
            BuiltPose = node.PoseVersion;
        }

        // Takes the shapes out of the world while the collider is switched off, and puts them back when it is on again.
        public void Hide()
        {
            if (body is null || hidden)
                return;
            body.ClearShapes(MassInertiaUpdateMode.Preserve);
            hidden = true;
        }

        public void Show()
        {
            if (body is null || !hidden)
                return;
            body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
            hidden = false;
        }

        public void Clear()
        {
            if (body is not null)
                World.Remove(body);
            body = null;
            shapes = [];
            hidden = false;
        }

        private static TriangleMesh WorldMesh(MeshCollider collider)
        {
            var mesh = collider.Mesh;
            var corners = new JVector[mesh.Vertices.Length];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = collider.Node.ToWorld(mesh.Vertices[i].Position).ToJitter();
            return new TriangleMesh(corners, mesh.Indices);
        }
    }
}

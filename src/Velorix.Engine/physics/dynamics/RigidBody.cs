using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Velorix.Engine;

/// <summary>
/// Makes its node a solid that falls, can be pushed, and reports what it touches. Its pose follows the simulation,
/// and a pose set here or on the node is taken over at the next step; so is a velocity.
/// </summary>
public sealed class RigidBody : Component
{
    // A point that slid away during the step is dropped at its end, but it still touched: the upper bits keep it.
    private const int SolvedShift = 4;
    private const uint TouchedMask = ContactData.MaskContactAll | ContactData.MaskContactAll << SolvedShift;

    private Dictionary<Node, Contact> touching = [];
    private Dictionary<Node, Contact> touched = [];
    private Jitter2.Dynamics.RigidBody? body;
    private int writtenPose = -1;

    /// <summary>The radius of the ball that the body is, unless it has a <see cref="BoxSize"/>.</summary>
    public float Radius { get; init; } = 0.5f;

    public Vector3? BoxSize { get; init; }

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.5f;

    /// <summary>The share of its speed that the body loses in a second; unset, only the slight damping of every body.</summary>
    public float? Drag { get; init; }

    /// <summary>
    /// The pull of the air, which grows with the square of the speed: at a speed of one unit a second the body loses this
    /// much speed a second, at ten units a hundred times as much. Fast bodies feel it; slow ones hardly do.
    /// </summary>
    public float AirDrag { get; init; }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            body?.AffectedByGravity = value;
        }
    } = true;

    public Vector3 Velocity
    {
        get => body?.Velocity.ToEngine() ?? field;
        set
        {
            field = value;
            body?.Velocity = value.ToJitter();
            body?.SetActivationState(true);
        }
    }

    public Vector3 AngularVelocity
    {
        get => body?.AngularVelocity.ToEngine() ?? field;
        set
        {
            field = value;
            body?.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>While set, the body turns only as its node is turned, never by what it hits.</summary>
    public bool FreezeRotation { get; init; }

    /// <summary>Raised at the first step at which the body touches something.</summary>
    public event Action<Contact>? ContactEntered;

    /// <summary>Raised at every later step while the touch lasts.</summary>
    public event Action<Contact>? ContactStayed;

    /// <summary>Raised at the first step without the touch, with the last contact seen.</summary>
    public event Action<Contact>? ContactExited;

    /// <summary>A push for the next step, in newtons; it lapses after that step.</summary>
    public void AddForce(Vector3 force) => body?.AddForce(force.ToJitter(), wakeup: true);

    /// <summary>Puts the body somewhere at once, with its node; it keeps its velocity.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Node.Position = position;
        Node.Rotation = rotation;
        PushPose();
    }

    protected override void OnEnabled()
    {
        body = Dynamics.World.CreateRigidBody();
        body.Tag = Node;
        body.AddShape(BoxSize is { } size ? new BoxShape(size.ToJitter()) : new SphereShape(Radius));
        body.SetMassInertia(Mass);
        if (FreezeRotation)
            body.SetMassInertia(Jitter2.LinearMath.JSymmetricMatrix.Zero, 1 / Mass, setAsInverse: true);
        body.Friction = Friction;
        if (Drag is { } drag)
            body.Damping = (Math.Clamp(drag * Time.FixedStep, 0, 1), body.Damping.angular);
        body.AffectedByGravity = UseGravity;
        body.EnableCcd = true;
        body.Velocity = Velocity.ToJitter();
        body.AngularVelocity = AngularVelocity.ToJitter();
        PushPose();
        body.SetActivationState(true);
        Dynamics.Add(this);
    }

    protected override void OnDisabled()
    {
        Dynamics.Remove(this);
        if (body is null)
            return;
        (Velocity, AngularVelocity) = (body.Velocity.ToEngine(), body.AngularVelocity.ToEngine());
        Dynamics.World.Remove(body);
        body = null;
        touching.Clear();
    }

    internal void BeforeStep()
    {
        if (writtenPose != Node.PoseVersion)
            PushPose();
        if (AirDrag > 0 && body is not null)
        {
            var velocity = body.Velocity.ToEngine();
            body.AddForce((velocity * (-AirDrag * velocity.Length() * Mass)).ToJitter(), wakeup: true);
        }
    }

    internal void AfterStep()
    {
        if (body is null)
            return;
        Node.Position = body.Position.ToEngine();
        Node.Rotation = body.Orientation.ToEngine();
        writtenPose = Node.PoseVersion;
        ReportContacts(body);
    }

    private void PushPose()
    {
        if (body is null)
            return;
        body.Position = Node.Position.ToJitter();
        body.Orientation = Node.Rotation.ToJitter();
        writtenPose = Node.PoseVersion;
    }

    private static ref ContactData.Contact FirstTouch(ref ContactData data)
    {
        if ((data.UsageMask & (ContactData.MaskContact0 | ContactData.MaskContact0 << SolvedShift)) != 0)
            return ref data.Contact0;
        if ((data.UsageMask & (ContactData.MaskContact1 | ContactData.MaskContact1 << SolvedShift)) != 0)
            return ref data.Contact1;
        if ((data.UsageMask & (ContactData.MaskContact2 | ContactData.MaskContact2 << SolvedShift)) != 0)
            return ref data.Contact2;
        return ref data.Contact3;
    }

    private void ReportContacts(Jitter2.Dynamics.RigidBody self)
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
        foreach (var arbiter in self.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if ((data.UsageMask & TouchedMask) == 0)
                continue;
            var other = arbiter.Body1 == self ? arbiter.Body2 : arbiter.Body1;
            if (other.Tag is not Node node || touching.ContainsKey(node))
                continue;
            ref var first = ref FirstTouch(ref data);
            var normal = first.Normal.ToEngine();
            var point = (arbiter.Body1.Position + first.RelativePosition1).ToEngine();
            touching.Add(node, new Contact(node, node.Tag, arbiter.Body2 == self ? normal : -normal, point));
        }

        foreach (var (node, contact) in touching)
            Listeners.Raise(touched.ContainsKey(node) ? ContactStayed : ContactEntered, contact);
        foreach (var (node, contact) in touched)
        {
            if (!touching.ContainsKey(node))
                Listeners.Raise(ContactExited, contact);
        }
    }
}

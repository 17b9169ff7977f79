namespace Velorix.Engine;

/// <summary>
/// A point of view that the <see cref="CameraDirector"/> can show. It stands still unless it follows something.
/// </summary>
public class VirtualCamera : Component
{
    private static readonly RunningSet<VirtualCamera> running = new();
    private static int changes;

    /// <summary>The highest is shown; of equals, the one that was set last.</summary>
    public int Priority
    {
        get;
        set
        {
            field = value;
            PrioritySetAt = ++changes;
        }
    }

    /// <summary>The seconds that the blend to this camera takes; 0 cuts.</summary>
    public float BlendTime { get; init; } = 1;

    public float FieldOfView { get; set; } = 45;

    public Node? Follow { get; set; }

    /// <summary>Where the camera wants to be, from what it follows, in world axes.</summary>
    public Vector3 FollowOffset { get; init; }

    /// <summary>While set, <see cref="FollowOffset"/> turns with what the camera follows, and so stays behind it round bends.</summary>
    public bool OffsetTurnsWithFollow { get; init; }

    /// <summary>
    /// The share of its subject's distance from x = 0 by which the camera, and its aim, stay nearer the middle.
    /// </summary>
    public float Centring { get; init; }

    /// <summary>The most by which <see cref="Centring"/> may leave the subject off centre.</summary>
    public float CentringLimit { get; init; }

    /// <summary>Right of this x, the camera takes its offsets mirrored, and so keeps over the middle.</summary>
    public float MirroredBeyond { get; init; } = float.PositiveInfinity;

    /// <summary>The most by which what the camera follows may count as lower than what it looks at.</summary>
    public float Leash { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Ground of these layers never stands between the camera and the point <see cref="SightOffset"/> from what it
    /// follows: where it would, the camera rises over it at once, and eases back down after.
    /// </summary>
    public LayerMask? KeepsSightOver { get; init; }

    /// <summary>The point of what the camera follows that <see cref="KeepsSightOver"/> keeps in sight.</summary>
    public Vector3 SightOffset { get; init; }

    /// <summary>For each world axis, the seconds in which the camera makes up about two thirds of its lag.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>What the camera turns toward; without it the camera keeps its node's rotation.</summary>
    public Node? LookAt { get; set; }

    public Vector3 LookAtOffset { get; init; }

    public CameraNoise? Noise { get; init; }

    /// <summary>While set, the camera jumps to its place instead of easing there.</summary>
    public bool Snaps { get; set; }

    internal static ReadOnlySpan<VirtualCamera> Running => running.Items;

    internal int PrioritySetAt { get; private set; }

    /// <summary>Whether a <see cref="CameraSwitch"/> runs this camera, so that the director leaves it alone.</summary>
    internal bool IsChild { get; set; }

    internal Shot Shot { get; private protected set; }

    internal virtual void Aim(float elapsed, VirtualCamera? parent)
    {
        var watched = (LookAt ?? parent?.LookAt) is { IsDestroyed: false } subject ? subject : null;
        if ((Follow ?? parent?.Follow) is { IsDestroyed: false } followed)
        {
            var place = followed.Position;
            place.Y = MathF.Max(place.Y, (watched ?? followed).Position.Y - Leash);
            var wanted = Offset(place, OffsetTurnsWithFollow ? followed.Rotation.Rotate(FollowOffset) : FollowOffset);
            var lag = new Vector3(LagLeft(Damping.X, elapsed), LagLeft(Damping.Y, elapsed), LagLeft(Damping.Z, elapsed));
            Node.Position = wanted + (Node.Position - wanted) * lag;
            if (KeepsSightOver is { } ground)
                Node.Position = OverGround(followed.Position + SightOffset, Node.Position, ground);
        }

        if (watched is not null)
            Node.LookAt(Offset(watched.Position, LookAtOffset));
        Shot = new Shot(Node.Position, Node.Rotation * (Noise?.Advance(elapsed) ?? Quaternion.Identity), FieldOfView);
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    private Vector3 Offset(Vector3 subject, Vector3 offset)
    {
        var aside = subject.X > MirroredBeyond ? -offset.X : offset.X;
        return subject + offset with { X = aside - Math.Clamp(subject.X * Centring, -CentringLimit, CentringLimit) };
    }

    // Raises the eye until no ground lies across its line to the point watched; what touches that point does not count.
    private static Vector3 OverGround(Vector3 watched, Vector3 eye, LayerMask ground)
    {
        const float nearWatched = 1, clearance = 0.3f;
        const int tries = 4;
        for (var i = 0; i < tries; i++)
        {
            var line = eye - watched;
            var length = line.Length();
            if (length <= nearWatched)
                break;
            var along = line / length;
            if (!Physics.Ray(watched + along * nearWatched, along, out var hit, length - nearWatched, ground))
                break;
            var share = (hit.Distance + nearWatched) / length;
            eye.Y = watched.Y + (hit.Point.Y + clearance - watched.Y) / share;
        }

        return eye;
    }

    private float LagLeft(float damping, float elapsed) => Snaps || damping <= 0 ? 0 : MathF.Exp(-elapsed / damping);
}

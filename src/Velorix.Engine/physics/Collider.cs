namespace Velorix.Engine;

/// <summary>A shape that <see cref="Physics"/> queries find while it is running. Its layer and tag are its node's.</summary>
public abstract class Collider : Component
{
    private static readonly RunningSet<Collider> running = new();

    private Bounds worldBounds;
    private Matrix4x4 worldToLocal;
    private int? cachedPose;

    /// <summary>The aligned box around the shape as it stands now; valid while inactive too.</summary>
    public ref readonly Bounds Bounds
    {
        get
        {
            Refresh();
            return ref worldBounds;
        }
    }

    /// <summary>How much the surface holds back a rigid body that slides on it; unset, as much as most surfaces do.</summary>
    public float? Friction { get; init; }

    internal static ReadOnlySpan<Collider> Running => running.Items;

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Casts a ray of unit direction at this collider alone.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        Refresh();

        // The local direction is left unnormalised, so that distances along it stay world distances.
        var localOrigin = Vector3.Transform(origin, worldToLocal);
        var localDirection = Vector3.TransformNormal(direction, worldToLocal);
        if (!CastLocal(localOrigin, localDirection, maxDistance, out var distance, out var localNormal))
            return false;

        var normal = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(worldToLocal));
        hit = new RayHit(this, origin + direction * distance, Vector3.Normalize(normal), distance);
        return true;
    }

    /// <summary>Whether the shape touches a box that is aligned with the world's axes.</summary>
    public bool Overlaps(in Bounds box) => Bounds.Overlaps(box) && OverlapsLocal(box.Transformed(worldToLocal));

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    protected internal override void OnCopied() => ShapeChanged();

    private protected void ShapeChanged() => cachedPose = null;

    private protected abstract bool CastLocal(
        Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    private protected abstract bool OverlapsLocal(in Bounds box);

    private void Refresh()
    {
        if (cachedPose == Node.PoseVersion)
            return;
        worldBounds = LocalBounds.Transformed(Node.WorldMatrix);
        Matrix4x4.Invert(Node.WorldMatrix, out worldToLocal);
        cachedPose = Node.PoseVersion;
    }
}

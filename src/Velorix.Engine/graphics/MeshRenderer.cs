namespace Velorix.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Group?.Touch();
        }
    }

    /// <summary>The box around the mesh where it stands now.</summary>
    internal Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>A factor of the material's colour, for this copy alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Whether it is left out of a picture while it stands between the eye and the camera's subject: for what the subject
    /// may pass through, which the camera would then follow into.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>
    /// For a flat mesh that always shows its face: it is drawn turned to the eye of each picture and then by this turn,
    /// whatever its node's rotation. Null for one drawn as its node stands.
    /// </summary>
    public Quaternion? FacesEye { get; set; }

    /// <summary>
    /// A mesh of fewer faces drawn in its place in a picture whose eye is <see cref="DistantFrom"/> or farther from all of
    /// it: for parts too small there to show more than the face they turn to the eye. Null for none.
    /// </summary>
    public Mesh? Distant { get; set; }

    public float DistantFrom { get; set; }

    internal override void Submit(WorldDrawList list)
    {
        ref readonly var pose = ref Node.WorldMatrix;
        if (GivesWay && list.HidesSubject(Mesh, pose))
            return;
        var mesh = Distant is { } distant && IsAllBeyond(list.Viewpoint.Position, DistantFrom) ? distant : Mesh;
        var added = FacesEye is { } turn
            ? list.AddMesh(mesh, Material, TurnedTo(list.Viewpoint.Position, pose, turn), Tint)
            : list.AddMesh(mesh, Material, pose, Tint);
        if (added)
            NoteSeen();
    }

    private bool IsAllBeyond(Vector3 eye, float distance)
    {
        var bounds = WorldBounds;
        return Vector3.DistanceSquared(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) >= distance * distance;
    }

    // The node's place and size, its face to the eye.
    private static Matrix4x4 TurnedTo(Vector3 eye, in Matrix4x4 pose, Quaternion turn)
    {
        var size = new Vector3(pose.X.AsVector3().Length(), pose.Y.AsVector3().Length(), pose.Z.AsVector3().Length());
        var turned = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(eye - pose.Translation) * turn);
        turned.Translation = pose.Translation;
        return turned;
    }
}

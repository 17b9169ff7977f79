namespace Velorix.Engine;

// Space is left-handed: +x right, +y up, +z ahead.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool poseStale = true;

    /// <summary>Changes whenever the world pose may have, so that what is derived from the pose can be cached.</summary>
    public int PoseVersion { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>The local rotation in degrees, each read from 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees, each read from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdatePose();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; zero when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Facing(worldPoint - Position);

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localRotation = rotation;
        localScale = scale;
        LocalPosition = position;
    }

    // A stale node's descendants are all stale, which keeps repeated moves cheap.
    private protected void InvalidatePose()
    {
        if (poseStale)
            return;
        MarkPoseStale();
        RenderGroup.Moved(this);
    }

    private void MarkPoseStale()
    {
        if (poseStale)
            return;
        poseStale = true;
        PoseVersion++;
        foreach (var child in children)
            child.MarkPoseStale();
    }

    private void UpdatePose()
    {
        if (!poseStale)
            return;

        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        poseStale = false;
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var outer = Parent?.WorldScale ?? Vector3.One;
        if (outer.X != 0 && outer.Y != 0 && outer.Z != 0)
            LocalScale = scale / outer;
        Rotation = rotation;
        Position = position;
    }
}

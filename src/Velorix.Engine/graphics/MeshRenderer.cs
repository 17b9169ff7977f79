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

    internal override void Submit(WorldDrawList list)
    {
        ref readonly var pose = ref Node.WorldMatrix;
        if (GivesWay && list.HidesSubject(Mesh, pose))
            return;
        if (list.AddMesh(Mesh, Material, pose, Tint))
            NoteSeen();
    }
}

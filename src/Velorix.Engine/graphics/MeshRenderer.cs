namespace Velorix.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>A factor of the material's colour, for this copy alone.</summary>
    public Color Tint { get; set; } = Color.White;

    internal override void Submit(WorldDrawList list) => list.AddMesh(Mesh, Material, Node.WorldMatrix, Tint);
}

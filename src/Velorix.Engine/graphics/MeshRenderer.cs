namespace Velorix.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    internal override void Submit(WorldDrawList list) => list.AddMesh(Mesh, Material, Node.WorldMatrix, Color.White);
}

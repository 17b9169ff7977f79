namespace Velorix.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    internal override void Submit(WorldDrawList list) => list.AddMesh(Mesh, Material, Node.WorldMatrix, Color.White);
}

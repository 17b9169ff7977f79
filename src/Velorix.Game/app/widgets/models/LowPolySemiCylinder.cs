/*
 * Builds a half tube once, when the component is created: a top ring and a bottom ring of
 * numVertices + 1 vertices, joined by two triangles per side. Later changes to the fields do not
 * reach the mesh.
 */
namespace Velorix.Game;

/// <summary>Gives its node the side of half a cylinder, without caps, as its mesh.</summary>
public sealed class LowPolySemiCylinder : Component
{
    public int numVertices = 16;
    public float radius = 1;
    public float height = 1;

    protected override void OnCreated()
    {
        var bottom = numVertices + 1;
        // With 16 sides a ring has 17 vertices, so side 0 is the triangles 0, 17, 18 and 0, 18, 1.
        var indices = Enumerable.Range(0, numVertices)
            .SelectMany(k => new[] { k, k + bottom, k + bottom + 1, k, k + bottom + 1, k + 1 });
        var mesh = new Mesh([.. Ring(height), .. Ring(0)], [.. indices]);
        if (Node.Get<MeshRenderer>() is { } renderer)
            renderer.Mesh = mesh;
        else
            Node.Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
    }

    private IEnumerable<Vertex> Ring(float y)
    {
        for (var i = 0; i <= numVertices; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.PI * i / numVertices);
            var outward = new Vector3(sine, 0, cosine);
            yield return new Vertex(outward * radius + Vector3.Up * y, outward, Vector2.Zero, Color.White.Packed);
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>What a viewpoint sees, in drawing order: the solid from near to far, then the see-through from far to near.</summary>
public sealed class WorldDrawList
{
    private const int VerticesPerQuad = 4;

    /// <summary>What is this near the subject stands beside it rather than in front: the ground at its feet, say.</summary>
    private const float BesideSubject = 1;

    /// <summary>Greater than any distance in view, so that it sets the ranks of the drawing order apart.</summary>
    private const double RankGap = 1e6;

    private readonly List<Placing> placings = [];
    private readonly List<long> placingKeys = [];
    private readonly List<MeshCopy> copies = [];
    private readonly List<Vertex> quadVertices = [];
    private readonly List<WorldBatch> batches = [];
    private readonly List<double> batchKeys = [];
    private ViewVolume volume;
    private int closedQuads;

    public Viewpoint Viewpoint { get; private set; }

    public ReadOnlySpan<WorldBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(copies);

    /// <summary>Four for each quad, in order around it, measured from the eye.</summary>
    public ReadOnlySpan<Vertex> QuadVertices => CollectionsMarshal.AsSpan(quadVertices);

    /// <summary>Empties the list and fills it with what a camera sees now.</summary>
    public void Collect(Camera camera) => Collect(camera.Viewpoint, Renderer.Running, RenderGroup.Running);

    /// <param name="groups">Groups whose members are drawn if their box may show.</param>
    internal void Collect(in Viewpoint viewpoint, ReadOnlySpan<Renderer> renderers, ReadOnlySpan<RenderGroup> groups = default)
    {
        Clear();
        Renderer.NoteLook();
        Viewpoint = viewpoint;
        volume = new ViewVolume(viewpoint);
        Submit(renderers);
        foreach (var group in groups)
        {
            if (group.MayShow(volume))
                Submit(group.Members);
        }

        BatchPlacings();
        Lines.Submit(this);
        CollectionsMarshal.AsSpan(batchKeys).Sort(CollectionsMarshal.AsSpan(batches));
    }

    private void Submit(ReadOnlySpan<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            if (Viewpoint.Layers.Contains(renderer.Node.Layer))
                renderer.Submit(this);
        }
    }

    /// <returns>Whether the copy may show, and so was added.</returns>
    internal bool AddMesh(Mesh mesh, Material material, in Matrix4x4 pose, Color color)
    {
        var bounds = mesh.Bounds.Transformed(pose);
        if (!volume.MayShow(bounds, material.Bends))
            return false;

        var copy = new MeshCopy(
            pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation - Viewpoint.Position, color.Packed);
        var mirrored = Vector3.Dot(Vector3.Cross(copy.Right, copy.Up), copy.Forward) < 0;
        var distance = Vector3.Distance(bounds.Centre, Viewpoint.Position);
        placings.Add(new Placing(mesh, material, mirrored, copy, distance));

        // Sorting by this brings the copies of a mesh together, nearest first.
        var kind = HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), RuntimeHelpers.GetHashCode(material), mirrored);
        placingKeys.Add((long)kind << 32 | BitConverter.SingleToUInt32Bits(distance));
        return true;
    }

    /// <summary>Whether a mesh so placed stands between the eye and the viewpoint's subject.</summary>
    internal bool HidesSubject(Mesh mesh, in Matrix4x4 pose)
    {
        if (Viewpoint.Subject is not { } subject)
            return false;

        var eye = Viewpoint.Position;
        var distance = Vector3.Distance(eye, subject);
        if (distance - BesideSubject <= Viewpoint.Near)
            return false;

        var along = (subject - eye) / distance;
        var (from, to) = (eye + along * Viewpoint.Near, subject - along * BesideSubject);
        if (!mesh.Bounds.Transformed(pose).Meets(from, to) || !Matrix4x4.Invert(pose, out var local))
            return false;
        return mesh.Meets(Vector3.Transform(from, local), Vector3.Transform(to, local));
    }

    /// <summary>
    /// Adds a mesh around the eye, after all else that is solid, so that only the pixels left over are painted.
    /// </summary>
    internal void AddBackdrop(Mesh mesh, Material material, float radius)
    {
        var copy = new MeshCopy(
            Vector3.Right * radius, Vector3.Up * radius, Vector3.Forward * radius, Vector3.Zero, Color.White.Packed);
        placings.Add(new Placing(mesh, material, Mirrored: false, copy, (float)RankGap));
        placingKeys.Add(long.MaxValue);
    }

    /// <summary>Adds a quad that shows the whole texture, drawn with the material of the next <see cref="CloseQuads"/>.</summary>
    internal void AddQuad(in QuadEdge top, in QuadEdge bottom) => quadVertices.AddRange(
        Corner(top, -1, new Vector2(0, 0)),
        Corner(top, 1, new Vector2(1, 0)),
        Corner(bottom, 1, new Vector2(1, 1)),
        Corner(bottom, -1, new Vector2(0, 1)));

    internal void CloseQuads(Material material, Vector3 around)
    {
        var count = quadVertices.Count / VerticesPerQuad - closedQuads;
        if (count > 0)
            AddBatch(new WorldBatch(null, material, closedQuads, count), Vector3.Distance(around, Viewpoint.Position));
        closedQuads += count;
    }

    private void Clear()
    {
        placings.Clear();
        placingKeys.Clear();
        copies.Clear();
        quadVertices.Clear();
        batches.Clear();
        batchKeys.Clear();
        closedQuads = 0;
    }

    private Vertex Corner(in QuadEdge edge, float side, Vector2 uv) =>
        new(edge.Centre - Viewpoint.Position + edge.Across * side, Vector3.Up, uv, edge.Color.Packed);

    // Blended copies are not joined, because each must take its own place in the order. Light that is added comes out
    // the same in any order, so the glows of one mesh are one draw, in the place of the farthest.
    private void BatchPlacings()
    {
        var sorted = CollectionsMarshal.AsSpan(placings);
        CollectionsMarshal.AsSpan(placingKeys).Sort(sorted);
        for (var i = 0; i < sorted.Length; i++)
        {
            ref readonly var placing = ref sorted[i];
            if (i > 0 && placing.Material.Blend != BlendMode.Alpha && placing.IsLike(sorted[i - 1]))
            {
                CollectionsMarshal.AsSpan(batches)[^1].Count++;
                if (placing.Material.Blend == BlendMode.Additive)
                    CollectionsMarshal.AsSpan(batchKeys)[^1] = Rank(placing.Material, placing.Distance);
            }
            else
            {
                AddBatch(new WorldBatch(placing.Mesh, placing.Material, i, 1, placing.Mirrored), placing.Distance);
            }

            copies.Add(placing.Copy);
        }
    }

    private void AddBatch(WorldBatch batch, float distance)
    {
        batches.Add(batch);
        batchKeys.Add(Rank(batch.Material, distance));
    }

    private static double Rank(Material material, float distance) => material.Overlay ? RankGap * 4
        : material.Blend == BlendMode.Opaque ? distance
        : RankGap * (material.OnGround ? 2 : 3) - distance;

    private readonly record struct Placing(Mesh Mesh, Material Material, bool Mirrored, MeshCopy Copy, float Distance)
    {
        public bool IsLike(in Placing other) => Mesh == other.Mesh && Material == other.Material && Mirrored == other.Mirrored;
    }
}

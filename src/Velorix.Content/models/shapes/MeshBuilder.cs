using System.Runtime.InteropServices;

namespace Velorix.Content;

/// <summary>Gathers vertex-coloured shapes into one mesh. Every shape is placed in the current frame.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Stack<Frame> outerFrames = new();
    private Frame frame = new(Matrix4x4.Identity);

    /// <summary>
    /// Faces longer than this along z are cut at its multiples, so that they follow the world bend. 0 cuts nothing.
    /// </summary>
    public float SliceLength { get; set; }

    /// <summary>The height up to which colours darken toward y = 0. 0 darkens nothing.</summary>
    public float GroundShadeHeight { get; init; }

    /// <summary>A last say on the colour at each point of the finished mesh, for light that is painted on.</summary>
    public Func<Vector3, Color, Color>? Lighting { get; set; }

    /// <summary>Tells by its normal in the finished mesh that a flat face can never be seen, and is to be left out.</summary>
    public Predicate<Vector3>? IsHidden { get; set; }

    public int TriangleCount => indices.Count / 3;

    public bool IsMirrored => frame.IsMirrored;

    /// <summary>Moves the frame until the scope is disposed.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        At(new Vector3(x, y, z), new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Scales, turns (Euler degrees) and moves the frame until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    public Scope Turned(float x, float y, float z) => At(Vector3.Zero, new Vector3(x, y, z));

    /// <summary>Makes shapes show their own colour whatever the light, until the scope is disposed.</summary>
    public Scope Glowing(float glow = 1)
    {
        outerFrames.Push(frame);
        frame = frame with { Glow = glow };
        return new Scope(this);
    }

    /// <summary>Takes the current frame of another builder until the scope is disposed.</summary>
    public Scope Like(MeshBuilder other)
    {
        outerFrames.Push(frame);
        frame = other.frame;
        return new Scope(this);
    }

    /// <summary>Scales the frame; a negative factor mirrors it.</summary>
    public Scope Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Scope Within(in Matrix4x4 transform)
    {
        outerFrames.Push(frame);
        frame = new Frame(transform * frame.Transform) { Glow = frame.Glow };
        return new Scope(this);
    }

    /// <summary>Where a point of the current frame lies in the finished mesh.</summary>
    public Vector3 Locate(Vector3 point) => Vector3.Transform(point, frame.Transform);

    /// <summary>Builds something twice: as it is, and mirrored in x.</summary>
    public void Mirror(Action build)
    {
        build();
        using (Scaled(-1, 1, 1))
            build();
    }

    public Mesh Build() => new(CollectionsMarshal.AsSpan(vertices).ToArray(), CollectionsMarshal.AsSpan(indices).ToArray());

    /// <summary>
    /// The mesh cut across z into bands of a length from a point, each triangle in the band of its middle and those
    /// beyond either end in the band there, so that a camera can leave out the bands behind it. A band may be empty.
    /// </summary>
    public IReadOnlyList<Mesh> BuildInBands(float from, float length, int count)
    {
        var bands = Enumerable.Range(0, count).Select(_ => new MeshBuilder()).ToArray();
        var copies = new Dictionary<int, int>[count];
        for (var corner = 0; corner < indices.Count; corner += 3)
        {
            var middle = (vertices[indices[corner]].Position.Z + vertices[indices[corner + 1]].Position.Z
                + vertices[indices[corner + 2]].Position.Z) / 3;
            var band = Math.Clamp((int)MathF.Floor((middle - from) / length), 0, count - 1);
            var copied = copies[band] ??= [];
            foreach (var index in indices.Slice(corner, 3))
            {
                if (!copied.TryGetValue(index, out var copy))
                {
                    copied[index] = copy = bands[band].vertices.Count;
                    bands[band].vertices.Add(vertices[index]);
                }

                bands[band].indices.Add(copy);
            }
        }

        return [.. bands.Select(band => band.Build())];
    }

    /// <summary>A node that draws the mesh, with <see cref="Materials.Solid"/> unless another is given.</summary>
    public Node ToNode(string name, Material? material = null)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer { Mesh = Build(), Material = material ?? Materials.Solid });
        return node;
    }

    /// <summary>Restores the outer frame when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.frame = builder.outerFrames.Pop();
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);

    private readonly struct Frame
    {
        private readonly Matrix4x4 normalTransform;

        public Frame(Matrix4x4 transform)
        {
            Transform = transform;
            IsMirrored = transform.GetDeterminant() < 0;
            Matrix4x4.Invert(transform, out var inverse);
            normalTransform = Matrix4x4.Transpose(inverse);
        }

        public Matrix4x4 Transform { get; }

        public bool IsMirrored { get; }

        public float Glow { get; init; }

        public Corner Place(in Corner corner) => new(
            Vector3.Transform(corner.Position, Transform),
            Vector3.TransformNormal(corner.Normal, normalTransform).Normalized,
            corner.Color);
    }
}

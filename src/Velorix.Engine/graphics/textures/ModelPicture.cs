namespace Velorix.Engine;

/// <summary>
/// A still picture of an off-stage model, such as a portrait. The host builds and draws it when it first shows.
/// </summary>
public sealed class ModelPicture(int width, int height, Func<Node> buildModel) : RenderTexture(width, height)
{
    private const float NearShare = 0.02f;
    private const float FarShare = 20;

    /// <summary>Drawn this much finer than it shows, a picture stays sharp between pixels and while it swells.</summary>
    private const float Oversampling = 1.3f;

    private uint widestShown;

    /// <summary>The share of its full size that is worth drawing: a power of two, by how large a sprite has shown it.</summary>
    public float Detail => widestShown == 0 ? 1 : MathF.Min(1, (float)BitOperations.RoundUpToPowerOf2(widestShown) / Width);

    /// <summary>The way from the subject to the eye; by default a three-quarter view of the model's front.</summary>
    public Vector3 From { get; init; } = new(0.7f, 0.4f, 1);

    /// <summary>The box that fills the picture; by default that of the model's meshes.</summary>
    public Bounds? Subject { get; init; }

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; init; } = 24;

    /// <summary>The box around the meshes that a model shows.</summary>
    public static Bounds BoundsOf(Node model) => Bounds.Of(model.GetAllBelow<MeshRenderer>(activeOnly: true)
        .Where(renderer => renderer.Enabled)
        .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => renderer.Node.ToWorld(vertex.Position))));

    /// <summary>Fills a draw list with the picture.</summary>
    public void Collect(WorldDrawList list)
    {
        var model = buildModel();
        var renderers = model.GetAllBelow<Renderer>(activeOnly: true).Where(renderer => renderer.Enabled);
        list.Collect(Frame(Subject ?? BoundsOf(model)), [.. renderers]);
    }

    internal void NoteShownWidth(float pixels) => widestShown = Math.Max(widestShown, (uint)(pixels * Oversampling) + 1);

    // Steps back until every corner of the subject is in view.
    private Viewpoint Frame(Bounds subject)
    {
        var rotation = Quaternion.Facing(-From);
        var slope = MathF.Tan(FieldOfView * Maths.ToRadians / 2);
        var distance = 0.01f;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var seen = Quaternion.Inverse(rotation).Rotate(subject.HalfSize * signs);
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(seen.X) / Aspect, MathF.Abs(seen.Y)) / slope - seen.Z);
        }

        var eye = subject.Centre + From.Normalized * distance;
        return new Viewpoint(eye, rotation, FieldOfView, Aspect, distance * NearShare, distance * FarShare)
        {
            SunDirection = Viewpoint.StudioLight(rotation),
        };
    }
}

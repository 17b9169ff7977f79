namespace Velorix.Engine;

/// <summary>
/// Lines drawn after the whole world and over it, for one frame: what is added in a frame shows in its picture, and then
/// goes. Each is a pixel or two wide at any distance.
/// </summary>
public static class Lines
{
    private const float WidthInPixels = 1.5f;

    private static readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private static readonly Material material = new() { Lit = false, Fogged = false, Bends = false, Blend = BlendMode.Alpha, Overlay = true, TwoSided = true };
    private static int frame = -1;

    public static void Add(Vector3 from, Vector3 to, Color color)
    {
        if (frame != Time.FrameCount)
        {
            lines.Clear();
            frame = Time.FrameCount;
        }

        lines.Add((from, to, color));
    }

    /// <summary>The twelve edges of a box.</summary>
    public static void AddBox(Vector3 min, Vector3 max, Color color) => AddBox(min, max, Matrix4x4.Identity, color);

    /// <summary>The twelve edges of a box given in a space of its own, such as a node's: it turns and scales with it.</summary>
    public static void AddBox(Vector3 min, Vector3 max, Matrix4x4 toWorld, Color color)
    {
        for (var i = 0; i < 4; i++)
        {
            var (x, z) = (i % 2 == 0 ? min.X : max.X, i < 2 ? min.Z : max.Z);
            AddIn(toWorld, new Vector3(x, min.Y, z), new Vector3(x, max.Y, z), color);
            var y = i % 2 == 0 ? min.Y : max.Y;
            var other = i < 2 ? min.Z : max.Z;
            AddIn(toWorld, new Vector3(min.X, y, other), new Vector3(max.X, y, other), color);
            var side = i < 2 ? min.X : max.X;
            AddIn(toWorld, new Vector3(side, y, min.Z), new Vector3(side, y, max.Z), color);
        }
    }

    private static void AddIn(Matrix4x4 toWorld, Vector3 from, Vector3 to, Color color) =>
        Add(Vector3.Transform(from, toWorld), Vector3.Transform(to, toWorld), color);

    /// <summary>The lines of this frame, for tests and tools.</summary>
    public static int Count => frame == Time.FrameCount ? lines.Count : 0;

    /// <summary>What was added in this frame, in order, for tests and tools.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> ThisFrame => frame == Time.FrameCount ? lines : [];

    internal static void Submit(WorldDrawList list)
    {
        if (Count == 0)
            return;
        var view = list.Viewpoint;
        var eye = view.Position;
        var pixel = 2 * view.Slopes.Y / Screen.Height;
        foreach (var (from, to, color) in lines)
        {
            var along = to - from;
            var middle = (from + to) / 2;
            var depth = view.IsOrthographic ? 1 : MathF.Max(view.Near, Vector3.Distance(middle, eye));
            var facing = view.IsOrthographic ? view.Rotation.Rotate(Vector3.Forward) : middle - eye;
            var across = Vector3.Cross(along, facing);
            if (across.LengthSquared() < 1e-12f)
                continue;
            across = across.Normalized * (WidthInPixels * pixel * depth / 2);
            list.AddQuad(new QuadEdge(from, across, color), new QuadEdge(to, across, color));
        }

        list.CloseQuads(material, eye);
    }
}

/*
 * Turns faces into the vertices and triangles of the mesh. Flat shapes get a colour per corner
 * from a Wash and a normal from NormalOf, then join the curved ones in AddFace. That places the
 * corners in the current frame, leaves out hidden flat faces and cuts long ones with Clip; AddFan
 * then finishes the colours and writes the triangles. The frame, SliceLength, IsHidden and
 * Lighting are read as each face is added, so they must be set beforehand.
 */
namespace Velorix.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// The shade at y = 0. It fades with height: halfway up to GroundShadeHeight it is 0.175.
    /// </summary>
    private const float GroundShadeDepth = 0.35f;
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Indices of vertices added by smooth faces, so that neighbouring facets share equal ones.
    /// Flat faces stay out of it and keep their own corners.
    /// </summary>
    private readonly Dictionary<Vertex, int> smoothVertices = [];

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public void Face(ReadOnlySpan<Vector3> points, Paint paint)
    {
        var (low, high) = HeightRange(points);
        AddFlat(points, new Wash(paint, low, high));
    }

    /// <summary>A flat convex face with a colour for each corner.</summary>
    public void Face(ReadOnlySpan<Vector3> points, ReadOnlySpan<Color> colors)
    {
        // There must be a colour for each point; a shorter span throws.
        var normal = NormalOf(points);
        Span<Corner> corners = stackalloc Corner[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = new Corner(points[i], normal, colors[i]);
        AddFace(corners, smooth: false);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Face([a, b, c, d], paint);

    /// <summary>A face that shows from both sides: a flag, a leaf, a wing.</summary>
    public void Sheet(ReadOnlySpan<Vector3> points, Paint paint)
    {
        // The reversed order flips both winding and normal, so each side is lit as a face of its
        // own.
        Span<Vector3> reversed = stackalloc Vector3[points.Length];
        points.CopyTo(reversed);
        reversed.Reverse();
        Face(points, paint);
        Face(reversed, paint);
    }

    /// <summary>An upright rectangle that looks toward -z.</summary>
    public void Panel(Vector3 centre, float width, float height, Paint paint)
    {
        var (across, up) = (new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0));
        Quad(centre - across - up, centre - across + up, centre + across + up, centre + across - up, paint);
    }

    /// <summary>A level rectangle that looks up.</summary>
    public void Patch(Vector3 centre, float width, float length, Color color)
    {
        var (across, along) = (new Vector3(width / 2, 0, 0), new Vector3(0, 0, length / 2));
        Quad(centre - across - along, centre - across + along, centre + across + along, centre + across - along, color);
    }

    private static (float Low, float High) HeightRange(ReadOnlySpan<Vector3> points)
    {
        // An empty span returns low above high, which a Wash treats like a level shape.
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
            (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
        return (low, high);
    }

    // Summed over the whole fan, so that a corner given twice or a slightly twisted quad does no harm.
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> points)
    {
        // Corners that run clockwise give a normal toward the viewer: (0, 0), (0, 1), (1, 1) in
        // the xy plane give -z. Fewer than three points, or no area, give zero.
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    private void AddFlat(ReadOnlySpan<Vector3> points, in Wash wash)
    {
        var normal = NormalOf(points);
        // Faces without area are dropped here, so callers may pass collapsed ones, such as the
        // bevels of a box whose bevel is 0.
        if (normal == Vector3.Zero)
            return;

        Span<Corner> corners = stackalloc Corner[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = wash.Corner(points[i], normal);
        AddFace(corners, smooth: false);
    }

    /// <summary>A flat face of a convex shape, wound so that it looks along <paramref name="outward"/>.</summary>
    private void AddFacing(Span<Vector3> points, Vector3 outward, in Wash wash)
    {
        // Reverses the caller's own span, so its order may have changed on return.
        if (Vector3.Dot(NormalOf(points), outward) < 0)
            points.Reverse();
        AddFlat(points, wash);
    }

    private void AddFace(Span<Corner> corners, bool smooth)
    {
        // Overwrites the corners with their placed versions, because slices and IsHidden work in
        // the coordinates of the finished mesh.
        var (near, far) = (float.MaxValue, float.MinValue);
        foreach (ref var corner in corners)
        {
            corner = frame.Place(corner);
            (near, far) = (MathF.Min(near, corner.Position.Z), MathF.Max(far, corner.Position.Z));
        }

        // A flat face has one normal, so its first corner answers for all; a smooth face has
        // several and is not asked about.
        if (!smooth && IsHidden?.Invoke(corners[0].Normal) == true)
            return;

        // Length alone decides: with a SliceLength of 4, a face from z = 3 to 6 stays whole
        // although it crosses 4.
        if (SliceLength == 0 || far - near <= SliceLength + Tolerance)
        {
            AddFan(corners, smooth);
            return;
        }

        // Cutting a convex face with a plane adds at most one corner, and each slice is cut twice.
        Span<Corner> rest = stackalloc Corner[corners.Length + 2];
        Span<Corner> slice = stackalloc Corner[corners.Length + 2];
        // With a SliceLength of 4, a face from 3 to 9 is cut into 3 to 4, 4 to 8 and 8 to 9. The
        // tolerances avoid slivers where an end lies almost on a multiple.
        for (var z = MathF.Floor(near / SliceLength + Tolerance) * SliceLength; z < far - Tolerance; z += SliceLength)
        {
            var restCount = Clip(corners, z, keep: 1, rest);
            AddFan(slice[..Clip(rest[..restCount], z + SliceLength, keep: -1, slice)], smooth);
        }
    }

    /// <summary>Keeps what lies beyond (1) or before (-1) a plane across z, and returns the number of corners left.</summary>
    private static int Clip(ReadOnlySpan<Corner> corners, float z, int keep, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = ((from.Position.Z - z) * keep, (to.Position.Z - z) * keep);
            // A corner on the plane counts as kept for both directions, so adjoining slices both
            // have it.
            if (fromDepth >= -Tolerance)
                kept[count++] = from;
            // Only an edge with ends clearly on opposite sides gets a new corner, which also keeps
            // the division below away from zero.
            if (MathF.Min(fromDepth, toDepth) >= -Tolerance || MathF.Max(fromDepth, toDepth) <= Tolerance)
                continue;

            // An edge from z = 3 to 7 cut at 4 has depths -1 and 3, so the share is 0.25.
            var share = fromDepth / (fromDepth - toDepth);
            kept[count++] = new Corner(
                Vector3.Lerp(from.Position, to.Position, share),
                Vector3.Lerp(from.Normal, to.Normal, share).Normalized,
                Color.Blend(from.Color, to.Color, share));
        }

        return count;
    }

    private void AddFan(ReadOnlySpan<Corner> corners, bool smooth)
    {
        Span<int> fan = stackalloc int[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            // The quads at the pole of a round shape are triangles.
            var next = corners[(i + 1) % corners.Length];
            if (Vector3.DistanceSquared(corners[i].Position, next.Position) > Tolerance * Tolerance)
                fan[count++] = AddVertex(Finish(corners[i]), smooth);
        }

        // Five corners give three triangles around the first; fewer than three give none. This
        // fills the face correctly only because it is convex.
        for (var i = 2; i < count; i++)
            AddTriangle(fan[0], fan[i - 1], fan[i]);
    }

    private int AddVertex(Vertex vertex, bool shared)
    {
        // The count is the index that the vertex is about to get, so the entry must be made before
        // the vertex is added.
        if (shared && !smoothVertices.TryAdd(vertex, vertices.Count))
            return smoothVertices[vertex];
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        // Mirroring turns the winding round; swapping two corners turns it back, so the face still
        // looks outward.
        indices.Add(a);
        indices.Add(frame.IsMirrored ? c : b);
        indices.Add(frame.IsMirrored ? b : c);
    }

    private Vertex Finish(in Corner corner)
    {
        // Runs after slicing, so corners made by a cut are shaded at their own position. Lighting
        // receives the colour with the ground shade already in it.
        var (position, normal, color) = corner;
        if (GroundShadeHeight > 0)
            color = Palette.InShade(color, GroundShadeDepth * Maths.Progress(GroundShadeHeight, 0, position.Y));
        if (Lighting is not null)
            color = Lighting(position, color);
        return new Vertex(position, normal, Vector2.Zero, color.Packed, frame.Glow);
    }

    /// <summary>A paint spread over the height of one shape.</summary>
    private readonly record struct Wash(Paint Paint, float Low, float High)
    {
        /// <summary>
        /// Uses heights from before the frame is applied, so the paint turns with the shape. From
        /// Low 1 to High 3, a point at 1.5 takes the paint at 0.25; a level shape takes Top, which
        /// avoids dividing by zero.
        /// </summary>
        public Corner Corner(Vector3 point, Vector3 normal) =>
            new(point, normal, High > Low ? Paint.At((point.Y - Low) / (High - Low)) : Paint.Top);
    }
}

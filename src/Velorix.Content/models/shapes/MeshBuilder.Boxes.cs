/*
 * Builds boxes, plain or with cut edges, out of flat faces. Each box is described as a Cuboid in
 * the current frame, and one Wash taken from it runs the paint over the whole height, bevels
 * included. AddBoxFaces and AddBevels both walk the BoxFaces table and ask Cuboid.Point for their
 * corners, so that faces and bevels meet at the same points. The corners then go through AddFlat
 * or AddFacing into the mesh.
 */
namespace Velorix.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// In each row Up cross Across gives Normal, so the corner order in AddBoxFaces runs clockwise
    /// seen from outside. Opposite sides must stay next to each other, because AddBevels finds
    /// neighbours by index.
    /// </summary>
    private static readonly (Sides Side, Vector3 Normal, Vector3 Across, Vector3 Up)[] BoxFaces =
    [
        (Sides.Left, Vector3.Left, Vector3.Back, Vector3.Up),
        (Sides.Right, Vector3.Right, Vector3.Forward, Vector3.Up),
        (Sides.Bottom, Vector3.Down, Vector3.Right, Vector3.Back),
        (Sides.Top, Vector3.Up, Vector3.Right, Vector3.Forward),
        (Sides.Back, Vector3.Back, Vector3.Right, Vector3.Up),
        (Sides.Front, Vector3.Forward, Vector3.Left, Vector3.Up),
    ];

    /// <summary>A box of 12 triangles. <paramref name="taper"/> scales its top in x and z.</summary>
    public void Box(Vector3 centre, Vector3 size, Paint paint, Sides omit = Sides.None, Vector2? taper = null)
    {
        var box = new Cuboid(centre, size / 2, taper ?? Vector2.One);
        AddBoxFaces(box, 0, omit, box.Spread(paint));
    }

    /// <summary>A box that stands on <paramref name="foot"/>, without the bottom that nobody sees.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint paint, Sides omit = Sides.None, Vector2? taper = null) =>
        Box(foot + Vector3.Up * size.Y / 2, size, paint, omit | Sides.Bottom, taper);

    /// <summary>A box of 44 triangles with its edges cut off. An omitted side takes its bevels with it.</summary>
    public void BevelBox(Vector3 centre, Vector3 size, float bevel, Paint paint, Sides omit = Sides.None, Vector2? taper = null)
    {
        var box = new Cuboid(centre, size / 2, taper ?? Vector2.One);
        var wash = box.Spread(paint);
        // Beyond the smallest half size, opposite corners would cross over: a box of 1 by 0.2 by 1
        // with a bevel of 0.3 gets 0.1.
        bevel = MathF.Min(bevel, MathF.Min(box.Half.X, MathF.Min(box.Half.Y, box.Half.Z)));
        AddBoxFaces(box, bevel, omit, wash);
        AddBevels(box, bevel, omit, wash);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Paint paint, Sides omit = Sides.None)
    {
        // Turns z along the bar, so omitting Back and Front leaves out its two ends.
        using (At((from + to) / 2, Quaternion.Facing(to - from)))
            Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), paint, omit);
    }

    private void AddBoxFaces(in Cuboid box, float bevel, Sides omit, in Wash wash)
    {
        foreach (var (side, normal, across, up) in BoxFaces)
        {
            if ((omit & side) != 0)
                continue;
            AddFlat(
            [
                box.Point(normal - across - up, normal, bevel, omit),
                box.Point(normal - across + up, normal, bevel, omit),
                box.Point(normal + across + up, normal, bevel, omit),
                box.Point(normal + across - up, normal, bevel, omit),
            ], wash);
        }
    }

    /// <summary>
    /// The box comes by value because a local function cannot capture an in parameter.
    /// </summary>
    private void AddBevels(Cuboid box, float bevel, Sides omit, in Wash wash)
    {
        Vector3 At(Vector3 corner, Vector3 face) => box.Point(corner, face, bevel, omit);

        // The faces come in opposite pairs, so a face's neighbours follow from the next pair on.
        for (var i = 0; i < BoxFaces.Length; i++)
        {
            // Faces 0 and 1 pair with 2 to 5, faces 2 and 3 with 4 and 5, and the last two with
            // none: 12 edges, each met once.
            for (var j = (i / 2 + 1) * 2; j < BoxFaces.Length; j++)
            {
                if ((omit & (BoxFaces[i].Side | BoxFaces[j].Side)) != 0)
                    continue;

                var (a, b) = (BoxFaces[i].Normal, BoxFaces[j].Normal);
                var along = Vector3.Cross(a, b);
                // The cross product is the third axis, so these are the signs of the edge's two
                // corners: Right and Top give (1, 1, -1) and (1, 1, 1).
                var (start, end) = (a + b - along, a + b + along);
                AddFacing([At(start, a), At(end, a), At(end, b), At(start, b)], a + b, wash);
                // Only an x face paired with a y face has z faces left after it, so each of the 8
                // corners gets one triangle.
                foreach (var (side, c, _, _) in BoxFaces.AsSpan((j / 2 + 1) * 2))
                {
                    var tip = a + b + c;
                    if ((omit & side) == 0)
                        AddFacing([At(tip, a), At(tip, b), At(tip, c)], tip, wash);
                }
            }
        }
    }

    private readonly record struct Cuboid(Vector3 Centre, Vector3 Half, Vector2 Taper)
    {
        public Wash Spread(Paint paint) => new(paint, Centre.Y - Half.Y, Centre.Y + Half.Y);

        /// <summary>
        /// Where the face that looks along <paramref name="face"/> ends toward the corner with the given signs.
        /// </summary>
        public Vector3 Point(Vector3 signs, Vector3 face, float bevel, Sides omit)
        {
            // A face draws back only from sides that are present; toward an omitted side it runs
            // to the full edge, as no bevel fills the gap there.
            var bevelled = new Vector3(
                (omit & (signs.X < 0 ? Sides.Left : Sides.Right)) == 0 ? 1 : 0,
                (omit & (signs.Y < 0 ? Sides.Bottom : Sides.Top)) == 0 ? 1 : 0,
                (omit & (signs.Z < 0 ? Sides.Back : Sides.Front)) == 0 ? 1 : 0);
            // With half sizes of 1 and a bevel of 0.1, signs (1, 1, -1) on the Back face give
            // (0.9, 0.9, -1).
            var point = signs * (Half - (Vector3.One - Vector3.Abs(face)) * bevelled * bevel);
            var scale = Vector2.Lerp(Vector2.One, Taper, Maths.Progress(-Half.Y, Half.Y, point.Y));
            return Centre + point * new Vector3(scale.X, 1, scale.Y);
        }
    }
}

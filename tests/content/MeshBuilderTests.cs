/*
 * Checks the mesh builder by the triangles it produces: solids by signed volume and facing, text
 * in a mirrored frame, and the division of a mesh into bands. Solids are built from a table of
 * named shapes through a turned, mirrored and sliced builder at once, so a fault in any of these
 * steps shows. Triangles and Facing turn a mesh's indices into corners and normals for the checks.
 */
namespace Velorix.Tests;

public class MeshBuilderTests
{
    private static readonly Color grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Volumes are those of the faceted shapes, a little under the ideal round ones: 48 sides give
    /// the cylinder 6.27 where a true one has 6.28. The L has an area of 3 and a depth of 2, hence
    /// 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), grey), 6),
        ["bevelled box"] = (mesh => mesh.BevelBox(Vector3.One, new Vector3(2), 0.3f, grey), 7.06f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new Vector3(1, -1, 1), 1, grey, sides: 48), 6.27f),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, grey, sides: 48, rings: 24), 4.16f),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 1, 0.5f, grey, sides: 48, tubeSides: 24), 4.86f),
        ["tube"] = (mesh => mesh.Tube([Vector3.One, new(1, 1, 2), new(1, 1, 4)], 1, grey, sides: 48), 9.4f),
        ["L shape"] = (mesh => mesh.Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 2, grey), 6),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // A hole or a face wound the wrong way changes the signed volume.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outward_also_when_mirrored_and_sliced(string name)
    {
        var (build, volume) = solids[name];
        var builder = new MeshBuilder { SliceLength = 0.7f };
        // Moving and turning leave a volume as it is, so the table's figures still hold. Mirror
        // runs the build twice.
        using (builder.At(new Vector3(3, 1, 2), new Vector3(20, 30, 40)))
            builder.Mirror(() => build(builder));
        var triangles = Triangles(builder.Build()).ToList();

        // Each triangle adds the signed volume of a tetrahedron with the origin, a sixth of the
        // product. Two copies of the box give 12; an inverted copy would cancel the other.
        Assert.Equal(2 * volume, triangles.Sum(t => Vector3.Dot(t.A.Position, Facing(t))) / 6, tolerance: 0.03f);
        // The winding must agree with the stored normal; the small slack lets rounding and
        // triangles without area pass.
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Facing(t), t.A.Normal) > -1e-6f));
        // Slices run across Z, so this edge may not span more than one slice of 0.7.
        Assert.All(triangles, t => Assert.InRange(MathF.Abs(t.A.Position.Z - t.B.Position.Z), 0, 0.701f));
    }

    [Fact]
    public void Text_reads_the_same_way_in_a_mirrored_frame()
    {
        var (plain, mirrored) = (new MeshBuilder(), new MeshBuilder());
        plain.Text("GO 42!", Vector3.Zero, 1, grey);
        using (mirrored.Scaled(-1, 1, 1))
            mirrored.Text("GO 42!", Vector3.Zero, 1, grey);
        var mesh = mirrored.Build();

        // Positions must match one by one and in order, so mirrored text is laid out exactly like
        // plain text.
        Assert.Equal(plain.Build().Vertices.Select(vertex => vertex.Position), mesh.Vertices.Select(vertex => vertex.Position));
        Assert.Equal(Lettering.Width("GO 42!", 1), mesh.Bounds.Size.X, tolerance: 0.01f);
    }

    // A box that lies across the cut at 0 is parted face by face; one beyond the last band joins it.
    [Fact]
    public void Bands_share_out_every_triangle_once_by_its_middle_with_its_corners_as_they_were()
    {
        var builder = new MeshBuilder();
        foreach (var z in (float[])[-15, -6, -0.2f, 4, 30])
            builder.Box(new Vector3(1, 0, z), new Vector3(1, 1, 1.2f), grey);
        // Sorting the triangles as text makes the comparison blind to their order but not to
        // losses or duplicates.
        static string Listed(IEnumerable<(Vertex A, Vertex B, Vertex C)> triangles) =>
            string.Join('\n', triangles.Select(t => $"{t}").Order());

        // Four bands of 10 from -20, cut at -10, 0 and 10. The box at -0.2 reaches from -0.8 to
        // 0.4, across a cut.
        var bands = builder.BuildInBands(-20, 10, 4);

        // Building the whole mesh afterwards also needs the builder to keep its triangles after
        // they are shared out.
        Assert.Equal(Listed(Triangles(builder.Build())), Listed(bands.SelectMany(Triangles)));
        Assert.Equal(4, bands.Count);
        for (var band = 0; band < bands.Count; band++)
        {
            // A middle at 30 gives (30 + 20) / 10 = 5, which is clamped to band 3.
            Assert.All(Triangles(bands[band]), t => Assert.Equal(
                band, Math.Clamp((int)MathF.Floor(((t.A.Position.Z + t.B.Position.Z + t.C.Position.Z) / 3 + 20) / 10), 0, 3)));
            // A band carries no vertex that its own triangles do not use.
            Assert.Equal(bands[band].Vertices.Length, bands[band].Indices.Distinct().Count());
        }

        Assert.All(new MeshBuilder().BuildInBands(-20, 10, 4), band => Assert.Equal(0, band.TriangleCount));
    }

    private static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(corner => (mesh.Vertices[corner[0]], mesh.Vertices[corner[1]], mesh.Vertices[corner[2]]));

    /// <summary>
    /// Not normalised: the length is twice the triangle's area, which the volume sum relies on.
    /// </summary>
    private static Vector3 Facing((Vertex A, Vertex B, Vertex C) t) =>
        Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position);
}

using System.Reflection;

namespace Velorix.Tests;

public class ArtTests
{
    [Fact]
    public void Every_picture_draws_something() => Sandbox.Run(() =>
        Assert.DoesNotContain(Art.Names, name => Art.Get(name).ToTexture(32).Pixels.All(value => value == 0)));

    /// <summary>Any constant of the game's that names a path in a folder of the content must find an asset there.</summary>
    [Fact]
    public void Every_path_that_the_game_names_is_there() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var folders = Assets.PathsOf<object>().Where(path => path.Contains('/')).Select(FolderOf).ToHashSet();
        var named = typeof(GamePlayer).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(string) && (field.IsLiteral || field.IsInitOnly))
            .Select(field => (Name: $"{field.DeclaringType!.Name}.{field.Name}", Path: field.GetValue(null) as string ?? ""))
            .Where(constant => constant.Path.Contains('/') && !constant.Path.EndsWith('/'))
            .Where(constant => folders.Contains(FolderOf(constant.Path)))
            .ToList();

        Assert.NotEmpty(named);
        Assert.All(named, constant => Assert.True(Assets.Load<object>(constant.Path) is not null, constant.Name));

        static string FolderOf(string path) => path[..path.IndexOf('/')];
    });

    /// <summary>
    /// Two faces of different colours that lie on one another flicker as the camera moves. The track is seen only from
    /// behind the rider, so there a face that looks away from the road, or stands at a tile's end against the next, is
    /// not counted; riders, bikes and gliders are seen from every side.
    /// </summary>
    [Fact]
    public void No_two_faces_of_a_model_lie_on_one_another() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var models = Assets.PathsOf<Node>().SelectMany(path => path.StartsWith("Env/", StringComparison.Ordinal)
            ? Assets.Require<Node>(path).Children.Select(cell => (Path: path, Model: cell, OnTrack: true))
            : [(path, Assets.Require<Node>(path), path.StartsWith("Obstacles/", StringComparison.Ordinal))]);
        Assert.All(models, entry =>
        {
            var face = Overlap(Faces(entry.Model, entry.OnTrack));
            Assert.True(face is null, $"{entry.Path} flickers at {face?.Centre:0.00}.");
        });
    });

    private static List<Face> Faces(Node model, bool onTrack)
    {
        Vector3[] cameras = [new(-3, 2, -6), new(0, 2, -6), new(3, 2, -6)];
        var faces = new List<Face>();
        foreach (var part in model.GetAllBelow<MeshRenderer>().Where(part => !part.Node.Name.StartsWith("Shadow")))
        {
            var (vertices, indices) = (part.Mesh.Vertices, part.Mesh.Indices);
            for (var i = 0; i < indices.Length; i += 3)
            {
                Vector3[] corners = [.. indices.Skip(i).Take(3).Select(index => part.Node.ToWorld(vertices[index].Position))];
                var cross = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                if (cross.Length() < 1e-4f)
                    continue;

                // A camera behind, over any lane: an obstacle may stand two lanes to either side of it.
                var (normal, centre) = (cross.Normalized, (corners[0] + corners[1] + corners[2]) / 3);
                var seen = cameras.Any(camera => Vector3.Dot(normal, camera + Vector3.Forward * centre.Z - centre) > 0);
                if (!onTrack || (seen && MathF.Abs(centre.Z) < KRTile.HalfLength - 0.01f))
                    faces.Add(new Face(corners, normal, Vector3.Dot(normal, corners[0]), vertices[indices[i]].Color));
            }
        }

        return faces;
    }

    /// <summary>A face that has another of a different colour on it, if any.</summary>
    private static Face? Overlap(List<Face> faces) => faces
        .GroupBy(face => (MathF.Round(face.Normal.X * 50), MathF.Round(face.Normal.Y * 50), MathF.Round(face.Normal.Z * 50),
            MathF.Round(face.Offset / 0.004f)))
        .SelectMany(plane => plane.Index().Where(first => plane.Skip(first.Index + 1).Any(second =>
            second.Color != first.Item.Color && MathF.Abs(second.Offset - first.Item.Offset) < 0.0005f
            && (second.Covers(first.Item.Centre) || first.Item.Covers(second.Centre)))))
        .Select(first => first.Item)
        .FirstOrDefault();

    private sealed record Face(Vector3[] Corners, Vector3 Normal, float Offset, uint Color)
    {
        public Vector3 Centre => (Corners[0] + Corners[1] + Corners[2]) / 3;

        public bool Covers(Vector3 point) => Enumerable.Range(0, 3).All(i =>
            Vector3.Dot(Vector3.Cross(Corners[(i + 1) % 3] - Corners[i], point - Corners[i]), Normal) > 1e-5f);
    }
}

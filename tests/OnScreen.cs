namespace Velorix.Tests;

/// <summary>Where a model stands in the picture, to tell whether a panel or a box covers it.</summary>
internal static class OnScreen
{
    /// <summary>The screen area, from the bottom as the canvases measure it, that the running meshes under a node fill.</summary>
    public static Rect AreaOf(Node model)
    {
        var camera = Camera.OnScreen!;
        var corners = Stage.FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsRunning && renderer.Node.IsInside(model))
            .SelectMany(renderer => Corners(renderer.Mesh.Bounds)
                .Select(corner => Vector3.Transform(corner, renderer.Node.WorldMatrix)))
            .Select(corner => camera.WorldToScreen(corner).XY)
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}

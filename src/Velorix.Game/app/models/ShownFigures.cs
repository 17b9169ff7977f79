namespace Velorix.Game;

/// <summary>
/// Where riders, bikes and what stands show (their plates too) lie on the screen: a box for each part, around its mesh
/// as the camera that films it sees it. For what must stay in sight, such as under a speech bubble.
/// </summary>
public static class ShownFigures
{
    /// <summary>A part of a figure, the stand that shows it (none in the world) and where it lies on the screen.</summary>
    public readonly record struct Part(Node Node, ModelStand? Stand, Rect Area);

    /// <summary>Every part that shows now: of the riders and bikes in the world, and of what each stand shows.</summary>
    public static List<Part> All()
    {
        var parts = new List<Part>();
        if (Camera.OnScreen is { } camera)
        {
            foreach (var model in Stage.FindAll<AnimationReferenceHolder>())
            {
                if (model.Node.ActiveInScene && camera.Layers.Contains(model.Node.Layer))
                    AddParts(model.Node, null, camera, Screen.Rect, parts);
            }
        }

        foreach (var stand in Stage.FindAll<ModelStand>())
        {
            if (stand.Node.ActiveInScene && stand.renderImg.Enabled && stand.Camera is { } filming)
                AddParts(stand.Set, stand, filming, stand.renderImg.RectNode.ScreenRect, parts);
        }

        return parts;
    }

    private static void AddParts(Node model, ModelStand? stand, Camera camera, Rect picture, List<Part> parts)
    {
        foreach (var renderer in model.GetAllBelow<MeshRenderer>(activeOnly: true))
        {
            if (!renderer.Enabled)
                continue;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var seen = camera.WorldToPicture(renderer.Node.ToWorld(vertex.Position));
                if (!camera.Orthographic && seen.Z <= camera.Near)
                    continue;
                var point = picture.Min + seen.XY * picture.Size;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            var area = Rect.Between(min, max).Intersect(picture);
            if (!area.IsEmpty)
                parts.Add(new Part(renderer.Node, stand, area));
        }
    }
}

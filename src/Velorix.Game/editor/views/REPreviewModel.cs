namespace Velorix.Game;

/// <summary>Makes the views' preview models: copies of the game's models in the editor's look, which select their view.</summary>
internal static class REPreviewModel
{
    /// <summary>
    /// A copy of the model at a path under a node, or at the top of the scene, at its local origin. A path that names no
    /// model gives an empty node, so that the record stays editable.
    /// </summary>
    public static Node Create(string path, Node? under, REBaseInstance? view, PreviewLook look, bool meshColliders = true)
    {
        var model = Load(path);

        // A preview stands still: thousands of coins spinning on the workspace would cost the editor its frame.
        foreach (var spin in model.GetAllBelow<CoinSpin>())
            spin.Enabled = false;
        REMaterialManager.SetAllChildRenderersBasic(model, look != PreviewLook.Unlit, look == PreviewLook.Translucent);
        if (view is not null)
        {
            if (meshColliders)
                REUtility.ApplyMeshCollidersToObject(model);
            else
                AddBox(model);
            REUtility.ApplyMouseSelectorsToObject(model, view);
        }

        return Place(model, under);
    }

    /// <summary>
    /// A copy, to be equipped by the caller before it is placed. It holds still: the workspace shows thousands of pickups
    /// at once, and spinning and swaying each of them would cost more than the rest of the frame. It shows every face from
    /// afar too, for a designer looks from any side, where a distant look made for the rider's camera would leave gaps.
    /// </summary>
    public static Node Load(string path)
    {
        var model = Assets.Load<Node>(path)?.Clone() ?? new Node(path);
        foreach (var component in model.GetAllBelow<Component>())
        {
            if (component is CoinSpin or PowerupFloatEffect or ClipPlayer or BillboardPlane or NitroAnim)
                component.Enabled = false;
            if (component is MeshRenderer renderer)
                renderer.Distant = null;
        }

        return model;
    }

    public static Node Place(Node model, Node? under) => under is null ? Stage.Add(model) : under.AddChild(model);

    private static void AddBox(Node model)
    {
        var renderers = model.GetAllBelow<MeshRenderer>(activeOnly: true);
        if (renderers.Count == 0)
            return;
        // The copy stands at the origin of the world until it is placed, so its world is its own space.
        var bounds = renderers
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Node.WorldMatrix))
            .Aggregate((all, next) => all.Including(next));
        model.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
    }
}

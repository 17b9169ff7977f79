namespace Velorix.Engine;

/// <summary>
/// Gives a model's renderers materials of their own in a preview's look. The materials they shared stay as they were, so
/// that the same model elsewhere, in the game, say, is untouched.
/// </summary>
public static class PreviewMaterials
{
    private const float TranslucentOpacity = 0.45f;

    /// <summary>Every renderer below the node, switched off ones too. Renderers that shared a material share its copy.</summary>
    public static void Apply(Node model, PreviewLook look)
    {
        var copies = new Dictionary<Material, Material>(ReferenceEqualityComparer.Instance);
        // Particles and trails keep their own look.
        foreach (var renderer in model.GetAllBelow<MeshRenderer>())
        {
            var shared = renderer.Material;
            if (!copies.TryGetValue(shared, out var own))
                copies[shared] = own = Copy(shared, look);
            renderer.Material = own;
        }
    }

    private static Material Copy(Material shared, PreviewLook look) => look switch
    {
        PreviewLook.Alpha => shared.Unlit(BlendMode.Alpha),
        PreviewLook.Translucent => shared.Unlit(BlendMode.Alpha, TranslucentOpacity),
        _ => shared.Unlit(shared.Blend),
    };
}

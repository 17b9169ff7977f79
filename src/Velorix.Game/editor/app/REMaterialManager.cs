namespace Velorix.Game;

/// <summary>Gives the editor's preview models plain, unlit looks of their own, leaving the game's materials as they are.</summary>
public sealed class REMaterialManager
{
    private readonly Dictionary<Texture, Material> materialList = [];
    private readonly Dictionary<Texture, Material> semiAlphaMaterialList = [];
    private readonly Dictionary<Texture, Material> alphaMaterialList = [];

    private REMaterialManager()
    {
    }

    public static REMaterialManager Instance => field ??= new REMaterialManager();

    public Material? GetBasicMaterial(Texture? _tex) => Cached(materialList, _tex, BlendMode.Opaque, 1);

    public Material? GetSemiAlphaMaterial(Texture? _tex) => Cached(semiAlphaMaterialList, _tex, BlendMode.Alpha, SemiOpacity);

    public Material? GetBasicAlphaMaterial(Texture? _tex) => Cached(alphaMaterialList, _tex, BlendMode.Alpha, 1);

    public static void SetAllChildRenderersBasic(Node _obj) => SetAllChildRenderersBasic(_obj, false, false);

    public static void SetAllChildRenderersBasic(Node _obj, bool _alpha) => SetAllChildRenderersBasic(_obj, _alpha, false);

    /// <summary>
    /// Switches every renderer below the model, switched off ones too, to an unlit copy of its material: see-through with
    /// <paramref name="_alpha"/>, and half see-through as well with <paramref name="_semiTransparent"/>.
    /// </summary>
    public static void SetAllChildRenderersBasic(Node _obj, bool _alpha, bool _semiTransparent)
    {
        var look = !_alpha ? PreviewLook.Unlit : _semiTransparent ? PreviewLook.Translucent : PreviewLook.Alpha;
        PreviewMaterials.Apply(_obj, look);
    }

    private const float SemiOpacity = 0.45f;

    private static Material? Cached(Dictionary<Texture, Material> cache, Texture? texture, BlendMode blend, float opacity)
    {
        if (texture is null)
            return null;
        if (!cache.TryGetValue(texture, out var material))
            cache[texture] = material = new Material { Texture = texture, Lit = false, Blend = blend, Tint = Color.White with { A = opacity } };
        return material;
    }
}

namespace Velorix.Game;

/// <summary>A texture loaded on first use; at the lowest quality from a variant of half the size if there is one.</summary>
public sealed class SmartTexture(string texturePath = "")
{
    public const string SDSuffix = "-sd";

    private const float VariantMultiplier = 2;

    private readonly string m_TexturePath = texturePath;
    private Texture? m_BaseTex;

    /// <summary>How many times its own size the texture must be drawn.</summary>
    public float SizeMultiplier { get; private set; } = 1;

    public Texture? Texture => m_BaseTex ?? LoadTexture();

    public Texture? LoadTexture()
    {
        var variant = SaveData.Quality == SaveData.QualitySetting.Potato ? Assets.Load<Texture>(m_TexturePath + SDSuffix) : null;
        SizeMultiplier = variant is null ? 1 : VariantMultiplier;
        return m_BaseTex = variant ?? Assets.Load<Texture>(m_TexturePath);
    }

    public void Unload() => m_BaseTex = null;
}

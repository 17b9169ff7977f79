namespace Velorix.Game;

/// <summary>Slides a material's texture along, as on flowing water.</summary>
public sealed class ScrollTexture : Component
{
    public required MeshRenderer meshRenderer;

    /// <summary>Texture lengths a second.</summary>
    public float scrollSpeed = 50;

    // By the clock rather than by steps, so that all the tiles that share the material agree on its offset.
    protected override void OnFrame() => meshRenderer.Material.TextureOffset = new Vector2(0, Time.Now * scrollSpeed % 1);
}

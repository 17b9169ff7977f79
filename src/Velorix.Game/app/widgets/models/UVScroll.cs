namespace Velorix.Game;

/// <summary>Scrolls a material's texture as its node is moved.</summary>
public sealed class UVScroll : Component
{
    public required Material material;

    protected override void OnFrame() => material.TextureOffset = Node.LocalPosition.XY;
}

namespace Velorix.Engine;

/// <summary>A full-screen pass that lays snow over whatever faces up in a camera's picture.</summary>
/// <param name="Texture">Laid over the world from above, <paramref name="TextureScale"/> times a unit.</param>
/// <param name="BottomThreshold">The upward part of a surface's normal at which snow begins to lie.</param>
/// <param name="TopThreshold">The upward part at which it covers the surface.</param>
public readonly record struct SnowCover(
    Color Color, Texture? Texture, float TextureScale, float BottomThreshold, float TopThreshold);

namespace Velorix.Engine;

/// <summary>A run of canvas quads drawn together; without a texture they are plain colour.</summary>
public record struct CanvasBatch(Texture? Texture, Rect Clip, float Greyscale, int FirstQuad, int QuadCount);

namespace Velorix.Engine;

/// <summary>A canvas vertex in screen units. The colour is <see cref="Color.Packed"/>, with straight alpha.</summary>
public record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color);

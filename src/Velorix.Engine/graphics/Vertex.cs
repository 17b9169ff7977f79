namespace Velorix.Engine;

/// <summary>A mesh vertex as the graphics card reads it.</summary>
/// <param name="Color">As <see cref="Color.Packed"/> gives it.</param>
/// <param name="Glow">How far the vertex shows its own colour whatever the light, 0 to 1.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Glow = 0);

namespace Velorix.Engine;

/// <summary>A mesh vertex as the graphics card reads it. The colour is <see cref="Color.Packed"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

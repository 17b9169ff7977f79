namespace Velorix.Engine;

/// <summary>One end of a quad in the world: its middle, and the way from there to its right-hand corner.</summary>
internal readonly record struct QuadEdge(Vector3 Centre, Vector3 Across, Color Color);

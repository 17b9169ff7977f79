namespace Velorix.Engine;

/// <summary>One draw: a run of the draw list's copies of a mesh or, without a mesh, a run of its quads.</summary>
/// <param name="Mirrored">Whether the copies are scaled inside out, which reverses their triangles.</param>
public record struct WorldBatch(Mesh? Mesh, Material Material, int First, int Count, bool Mirrored = false);

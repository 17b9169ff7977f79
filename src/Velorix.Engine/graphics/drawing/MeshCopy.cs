namespace Velorix.Engine;

/// <summary>One placing of a mesh as the graphics card reads it. The colour is <see cref="Color.Packed"/>.</summary>
/// <param name="Origin">Measured from the eye, which keeps the picture steady however far a run has come.</param>
public record struct MeshCopy(Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Origin, uint Color);

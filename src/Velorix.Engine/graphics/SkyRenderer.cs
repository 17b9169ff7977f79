namespace Velorix.Engine;

/// <summary>
/// Draws a dome of unit radius upright around the eye. Its node's local z, under a camera, is the dome's distance.
/// </summary>
public sealed class SkyRenderer : Renderer
{
    public required Mesh Dome { get; init; }

    internal override void Submit(WorldDrawList list) => list.AddBackdrop(Dome, Material, Node.LocalPosition.Z);
}

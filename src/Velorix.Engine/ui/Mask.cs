namespace Velorix.Engine;

/// <summary>Cuts what lies below its node, for drawing and for touches, to the node's upright box on the screen.</summary>
public sealed class Mask : Component;

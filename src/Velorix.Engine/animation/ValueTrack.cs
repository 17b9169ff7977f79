namespace Velorix.Engine;

/// <summary>Drives anything but the pose, such as an alpha or a switch, on a named descendant or the player's own node.</summary>
/// <remarks>Its values are neither cross-faded nor put back when another clip plays.</remarks>
public sealed record ValueTrack(string Target, Curve Curve, Action<Node, float> Apply);

namespace Velorix.Engine;

/// <summary>Something to do, given the player's node, when a clip passes a time.</summary>
public sealed record ClipEvent(float Time, Action<Node> Raise);

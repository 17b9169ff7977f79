namespace Velorix.Engine;

/// <summary>The part of a node's local pose that a track moves, always relative to the pose it rests in.</summary>
public enum PoseChannel
{
    /// <summary>An offset added to the rest position.</summary>
    Position,

    /// <summary>Degrees turned from the rest rotation; keys may run past a whole turn.</summary>
    Rotation,

    /// <summary>A factor on the rest scale.</summary>
    Scale,
}

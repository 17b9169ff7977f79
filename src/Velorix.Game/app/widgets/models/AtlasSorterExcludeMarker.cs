namespace Velorix.Game;

/// <summary>Tags a node for authoring tools; it does nothing in the game.</summary>
public sealed class AtlasSorterExcludeMarker : Component;

namespace Velorix.Game;

/// <summary>How far an on-demand menu's view has loaded.</summary>
public enum InitialisationStatus
{
    Uninitialised,
    InProgress,
    Initialised,
}

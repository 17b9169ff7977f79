namespace Velorix.Game;

/// <summary>The token-collecting events. Analytics knows them by these names.</summary>
public enum CollectionEventType
{
    None,
    Vazudurozu,
    Skeleton,
    Cowboy,
    Santa,
}

/*
 * Maps an event's type to the pickup that stands for it on the track; None and any type without an
 * arm fall through to PowerUpType.Random.
 */
namespace Velorix.Game;

/// <summary>Ties the collection events to the track's pickups.</summary>
public static class EventHelpers
{
    public static PowerUpType EventToPowerUpType(CollectionEvent collectionEvent) => collectionEvent.type switch
    {
        CollectionEventType.Vazudurozu => PowerUpType.Vazudurozu,
        CollectionEventType.Skeleton => PowerUpType.Pumpkin,
        CollectionEventType.Cowboy => PowerUpType.SheriffBadge,
        CollectionEventType.Santa => PowerUpType.ChristmasPresent,
        _ => PowerUpType.Random,
    };
}

// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public static class EventHelpers
{
    public static PowerUpType EventToPowerUpType(CollectionEvent _event) => PowerUpType.Random;
}

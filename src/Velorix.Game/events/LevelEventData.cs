// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class LevelEventData : Component
{
    public enum ObjectiveType
    {
        CollectCoins = 7,
    }

    public static void UpdateEventConfigData()
    {
    }
}

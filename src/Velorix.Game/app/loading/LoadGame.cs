// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class LoadGame : Component
{
    public static int timesInPreloader;
}

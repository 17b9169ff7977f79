/*
 * Gates the game: swipes and frame steps count only in Playing.
 */
namespace Velorix.Game;

public sealed partial class MemoryMatchController
{
    public enum GameState
    {
        NotStarted,
        Playing,
        Stopped,
    }
}

/*
 * Moves forward one stage per frame at most, until ResetGame restarts it.
 */
namespace Velorix.Game;

public sealed partial class HillJumpController
{
    public enum PlayerState
    {
        NotStarted,
        Playing,
        Finishing,
        Stopped,
    }
}

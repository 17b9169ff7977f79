/*
 * Gates the start tap, physics steps and pausing of a ride.
 */
namespace Velorix.Game;

public sealed partial class HillJumpController
{
    public enum GameState
    {
        NotStarted,
        Playing,
        Paused,
        Ended,
    }
}

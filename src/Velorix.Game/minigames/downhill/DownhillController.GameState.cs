/*
 * Names the stages of a ride; only Playing moves the rider.
 */
namespace Velorix.Game;

public sealed partial class DownhillController
{
    public enum GameState
    {
        NotStarted,
        Playing,
        Paused,
        Ended,
    }
}

/*
 * Sorts each frame's input: Tap starts a ride, Held drives the rider.
 */
namespace Velorix.Game;

public sealed partial class HillJumpController
{
    public enum TouchState
    {
        Nothing,
        Tap,
        Held,
    }
}

/*
 * Separates a finger's first contact from the frames it stays down.
 */
namespace Velorix.Game;

public sealed partial class DownhillController
{
    public enum TouchState
    {
        Nothing,
        Tap,
        Held,
    }
}

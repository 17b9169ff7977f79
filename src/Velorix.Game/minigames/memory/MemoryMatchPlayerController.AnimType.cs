/*
 * Names the states that PlayAnimation turns into rider and bike clips.
 */
namespace Velorix.Game;

public sealed partial class MemoryMatchPlayerController
{
    public enum AnimType
    {
        Idle,
        Ride,
        Jump,
        JumpFall,
        Stunt,
    }
}

/*
 * Selects the test by which Routine.IsDue ends a wait.
 */
namespace Velorix.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Pending,
}

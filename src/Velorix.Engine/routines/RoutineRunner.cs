/*
 * Keeps the unfinished routines and resumes those that are due, in two passes a frame. Start runs
 * a routine's first steps at once and lists it only if it still waits.
 */
namespace Velorix.Engine;

internal static class RoutineRunner
{
    private static readonly List<Routine> routines = [];

    public static bool InEndOfFrame { get; private set; }

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.ActiveInScene)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started, because {owner.Node.Path} is inactive.");
            routine.Stop();
            return routine;
        }

        (owner.Routines ??= []).Add(routine);
        routine.Resume();

        // Listed after the routines that it started, so that it sees them finish in the same frame.
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    public static void Run(bool endOfFrame)
    {
        InEndOfFrame = endOfFrame;
        // Resumed steps may start routines that join the list during the loop, hence the index;
        // finished ones are removed after it, so that no entry shifts.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(endOfFrame))
                routines[i].Resume();
        }

        InEndOfFrame = false;
        routines.RemoveAll(static routine => routine.IsDone);
    }
}

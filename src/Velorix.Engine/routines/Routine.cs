/*
 * Drives an enumerator as a coroutine. RoutineRunner asks IsDue on each pass and calls Resume,
 * which steps the enumerator until it yields something that must be waited for. BeginWait then
 * records the kind, frame and deadline that IsDue tests later. Nested enumerators are kept on a
 * stack, so just the innermost one is stepped.
 */
namespace Velorix.Engine;

/// <summary>The handle of running steps. They belong to a component and end when its node is switched off.</summary>
public sealed class Routine : IPending
{
    private readonly Component owner;
    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private WaitKind waitKind;
    private double deadline;
    private IPending? awaited;
    private int waitFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    /// <summary>Whether the routine has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Routines?.Remove(this);
    }

    internal bool IsDue(bool endOfFrame)
    {
        // A wait for the end of the frame is tested in that pass alone, and the other kinds in the
        // earlier pass alone.
        if (IsDone || endOfFrame != (waitKind == WaitKind.EndOfFrame))
            return false;

        // The frame test holds even a wait of zero seconds, begun in frame 10, until frame 11; a
        // pending wait has no such test.
        return waitKind switch
        {
            WaitKind.EndOfFrame => Time.FrameCount >= waitFrame,
            WaitKind.Pending => awaited!.IsDone,
            WaitKind.Seconds => Time.FrameCount > waitFrame && Time.PreciseNow >= deadline,
            WaitKind.RealSeconds => Time.FrameCount > waitFrame && Time.PreciseRealNow >= deadline,
            _ => Time.FrameCount > waitFrame,
        };
    }

    internal void Resume()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            // A throw from nested steps ends the whole routine; the callers on the stack are not
            // resumed.
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        do
        {
            if (!steps.MoveNext())
            {
                // The caller goes on in the same pass, so the end of nested steps costs no frame.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else if (steps.Current is not IPending { IsDone: true })
            {
                BeginWait(steps.Current ?? Wait.Frame);
                return;
            }
        }
        while (!IsDone);
    }

    private void BeginWait(object yielded)
    {
        awaited = yielded as IPending;
        waitFrame = Time.FrameCount;
        if (awaited is not null)
        {
            waitKind = WaitKind.Pending;
            return;
        }

        var wait =
            yielded as Wait ?? throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        waitKind = wait.Kind;
        deadline = wait.Duration + (waitKind == WaitKind.RealSeconds ? Time.PreciseRealNow : Time.PreciseNow);
        // Asked for during the end-of-frame pass of frame 10, the wait is due in frame 11; asked
        // for earlier, in frame 10 itself.
        if (waitKind == WaitKind.EndOfFrame && RoutineRunner.InEndOfFrame)
            waitFrame++;
    }
}

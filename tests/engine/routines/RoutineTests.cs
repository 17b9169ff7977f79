/*
 * Checks when routines started on a component advance, finish and die. Steps turns a list of
 * waits, nested routines and callbacks into one routine, and callbacks append to a trace or list
 * that shows what ran and when.
 */
namespace Velorix.Tests;

public class RoutineTests
{
    [Fact]
    public void A_shared_wait_runs_separately_for_each_routine_and_follows_the_time_scale() => Sandbox.Run(host =>
    {
        var owner = Stage.Add(new Node()).Add(new Owner());
        // Both routines yield this same object. After 1.1 s the first is done while the later one
        // has waited only 0.6 s, so elapsed time must be kept per routine.
        var second = Wait.Seconds(1);
        var first = owner.StartRoutine(Steps(second));
        host.Run(0.5f);
        var later = owner.StartRoutine(Steps(second));
        host.Run(0.6f);
        Assert.Equal((true, false), (first.IsDone, later.IsDone));

        // At scale 0 the later routine stays stuck at 0.6 of its second, while RealSeconds still
        // runs out.
        Time.Scale = 0;
        var real = owner.StartRoutine(Steps(Wait.RealSeconds(1)));
        host.Run(2);
        Assert.Equal((true, false), (real.IsDone, later.IsDone));
    });

    [Fact]
    public void Nested_steps_run_to_their_first_wait_at_once_and_cost_no_extra_frame() => Sandbox.Run(host =>
    {
        var owner = Stage.Add(new Node()).Add(new Owner());
        var trace = "";
        // Starting runs into the inner routine up to its wait, giving "a". One step then ends the
        // inner routine and carries on to "b" in the same frame.
        var routine = owner.StartRoutine(Steps(Steps(() => trace += "a", Wait.Frame), () => trace += "b"));
        Assert.Equal("a", trace);

        host.Step();
        Assert.Equal("ab", trace);
        Assert.True(routine.IsDone);
    });

    [Fact]
    public void Routines_survive_a_disabled_component_and_die_with_an_inactive_node() => Sandbox.Run(host =>
    {
        var owner = Stage.Add(new Node()).Add(new Owner());
        var trace = "";
        owner.StartRoutine(Steps(Wait.Frame, () => trace += "a", Wait.Frame, () => trace += "b"));
        owner.Enabled = false;
        host.Step();
        // Switching the node off ends the routine for good, and switching it on again does not
        // resume it.
        owner.Node.Active = false;
        owner.Node.Active = true;
        host.Step(3);

        Assert.Equal("a", trace);
    });

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait() => Sandbox.Run(host =>
    {
        var owner = Stage.Add(new Node()).Add(new Owner());
        var trace = "";
        // Stopping cannot interrupt code already running, so "a" is still added; the routine is
        // just not resumed after the wait.
        owner.StartRoutine(Steps(() => owner.StopRoutines(), () => trace += "a", Wait.Frame, () => trace += "b"));
        host.Step(3);

        Assert.Equal("a", trace);
    });

    [Fact]
    public void End_of_frame_asked_for_at_the_end_of_a_frame_is_the_next_one() => Sandbox.Run(host =>
    {
        var frames = new List<int>();
        var note = () => frames.Add(Time.FrameCount);
        Stage.Add(new Node())
            .Add(new Owner())
            .StartRoutine(Steps(Wait.Frame, note, Wait.EndOfFrame, note, Wait.EndOfFrame, note));
        host.Step(4);

        // The first EndOfFrame comes in the same frame as the note before it. The second is asked
        // for at that very point, so it must wait for frame 2.
        Assert.Equal([1, 1, 2], frames);
    });

    /// <summary>
    /// Delegates are invoked in place without yielding, so they cost no frame, and anything else is
    /// yielded to the scheduler. As an iterator it runs nothing until the routine is started.
    /// </summary>
    private static IEnumerator Steps(params object[] steps)
    {
        foreach (var step in steps)
        {
            if (step is Delegate action)
                action.DynamicInvoke();
            else
                yield return step;
        }
    }

    private sealed class Owner : Component;
}

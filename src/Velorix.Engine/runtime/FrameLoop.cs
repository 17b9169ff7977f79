namespace Velorix.Engine;

/// <summary>The order of one frame. Both hosts run this and nothing else.</summary>
public static class FrameLoop
{
    private static float unsteppedTime;

    /// <summary>Runs a frame that lasts <paramref name="elapsed"/> seconds; a host with a window passes what draws it.</summary>
    public static void Step(float elapsed, Action? draw = null)
    {
        HookLists.Compact();
        Time.Advance(elapsed);
        Input.BeginFrame();
        Gui.BeginFrame();
        MainThread.RunPosted();
        Scenes.Advance();
        HookLists.StartNewComponents();
        Log.Guard(PointerDispatcher.Dispatch);
        Log.Guard(Picking.Dispatch);

        for (unsteppedTime += Time.Delta; unsteppedTime >= Time.FixedStep; unsteppedTime -= Time.FixedStep)
        {
            HookLists.Run(Hook.FixedStep);
            Log.Guard(Dynamics.FixedStep, Time.FixedStep);
        }

        HookLists.Run(Hook.Frame);
        RoutineRunner.Run(endOfFrame: false);
        HookLists.Run(Hook.Animate);
        HookLists.Run(Hook.LateFrame);
        Canvas.LayOutAll();
        HookLists.Run(Hook.Settle);
        Mixer.FollowSources();

        draw?.Invoke();
        RoutineRunner.Run(endOfFrame: true);
        Prefs.Flush();
    }
}

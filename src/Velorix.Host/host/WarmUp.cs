using System.Diagnostics;

namespace Velorix.Host;

/// <summary>Does what is slow the first time while the loading screen shows, so that no later frame has to.</summary>
public sealed class WarmUp
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly FrameRenderer renderer;
    private readonly WarmUpWork work;
    private Queue<Action>? chores;
    private bool pictureShown;
    private bool buildingModels;

    internal WarmUp(FrameRenderer renderer, WarmUpWork work) => (this.renderer, this.work) = (renderer, work);

    /// <summary>Before each frame is drawn. What is not done when the world first shows is left until it is needed.</summary>
    internal void Continue()
    {
        // The models are built on a spare processor before the program asks for them all at once, but after the first
        // picture, which they would only delay.
        if (pictureShown && !buildingModels)
        {
            buildingModels = true;
            var paths = work.BackgroundModels();
            new Thread(() => BuildModels(paths)) { IsBackground = true, Name = "Model builder" }.Start();
        }

        pictureShown |= Scenes.Current.Length > 0;
        if (!renderer.IsWorldHidden)
        {
            chores?.Clear();
            return;
        }

        chores ??= new Queue<Action>([.. renderer.Rehearsals(), .. work.Chores(), .. AssetChores(), Housekeeping.FreeMemory]);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && chores.TryDequeue(out var chore))
            Log.Guard(chore);
    }

    // A model that cannot be built fails again where it is used, and is logged there.
    private static void BuildModels(IReadOnlyList<string> paths)
    {
        foreach (var path in paths)
        {
            try
            {
                Assets.Load<Node>(path);
            }
            catch (Exception)
            {
                // Left for the main thread to report.
            }
        }
    }

    private static IEnumerable<Action> AssetChores() =>
        Assets.PathsOf<Node>().Select<string, Action>(path => () => Assets.Load<Node>(path));
}

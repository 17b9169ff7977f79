using System.Diagnostics;

namespace Velorix.Desktop;

/// <summary>Does what is slow the first time while the loading screen shows, so that no later frame has to.</summary>
public sealed class WarmUp
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly FrameRenderer renderer;
    private Queue<Action>? chores;

    internal WarmUp(FrameRenderer renderer) => this.renderer = renderer;

    /// <summary>Starts the part that needs no window and runs in the background. The sooner, the better.</summary>
    public static void Start()
    {
        Art.WarmUp();
        Precompiler.Start(typeof(Game.GameData).Assembly, typeof(GameContent).Assembly, typeof(Node).Assembly);
    }

    /// <summary>Before each frame is drawn. What is not done when the world first shows is left until it is needed.</summary>
    internal void Continue()
    {
        if (!renderer.IsWorldHidden)
        {
            chores?.Clear();
            return;
        }

        chores ??= new Queue<Action>([.. renderer.Rehearsals(), .. AssetChores(), Housekeeping.FreeMemory]);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && chores.TryDequeue(out var chore))
            Log.Guard(chore);
    }

    // Sounds need none: they are made in the background. A drawing is read by rasterising it, however small.
    private static IEnumerable<Action> AssetChores() =>
    [
        .. Art.Names.Select<string, Action>(name => () => Art.Get(name).ToTexture(1)),
        .. Assets.PathsOf<Node>().Select<string, Action>(path => () => Assets.Load<Node>(path)),
    ];
}

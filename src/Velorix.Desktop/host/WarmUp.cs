using System.Diagnostics;

namespace Velorix.Desktop;

/// <summary>Does what is slow the first time while the loading screen shows, so that no later frame has to.</summary>
public sealed class WarmUp
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly FrameRenderer renderer;
    private Queue<Action>? chores;
    private bool pictureShown;
    private bool buildingModels;

    internal WarmUp(FrameRenderer renderer) => this.renderer = renderer;

    /// <summary>Starts the part that needs no window and runs in the background. The sooner, the better.</summary>
    public static void Start()
    {
        Housekeeping.SharePools();
        Art.WarmUp();
        Precompiler.Start(typeof(Game.GameData).Assembly, typeof(GameContent).Assembly, typeof(Node).Assembly);
    }

    /// <summary>Before each frame is drawn. What is not done when the world first shows is left until it is needed.</summary>
    internal void Continue()
    {
        // The track's models are built on a spare processor before the game asks for them all at once, but after the first
        // picture, which they would only delay.
        if (pictureShown && !buildingModels)
        {
            buildingModels = true;
            var paths = TrackModels();
            new Thread(() => BuildModels(paths)) { IsBackground = true, Name = "Model builder" }.Start();
        }

        pictureShown |= Scenes.Current.Length > 0;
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

    // Their builders share nothing with the rest of the game, which is why they may run on another thread.
    private static List<string> TrackModels() =>
    [
        .. Game.BodwynRunObstacles.AllModels.Select(model => model.Path),
        .. Game.DravEnvironmentManager.Instance.AssetData.Select(record => record.path),
    ];

    // A model that cannot be built fails again where it is used, and is logged there.
    private static void BuildModels(List<string> paths)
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

    // Sounds need none: they are made in the background. A drawing is read by rasterising it, however small.
    private static IEnumerable<Action> AssetChores() =>
    [
        .. Art.Names.Select<string, Action>(name => () => Art.Get(name).ToTexture(1)),
        .. Assets.PathsOf<Node>().Select<string, Action>(path => () => Assets.Load<Node>(path)),
    ];
}

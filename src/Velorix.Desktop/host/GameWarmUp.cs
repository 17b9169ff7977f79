namespace Velorix.Desktop;

/// <summary>What the game builds behind its loading screen.</summary>
public static class GameWarmUp
{
    public static WarmUpWork Work { get; } = new(TrackModels, ArtChores);

    /// <summary>Starts the part that needs no window. The sooner, the better.</summary>
    public static void Start()
    {
        Housekeeping.SharePools();
        Art.WarmUp();
        Precompiler.Start(typeof(Game.GameData).Assembly, typeof(GameContent).Assembly, typeof(Node).Assembly);
    }

    // Their builders share nothing with the rest of the game, which is why they may run on another thread.
    private static IReadOnlyList<string> TrackModels() =>
    [
        .. Game.BodwynRunObstacles.AllModels.Select(model => model.Path),
        .. Game.DravEnvironmentManager.Instance.AssetData.Select(record => record.path),
    ];

    // Sounds need none: they are made in the background. A drawing is read by rasterising it, however small.
    private static IEnumerable<Action> ArtChores() => Art.Names.Select<string, Action>(name => () => Art.Get(name).ToTexture(1));
}

namespace Velorix.Content;

/// <summary>
/// Makes every model, sound, picture, view, scene and data file known to the engine. Each is built on first use.
/// </summary>
public static class GameContent
{
    private const string DataPrefix = "data/";

    private static bool registered;

    /// <summary>Once: a program may need to know its content while it reads its command line, and again as it starts.</summary>
    public static void Register()
    {
        if (registered)
            return;
        registered = true;

        // The sounds and the riders take longest to describe, and start-up waits for them, so they are made known beside
        // the rest.
        var aside = Task.Run(() =>
        {
            Sounds.Register();
            RiderModels.Register();
        });
        Scenes.Register(SceneNames.Preloader, PreloaderScene.Build);
        Scenes.Register(SceneNames.Main, MainScene.Build);
        Scenes.Register(SceneNames.AnimationViewer, AnimationViewerScene.Build);
        Scenes.Register(SceneNames.DownhillRacing, DownhillScene.Build);
        Scenes.Register(SceneNames.HillRacingPrototype, HillJumpScene.Build);
        Scenes.Register(SceneNames.MemoryMatchStunts, MemoryMatchScene.Build);
        Scenes.Register(SceneNames.Editor, EditorScene.Build);
        Scenes.Register(SceneNames.EditorGameplay, EditorGameplayScene.Build);
        Assets.Register(EditorScene.HeavyFont, () => Typefaces.Heavy);
        MenuTable.RegisterViews();
        RegisterDataFiles();
        RivalData.Register();
        Art.Register();
        Effects.Register();
        RiderPictures.Register();
        BikeModels.Register();
        GhostModels.Register();
        GliderModels.Register();
        GearModels.Register();
        Sky.ApplyDaylight();
        EnvironmentModels.Register();
        ObstacleModels.Register();
        PickupLooks.Register();
        aside.GetAwaiter().GetResult();
    }

    private static void RegisterDataFiles()
    {
        var assembly = typeof(GameContent).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(DataPrefix)))
        {
            Assets.Register(name[DataPrefix.Length..], () => new TextSource(() =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            }));
        }
    }
}

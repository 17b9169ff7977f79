namespace Velorix.Content;

/// <summary>
/// Makes every model, sound, picture, view, scene and data file known to the engine. Each is built on first use.
/// </summary>
public static class GameContent
{
    private const string DataPrefix = "data/";

    public static void Register()
    {
        Scenes.Register(SceneNames.Preloader, PreloaderScene.Build);
        Scenes.Register(SceneNames.Main, MainScene.Build);
        Scenes.Register(SceneNames.AnimationViewer, AnimationViewerScene.Build);
        MenuTable.RegisterViews();
        RegisterDataFiles();
        Sounds.Register();
        RivalData.Register();
        Art.Register();
        Effects.Register();
        RiderModels.Register();
        RiderPictures.Register();
        BikeModels.Register();
        GliderModels.Register();
        GearModels.Register();
        Sky.ApplyDaylight();
        EnvironmentModels.Register();
        ObstacleModels.Register();
        PickupLooks.Register();
    }

    private static void RegisterDataFiles()
    {
        var assembly = typeof(GameContent).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(DataPrefix)))
        {
            Assets.Register(name[DataPrefix.Length..], () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            });
        }
    }
}

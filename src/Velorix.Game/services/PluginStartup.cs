namespace Velorix.Game;

/// <summary>What the services need done once, before the first scene loads.</summary>
public static class PluginStartup
{
    public static void Run()
    {
        RuntimeUtility.Create();
        KRConsentManagement.Create();
        KRNativeUtilsManager.Create();

        // A scene starts from the clock as it is now, not as the last scene left it.
        Scenes.Entering += static _ => GameData.dateTimeIsDirty = true;
    }
}

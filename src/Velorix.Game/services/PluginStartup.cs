namespace Velorix.Game;

/// <summary>What the services need done once, before the first scene loads.</summary>
public static class PluginStartup
{
    public static void Run()
    {
        RuntimeUtility.Create();
        KRConsentManagement.Create();
        KRNativeUtilsManager.Create();
    }
}

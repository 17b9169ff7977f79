namespace Velorix.Game;

/// <summary>What the services and the save need done once, before the first scene loads.</summary>
public static class PluginStartup
{
    public static void Run()
    {
        // A token left in the clear by an older save must not wait for the first call to the backend.
        SaveData.ProtectExposedToken();

        // Earnings that an earlier session left unpaid, because it ended before its results, are paid now.
        UnpaidEarnings.PayAll();
        App.Ending -= UnpaidEarnings.PayAll;
        App.Ending += UnpaidEarnings.PayAll;
        RuntimeUtility.Create();
        KRConsentManagement.Create();
        KRNativeUtilsManager.Create();

        // A scene starts from the clock as it is now, not as the last scene left it.
        Scenes.Entering += static _ => GameData.dateTimeIsDirty = true;
    }
}

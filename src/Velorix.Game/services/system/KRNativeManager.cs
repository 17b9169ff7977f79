namespace Velorix.Game;

/// <summary>The way to the game's store page.</summary>
public static class KRNativeManager
{
    public const string StoreLinkPrefix = "market://details?id=";

    public static void Create()
    {
        RuntimeUtility.Create();
        RuntimeUtility.AddThreadSafeAction(() => Verbose("Create"));
    }

    public static void OpenStoreToRate()
    {
        Verbose("Opening Store to rate");
        Platform.OpenLink(StoreLinkPrefix + Platform.Facts.PackageId);
    }

    private static void Verbose(string message)
    {
        if (KRNativeManagerData.Instance.verboseLogging)
            Log.Info($"KRNativeManager:: {message}");
    }
}

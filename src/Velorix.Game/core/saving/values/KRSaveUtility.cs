namespace Velorix.Game;

/// <summary>Reaches every saved value at once.</summary>
public static class KRSaveUtility
{
    /// <summary>Whatever caches a part of the store listens here.</summary>
    public static event Action? ResetIsLoaded;

    /// <summary>After the store was wiped: every saved value reads its default again.</summary>
    public static void ResetKRSaveClasses() => ResetIsLoaded?.Invoke();

    public static void SaveAll() => Prefs.Flush();
}

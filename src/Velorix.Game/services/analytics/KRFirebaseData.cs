namespace Velorix.Game;

/// <summary>The settings of analytics, crash reporting and remote configuration.</summary>
public sealed class KRFirebaseData
{
    public bool testCrashlytics;
    public bool verboseLogging;
    public bool instantFetchConfig;
    public bool triggerHardwareEvent = true;

    public static KRFirebaseData Instance { get; } = new();
}

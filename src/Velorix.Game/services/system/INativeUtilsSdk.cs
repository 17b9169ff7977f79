namespace Velorix.Game;

/// <summary>The device's small utilities. Its events may come on any thread.</summary>
public interface INativeUtilsSdk
{
    event Action? Succeeded;

    /// <summary>With the reason.</summary>
    event Action<string>? Failed;

    /// <summary>With a description of the hang that the watchdog saw.</summary>
    event Action<string>? AppNotResponding;

    /// <summary>The pixels in one density-independent pixel.</summary>
    float Density { get; }

    bool IsAdblockInUse { get; }

    bool IsDeviceAudioEnabled { get; }

    string CarrierName { get; }

    void Vibrate(float seconds, int strength);

    void PrintHardwareInfo();

    void StartAnrWatchDog(int timeoutMilliseconds);

    void RestartApp(string packageId);

    void ShareText(string subject, string body);

    /// <summary>Calls back with the present state and with every change; 0 is cool.</summary>
    void WatchThermalState(Action<int> onChanged);
}

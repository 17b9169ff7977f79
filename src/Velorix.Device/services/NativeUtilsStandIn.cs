using System.Diagnostics;

namespace Velorix.Device;

/// <summary>The utilities of a phone that has no carrier and never runs hot. Vibrations and shared texts go to a file.</summary>
public sealed class NativeUtilsStandIn : Component, INativeUtilsSdk
{
    /// <summary>The width of a phone's screen in density-independent pixels.</summary>
    private const float ScreenWidthInDP = 360;

    private const int Cool = 0;

    private readonly BoundedLog log;
    private TimeSpan? hangTimeout;
    private long lastFrame;

    internal NativeUtilsStandIn(BoundedLog log) => this.log = log;

    public event Action? Succeeded;

    public event Action<string>? Failed;

    public event Action<string>? AppNotResponding;

    public float Density => Screen.Width / ScreenWidthInDP;

    public bool IsAdblockInUse => false;

    public bool IsDeviceAudioEnabled => true;

    public string CarrierName => "";

    /// <summary>Asks the program to start again once it has shut down and freed the data folder.</summary>
    public bool RestartRequested { get; private set; }

    public void Vibrate(float seconds, int strength) => log.Write($"vibrated {seconds} s at strength {strength}");

    public void PrintHardwareInfo()
    {
        var facts = Platform.Facts;
        Log.Info($"{facts.Model}, {facts.OperatingSystem}, {facts.Processor}, {facts.GraphicsDevice}");
        Log.Info($"{facts.MemoryMegabytes} MB of memory");
    }

    public void StartAnrWatchDog(int timeoutMilliseconds)
    {
        hangTimeout = TimeSpan.FromMilliseconds(timeoutMilliseconds);
        lastFrame = Stopwatch.GetTimestamp();
    }

    public void RestartApp(string packageId)
    {
        if (packageId != Platform.Facts.PackageId)
        {
            Failed?.Invoke($"{packageId} is not installed");
            return;
        }

        RestartRequested = true;
        App.Quit();
    }

    public void ShareText(string subject, string body)
    {
        log.Write($"shared \"{subject}\": {body}");
        Succeeded?.Invoke();
    }

    public void WatchThermalState(Action<int> onChanged) => onChanged(Cool);

    // Frames are held in the background, which is no hang.
    protected override void OnFocusChanged(bool focused) => lastFrame = Stopwatch.GetTimestamp();

    // A hang is reported when it is over, since the report has to reach the main thread.
    protected override void OnFrame()
    {
        if (hangTimeout is not { } timeout)
            return;

        var gap = Stopwatch.GetElapsedTime(lastFrame);
        lastFrame = Stopwatch.GetTimestamp();
        if (gap > timeout)
            AppNotResponding?.Invoke($"No frame for {gap.TotalMilliseconds:N0} ms");
    }
}

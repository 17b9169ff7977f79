namespace Velorix.Game;

/// <summary>
/// The facade of the device's small utilities: the API level, vibration, the in-house build check and the like.
/// </summary>
public static class KRNativeUtilsManager
{
    /// <summary>Ends the version text of a build that offers the developer controls.</summary>
    public const char InHouseSuffix = 'd';

    /// <summary>The milliseconds without a frame that count as a hang.</summary>
    public const int AnrDefaultTimeout = 5000;

    private const string CallbackPrefix = "KRNativeUtility:: AndroidCallback: ";
    private const float PatternSeconds = 1;
    private const float TypeSeconds = 0.5f;
    private const int DefaultStrength = 1;

    private static INativeUtilsSdk? _instance;
    private static bool? isInHouseDevBuild;

    private static INativeUtilsSdk? Sdk => _instance ??= Connect(Platform.NativeUtils);

    public static void Create()
    {
        _ = Sdk;
        Log.Info("KRNativeUtilsManager:: Created.");
    }

    public static int SystemAPIVersion() => Platform.Facts.ApiLevel;

    public static bool IsInHouseDevBuild() => isInHouseDevBuild ??= Platform.Facts.AppVersion.EndsWith(InHouseSuffix);

    /// <summary>The motor knows no patterns, so every key feels the same.</summary>
    public static void Vibrate(string _patternKey) => Vibrate(PatternSeconds, DefaultStrength);

    public static void Vibrate(int _type) => Vibrate(TypeSeconds, DefaultStrength);

    public static void Vibrate(float _seconds, int _strength) => Sdk?.Vibrate(_seconds, _strength);

    /// <summary>A vibration cannot be cut short on this platform.</summary>
    public static void StopVibration(string _patternKey)
    {
    }

    public static float ConvertPixelsToDP(float _pixels) => _pixels / (Sdk?.Density ?? 1);

    public static float ConvertDPToPixels(float _dp) => _dp * (Sdk?.Density ?? 1);

    public static bool IsAdblockUsed() => Sdk?.IsAdblockInUse ?? false;

    public static bool IsDeviceAudioEnabled() => Sdk?.IsDeviceAudioEnabled ?? true;

    public static string GetDeviceCarrierName() => Sdk?.CarrierName ?? "";

    public static void PrintHardwareInfo() => Sdk?.PrintHardwareInfo();

    public static void StartAnrWatchDog(int _timeout = AnrDefaultTimeout) => Sdk?.StartAnrWatchDog(_timeout);

    public static void RestartApplication() => Sdk?.RestartApp(Platform.Facts.PackageId);

    public static void ShareText(string _subject, string _body) => Sdk?.ShareText(_subject, _body);

    public static void RegisterForThermalStateNotifications(Action<int> _onChanged) =>
        Sdk?.WatchThermalState(state => RuntimeUtility.AddThreadSafeAction(() => _onChanged(state)));

    private static INativeUtilsSdk? Connect(INativeUtilsSdk? sdk)
    {
        if (sdk is null)
            return null;

        RuntimeUtility.Create();
        sdk.Succeeded += () => Report("OnSuccess");
        sdk.Failed += message => Report($"OnFailed. Message = {message}");
        sdk.AppNotResponding += message => Report($"OnAppNotResponding. Message = {message}");
        return sdk;
    }

    private static void Report(string callback) => RuntimeUtility.AddThreadSafeAction(() => Log.Info(CallbackPrefix + callback));
}

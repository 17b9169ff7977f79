namespace Velorix.Game;

/// <summary>The API level, vibration and the in-house build check.</summary>
public static class KRNativeUtilsManager
{
    /// <summary>Ends the version text of a build that offers the developer controls.</summary>
    public const char InHouseSuffix = 'd';

    private const float PatternSeconds = 1;
    private const float TypeSeconds = 0.5f;
    private const int DefaultStrength = 1;

    private static bool? isInHouseDevBuild;

    public static void Create() => Log.Info("KRNativeUtilsManager:: Created.");

    public static int SystemAPIVersion() => Platform.Facts.ApiLevel;

    public static bool IsInHouseDevBuild() => isInHouseDevBuild ??= Platform.Facts.AppVersion.EndsWith(InHouseSuffix);

    /// <summary>The motor knows no patterns, so every key feels the same.</summary>
    public static void Vibrate(string _patternKey) => Vibrate(PatternSeconds, DefaultStrength);

    public static void Vibrate(int _type) => Vibrate(TypeSeconds, DefaultStrength);

    public static void Vibrate(float _seconds, int _strength) => Platform.Vibrator?.Vibrate(_seconds, _strength);
}

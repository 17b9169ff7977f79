namespace Velorix.Game;

/// <summary>The settings of <see cref="KRNativeManager"/>.</summary>
public sealed class KRNativeManagerData
{
    public bool verboseLogging;

    /// <summary>Has no effect on this platform.</summary>
    public bool useNotifications;

    public static KRNativeManagerData Instance { get; } = new();
}

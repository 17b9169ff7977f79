namespace Velorix.Game;

/// <summary>The settings of <see cref="KRNativeManager"/>.</summary>
public sealed class KRNativeManagerData
{
    public bool verboseLogging;

    public static KRNativeManagerData Instance { get; } = new();
}

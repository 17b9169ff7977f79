/*
 * Keeps the switches that KRGameServicesManager reads and hands to the SDK. They start as false,
 * so set autoSignIn before Create, which checks it.
 */
namespace Velorix.Game;

/// <summary>The settings of game services.</summary>
public sealed class KRGameServicesData
{
    public bool verboseLogging;
    public bool autoSignIn;
    public bool androidRequestIdToken;
    public bool androidRequestServerAuthCode;
    public bool androidRequestEmail;

    public static KRGameServicesData Instance { get; } = new();
}

/*
 * Holds the settings that KRConsentManagement reads once, on connecting to the consent service, so
 * later changes have no effect.
 */
namespace Velorix.Game;

/// <summary>The settings of the consent service.</summary>
public sealed class KRConsentManagementData
{
    public string adMobAndroidAppId = "velorix";
    public bool debugModeEnabled;
    public bool verboseLogging;
    public string testDeviceId = "";
    public KRConsentDebugGeography debugGeography;

    public static KRConsentManagementData Instance { get; } = new();
}

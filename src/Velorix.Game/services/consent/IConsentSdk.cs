namespace Velorix.Game;

/// <summary>The service that asks for and remembers the player's consent. Its events may come on any thread.</summary>
public interface IConsentSdk
{
    /// <summary>With whether consent applies to this player.</summary>
    event Action<bool>? InfoUpdated;

    event Action<KRConsentStatus>? FormLoaded;

    event Action? FormClosed;

    bool CanRequestAds { get; }

    bool ShouldShowConsentForm { get; }

    bool CanUpdateConsentStatus { get; }

    void SetVerboseLogging(bool enabled);

    void SetDebugSettings(KRConsentDebugGeography geography, string testDeviceId);

    /// <summary>Starts the request for the consent information.</summary>
    void Create(bool isUnderage, string appId);

    void LoadConsentForm();

    void ShowConsentForm();

    bool GetConsentForNetwork(int vendorId, bool registered);

    string GetConsentString(bool registered);
}

namespace Velorix.Game;

/// <summary>The advertising service with its three adverts.</summary>
public interface IAdvertSdk
{
    IBannerAdvert Banner { get; }

    IFullscreenAdvert Interstitial { get; }

    IFullscreenAdvert Rewarded { get; }

    /// <summary>Calls back on any thread.</summary>
    void Initialise(Action onInitialised);

    void SetRequestConfig(bool isInEEA, int userAge, IReadOnlyList<string> testDevices);

    void SetVolume(float volume);

    void SetMuted(bool muted);

    /// <summary>Makes a mediated network available; it serves nothing until it is told of the player's consent.</summary>
    void AddNetwork(string network);

    void ApplyConsent(string network);
}

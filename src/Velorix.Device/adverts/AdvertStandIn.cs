namespace Velorix.Device;

/// <summary>The advertising service, with placeholder adverts of our own.</summary>
public sealed class AdvertStandIn : Component, IAdvertSdk
{
    private readonly Dictionary<string, bool> networks = [];

    internal AdvertStandIn(FaultSwitches faults)
    {
        Banner = new BannerStandIn(faults);
        Interstitial = new FullscreenAdvertStandIn(this, faults, isRewarded: false);
        Rewarded = new FullscreenAdvertStandIn(this, faults, isRewarded: true);
    }

    public BannerStandIn Banner { get; }

    public FullscreenAdvertStandIn Interstitial { get; }

    public FullscreenAdvertStandIn Rewarded { get; }

    /// <summary>The advert that covers the game. Game time stands still for as long as there is one.</summary>
    public FullscreenAdvertStandIn? Showing
    {
        get;
        internal set
        {
            field = value;
            Time.IsHeld = value is not null;
        }
    }

    /// <summary>What the service was last told about the player.</summary>
    public (bool IsInEEA, int Age)? Audience { get; private set; }

    /// <summary>The placeholders are silent, so this and <see cref="IsMuted"/> are only remembered.</summary>
    public float Volume { get; private set; } = 1;

    public bool IsMuted { get; private set; }

    /// <summary>The mediated networks, each with whether it has been told of the player's consent.</summary>
    public IReadOnlyDictionary<string, bool> Networks => networks;

    IBannerAdvert IAdvertSdk.Banner => Banner;

    IFullscreenAdvert IAdvertSdk.Interstitial => Interstitial;

    IFullscreenAdvert IAdvertSdk.Rewarded => Rewarded;

    public void Initialise(Action onInitialised) => MainThread.Post(onInitialised);

    public void SetRequestConfig(bool isInEEA, int userAge, IReadOnlyList<string> testDevices) => Audience = (isInEEA, userAge);

    public void SetVolume(float volume) => Volume = volume;

    public void SetMuted(bool muted) => IsMuted = muted;

    public void AddNetwork(string network) => networks[network] = false;

    public void ApplyConsent(string network) => networks[network] = true;

    protected override void OnFrame() => Showing?.Advance(Time.RealDelta);
}

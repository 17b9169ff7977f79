/*
 * Holds the advert settings in one shared instance that can be changed at run time.
 * KRAdMobInterface reads the use flags once the SDK has initialised, and the test device ids each
 * time it passes consent on.
 */
namespace Velorix.Game;

/// <summary>The settings of the adverts.</summary>
public sealed class KRAdMobData
{
    /// <summary>
    /// Read the key through BannerKey, since this field takes no account of useTestAds.
    /// </summary>
    public string bannerKey = "banner";
    public string interstitialKey = "interstitial";
    public string rewardedKey = "rewarded";
    public bool useBannerAdverts = true;
    public bool useInterstitialAdverts = true;
    public bool useRewardedAdverts = true;
    public bool useTestAds;
    public bool verboseLogging;
    public bool useFullWidthBanners = true;
    public int customBannerWidthInPixels = 960;
    public BannerAdOrientation bannerAdOrientation = BannerAdOrientation.Portrait;
    public BannerAdPosition bannerAdPosition = BannerAdPosition.Bottom;
    public List<string> testDeviceIds = [];

    public static KRAdMobData Instance { get; } = new();

    /// <summary>
    /// Chosen at each read, so a change of useTestAds shows at the next read and leaves the stored
    /// key alone.
    /// </summary>
    public string BannerKey => useTestAds ? "test-banner" : bannerKey;

    public string InterstitialKey => useTestAds ? "test-interstitial" : interstitialKey;

    public string RewardedKey => useTestAds ? "test-rewarded" : rewardedKey;
}

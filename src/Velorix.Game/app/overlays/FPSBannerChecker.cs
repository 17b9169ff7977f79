namespace Velorix.Game;

/// <summary>Measures the frame rate once, and turns banners off on a device that is slower than the remote limit.</summary>
public sealed class FPSBannerChecker : Component
{
    public float m_totalCheckTime = 5;

    protected override void OnStart() => StartRoutine(IMeasure());

    private IEnumerator IMeasure()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        var (frames, seconds) = (0, 0f);
        for (; seconds < m_totalCheckTime; frames++)
        {
            seconds += Time.Delta;
            yield return Wait.Frame;
        }

        if (frames / seconds >= KRRemoteConfigData.FPSToRemoveBanners)
            yield break;
        if (SaveData.ShouldShowBannerAds)
            KRFirebaseManager.Analytics.LogEvent("LowFPSBannersHidden", "BannersHidden", "BannersHidden");
        SaveData.ShouldShowBannerAds = false;
    }
}

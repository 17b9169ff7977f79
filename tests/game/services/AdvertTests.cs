/*
 * Checks rewarded videos, interstitials and the banner of KRAdMobManager against the adverts of a
 * virtual phone. CreateAdverts brings the adverts up, and TraceBlocker and ShowRewarded write the
 * blocker's changes and the callbacks into one list, so that a test can compare their order. A
 * rewarded show has to raise the blocker, make at most one callback and lower the blocker again,
 * whether it succeeds, fails or never starts.
 */
namespace Velorix.Tests;

public class AdvertTests
{
    [Theory]
    [InlineData("watched", "on paid off")]
    [InlineData("closed early", "on failed off")]
    [InlineData("fails to show", "on failed off")]
    [InlineData("game time runs on", "on failed off")]
    [InlineData("asked for twice", "on failed off on paid off")]
    public void EachRewardedShowEndsInOneCallbackAndLowersTheBlocker(
        string what, string expected) => TestPhone.Run((host, phone) =>
    {
        CreateAdverts(host);
        // Tracing starts before the show, or the first "on" would be missed.
        var trace = TraceBlocker();
        // The fault is set after the adverts have loaded, so that the show fails and not the
        // loading.
        phone.Faults.Set(Fault.AdvertShow, what == "fails to show");

        ShowRewarded(trace);
        host.Run(1);
        switch (what)
        {
            case "closed early":
                phone.Adverts.Rewarded.Close();
                break;
            case "fails to show":
                ErrorWatch.Expect("HandleFailedToShow. Error Code 0 - INTERNAL_ERROR");
                break;
            case "game time runs on":
                // Game time is let loose at ten times its speed while the video is open, and the
                // show must then end as failed.
                Time.IsHeld = false;
                Time.Scale = 10;
                break;
            case "asked for twice":
                // The second request comes while the first video is open. The first ends as failed
                // and lowers the blocker, and the second then raises it again and pays.
                ShowRewarded(trace);
                break;
        }

        host.Run(10);
        Assert.Equal(expected, string.Join(' ', trace));
        // Whatever the ending, the next video must be ready and game time must run again.
        Assert.True(KRAdMobManager.Rewarded.IsReady());
        Assert.False(Time.IsHeld);
    });

    [Theory]
    [InlineData("offline")]
    [InlineData("switched off")]
    [InlineData("no fill")]
    public void ARewardedShowWithNoVideoFailsWithinFourSeconds(string why) => TestPhone.Run((host, phone) =>
    {
        Platform.Facts.IsOnline = why != "offline";
        KRAdMobData.Instance.useRewardedAdverts = why != "switched off";
        if (why == "no fill")
        {
            // The fault comes before CreateAdverts, as the loading happens in there. The other two
            // cases ask for a video without creating any adverts.
            phone.Faults.Set(Fault.AdvertLoad);
            CreateAdverts(host);
            ErrorWatch.Expect("3 - NO_FILL");
        }

        var trace = TraceBlocker();
        ShowRewarded(trace);
        // The 0.3 seconds are a margin over the four allowed.
        host.Run(4.3f);

        Assert.Equal(["on", "failed", "off"], trace);
    });

    [Fact]
    public void AVideoAskedForWhileLoadingPlaysAndAFailingCallbackLeavesNoBlocker() => TestPhone.Run((host, _) =>
    {
        var trace = TraceBlocker();
        // The video is asked for 1.5 seconds before the adverts exist and must still play. The
        // paid callback throws, so the trace holds just the blocker: it must come down despite the
        // exception, and the failed callback must not run instead.
        KRAdMobManager.Rewarded.Show("Test", () => throw new InvalidOperationException("boom"), () => trace.Add("failed"));
        host.Run(1.5f);
        PluginListener.CreateAds();
        host.Run(4);

        Assert.Equal(["on", "off"], trace);
        ErrorWatch.Expect("boom");
    });

    [Fact]
    public void AnInterstitialHoldsTimeSoundAndBannerUntilItIsClosed() => TestPhone.Run((host, phone) =>
    {
        KRFirebaseManager.Create(KRRemoteConfigData.Instance);
        PluginListener.InitiateListeners();
        // The second call must not subscribe again, or the two impression events below would be
        // logged twice.
        PluginListener.InitiateListeners();
        CreateAdverts(host);

        KRAdMobManager.Interstitial.Show();
        host.Step(3);
        var heldAt = Time.Now;
        // The banner is asked for under the open interstitial. It must wait, and appear without a
        // new request once the interstitial is closed.
        KRAdMobManager.Banner.Show();
        host.Run(10);
        // Time.Now has not moved in ten seconds of host time, so game time was held throughout.
        Assert.Equal((heldAt, true, false), (Time.Now, Mixer.Paused, KRAdMobManager.Banner.IsBannerShowing));
        Assert.Single(phone.Analytics.Named("paid_ad_impression"));
        Assert.Single(phone.Analytics.Named("paid_ad_impression_new"));

        phone.Adverts.Interstitial.Close();
        host.Step(2);
        Assert.Equal((false, false, true), (KRAdMobManager.Interstitial.IsOpen, Mixer.Paused, phone.Adverts.Banner.IsVisible));
        Assert.True(KRAdMobManager.Interstitial.IsReady());
        var doubleSize = new Rect(0, 0, Screen.Width * 2, Screen.Height * 2);
        // The first rectangle is twice the screen's size, which doubles the banner's height. The
        // 30 of the second rectangle is added without scaling.
        Assert.Equal(BannerStandIn.Height * 2 + 2 + 30, KRAdMobManager.Banner.GetPaddedHeight(doubleSize, new Rect(0, 0, 1, 30)));
    });

    private static void CreateAdverts(HeadlessHost host)
    {
        PluginListener.CreateAds();
        host.Run(3);
        // Checking the status here makes a failed creation show up before the test's own checks.
        Assert.Equal(KRAdMobCreationStatus.Created, KRAdMobManager.CreationStatus);
    }

    private static List<string> TraceBlocker()
    {
        var trace = new List<string>();
        KRAdMobManager.AddListenerAdvertBlocker(raised => trace.Add(raised ? "on" : "off"));
        return trace;
    }

    private static void ShowRewarded(List<string> trace) =>
        KRAdMobManager.Rewarded.Show("Test", () => trace.Add("paid"), () => trace.Add("failed"));
}

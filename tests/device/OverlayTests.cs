namespace Velorix.Tests;

public class OverlayTests
{
    [Fact]
    public void TheConsentFormTakesATapWithoutAnyHelpFromTheScene() => TestPhone.Run((host, phone) =>
    {
        KRConsentManagement.ShowConsentForm();
        host.Step(3);
        Tap(host, phone, "Refuse consent");

        Assert.Equal((false, false), (phone.Consent.Agreed, KRConsentManagement.ConsentFormShowing));
        Assert.False(PointerDispatcher.IsOn);
    });

    [Fact]
    public void AnAdvertKeepsTheKeysFromTheGameAndClosesAtATap() => TestPhone.Run((host, phone) =>
    {
        var outcomes = new List<string>();
        PluginListener.CreateAds();
        host.Run(3);
        KRAdMobManager.Rewarded.Show("Test", () => outcomes.Add("paid"), () => outcomes.Add("failed"));
        host.Step(3);

        InputFeed.PressBack();
        host.Step();
        Assert.False(Input.BackPressed);
        Assert.NotNull(phone.Adverts.Showing);
        Tap(host, phone, "Close advert");
        Assert.Equal(["failed"], outcomes);

        KRAdMobManager.Interstitial.Show();
        host.Step(4);
        Tap(host, phone, "Close advert");
        Assert.False(KRAdMobManager.Interstitial.IsOpen || Input.IsCaptured);
    });

    [Fact]
    public void AnEarnedAchievementIsAnnouncedAndHeadsTheList() => TestPhone.Run((host, phone) =>
    {
        KRGameServicesManager.Create(KRAchievementManager.AchievementList);
        KRGameServicesManager.SignIn(true);
        host.Step();
        KRAchievementManager.CheckCollectExactCoins(619);
        host.Run(1);
        Assert.Contains("Booyaka Booyaka", TextsOf(phone.Root));
        host.Run(4);
        Assert.Empty(TextsOf(phone.Root));

        KRGameServicesManager.ShowAchievements();
        host.Step(3);
        Assert.Equal("Booyaka Booyaka", TextsOf(phone.Root.GetBelow<ScrollView>()?.Node).First());
        InputFeed.PressBack();
        host.Step();
        Assert.False(phone.GameServices.IsListOpen);
    });

    private static IEnumerable<string> TextsOf(Node? node) => node?.GetAllBelow<Label>().Select(label => label.Text) ?? [];

    private static void Tap(HeadlessHost host, VirtualPhone phone, string name)
    {
        var point = phone.Root.GetAllBelow<Button>().Single(button => button.Node.Name == name).RectNode.ScreenRect.Centre;
        InputFeed.PointerDown(point);
        InputFeed.PointerUp(point);
        host.Step(4);
    }
}

/*
 * Checks that the consent form is due until it has been answered and not afterwards, and that the
 * player's age reaches the advert settings. The first test runs the phone twice on one folder, so
 * the second run can know the answer only from what the first one left there.
 */
namespace Velorix.Tests;

public class ConsentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFormIsDueOnTheFirstStartOnlyWhateverTheAnswer(bool agreed)
    {
        using var folder = new TempFolder();
        TestPhone.Run(folder.Path, (host, phone) =>
        {
            var dismissals = 0;
            KRConsentManagement.AddListenerOnConsentDismissed(() => dismissals++);
            host.Step();
            Assert.True(GDPRConsent.IsInEU && KRConsentManagement.ShouldShowConsentForm());
            Assert.False(KRConsentManagement.CanRequestAds());

            KRConsentManagement.ShowConsentForm();
            host.Step();
            Assert.True(KRConsentManagement.ConsentFormShowing);
            phone.Consent.Answer(agreed);
            host.Step();
            // Either answer must close the form and raise exactly one dismissal.
            Assert.Equal((1, false), (dismissals, KRConsentManagement.ConsentFormShowing));
        });

        TestPhone.Run(folder.Path, (host, _) =>
        {
            host.Step();
            // Adverts may be requested after a refusal too; only the consent passed to the network
            // follows the answer.
            Assert.True(KRConsentManagement.CanRequestAds() && !KRConsentManagement.ShouldShowConsentForm());
            Assert.Equal(agreed, KRConsentManagement.GetConsentForNetwork(1));
        });
    }

    [Fact]
    public void AChangeOfAgeReachesTheAdverts() => TestPhone.Run((host, phone) =>
    {
        host.Step();
        PluginListener.CreateAds();
        Assert.Equal((true, 13), phone.Adverts.Audience);
        Assert.Equal([true, true, true, true], phone.Adverts.Networks.Values);

        AgeVerification.HasSelectedAge = true;
        // No frame runs before the check, so setting the age must itself pass it on.
        AgeVerification.SelectedAge = 12;
        Assert.Equal((true, 12), phone.Adverts.Audience);
    });
}

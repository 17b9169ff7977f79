/*
 * Both kinds of advert share Card, which lays out a backdrop, a tag and a tip, and adds the
 * controls of the kind at hand. An interstitial closes at a tap anywhere, a rewarded one by its
 * Skip button while a RewardCountdown drives the ring. The views only call Close on the advert,
 * and PhoneOverlay takes them down once it is no longer showing.
 */
namespace Velorix.Device;

/// <summary>The full-screen placeholder adverts, which show a riding tip in place of a product.</summary>
internal static class AdvertView
{
    private const float RingSize = 170;
    private const float FooterRise = 170;

    private static readonly (string Picture, string Headline, string Tip)[] Tips =
    [
        ("coin", "Read the road", "Jump the red and white, slide under the yellow and black, and ride anything blue."),
        ("gem", "Second chances", "Keep a few gems in your pocket. They put you back on the bike after a crash."),
        ("achievement", "Aim higher", "Finish missions to rank up. Every rank raises your score multiplier."),
    ];

    public static RectNode BuildInterstitial(FullscreenAdvertStandIn advert)
    {
        var anywhere = Kit.TapArea().Named("Close advert");
        anywhere.Clicked += advert.Close;
        return Card(advert, Kit.Heading("Tap to continue").At(Align.Bottom, 0, FooterRise).Pulsing(), anywhere);
    }

    public static RectNode BuildRewarded(FullscreenAdvertStandIn advert)
    {
        var ring = Kit.FillRing(RingSize);
        var skip = Kit.Button("Skip", Tone.Grey, ButtonSize.Small).Silent().Named("Close advert");
        skip.Button.Clicked += advert.Close;

        var footer = Kit.Column(ring, Kit.Strong("Your reward is on its way")).At(Align.Bottom, 0, FooterRise);
        // The countdown sits on the card itself, so it goes when the card is destroyed.
        return Card(advert, footer, skip.At(Align.TopRight, Theme.Margin, Theme.Margin))
            .Having(new RewardCountdown { Advert = advert, Ring = ring });
    }

    private static RectNode Card(FullscreenAdvertStandIn advert, params IHasRect[] controls)
    {
        // The tips take turns by the number of showings, and the offset keeps the two kinds apart
        // at equal counts. With TimesShown at 2, a rewarded advert takes tip 2, while an
        // interstitial takes (2 + 1) % 3, tip 0.
        var (picture, headline, tip) = Tips[(advert.TimesShown + (advert.IsRewarded ? 0 : 1)) % Tips.Length];
        return Kit.Layer(
                Kit.Backdrop(Tone.Purple),
                Kit.Tag("ADVERT", Tone.Orange).At(Align.TopLeft, Theme.Margin, Theme.WideGap),
                Kit.Column(
                    Kit.Hero(Art.Get(picture)),
                    Kit.Title(headline),
                    Kit.Card(Kit.Body(tip)).Wide(Theme.PopupWidth)).Gap(Theme.WideGap).Pin(Align.Centre, 0, FooterRise / 2))
            .With(controls)
            .Named("Advert");
    }
}

namespace Velorix.Device;

/// <summary>The banner advert: a slim strip with a word from the game itself.</summary>
internal static class BannerView
{
    private const float RimHeight = 4;

    public static RectNode Build(BannerStandIn banner)
    {
        var strip = Kit.Layer(
                Kit.Shape(null, Tone.Purple.Edge).Tall(RimHeight).DockTop(),
                Kit.Row(
                    Kit.Picture(Art.Coin, Theme.SmallIcon),
                    Kit.Strong("VELORIX").Tinted(Theme.Gold),
                    Kit.Strong("Three lanes. No brakes."),
                    Kit.Picture(Art.Gem, Theme.SmallIcon)))
            .Having(new Image { Color = Tone.Purple.Face, BottomTint = Tone.Grey.Face })
            .Named("Banner");

        // Position and width are read once, here. PhoneOverlay builds the banner anew only after
        // it has been hidden, so a change made while it is visible does not move this strip.
        return strip.At(PlaceOf(banner.Position)).Sized(banner.Width, BannerStandIn.Height);
    }

    private static Vector2 PlaceOf(BannerAdPosition position) => position switch
    {
        BannerAdPosition.Top => Align.Top,
        BannerAdPosition.TopLeft => Align.TopLeft,
        BannerAdPosition.TopRight => Align.TopRight,
        BannerAdPosition.BottomLeft => Align.BottomLeft,
        BannerAdPosition.BottomRight => Align.BottomRight,
        BannerAdPosition.Center => Align.Centre,
        _ => Align.Bottom,
    };
}

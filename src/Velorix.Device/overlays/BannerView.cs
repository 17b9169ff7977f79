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

        var isAtTop = banner.Position == BannerAdPosition.Top;
        return (isAtTop ? strip.DockTop() : strip.DockBottom()).Tall(BannerStandIn.Height);
    }
}

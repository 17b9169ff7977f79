namespace Velorix.Content;

/// <summary>What is laid over the whole screen while something loads or fades.</summary>
internal static class CoverViews
{
    private const float LogoWidth = 860;

    /// <summary>Wide enough to reach the screen's corners from its middle.</summary>
    private const float CoverDiameter = 2260;

    private const float BannerLabelHeight = 190;

    /// <summary>The logo over a loading bar. The first main menu starts out the same, and fills the rest of the bar.</summary>
    public static RectNode Splash(out Image loadingBar)
    {
        var bar = Kit.FillBar(Tone.Gold, width: 720).At(Align.Bottom, 0, 300);
        loadingBar = bar.Fill;
        return Kit.Layer(Logo(), bar, Kit.Strong("Loading...").Waving().At(Align.Bottom, 0, 220)).Named("Splash");
    }

    /// <summary>The splash as a main menu carries it on: half full, and in front of the top bar.</summary>
    public static RectNode ContinuedSplash(out Image loadingBar)
    {
        var splash = Splash(out loadingBar).Having(new Canvas { Order = CanvasOrder.Splash }).Hidden();
        loadingBar.FillAmount = 0.5f;
        return splash;
    }

    public static RectNode LoadingPanel() =>
        Kit.Layer(Logo(), Kit.Heading("Loading...").Waving().Wide(LogoWidth).At(Align.Bottom, 0, 300)).Named("Loading").Hidden();

    public static Image RunStartFade() => Kit.Shape(null).Fill().Named("Run start fade").Hidden();

    public static RectNode ExitBlocker() => Kit.Layer(Kit.TapArea()).Named("Exit blocker").Hidden();

    public static MenuTransitionPanel Transition()
    {
        var panel = Kit.Layer(
            Kit.TapArea(),
            Kit.Shape(Skins.Disc, Tone.Blue.Face).Sized(CoverDiameter, CoverDiameter).As(out var starburst)
                .With(Kit.Sunburst(CoverDiameter * 1.2f, Theme.Sky)),
            Kit.Shape(Skins.Disc, Tone.Navy.Lip).Sized(760, 760).As(out var circle)
                .With(Kit.Shape(Skins.Ring, Theme.Gold).Fill()),
            Kit.Picture(Art.Logo, LogoWidth).As(out var logo));

        return Kit.Layer(panel.Hidden()).Named("Transition cover").Add(new MenuTransitionPanel
        {
            CreationOrder = CreationOrders.Catalogues,
            panel = panel,
            starburstTransform = starburst.Node,
            circleTransform = circle.Node,
            logoTransform = logo.Node,
        });
    }

    public static CrossSceneObjects AcrossScenes()
    {
        var canvas = Canvas.Create("Across scenes", CanvasOrder.AcrossScenes).With(
            Kit.Layer().Tall(BannerLabelHeight).DockBottom().Named("Banner label").Hidden().As(out var bannerLabel),
            LoadingPanel().As(out var loading),
            Kit.Dimmer().Named("Advert blocker").Hidden().As(out var blocker));

        return canvas.Add(new CrossSceneObjects
        {
            advertBlocker = blocker.Node,
            bannerAdLabel = bannerLabel,
            sceneLoadingPanel = loading,
        });
    }

    private static RectNode Logo() => Kit.Layer(
        Kit.Backdrop(Tone.Blue),
        Kit.Box(LogoWidth, LogoWidth, Kit.Sunburst(1900, Theme.Sky), Kit.Picture(Art.Logo, LogoWidth)).Pin(Align.Centre, 0, 160));
}

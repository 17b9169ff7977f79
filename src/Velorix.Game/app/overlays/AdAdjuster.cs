namespace Velorix.Game;

/// <summary>Keeps the bottom edge of a rectangle clear of the banner advert.</summary>
public sealed class AdAdjuster : Component
{
    public required RectNode rectHolder;

    /// <summary>Whether the banner is measured without the label around it.</summary>
    public bool useNonPaddedHeight = true;

    protected override void OnFrame()
    {
        var bottom = KRAdMobManager.Banner.IsBannerShowing ? GetBannerPointHeight() : 0;
        if (rectHolder.OffsetMin.Y != bottom)
            rectHolder.OffsetMin = rectHolder.OffsetMin with { Y = bottom };
    }

    private float GetBannerPointHeight()
    {
        var canvas = NMenuManager.Instance.uiOverlayCanvasRect.Rect;
        return useNonPaddedHeight
            ? KRAdMobManager.Banner.GetNonPaddedHeight(canvas)
            : KRAdMobManager.Banner.GetPaddedHeight(canvas, CrossSceneObjects.Instance.bannerAdLabel.Rect);
    }
}

namespace Velorix.Device;

/// <summary>A slim strip at the edge of the screen.</summary>
public sealed class BannerStandIn(FaultSwitches faults) : PlaceholderAdvert(faults), IBannerAdvert
{
    public const int Height = 96;

    public bool IsVisible { get; private set; }

    public BannerAdPosition Position { get; private set; }

    public float Width { get; private set; }

    public int HeightInPixels => IsLoaded ? Height : 0;

    // The screen never turns, so every orientation gives the same strip.
    public void SetData(BannerAdOrientation orientation, int width, BannerAdPosition position) =>
        (Width, Position) = (width == IBannerAdvert.FullWidth ? Screen.Width : Math.Min(width, Screen.Width), position);

    // One load is one impression, however often the menus hide the strip and show it again.
    public override void Show()
    {
        IsVisible = IsLoaded;
        if (IsVisible && TimesShown == 0)
            CountImpression();
    }

    public void Hide() => IsVisible = false;

    public void ReShow()
    {
        if (IsVisible)
            Show();
    }
}

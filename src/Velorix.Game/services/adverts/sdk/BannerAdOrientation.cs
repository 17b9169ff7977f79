namespace Velorix.Game;

/// <summary>The way of holding the device that the banner is sized for.</summary>
public enum BannerAdOrientation
{
    Current,
    Landscape,
    Portrait,
}

namespace Velorix.Game;

/// <summary>Where on the screen the banner stands.</summary>
public enum BannerAdPosition
{
    Custom = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

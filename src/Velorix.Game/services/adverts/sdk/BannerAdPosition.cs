namespace Velorix.Game;

/// <summary>The edge of the screen at which the banner stands.</summary>
public enum BannerAdPosition
{
    Top,
    Bottom,
}

namespace Velorix.Game;

/// <summary>A strip that stays at the edge of the screen.</summary>
public interface IBannerAdvert : IAdvert
{
    const int FullWidth = -1;

    /// <summary>0 until the banner has loaded.</summary>
    int HeightInPixels { get; }

    /// <summary>The width is in pixels, or <see cref="FullWidth"/>.</summary>
    void SetData(BannerAdOrientation orientation, int width, BannerAdPosition position);

    void Hide();

    /// <summary>Puts the banner back on top after the game was in the background.</summary>
    void ReShow();
}

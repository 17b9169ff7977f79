namespace Velorix.Game;

/// <summary>A strip that stays at the edge of the screen.</summary>
public interface IBannerAdvert : IAdvert
{
    /// <summary>0 until the banner has loaded.</summary>
    int HeightInPixels { get; }

    void SetPosition(BannerAdPosition position);

    void Hide();

    /// <summary>Puts the banner back on top after the game was in the background.</summary>
    void ReShow();
}

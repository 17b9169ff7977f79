namespace Velorix.Game;

/// <summary>A menu that answers the play button of its navigation bar.</summary>
public interface INavigationBarPlay
{
    void OnClickPlayButton();
}

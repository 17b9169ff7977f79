namespace Velorix.Game;

/// <summary>A menu that answers the left button of its navigation bar.</summary>
public interface INavigationBarLeft
{
    void OnClickLeftButton();
}

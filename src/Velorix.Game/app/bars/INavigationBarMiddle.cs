namespace Velorix.Game;

/// <summary>A menu that answers the middle button of its navigation bar.</summary>
public interface INavigationBarMiddle
{
    void OnClickMiddleButton();
}

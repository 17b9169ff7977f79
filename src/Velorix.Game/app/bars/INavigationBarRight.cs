namespace Velorix.Game;

/// <summary>A menu that answers the right button of its navigation bar.</summary>
public interface INavigationBarRight
{
    void OnClickRightButton();
}

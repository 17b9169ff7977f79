namespace Velorix.Game;

/// <summary>A menu that answers the close button of its navigation bar.</summary>
public interface INavigationBarClose
{
    void OnClickCloseButton();
}
